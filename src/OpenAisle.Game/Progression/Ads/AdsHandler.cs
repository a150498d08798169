using OpenAisle.Engine.Services;

namespace OpenAisle.Game.Progression;

/// <summary>Starts the ad service, and holds an interstitial ready for the next pause.</summary>
public sealed class AdsHandler(IAdService service) : Component
{
    private readonly string? _adUnitIdInter = Stage.Host.Settings.InterstitialAdUnit;
    private IAd? interstitialAd;
    private bool inited;

    /// <summary>An ad has loaded and nothing has happened to it yet.</summary>
    private bool isAdLoading;

    /// <summary>Requests an ad, unless the one that is held is still unused.</summary>
    public void LoadInterstitialAd()
    {
        if (isAdLoading)
            return;

        if (inited)
        {
            interstitialAd?.Destroy();
            interstitialAd = null;
        }

        Log.Info("Loading the interstitial ad.");
        service.Load(AdFormat.Interstitial, _adUnitIdInter, Hold);
    }

    public void ShowAdInterstitial()
    {
        if (interstitialAd is not { CanShow: true })
        {
            isAdLoading = false;
            return;
        }

        Log.Info("Showing interstitial ad.");
        interstitialAd.Show();
    }

    protected override void OnFirstRun() => service.Initialize(() => inited = true);

    private void Hold(IAd? ad, string? error)
    {
        isAdLoading = false;
        if (ad is null || error is not null)
            return;

        Log.Info("Interstitial ad loaded with response : " + ad.Response);
        (interstitialAd, isAdLoading) = (ad, true);
        ad.Happened += happened =>
        {
            AdLog.Write(AdFormat.Interstitial, happened);
            isAdLoading = false;
        };
    }
}
