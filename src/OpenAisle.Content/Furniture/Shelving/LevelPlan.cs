namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>The measurements of one level: rows of items behind a lip that carries the price tags.</summary>
/// <param name="Lip">The middle of the level's front edge, at the height that the first row stands on.</param>
/// <param name="Size">The room that it has above and behind the lip.</param>
internal sealed record LevelPlan(Vector3 Lip, Vector3 Size, int Columns, int Rows)
{
    /// <summary>How far the lip hangs below the surface.</summary>
    public const float LipHeight = 0.08f;

    /// <summary>How much higher each row stands than the one before it.</summary>
    public float Rise { get; init; }

    /// <summary>How far behind the lip the first row's room begins.</summary>
    public float Setback { get; init; } = 0.02f;

    /// <summary>Nothing of it can be seen from behind the unit.</summary>
    public bool HasSolidBack { get; init; } = true;

    /// <summary>The room that it has, lip included, measured from <see cref="Lip"/>.</summary>
    public Bounds Room => new(new(-Size.X / 2, -LipHeight, -Size.Z), new(Size.X / 2, Size.Y, 0));

    public float RowDepth => (Size.Z - Setback) / Rows;

    /// <summary>
    /// The feet of the items, measured from <see cref="Lip"/>. The front row comes first, so that a level that is half
    /// full still shows a full face.
    /// </summary>
    public IEnumerable<Vector3> Feet =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select new Vector3(Size.X * (0.5f - (column + 0.5f) / Columns), row * Rise, -Setback - (row + 0.5f) * RowDepth);

    /// <summary>The middles of the two price tags, measured from <see cref="Lip"/>.</summary>
    public Vector3[] TagPlaces => [TagPlace(1), TagPlace(-1)];

    private Vector3 TagPlace(int side) => new(side * Size.X / 4, -LipHeight / 2, PriceTags.StandOff);
}
