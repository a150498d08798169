/*
 * Covers the consent form, the rewarded ad offered in the shop and the ad shown each night. The
 * tests play through the keyboard, where B takes up the offer and Enter or Escape closes an ad,
 * and judge the outcome by the balance, by what the player sees and by the log. Logged picks out
 * log entries by how they begin.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Progression;

public sealed class AdsTests
{
    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.N, false)]
    public void Consent_is_asked_once_after_the_language_and_the_answer_holds(Key answer, bool offered)
    {
        using var game = Playthrough.AtTitle();
        Assert.False(game.Shopkeeper.WaitForLanguages().SeesConsentForm);
        Assert.True(game.Shopkeeper.ChooseLanguage(2).Wait(1).SeesConsentForm);
        Assert.False(game.Shopkeeper.Press(answer).Wait(1).SeesConsentForm);

        game.RelaunchToTitle();

        // The form must stay away on the second launch, while the earlier answer still decides
        // whether an ad is offered.
        Assert.False(game.Shopkeeper.ChooseLanguage(0).Wait(1).SeesConsentForm);
        Assert.Equal(offered, game.Shopkeeper.Start().WaitForShop().NameShop("Mart").Wait(1).SeesAdOffer);
    }

    [Fact]
    public void A_watched_ad_pays_250_once_a_day_even_across_a_relaunch()
    {
        using var game = Playthrough.InShop(new SavedShop { Balance = 100 }.Write);
        // Stops just short of the payout: nothing is paid at 4.8 seconds, and a second later the
        // ad has earned its 250.
        game.Shopkeeper.Press(Key.B).Wait(4.8f);
        Assert.Equal(100, SaveGameData.Balance);

        // The second B, with six seconds to play, would pay again if the offer were still open;
        // the balance stays at 100 + 250.
        game.Shopkeeper.Wait(1).Press(Key.Enter).Wait(0.1f).Press(Key.B).Wait(6);
        Assert.Equal((350, false), (SaveGameData.Balance, game.Shopkeeper.SeesAd));

        game.Relaunch();
        Assert.Equal((350, false), (SaveGameData.Balance, game.Shopkeeper.SeesAdOffer));
        Assert.True(game.Shopkeeper.SkipToClosingTime().StartNextDay().SeesAdOffer);
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_ends_the_offer()
    {
        using var game = Playthrough.InShop(new SavedShop { Balance = 100 }.Write);
        // Drops what was logged while the shop was loading, so that the list below holds just this
        // ad's events in order.
        game.Host.LogEntries.Clear();

        var keeper = game.Shopkeeper.Press(Key.B).Wait(4).Tap("Poster").Press(Key.Escape).Wait(3);

        Assert.Equal((100, false, false), (SaveGameData.Balance, keeper.SeesAd, keeper.SeesAdOffer));
        Assert.Equal(
            [
                "full screen content opened.", "recorded an impression.", "paid 0 USD.", "was clicked.",
                "full screen content closed.",
            ],
            Logged(game, "Rewarded ad "));
    }

    [Fact]
    public void Every_night_has_an_ad_which_can_be_closed_at_once_and_never_holds_up_the_morning()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        // The first night the ad is left alone and has to go by itself; the second night Enter
        // closes it at once.
        foreach (var key in new[] { Key.None, Key.Enter })
        {
            game.Shopkeeper.SkipToClosingTime().ReadStatement();
            Assert.True(game.Shopkeeper.Press(Key.Enter).Wait(0.2f).SeesAd);
            Assert.Equal(key == Key.None, game.Shopkeeper.Press(key).SeesAd);
            Assert.False(game.Shopkeeper.WaitForShop().SeesAd);
        }

        // One entry a night, so the ad that nobody closed was closed properly too.
        Assert.Equal(2, Logged(game, "Interstitial ad full screen content closed.").Count());
    }

    [Fact]
    public void Without_ad_units_loads_fail_and_a_load_under_way_refuses_another()
    {
        using var game = Playthrough.AtTitle(new SavedShop().Write);
        game.Settings = new();
        // The emptied settings are in force from this launch on.
        game.Relaunch();
        var ads = game.Stage.Running<CallingAds>().ToList().Single();
        game.Host.LogEntries.Clear();

        ads.LoadRewarded();
        // Called while the first load is still under way, so it is refused and logs a different
        // message.
        ads.LoadRewarded();
        ads.ShowInterstitial();
        game.Host.Wait(1);

        Assert.Equal((false, false), (game.Shopkeeper.SeesAdOffer, game.Shopkeeper.SeesAd));
        Assert.Single(Logged(game, "Loading the rewarded ad."));
        Assert.Single(Logged(game, "Ad loading is already in progress."));
    }

    /// <summary>
    /// Returns the rest of each message after the given start, so an entry matched in full gives an
    /// empty string and is only good for counting.
    /// </summary>
    private static IEnumerable<string> Logged(Playthrough game, string start) => game.Host.LogEntries
        .Where(entry => entry.Message.StartsWith(start, StringComparison.Ordinal))
        .Select(entry => entry.Message[start.Length..]);
}
