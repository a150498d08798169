namespace OpenAisle.Engine.Ui;

/// <summary>Puts its node's children into equal cells, row by row.</summary>
public sealed class Grid : Arrangement
{
    /// <summary>With <see cref="Arrangement.Along"/> set to stretch, cells widen until a row is full.</summary>
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100, 100);

    /// <summary>How many cells make a row; without it, as many as fit.</summary>
    public int? Columns { get; set => Set(ref field, value); }

    private protected override Vector2 MeasureMembers(float widest)
    {
        var columns = Math.Min(ColumnsIn(widest), Members.Count);
        var rows = (Members.Count + columns - 1) / columns;
        return new Vector2(columns, rows) * (CellSize + new Vector2(Spacing)) - new Vector2(Spacing);
    }

    private protected override void PlaceMembers(Layout layout, Rect room, in Spot spot)
    {
        var columns = ColumnsIn(room.Width);
        var spare = room.Width + Spacing - columns * (CellSize.X + Spacing);
        var cell = Along == Alignment.Stretch ? CellSize + new Vector2(spare / columns, 0) : CellSize;
        var origin = room.Min + new Vector2(spare * Along.Share(), 0);
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var corner = origin + new Vector2(column, row) * (cell + new Vector2(Spacing));
            layout.Place(Members[i], Rect.Between(corner, corner + cell), spot);
        }
    }

    // The small extra keeps rounding from costing a column in a room that was measured to fit exactly.
    private int ColumnsIn(float width) =>
        Math.Max(1, Columns ?? (int)((width + Spacing + 0.01f) / (CellSize.X + Spacing)));
}
