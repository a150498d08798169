namespace OpenAisle.Engine.Graphics;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface looks. Its colour, its texture and the vertex colours are multiplied together.</summary>
[Shared]
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; init; }

    public Blend Blend { get; init; }

    /// <summary>From 0, lit by its surroundings, to 1, showing its full colour whatever the light.</summary>
    public float Glow { get; init; }

    /// <summary>The glow that it has instead at night, where that is more: windows, lamps and signs.</summary>
    public float NightGlow { get; init; }

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Shine { get; init; }

    public bool TwoSided { get; init; }
}
