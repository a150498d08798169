namespace OpenAisle.Engine.Physics;

/// <summary>A set of layers; bit n stands for layer n.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>The layer that a query skips unless it asks for it.</summary>
    public const int UnseenLayer = 2;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Default => All.Without(UnseenLayer);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;

        return new LayerMask(bits);
    }

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
