namespace OpenAisle.Game.Progression;

/// <summary>A scene's way to the ads.</summary>
public sealed class CallingAds : Component
{
    public AdsHandler adsHandler { get; set; } = null!;

    /// <summary>Only the store has one.</summary>
    public AdsRewardHandler? adsRewardHandler { get; set; }

    public void ShowInterstitial() => adsHandler.ShowAdInterstitial();

    public void LoadRewarded() => adsRewardHandler?.LoadRewardedAd();

    protected override void OnEnable() => adsHandler.LoadInterstitialAd();
}
