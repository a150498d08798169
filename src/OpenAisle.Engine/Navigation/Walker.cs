namespace OpenAisle.Engine.Navigation;

/// <summary>
/// An agent's legs: follows a route, gives way, and slides along what it brushes. While it makes poor progress it grows
/// impatient and keeps less and less distance from people, and in the end from things. That is why it cannot jam.
/// </summary>
internal sealed class Walker
{
    private const float ThinkInterval = 0.07f;
    private const float LeastAcceleration = 4.5f;
    private const float AccelerationPerSpeed = 4;

    /// <summary>The share of its acceleration with which it slows for a corner or the goal.</summary>
    private const float Braking = 0.35f;

    private const float SqueezingSpeed = 1.5f;
    private const float FastestTurn = 600;
    private const float TurnEagerness = 12;

    /// <summary>
    /// Within this distance of the goal it just steps there, and lets others decide which way it faces.
    /// </summary>
    private const float LastStep = 0.32f;

    /// <summary>How much of its radius it keeps from things when it makes room.</summary>
    private const float Slimness = 0.75f;

    private const float FairProgress = 0.4f;
    private const float ImpatienceRate = 0.9f;
    private const float Reckless = 1.6f;

    // It waits for a while, a little way off, for someone to leave its goal.
    private const float QueueDistance = 0.85f;
    private const float QueueSeconds = 3;
    private const float TakenWithin = 0.45f;

    private Sidestep sidestep = Sidestep.None;
    private float untilThought;
    private float impatience;
    private float queued;
    private bool isQueuing;

    public Route Route { get; } = new();

    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    public Vector2 Goal { get; set; }

    /// <summary>The way it faces, if that is its own to decide.</summary>
    public float? Yaw { get; set; }

    public float Radius { get; set; }

    public float TopSpeed { get; set; }

    public Presence Presence => new(Position, Velocity, Radius);

    private float Acceleration => AccelerationAt(Math.Max(TopSpeed, Velocity.Length()));

    private float LeastClearance => Math.Min(Slimness * Radius, Route.IsEmpty ? Radius : Route.Clearance - 0.05f);

    public void ForgetRoute()
    {
        Route.Clear();
        (sidestep, untilThought, impatience, queued, isQueuing) = (Sidestep.None, 0, 0, 0, false);
    }

    public void Advance(FloorGrid grid, ReadOnlySpan<Presence> crowd, float seconds)
    {
        if (Route.IsEmpty || TopSpeed <= 0)
        {
            Move(grid, Vector2.Zero, seconds);
            return;
        }

        Route.Pass(Position);
        if (Vector2.Distance(Position, Goal) < LastStep)
        {
            StepOntoGoal(seconds);
            return;
        }

        if ((untilThought -= seconds) <= 0)
            Think(grid, crowd);

        var (wish, before) = (Wish(), Position);
        var velocity = sidestep.Turn(wish) * sidestep.Pace;
        Move(grid, velocity * TurnToward(velocity + 0.3f * wish, seconds), seconds);
        queued += isQueuing && wish == Vector2.Zero ? seconds : 0;
        if (wish.LengthSquared() > 1e-4f)
        {
            var progress = Vector2.Dot(Position - before, wish) / wish.LengthSquared();
            impatience = Math.Clamp(impatience + ImpatienceRate * (FairProgress * seconds - progress), 0, 2);
        }
    }

    private static float AccelerationAt(float speed) => Math.Max(LeastAcceleration, AccelerationPerSpeed * speed);

    private void Think(FloorGrid grid, ReadOnlySpan<Presence> crowd)
    {
        untilThought = ThinkInterval;
        Route.CutCorner(grid, Position, Radius);

        Span<Presence> near = stackalloc Presence[crowd.Length];
        var (count, sight, isGoalTaken) = (0, 2 + 1.5f * TopSpeed, false);
        foreach (var other in crowd)
        {
            if (other == Presence || Vector2.DistanceSquared(other.Position, Position) > sight * sight)
                continue;

            near[count++] = other;
            isGoalTaken |= Vector2.Distance(other.Position, Goal) < TakenWithin;
        }

        isQueuing = isGoalTaken && queued < QueueSeconds && Vector2.Distance(Position, Goal) > TakenWithin;
        var situation = new Sidestep.Situation(Presence, Wish(), Goal, Math.Max(1 - impatience, 0), LeastClearance);

        // On the way through furniture nothing would keep a sidestep out of the wall behind it.
        sidestep = Route.IsForced ? Sidestep.None : Sidestep.Choose(grid, situation, near[..count]);
    }

    /// <summary>The velocity that it would take with nobody about.</summary>
    private Vector2 Wish()
    {
        var toCorner = Route.Corner - Position;
        var direction = toCorner.Direction();
        var straightness = Math.Max(Vector2.Dot(direction, Route.NextDirection), 0);
        var cornerSpeed = float.Lerp(1, TopSpeed, straightness * straightness * straightness);
        var left = Math.Max(Route.LengthFrom(Position) - (isQueuing ? QueueDistance : 0), 0);
        var speed = Math.Min(SpeedToSlowTo(cornerSpeed, toCorner.Length()), SpeedToSlowTo(0, left));
        return direction * (Route.Clearance < Radius ? Math.Min(speed, SqueezingSpeed) : speed);
    }

    private float SpeedToSlowTo(float speed, float distance) =>
        Math.Min(TopSpeed, MathF.Sqrt(speed * speed + 2 * Braking * AccelerationAt(TopSpeed) * distance));

    /// <summary>Returns the share of its speed that it can go at: it turns round rather than walk backward.</summary>
    private float TurnToward(Vector2 direction, float seconds)
    {
        if (Yaw is not { } yaw || direction.LengthSquared() < 1e-4f)
            return 1;

        var turn = Rotations.TurnBetween(yaw, Rotations.YawOf(direction.AtHeight(0)));
        Yaw = yaw + Math.Clamp(turn * TurnEagerness, -FastestTurn, FastestTurn) * seconds;
        return Math.Clamp(0.5f + float.CosPi(turn / 180), 0, 1);
    }

    private void StepOntoGoal(float seconds)
    {
        var (offset, distance) = (Goal - Position, Vector2.Distance(Position, Goal));
        var speed = Math.Min(Velocity.Length() + Acceleration * seconds, SpeedToSlowTo(0, distance));
        Velocity = speed * seconds >= distance ? offset / seconds : offset * (speed / distance);
        Position = speed * seconds >= distance ? Goal : Position + Velocity * seconds;
    }

    private void Move(FloorGrid grid, Vector2 wanted, float seconds)
    {
        Velocity = Velocity.AtHeight(0).Toward(wanted.AtHeight(0), Acceleration * seconds).OnGround();
        if (Velocity == Vector2.Zero)
            return;

        var next = Position + Velocity * seconds;
        var tooClose = Math.Min(LeastClearance, grid.ClearanceAt(Position)) - grid.ClearanceAt(next);
        if (tooClose > 0 && impatience < Reckless && LeastClearance > 0)
        {
            next += grid.AwayFromObstacles(next) * tooClose;
            Velocity = (next - Position) / seconds;
        }

        Position = next;
    }
}
