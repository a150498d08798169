namespace OpenAisle.Engine.Services;

public enum AdFormat
{
    /// <summary>Fills a pause, and can be closed at once.</summary>
    Interstitial,

    /// <summary>Earns a reward when it is watched to the end.</summary>
    Rewarded,
}
