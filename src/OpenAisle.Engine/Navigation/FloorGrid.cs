namespace OpenAisle.Engine.Navigation;

/// <summary>
/// The floor in square cells. Each knows its clearance: how far its centre is from the nearest obstacle or from the
/// floor's edge, negative inside an obstacle. So one grid serves agents of any radius.
/// </summary>
internal sealed class FloorGrid
{
    public const float CellSize = 0.25f;

    /// <summary>Clearance is measured up to this distance.</summary>
    public const float Reach = 0.8f;

    private const float SeamTolerance = 0.02f;
    private const float LineStep = CellSize / 2;

    private readonly Cell[] bareFloor;
    private readonly Cell[] cells;

    public FloorGrid(List<NavigationArea> areas)
    {
        var bounds = areas.ConvertAll(area => area.Footprint.Bounds).DefaultIfEmpty()
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Bounds = bounds.Grown(2 * CellSize);
        (Width, Height) = ((int)MathF.Ceiling(Bounds.Width / CellSize), (int)MathF.Ceiling(Bounds.Height / CellSize));
        cells = new Cell[Width * Height];
        Array.Fill(cells, new Cell(-CellSize / 2, Cost: 1, IsWall: true));
        foreach (var area in areas.OrderByDescending(area => area.Footprint.HalfSize.X * area.Footprint.HalfSize.Y))
            Lay(area);

        MeasureEdges();
        bareFloor = [.. cells];
    }

    public Rect Bounds { get; }

    public int Width { get; }

    public int Height { get; }

    public Cell this[int index] => cells[index];

    /// <summary>The cell beneath a point, or the nearest one.</summary>
    public int IndexOf(Vector2 point) => Row(point.Y) * Width + Column(point.X);

    public Vector2 CenterOf(int index) => CenterOf(index % Width, index / Width);

    public float ClearanceAt(Vector2 point)
    {
        var place = (point - Bounds.Min) / CellSize - new Vector2(0.5f);
        place = Vector2.Clamp(place, Vector2.Zero, new Vector2(Width - 1.01f, Height - 1.01f));
        var (x, y) = ((int)place.X, (int)place.Y);
        var (near, far) = (y * Width + x, (y + 1) * Width + x);
        return float.Lerp(
            float.Lerp(cells[near].Clearance, cells[near + 1].Clearance, place.X - x),
            float.Lerp(cells[far].Clearance, cells[far + 1].Clearance, place.X - x),
            place.Y - y);
    }

    /// <summary>The direction in which there is more room.</summary>
    public Vector2 AwayFromObstacles(Vector2 point)
    {
        var (right, ahead) = (new Vector2(LineStep / 2, 0), new Vector2(0, LineStep / 2));
        return new Vector2(
            ClearanceAt(point + right) - ClearanceAt(point - right),
            ClearanceAt(point + ahead) - ClearanceAt(point - ahead)).Direction();
    }

    /// <summary>
    /// Whether a straight walk keeps a clearance and crosses no costlier floor than that at its ends.
    /// </summary>
    public bool IsShortcut(Vector2 from, Vector2 to, float clearance) =>
        IsClear(from, to, clearance, Math.Max(cells[IndexOf(from)].Cost, cells[IndexOf(to)].Cost));

    public bool IsClear(Vector2 from, Vector2 to, float clearance, float highestCost = float.MaxValue)
    {
        var (length, direction) = (Vector2.Distance(from, to), (to - from).Direction());
        for (var along = LineStep; along < length;)
        {
            var point = from + direction * along;
            var spare = ClearanceAt(point) - clearance;
            if (spare < 0 || cells[IndexOf(point)].Cost > highestCost)
                return false;

            along += Math.Max(spare, LineStep);
        }

        return true;
    }

    /// <summary>Measures the cells of a region anew, and tells whether it has any.</summary>
    public bool Redo(Rect region, Roster<Obstacle> obstacles)
    {
        if (region.Intersect(Bounds) is not { Width: > 0, Height: > 0 })
            return false;

        var (left, right) = (Column(region.Min.X), Column(region.Max.X));
        for (var y = Row(region.Min.Y); y <= Row(region.Max.Y); y++)
            Array.Copy(bareFloor, y * Width + left, cells, y * Width + left, right - left + 1);

        foreach (var obstacle in obstacles)
        {
            var part = obstacle.Footprint.Bounds.Grown(Reach).Intersect(region.Grown(CellSize));
            if (part is { Width: > 0, Height: > 0 })
                Block(obstacle.Footprint, part, obstacle.IsWall);
        }

        return true;
    }

    private void Lay(NavigationArea area)
    {
        var (footprint, region) = (area.Footprint, area.Footprint.Bounds);
        for (int y = Row(region.Min.Y), top = Row(region.Max.Y); y <= top; y++)
        {
            for (int x = Column(region.Min.X), right = Column(region.Max.X); x <= right; x++)
            {
                if (footprint.DistanceTo(CenterOf(x, y)) < SeamTolerance)
                    cells[y * Width + x] = new Cell(Reach, Math.Max(area.Cost, 1), IsWall: false);
            }
        }
    }

    private void MeasureEdges()
    {
        for (var i = Width; i < cells.Length - Width; i++)
        {
            if (IsFloor(i) || !(IsFloor(i - 1) || IsFloor(i + 1) || IsFloor(i - Width) || IsFloor(i + Width)))
                continue;

            var edge = new Footprint(CenterOf(i), Vector2.UnitX, new Vector2(CellSize / 2));
            Block(edge, edge.Bounds.Grown(Reach), isWall: false);
        }

        bool IsFloor(int index) => !cells[index].IsWall;
    }

    private void Block(Footprint footprint, Rect region, bool isWall)
    {
        for (int y = Row(region.Min.Y), top = Row(region.Max.Y); y <= top; y++)
        {
            for (int x = Column(region.Min.X), right = Column(region.Max.X); x <= right; x++)
            {
                ref var cell = ref cells[y * Width + x];
                var distance = footprint.DistanceTo(CenterOf(x, y));

                // A wall may be thinner than a cell, and must still make an unbroken line of them.
                var isInWall = isWall && distance < 0.6f * CellSize;
                cell = new Cell(Math.Min(cell.Clearance, distance), cell.Cost, cell.IsWall || isInWall);
            }
        }
    }

    private int Column(float x) => Math.Clamp((int)((x - Bounds.X) / CellSize), 0, Width - 1);

    private int Row(float y) => Math.Clamp((int)((y - Bounds.Y) / CellSize), 0, Height - 1);

    private Vector2 CenterOf(int x, int y) => Bounds.Min + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    /// <summary>What lies beyond the floor's edge counts as wall.</summary>
    internal readonly record struct Cell(float Clearance, float Cost, bool IsWall);
}
