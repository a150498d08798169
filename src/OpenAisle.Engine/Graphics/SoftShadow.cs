namespace OpenAisle.Engine.Graphics;

/// <summary>A soft dark patch on the ground under a standing thing. It lies level and turns with its node.</summary>
/// <param name="size">The thing's footprint along the node's right and forward, in the node's space.</param>
public sealed class SoftShadow(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    /// <summary>The middle of the footprint, on the ground, in the node's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A blob, as under a person, in place of a rounded rectangle.</summary>
    public bool IsRound { get; set; }

    /// <summary>How many metres beyond the footprint it fades out.</summary>
    public float Softness { get; set; } = 0.16f;

    /// <summary>From 0, unseen, to 1, black in the middle.</summary>
    public float Strength { get; set; } = 0.4f;
}
