/*
 * Checks that filling the XP bar raises the store level, shows a popup and is saved. The popup
 * cases use the level-up sound as a count of how many popups were really shown.
 */
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Progression;

public sealed class LevelTests
{
    /// <summary>
    /// Searched for under the HUD on each use, so it is still right after a relaunch.
    /// </summary>
    private static XPFill Bar => Hub.HUD.AllInTree<XPFill>().Single();

    [Fact]
    public void A_full_bar_raises_the_level_and_shows_what_it_opens_and_both_survive_a_relaunch()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);

        // Half a bar more than needed. The surplus is not carried over: after the 0.25 added
        // below, the bar reads 0.25 and not 0.75.
        XPFill.AddFill(1.5f);
        game.Host.Wait(1.5f);
        var words = string.Concat(Bar.levelWin.AllInTree<Label>().Select(label => label.Text));
        Assert.Contains("Rice", words);
        Assert.DoesNotContain("Milk", words);
        Assert.Empty(Bar.levelWin.AllInTree<Control>());

        Hub.spawnBox.AddXP(0.25f);
        game.Relaunch();
        Assert.Equal(("STORE LEVEL 2", 0.25f), (Bar.levelText.Text, Bar.Node.Get<Picture>().Fill));
    }

    [Fact]
    public void A_popup_that_is_cut_off_does_not_hold_up_later_ones()
    {
        // Starts nearly full, so that what the end of the day adds brings up the popup, which the
        // new day then cuts off.
        using var game = Playthrough.InShop(new SavedShop().With("XPFill", 0.95f).Write);
        game.Shopkeeper.SkipToClosingTime().ReadStatement();
        game.Host.WaitUntil(() => Bar.levelWin.IsActive, within: 2);
        game.Shopkeeper.StartNextDay();

        for (var popups = 0; popups < 2; popups++)
        {
            XPFill.AddFill(1);
            Hub.HUD.Show();
            game.Host.WaitUntil(() => Bar.levelWin.IsActive, within: 2);
            Hub.HUD.Hide();
            game.Host.WaitUntil(() => !Bar.levelWin.IsActive, within: 4);
        }

        // One popup from the evening and two from the loop.
        Assert.Equal(3, game.TimesPlayed(SFXClipIndex.LevelUp));
    }

    [Fact]
    public void A_level_gained_while_the_popup_shows_is_kept_but_no_second_popup_follows()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);

        XPFill.AddFill(1);
        game.Host.WaitUntil(() => Bar.levelWin.IsActive, within: 2);
        XPFill.AddFill(1);
        game.Host.WaitUntil(() => !Bar.levelWin.IsActive, within: 5);
        // Long enough for a second popup to show itself if one had been queued.
        game.Host.Wait(12);

        Assert.Equal((1, false, 3), (game.TimesPlayed(SFXClipIndex.LevelUp), Bar.levelWin.IsActive, SaveGameData.StoreLevel));
        game.Relaunch();
        Assert.Equal("STORE LEVEL 3", Bar.levelText.Text);
    }
}
