namespace OpenAisle.Engine.Navigation;

/// <summary>
/// An A* search that can be spread over several frames. Nothing is impassable, only very costly, so there is always a
/// path. It runs backward from the goal, which is what may be walled in: a small pocket is soon searched through.
/// </summary>
internal sealed class PathSearch(FloorGrid grid)
{
    /// <summary>The room beyond an agent's radius that a path keeps where it can.</summary>
    public const float Elbowroom = 0.2f;

    private const float CrampedCost = 0.4f;
    private const float SqueezeCost = 60;
    private const float FurnitureCost = 200;
    private const float WallCost = 5000;

    // A slight overestimate spares the search the many paths of equal length.
    private const float Haste = 1.1f;

    private readonly PriorityQueue<int, float> frontier = new(4096);
    private readonly Visit[] visits = new Visit[grid.Width * grid.Height];
    private readonly List<Vector2> points = new(512);
    private readonly int exitSearchLimit = Math.Min(1000, grid.Width * grid.Height);
    private int cellsTriedForExit;
    private (int X, int Y)? sought;
    private Vector2 goal;
    private float radius;
    private int pass;

    /// <summary>Once the search has ended: the start, the centres of the cells on the way, and the goal.</summary>
    public List<Vector2> Points => points;

    public void Begin(Vector2 from, Vector2 to, float agentRadius)
    {
        (goal, radius, sought, cellsTriedForExit) = (to, agentRadius, null, 0);
        points.Clear();
        points.Add(from);
        SpreadFrom(from);
    }

    /// <summary>Looks at as many cells as the budget allows, and tells whether the path is complete.</summary>
    public bool Continue(ref int budget)
    {
        while (budget > 0)
        {
            var cell = frontier.Dequeue();
            if (visits[cell].IsSettled)
                continue;

            budget--;
            var (y, x) = Math.DivRem(cell, grid.Width);
            if (sought == (x, y))
            {
                Trace(cell);
                points.Add(goal);
                return true;
            }

            // First comes the way out of whatever the agent stands in, which from the goal would be found last of all.
            if (sought is null && (grid[cell].Clearance >= radius || ++cellsTriedForExit >= exitSearchLimit))
                TurnToGoal(cell);
            else
                Expand(x, y);
        }

        return false;
    }

    private void TurnToGoal(int exit)
    {
        Trace(exit);
        points.Reverse(1, points.Count - 1);
        sought = (exit % grid.Width, exit / grid.Width);
        SpreadFrom(goal);
    }

    private void SpreadFrom(Vector2 point)
    {
        pass++;
        frontier.Clear();
        visits[grid.IndexOf(point)] = new Visit(pass, Cost: 0, From: -1);
        frontier.Enqueue(grid.IndexOf(point), 0);
    }

    // The cell that a pass spread from is left out: the exact start or goal stands for it.
    private void Trace(int cell)
    {
        for (; visits[cell].From >= 0; cell = visits[cell].From)
            points.Add(grid.CenterOf(cell));
    }

    private void Expand(int x, int y)
    {
        var cell = y * grid.Width + x;
        visits[cell].IsSettled = true;
        for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, grid.Height - 1); row++)
        {
            for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, grid.Width - 1); column++)
            {
                var next = row * grid.Width + column;
                ref var visit = ref visits[next];
                if (visit.Pass == pass && visit.IsSettled)
                    continue;

                var cost = visits[cell].Cost + CostOf(grid[next]) * (row == y || column == x ? 1 : MathF.Sqrt(2));
                if (visit.Pass == pass && visit.Cost <= cost)
                    continue;

                visit = new Visit(pass, cost, cell);
                frontier.Enqueue(next, cost + Estimate(column, row));
            }
        }
    }

    private float CostOf(FloorGrid.Cell cell) => cell switch
    {
        { IsWall: true } => WallCost,
        { Clearance: <= 0 } => FurnitureCost,
        _ when cell.Clearance < radius => float.Lerp(FurnitureCost, SqueezeCost, cell.Clearance / radius),
        _ => cell.Cost + CrampedCost * Math.Max(0, 1 - (cell.Clearance - radius) / Elbowroom),
    };

    private float Estimate(int x, int y)
    {
        if (sought is not { } end)
            return 0;

        var (across, along) = (Math.Abs(x - end.X), Math.Abs(y - end.Y));
        return Haste * (Math.Max(across, along) + (MathF.Sqrt(2) - 1) * Math.Min(across, along));
    }

    private record struct Visit(int Pass, float Cost, int From, bool IsSettled = false);
}
