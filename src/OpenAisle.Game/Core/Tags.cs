namespace OpenAisle.Game.Core;

/// <summary>The tags by which triggers tell who or what has entered them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Box = "Box";

    /// <summary>A customer who is still shopping.</summary>
    public const string Customer = "NPC";

    /// <summary>A customer on the way out, whom the exit takes away.</summary>
    public const string Leaving = "deathNPC";

    /// <summary>A place in a rack, and the marking in it.</summary>
    public const string BoxSnapTrigger = "BoxSnapTrigger", BoxShelfGhost = "BoxShelfGhost";
}
