/*
 * Drives one playthrough from the title to the second morning, with each step building on the
 * last: a shelf is placed, filled and priced, two visitors pay, by cash and by card, and the day
 * is closed. The Pressing handler watches all the while and lists keys that IsShown finds no label
 * for, and that list must be empty at the end.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Content.Screens;

/// <summary>
/// A whole first day is played by the controls on the screen alone, as on a phone, or by the keys that the screen shows
/// at each moment.
/// </summary>
public sealed class TouchDayTests
{
    private const string Goods = "Pasta";

    [Theory]
    [InlineData(true, 2340, 1080)]
    [InlineData(true, 1024, 600)]
    [InlineData(false, 1280, 720)]
    public void A_whole_first_day_is_played_with_fingers_alone_or_with_the_keys_the_screen_shows(
        bool byTouch, int width, int height)
    {
        using var game = Playthrough.AtTitle();
        game.Stage.View.Size = new Vector2(width, height);
        var keeper = game.Shopkeeper;
        keeper.PlaysByTouch = byTouch;
        List<string> unshown = [];
        keeper.Pressing += key =>
        {
            // Keys pressed while something on the screen has the focus are not checked.
            if (game.Stage.Ui.Focus is null && !IsShown(game.Stage, key))
                unshown.Add($"{key} in {game.Stage.Scenes.CurrentName}");
        };

        keeper.EnterShop();
        Assert.False(Hub.saveData.giveName.IsActive);
        // By touch the shop is entered with its name left empty, while with keys it gets the usual
        // one.
        Assert.Equal(byTouch ? "" : Shopkeeper.UsualShopName, Hub.saveData.ShopName.Text);

        keeper.Unpack(keeper.Order("Shelf")[0]).Place(new Vector3(3.5f, 0, 33.5f), yaw: 180);
        var price = Manager.PriceFor(Catalogue.Find(Goods)!);
        var level = game.Pieces.Single().Node.AllInTree<ShelfData>().First();
        var box = keeper.Order(Goods)[0].Get<BoxDataHolder>();
        keeper.PickUp(box).FillShelf(level, price).ThrowAway();
        // The box has put eight on the level, the count that the evening is measured against.
        Assert.Equal((8, price), (level.ItemCurrentlyOccupy, level.UniversalPrice));

        keeper.FlipSign().EnterRegister();
        game.SendVisitor();
        game.ScanForCash();
        keeper.ServeCash();
        game.SendVisitor();
        game.ScanForCard();
        keeper.ServeCard();
        Assert.Equal(2, DailyStats.customerServed);

        keeper.LeaveRegister().SkipToClosingTime().FlipSign().ReadStatement();
        // The stock is noted before the night, so that the next morning can be compared with it.
        // Two served visitors leave at most 8 - 2 = 6.
        var evening = level.ItemCurrentlyOccupy;
        Assert.False(Shop.Open);
        Assert.InRange(evening, 0, 6);

        keeper.StartNextDay();
        Assert.True(keeper.Clock.currentTime < GameClock.EndTime);
        // The new day clears the count of customers but keeps the goods on the shelf.
        Assert.Equal((0, evening), (DailyStats.customerServed, level.ItemCurrentlyOccupy));
        Assert.Empty(unshown);
    }

    /// <summary>Whether a key cap, or the legend of a button that the key presses, shows the key.</summary>
    private static bool IsShown(Stage stage, Key key)
    {
        // Digits are named by their distance from Digit0, so Digit7 gives "7" where its own name
        // would give "Digit7". Point and comma share one legend.
        var legend = key switch
        {
            Key.Escape => "Esc",
            // The terminal draws its point large, as a dot.
            Key.Period or Key.Comma => "•",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            _ => key.ToString(),
        };
        // A matching label is not enough: it must sit directly in a node named "Key", or under a
        // button that lists this very key.
        return stage.Running<Label>().ToList().Exists(label =>
            label.Text == legend && stage.Ui.ScreenRect(label.Node) is not null
            && (label.Node.Parent!.Name == "Key" || label.Node.FindAbove<Button>()?.Keys.Contains(key) == true));
    }
}
