namespace OpenAisle.Engine.Ui;

/// <summary>Where and how a node of a canvas appears.</summary>
/// <param name="Area">Its rectangle in units, as laid out.</param>
/// <param name="Transform">From units to the surface: to pixels on the screen, or to metres in the world.</param>
/// <param name="Clip">The part of the surface that it may show in.</param>
/// <param name="Tint">Multiplied into every colour.</param>
/// <param name="Depth">Higher is drawn later.</param>
internal readonly record struct Spot(Rect Area, Matrix3x2 Transform, Rect Clip, Color Tint, int Depth)
{
    public bool IsTurned => Transform.M12 != 0 || Transform.M21 != 0 || Transform.M11 < 0 || Transform.M22 < 0;

    /// <summary>What it covers of the surface, clipped or not.</summary>
    public Rect Bounds => ToSurface(Area);

    public Vector2 ToSurface(Vector2 point) => Vector2.Transform(point, Transform);

    public Rect ToSurface(Rect area)
    {
        var (a, b) = (ToSurface(area.Min), ToSurface(area.Max));
        var (c, d) = (ToSurface(area.Min with { X = area.Max.X }), ToSurface(area.Min with { Y = area.Max.Y }));
        return Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>A point of the surface in units; none when the node is scaled to nothing.</summary>
    public Vector2? ToUnits(Vector2 point) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(point, inverse) : null;

    public bool Contains(Vector2 point) => Clip.Contains(point) && ToUnits(point) is { } at && Area.Contains(at);

    public Spot Nudged(Vector2 units) => this with { Transform = Matrix3x2.CreateTranslation(units) * Transform };

    public Spot Tinted(Color tint) => this with { Tint = Tint * tint };
}
