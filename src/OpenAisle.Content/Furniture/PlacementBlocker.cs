namespace OpenAisle.Content.Furniture;

/// <summary>What keeps a ghost out, as the hint in build mode names it. The first are named before the later.</summary>
public enum Obstruction
{
    Doorway,
    Register,
    Wall,
    Furniture,
    Other,
}

/// <summary>Says what every collider on its node and beneath it is, to a ghost that it keeps out.</summary>
public sealed class PlacementBlocker : Component
{
    public required Obstruction Is { get; init; }
}
