namespace OpenAisle.Game.Core;

/// <summary>The tags by which triggers tell who or what has entered them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Box = "Box";

    /// <summary>A place in a rack, and the marking in it.</summary>
    public const string BoxSnapTrigger = "BoxSnapTrigger", BoxShelfGhost = "BoxShelfGhost";
}
