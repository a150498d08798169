namespace OpenAisle.Game.Progression;

/// <summary>Fills the pause between two days with an ad, and renews the offer for the morning.</summary>
public sealed class NightBreak(CallingAds ads) : Component
{
    protected override void OnFirstRun()
    {
        SaveFiles.MainFile.DeleteKey(SaveKeys.AdRewardPaid);
        ads.ShowInterstitial();
    }
}
