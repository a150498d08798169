namespace OpenAisle.Game.Progression;

/// <summary>Makes the day's offer, unless it was paid before the game was last left.</summary>
public sealed class MorningOffer(CallingAds ads) : Component
{
    protected override void OnFirstRun()
    {
        if (!SaveFiles.MainFile.Has(SaveKeys.AdRewardPaid))
            ads.LoadRewarded();
    }
}
