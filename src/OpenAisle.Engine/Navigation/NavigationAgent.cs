namespace OpenAisle.Engine.Navigation;

/// <summary>
/// Walks its node to a target, around obstacles and people, and always gets there: right onto the target's place on the
/// ground, through furniture if there is no other way. It keeps its own height, and stands firm while it has no target.
/// </summary>
public sealed class NavigationAgent : Component
{
    private const float ReviewInterval = 0.25f;
    private const int MostTimesLost = 5;

    /// <summary>An agent or a target that is displaced by more than this needs a new route.</summary>
    private const float Jump = 0.4f;

    private Vector2 plannedGoal;
    private int plannedOnVersion;
    private int timesLost;
    private float untilReview;
    private Vector3 placeBefore;
    private float? yawBefore;

    /// <summary>
    /// Where to go. The agent follows it as it moves, and waits while it is destroyed or outside the world.
    /// </summary>
    public Node? Target { get; set; }

    public bool IsStopped { get; set; }

    public float MaxSpeed { get; set; } = 1.3f;

    /// <summary>Whether the agent turns its node the way it walks.</summary>
    public bool TurnsItself { get; set; } = true;

    public float Radius { get; set; } = 0.3f;

    /// <summary>How it really moved in the last frame. Being put somewhere from outside does not count.</summary>
    public Vector3 Velocity { get; private set; }

    internal Walker Walker { get; private set; } = null!;

    internal bool NeedsRoute { get; private set; }

    /// <summary>Takes in what the rules did to the node, the target and the settings since the last frame.</summary>
    internal void Prepare(NavigationWorld world, float seconds)
    {
        placeBefore = Node.Position;
        yawBefore = TurnsItself ? Rotations.YawOf(Node.Forward) : null;
        var wasDisplaced = Vector2.Distance(placeBefore.OnGround(), Walker.Position) > Jump;
        (Walker.Position, Walker.Yaw, Walker.Radius) = (placeBefore.OnGround(), yawBefore, Radius);
        Walker.TopSpeed = IsStopped ? 0 : MaxSpeed;

        var hasGoal = Target.Exists() && world.Contains(Target.Position) && world.Contains(placeBefore);
        if (wasDisplaced || !hasGoal)
        {
            Walker.Velocity = Vector2.Zero;
            DropRoute(world);
        }

        if (hasGoal)
            Pursue(Target!.Position.OnGround(), world, seconds);
    }

    internal void BeginPlanning(int floorVersion) => (plannedGoal, plannedOnVersion) = (Walker.Goal, floorVersion);

    internal void EndPlanning()
    {
        NeedsRoute = false;
        Walker.Route.MoveEnd(Walker.Goal);
    }

    internal void Commit(float seconds)
    {
        var place = Walker.Position.AtHeight(placeBefore.Y);
        Velocity = (place - placeBefore) / seconds;
        if (place != placeBefore)
            Node.Position = place;
        if (Walker.Yaw is { } yaw && yaw != yawBefore)
            Node.Rotation = Rotations.Yaw(yaw);
    }

    protected override void OnEnable() => (Walker, NeedsRoute) = (new Walker(), false);

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        DropRoute(Stage.Navigation);
    }

    private void Pursue(Vector2 goal, NavigationWorld world, float seconds)
    {
        // A target may run fast without counting as a new one.
        if (Vector2.Distance(goal, Walker.Goal) > Jump + MaxSpeed * seconds)
            DropRoute(world);

        Walker.Goal = goal;
        if (Walker.Route.IsEmpty)
        {
            NeedsRoute = true;
            return;
        }

        Walker.Route.MoveEnd(goal);
        if ((untilReview -= seconds) > 0 || Walker.Position == goal)
            return;

        untilReview = ReviewInterval;
        NeedsRoute = NeedsRoute || Vector2.Distance(goal, plannedGoal) > Jump || HasDoubts(world);
    }

    // A new route begins with the nearest way out of a tight spot, which may be the way back. Asking for one in the
    // middle of a squeeze, or each time the agent loses its way at the same place, would send it round in circles.
    private bool HasDoubts(NavigationWorld world)
    {
        if (Walker.Route.Clearance < Radius)
            return false;

        return plannedOnVersion != world.FloorVersion
            || (Walker.Route.IsLost(world.Grid, Walker.Position) && ++timesLost <= MostTimesLost);
    }

    private void DropRoute(NavigationWorld world)
    {
        (NeedsRoute, timesLost) = (false, 0);
        Walker.ForgetRoute();
        world.Planner.Cancel(this);
    }
}
