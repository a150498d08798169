/*
 * Takes one rewarded ad at a time from request to payment. LoadRewardedAd asks the service, Hold
 * keeps what arrives and raises rewardHave, and OnFrame copies that flag to the button.
 * ShowRewardedAd hands Pay to the ad as its reward callback.
 */
using OpenAisle.Engine.Services;

namespace OpenAisle.Game.Progression;

/// <summary>Offers an ad, and pays the player who watches it to the end.</summary>
public sealed class AdsRewardHandler(IAdService service) : Component
{
    public const float Reward = 250;

    private readonly string? _adUnitIdReward = Stage.Host.Settings.RewardedAdUnit;
    private IAd? rewardedAd;
    private bool isLoadingAd;
    private bool rewardHave;

    /// <summary>The offer's button.</summary>
    public Node rewardObject { get; set; } = null!;

    public void LoadRewardedAd()
    {
        // Hold clears this flag whether the load succeeds or fails, so a failed load can be tried
        // again.
        if (isLoadingAd)
        {
            Log.Info("Ad loading is already in progress.");
            return;
        }

        rewardedAd?.Destroy();
        rewardedAd = null;
        isLoadingAd = true;
        service.Load(AdFormat.Rewarded, _adUnitIdReward, Hold);
        Log.Info("Loading the rewarded ad.");
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd is { CanShow: true })
            rewardedAd.Show(Pay);
    }

    protected override void OnFrame() => rewardObject.SetShown(rewardHave);

    private void Hold(IAd? ad, string? error)
    {
        isLoadingAd = rewardHave = false;
        if (ad is null || error is not null)
            return;

        Log.Info("Rewarded ad loaded with response : " + ad.Response);
        (rewardedAd, rewardHave) = (ad, true);
        // An impression or a click withdraws the offer just as closing does, because the kind of
        // event is only logged.
        ad.Happened += happened =>
        {
            AdLog.Write(AdFormat.Rewarded, happened);
            isLoadingAd = rewardHave = false;
        };
    }

    private void Pay(AdReward reward)
    {
        Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
        // The mark goes into the same save as the money. It stops MorningOffer from loading
        // another ad until NightBreak deletes it.
        SaveFiles.Together(() =>
        {
            SaveFiles.MainFile.Save(SaveKeys.AdRewardPaid, true);
            Hub.spawnBox.AddReward(Reward);
        });
        isLoadingAd = rewardHave = false;
    }
}
