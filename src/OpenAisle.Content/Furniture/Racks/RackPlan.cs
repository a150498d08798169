namespace OpenAisle.Content.Furniture.Racks;

/// <summary>The dimensions of the warehouse rack, whose foot is at the origin and whose front is toward +Z.</summary>
public static class RackPlan
{
    public const float HalfWidth = 0.98f, HalfDepth = 0.42f, Height = 2.1f;
    public const float Post = 0.05f;

    /// <summary>The height of the beam under a board, which carries the labels.</summary>
    public const float Beam = 0.15f;

    /// <summary>The room of one place.</summary>
    public static readonly Vector3 Bay = new(0.62f, 0.58f, 2 * HalfDepth);

    public static readonly Bounds Space = new(new(-HalfWidth, 0, -HalfDepth), new(HalfWidth, Height, HalfDepth));

    /// <summary>The heights of the boards.</summary>
    public static IReadOnlyList<float> Tiers { get; } = [0.2f, 0.82f, 1.44f];

    /// <summary>Where the boxes stand: tier by tier from the bottom, each from the viewer's left.</summary>
    public static IReadOnlyList<Vector3> Places { get; } =
        [.. from tier in Tiers from column in (int[])[1, 0, -1] select new Vector3(column * Bay.X, tier, 0)];
}
