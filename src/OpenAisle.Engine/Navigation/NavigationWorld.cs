using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Navigation;

/// <summary>The floor that the stage's areas and obstacles make, and the agents that walk on it.</summary>
[Shared]
public sealed class NavigationWorld
{
    /// <summary>What is further than this from any floor has been parked outside the world.</summary>
    private const float Outskirts = 50;

    /// <summary>A longer frame is walked in several steps.</summary>
    private const float LongestStep = 0.026f;

    private readonly List<Footprint> changed = [];
    private readonly List<Walker> walkers = [];
    private readonly List<Presence> crowd = [];
    private PathSearch? searchOnDemand;
    private int areasVersion;

    internal NavigationWorld() => Planner = new RoutePlanner(Grid);

    internal FloorGrid Grid { get; private set; } = new([]);

    internal RoutePlanner Planner { get; private set; }

    /// <summary>Changes whenever the floor does.</summary>
    internal int FloorVersion { get; private set; }

    /// <summary>
    /// The corners of a walk, at the height of its start, ending beneath or above <paramref name="to"/>. As for an
    /// agent, it leads through furniture where there is no other way.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to, float radius)
    {
        RefreshFloor();
        var budget = int.MaxValue;
        searchOnDemand ??= new PathSearch(Grid);
        searchOnDemand.Begin(from.OnGround(), to.OnGround(), radius);
        searchOnDemand.Continue(ref budget);

        var route = new Route();
        route.Straighten(Grid, searchOnDemand.Points, radius);
        return [.. route.Ahead.Select(corner => corner.AtHeight(from.Y))];
    }

    /// <summary>
    /// Whether a body of this radius can stand at a place: on the floor, and clear of every obstacle.
    /// </summary>
    public bool HasRoom(Vector3 place, float radius)
    {
        RefreshFloor();
        return Grid.ClearanceAt(place.OnGround()) >= radius;
    }

    internal bool Contains(Vector3 place) => Grid.Bounds.Grown(Outskirts).Contains(place.OnGround());

    internal void Redo(Footprint footprint) => changed.Add(footprint);

    internal void Step(float seconds)
    {
        RefreshFloor();
        if (seconds <= 0)
            return;

        walkers.Clear();
        foreach (var agent in Stage.Current.Running<NavigationAgent>())
        {
            agent.Prepare(this, seconds);
            walkers.Add(agent.Walker);
            if (agent.NeedsRoute)
                Planner.Ask(agent);
        }

        Planner.Step(FloorVersion);
        Walk(seconds);
        foreach (var agent in Stage.Current.Running<NavigationAgent>())
            agent.Commit(seconds);
    }

    private void Walk(float seconds)
    {
        crowd.Clear();
        foreach (var walker in walkers)
            crowd.Add(walker.Presence);
        foreach (var bystander in Stage.Current.Running<Bystander>())
            crowd.Add(bystander.Observe(seconds));

        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var step = 0; step < steps; step++)
        {
            for (var i = 0; i < walkers.Count; i++)
            {
                walkers[i].Advance(Grid, CollectionsMarshal.AsSpan(crowd), seconds / steps);
                crowd[i] = walkers[i].Presence;
            }
        }
    }

    private void RefreshFloor()
    {
        var obstacles = Stage.Current.Running<Obstacle>();
        foreach (var obstacle in obstacles)
        {
            var before = obstacle.Footprint;
            if (!obstacle.Measure())
                continue;

            Redo(before);
            Redo(obstacle.Footprint);
        }

        if (RebuildIfAreasChanged())
        {
            Grid.Redo(Grid.Bounds, obstacles);
            FloorVersion++;
        }
        else
        {
            foreach (var footprint in changed)
                FloorVersion += Grid.Redo(footprint.Bounds.Grown(FloorGrid.Reach), obstacles) ? 1 : 0;
        }

        changed.Clear();
    }

    private bool RebuildIfAreasChanged()
    {
        var areas = Stage.Current.Running<NavigationArea>();
        var hasChanged = areas.Version != areasVersion;
        foreach (var area in areas)
            hasChanged |= area.Measure();
        if (!hasChanged)
            return false;

        Grid = new FloorGrid(areas.ToList());
        (Planner, searchOnDemand, areasVersion) = (new RoutePlanner(Grid), null, areas.Version);
        return true;
    }
}
