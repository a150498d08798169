namespace OpenAisle.Engine.Navigation;

/// <summary>A straightened path, and how far along it a walker has come.</summary>
internal sealed class Route
{
    /// <summary>A line with this much clearance cannot have slipped through a thin wall between two cells.</summary>
    private const float LeastClearance = 0.18f;

    private const float Leeway = 0.03f;
    private const float AtCorner = 0.15f;
    private const float NearCorner = 1.2f;
    private const int CellsOfSqueeze = 4;

    // The first is the start. Each other has the least clearance on the leg that leads to it.
    private readonly List<(Vector2 Point, float Clearance)> corners = new(32);
    private int next;

    public bool IsEmpty => corners.Count == 0;

    public Vector2 Corner => corners[next].Point;

    /// <summary>The least clearance on this leg: below the walker's radius, it leads through something.</summary>
    public float Clearance => corners[next].Clearance;

    public bool IsForced => Clearance <= LeastClearance;

    public Vector2 NextDirection => IsOnLastLeg ? Vector2.Zero : (corners[next + 1].Point - Corner).Direction();

    public IEnumerable<Vector2> Ahead => corners.Skip(next).Select(corner => corner.Point);

    private bool IsOnLastLeg => next == corners.Count - 1;

    public void Clear() => corners.Clear();

    /// <summary>Becomes a straight line, if that is comfortably free.</summary>
    public bool TryStraight(FloorGrid grid, Vector2 from, Vector2 to, float radius)
    {
        var clearance = Math.Min(radius + PathSearch.Elbowroom, Math.Min(grid.ClearanceAt(from), grid.ClearanceAt(to)));
        if (clearance < radius || !grid.IsShortcut(from, to, Math.Max(clearance - Leeway, radius)))
            return false;

        Restart(from);
        corners.Add((to, clearance));
        return true;
    }

    /// <summary>Becomes the given path, with its steps joined into legs as long as its clearance allows.</summary>
    public void Straighten(FloorGrid grid, List<Vector2> path, float radius)
    {
        Restart(path[0]);
        for (var from = 0; from < path.Count - 1;)
        {
            var to = from + 1;
            var clearance = Math.Min(grid.ClearanceAt(path[from]), grid.ClearanceAt(path[to]));
            for (; to + 1 < path.Count; to++)
            {
                var longer = Math.Min(clearance, grid.ClearanceAt(path[to + 1]));
                var wanted = Math.Clamp(longer - Leeway, radius, radius + PathSearch.Elbowroom / 2);
                var goesOn = clearance < radius
                    ? to - from < CellsOfSqueeze && grid.ClearanceAt(path[to]) < radius
                    : longer >= radius && grid.IsShortcut(path[from], path[to + 1], wanted);
                if (!goesOn)
                    break;

                clearance = longer;
            }

            corners.Add((path[to], clearance));
            from = to;
        }
    }

    public void MoveEnd(Vector2 goal) => corners[^1] = corners[^1] with { Point = goal };

    public float LengthFrom(Vector2 position)
    {
        var length = Vector2.Distance(position, Corner);
        for (var i = next + 1; i < corners.Count; i++)
            length += Vector2.Distance(corners[i - 1].Point, corners[i].Point);

        return length;
    }

    /// <summary>Leaves behind the corners that have been reached or passed.</summary>
    public void Pass(Vector2 position)
    {
        while (!IsOnLastLeg && Vector2.Distance(position, Corner) is var distance && (distance < AtCorner
            || (distance < NearCorner && Vector2.Dot(position - Corner, Corner - corners[next - 1].Point) > 0)))
        {
            next++;
        }
    }

    /// <summary>Heads for the corner after the next as soon as the way there is free.</summary>
    public void CutCorner(FloorGrid grid, Vector2 position, float radius)
    {
        if (IsOnLastLeg)
            return;

        var after = corners[next + 1].Point;
        var atEnds = Math.Min(grid.ClearanceAt(position), grid.ClearanceAt(after)) - Leeway;
        var wanted = Math.Min(atEnds, radius + PathSearch.Elbowroom / 2);
        if (wanted >= LeastClearance && grid.IsShortcut(position, after, wanted))
            next++;
    }

    /// <summary>Whether something hides the next corner.</summary>
    public bool IsLost(FloorGrid grid, Vector2 position) => !grid.IsClear(position, Corner, LeastClearance - Leeway);

    private void Restart(Vector2 start)
    {
        corners.Clear();
        corners.Add((start, 0));
        next = 1;
    }
}
