namespace OpenAisle.Game.Player;

/// <summary>The head bob's settings and styles.</summary>
public static class Kavo_BobController
{
    public enum BobSettings
    {
        WalkSettings,
        RunSettings,
        CrouchWalkSettings,
        CrouchRunSettings,
        CrawlSlowSettings,
        CrawlFastSettings,
    }

    public enum BobStyle
    {
        OnlyPosition,
        OnlyRotation,
        Both,
    }
}
