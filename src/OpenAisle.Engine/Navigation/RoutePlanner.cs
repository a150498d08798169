/*
 * Shares one search among the agents that ask, so that a single path is in progress at a time.
 * Agents are served in the order in which they asked. Step gives the first a straight line if that
 * is free, and otherwise searches within the frame's budget and resumes there in the next frame.
 */
namespace OpenAisle.Engine.Navigation;

/// <summary>Finds routes for the agents in turn, doing only so much in each frame.</summary>
internal sealed class RoutePlanner(FloorGrid grid)
{
    private const int CellsPerFrame = 2500;

    /// <summary>Straightening one step of a path takes about as long as searching this many cells.</summary>
    private const int CellsPerStep = 4;

    private readonly PathSearch search = new(grid);
    private readonly List<NavigationAgent> waiting = [];
    private NavigationAgent? served;

    public void Ask(NavigationAgent agent)
    {
        if (agent != served && !waiting.Contains(agent))
            waiting.Add(agent);
    }

    public void Cancel(NavigationAgent agent)
    {
        waiting.Remove(agent);
        // The half-finished search needs no undoing, as the next Begin clears it.
        if (served == agent)
            served = null;
    }

    public void Step(int floorVersion)
    {
        for (var budget = CellsPerFrame; budget > 0 && (served is not null || waiting.Count > 0);)
        {
            if (served is null)
            {
                ServeNext(floorVersion);
            }
            else if (search.Continue(ref budget))
            {
                // Charged before the work and may overdraw: 700 points cost 2800. That ends this
                // frame's work, but the debt is not carried over.
                budget -= CellsPerStep * search.Points.Count;
                served.Walker.Route.Straighten(grid, search.Points, served.Radius);
                served.EndPlanning();
                served = null;
            }
        }
    }

    private void ServeNext(int floorVersion)
    {
        var (agent, walker) = (waiting[0], waiting[0].Walker);
        waiting.RemoveAt(0);
        agent.BeginPlanning(floorVersion);
        if (walker.Route.TryStraight(grid, walker.Position, walker.Goal, walker.Radius))
        {
            agent.EndPlanning();
            return;
        }

        served = agent;
        search.Begin(walker.Position, walker.Goal, walker.Radius);
    }
}
