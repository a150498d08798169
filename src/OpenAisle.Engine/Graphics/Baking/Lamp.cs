namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>
/// A lamp, to be put just clear of its own fitting. Its light has its full strength close by, about half of it at a
/// third of its reach, and none at its reach.
/// </summary>
public sealed record Lamp(Vector3 Position, Light Light, float Reach)
{
    /// <summary>The way it shines, of length 1, or zero for all ways.</summary>
    public Vector3 Facing { get; init; }

    /// <summary>Half its width. A wider lamp casts softer shadows.</summary>
    public float Radius { get; init; } = 0.05f;

    /// <summary>The cosine of the angle from <see cref="Facing"/> at which its light has faded out.</summary>
    private float ConeEdge { get; init; }

    /// <summary>A bulb that shines all ways.</summary>
    public static Lamp Point(Vector3 position, Light light, float reach) => new(position, light, reach);

    /// <summary>A glowing square that shines down from a ceiling.</summary>
    public static Lamp Panel(Vector3 center, float width, Light light, float reach) =>
        new(center, light, reach) { Facing = -Vector3.UnitY, Radius = width / 2 };

    /// <summary>A soft-edged cone, <paramref name="angle"/> degrees from edge to edge.</summary>
    public static Lamp Spot(Vector3 position, Vector3 facing, float angle, Light light, float reach) =>
        new(position, light, reach)
        {
            Facing = Vector3.Normalize(facing),
            Radius = 0.12f,
            ConeEdge = MathF.Cos(float.DegreesToRadians(angle / 2)),
        };

    /// <summary>The share of its strength that arrives at a point with nothing in between.</summary>
    internal float ShareAt(Vector3 point)
    {
        var offset = point - Position;
        var reached = offset.LengthSquared() / (Reach * Reach);
        if (reached is >= 1 or 0)
            return 0;

        var share = (1 - reached) * (1 - reached) / (1 + 5 * reached);
        if (Facing == Vector3.Zero)
            return share;

        var inCone = Math.Max(0, (Vector3.Dot(Vector3.Normalize(offset), Facing) - ConeEdge) / (1 - ConeEdge));
        return share * (ConeEdge == 0 ? inCone : inCone * inCone * (3 - 2 * inCone));
    }
}
