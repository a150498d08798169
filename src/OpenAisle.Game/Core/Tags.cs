namespace OpenAisle.Game.Core;

/// <summary>The tags by which triggers tell who or what has entered them.</summary>
public static class Tags
{
    public const string Player = "Player";
}
