namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>
/// A flat piece of scenery and its rectangle of the lightmap. The outermost texels lie on its very edges, so it needs
/// no border, meets its neighbours without a seam, and at its smallest is simply lit at its corners.
/// </summary>
internal sealed class Chart
{
    public const int FewestTexels = 2;
    private const int MostTexels = 512;

    private readonly Vector3 across;
    private readonly Vector3 down;
    private readonly Vector2 start;
    private readonly Vector2 density;

    public Chart(Vertex[] corners, float texelsPerMeter)
    {
        Corners = corners;
        (across, down) = TightestAxes();
        (start, var size) = Extent(across, down);
        (Width, Height) = (Texels(size.X), Texels(size.Y));
        density = new Vector2(Width - 1, Height - 1) / Vector2.Max(size, new Vector2(1e-5f));

        int Texels(float length) =>
            Math.Clamp((int)MathF.Round(length * texelsPerMeter) + 1, FewestTexels, MostTexels);
    }

    /// <summary>Its triangles, in threes.</summary>
    public Vertex[] Corners { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Its top left texel on the lightmap.</summary>
    public (int X, int Y) Place { get; set; }

    /// <summary>Where its texels begin among those of all charts, which are numbered row by row.</summary>
    public int FirstTexel { get; init; }

    /// <summary>The column and row, with fractions, at which a point of its plane lies.</summary>
    public Vector2 GridAt(Vector3 point) =>
        (new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, down)) - start) * density;

    public int Texel(int column, int row) => FirstTexel + row * Width + column;

    public int TexelAt(Vector3 point)
    {
        var grid = GridAt(point) + new Vector2(0.5f);
        return Texel(Math.Clamp((int)grid.X, 0, Width - 1), Math.Clamp((int)grid.Y, 0, Height - 1));
    }

    /// <summary>
    /// Of the rectangles along an edge of the largest triangle the smallest, with its long side across.
    /// </summary>
    private (Vector3 Across, Vector3 Down) TightestAxes()
    {
        var largest = 0;
        for (var first = 3; first < Corners.Length; first += 3)
        {
            if (Span(first).LengthSquared() > Span(largest).LengthSquared())
                largest = first;
        }

        var best = (Area: float.MaxValue, Axes: (Vector3.UnitX, Vector3.UnitZ));
        for (var i = 0; i < 3; i++)
        {
            var along = Vector3.Normalize(Corners[largest + (i + 1) % 3].Position - Corners[largest + i].Position);
            var square = Vector3.Normalize(Vector3.Cross(Span(largest), along));
            var size = Extent(along, square).Size;
            if (size.X * size.Y < best.Area)
                best = (size.X * size.Y, size.X >= size.Y ? (along, square) : (square, along));
        }

        return best.Axes;
    }

    private Vector3 Span(int first) => Vector3.Cross(
        Corners[first + 1].Position - Corners[first].Position, Corners[first + 2].Position - Corners[first].Position);

    private (Vector2 Start, Vector2 Size) Extent(Vector3 x, Vector3 y)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in Corners)
        {
            var flat = new Vector2(Vector3.Dot(corner.Position, x), Vector3.Dot(corner.Position, y));
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        return (min, max - min);
    }
}
