namespace OpenAisle.Engine.Services;

/// <summary>The ad service of a desktop: the game's own ads, and no network.</summary>
/// <param name="present">Puts an ad on the screen.</param>
public sealed class LocalAdService(LocalConsent consent, Action<LocalAd> present) : Component, IAdService
{
    private const float LoadSeconds = 0.2f;

    private int served;

    public void Initialize(Action done) => After(0, done);

    public void Load(AdFormat format, string? unit, Action<IAd?, string?> done) => After(LoadSeconds, () =>
    {
        if (string.IsNullOrWhiteSpace(unit))
            done(null, "The ad unit has no identifier.");
        else if (consent.IsRefused)
            done(null, "The player wants no ads.");
        else
            done(new LocalAd(format, unit, served++, present), null);
    });

    // Each launch begins elsewhere in the round of ads, without drawing on the game's own luck.
    protected override void OnCreate() => served = Stage.Host.WallClock.GetUtcNow().Second;
}
