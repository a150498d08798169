namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>The place, just off a surface, whose light a texel holds.</summary>
internal struct Spot
{
    public Vector3 Position;

    /// <summary>Zero for a texel that no triangle comes near.</summary>
    public Vector3 Normal;

    /// <summary>
    /// Which hand of a <see cref="Spread"/> it takes for the sun and lamps, and which for all other light.
    /// </summary>
    public byte DirectHand, AmbientHand;

    /// <summary>Nothing stands between it and the next texel of its row, or of its column.</summary>
    public bool SeesAcross, SeesDown;

    /// <summary>It lies inside something, so it takes its neighbours' light.</summary>
    public bool IsBuried;

    public readonly bool IsUsed => Normal != Vector3.Zero;

    public readonly bool IsLit => IsUsed && !IsBuried;
}
