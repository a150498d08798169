namespace OpenAisle.Game.Core;

public static class SceneNames
{
    public const string Title = "Title";
    public const string Store = "MainShopScene";

    /// <summary>The loading screen between two days.</summary>
    public const string BetweenDays = "Blank";
}
