/*
 * Checks what happens between a customer's goods lying on the counter and the finished list of
 * rows. Most tests start at the register with priced goods, scan them by tap, drag, E key or
 * on-screen button, and compare the rows, total, profit and beeps. An item takes time to fly, so
 * waits separate a scan from its result.
 */
using OpenAisle.Content.Checkout;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Physics;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Checkout;

public sealed class ScanningTests
{
    /// <summary>
    /// Read afresh from the screen at each use, as name and price, such as "Pasta $9.50".
    /// </summary>
    private static string[] Rows => [.. Shop.ShopUIContent.AllInTree<BasketSellData>()
        .Select(row => $"{row.ItemUI.Text} {row.PriceUI.Text}")];

    [Fact]
    public void Each_scan_beeps_adds_a_row_and_its_price_and_only_a_markup_counts_as_profit()
    {
        using var game = Playthrough.AtRegister(("Pasta", 9.5f), ("Water", 0.1f));
        var total = game.Stage.Running<BasketTotalPrice>().Last!.Node.Get<Label>();
        Assert.Equal("0.00$", total.Text);

        game.Shopkeeper.ScanAll();

        Assert.Equal(["Pasta $9.50", "Water $0.10"], Rows);
        Assert.Equal("9.60$", total.Text);
        // Only the Pasta's price above its default counts. Water at 0.10 must neither add to the
        // profit nor take from it.
        Assert.Equal(9.5f - Catalogue.Find("Pasta")!.DefaultItemPrice, DayFinalizerData.ProfitValue, tolerance: 0.001f);
        Assert.Equal(2, game.TimesPlayed(SFXClipIndex.Scan));
    }

    [Fact]
    public void While_an_item_flies_neither_a_tap_nor_leaving_does_anything()
    {
        using var game = Playthrough.AtRegister(("Pasta", 2), ("Water", 1));
        var (keeper, goods) = (game.Shopkeeper, game.Shopkeeper.Unscanned);

        // Only the first tap may count: the second hits the flying item, the third another item,
        // and Escape tries to leave, all before the flight is over.
        keeper.TapInWorld(goods[0]).TapInWorld(goods[0]).TapInWorld(goods[1]).Press(Key.Escape).Wait(1);

        Assert.Equal(["Pasta $2.00"], Rows);
        Assert.Equal([goods[1]], keeper.Unscanned);
        // Once the item has landed, leaving works, and coming back keeps its row: 2 + 1 = 3.
        keeper.LeaveRegister().EnterRegister().ScanAll();
        Assert.Equal(3, BasketTotalPrice.Value);
    }

    [Fact]
    public void The_E_key_scans_what_the_pointer_rests_on_and_its_button_waits_a_moment_for_the_mouse()
    {
        using var game = Playthrough.AtRegister(("Pasta", 2), ("Water", 1));
        var (keeper, goods) = (game.Shopkeeper, game.Shopkeeper.Unscanned);
        var use = keeper.RegisterInteract;
        Assert.False(keeper.IsOffered(use));

        keeper.Interact(goods[0]).WaitForRegister();
        Assert.Equal(["Pasta $2.00"], Rows);
        Assert.False(keeper.IsOffered(use));

        // Pointing at the ceiling, away from it, lets it go in a moment.
        var ceiling = new Vector2(640, 10);
        keeper.PointAt(goods[1]);
        Assert.Equal(RegisterTexts.ScanIt.English, use.AllInTree<Label>().Last().Text);
        game.Stage.Input.MovePointer(ceiling);
        Assert.False(keeper.Wait(RegisterPointer.KeptSeconds + 0.1f).IsOffered(use));

        keeper.PointAt(goods[1]);
        game.Stage.Input.MovePointer(ceiling);
        // Half the keeping time after the pointer left, the button is still there to be tapped,
        // and it scans the item last pointed at.
        keeper.Wait(RegisterPointer.KeptSeconds / 2).Tap(use).WaitForRegister();
        Assert.Equal(["Pasta $2.00", "Water $1.00"], Rows);
    }

    [Fact]
    public void A_click_with_a_moving_hand_still_scans()
    {
        using var game = Playthrough.AtRegister(("Pasta", 2));
        var pixel = game.Shopkeeper.PixelShowing(game.Shopkeeper.Unscanned[0])!.Value;

        // The press lands 25 pixels to the left and the release on the item, as when the hand
        // moves during a click.
        game.Shopkeeper.Drag(pixel - new Vector2(25, 0), pixel).Wait(0.5f);

        Assert.Single(Rows);
    }

    [Theory]
    [InlineData("Laundry Powder", "Butter")]
    [InlineData("Cereal", "Apple")]
    public void Big_goods_hide_the_middle_of_none_behind_and_a_hundred_is_paid_by_card(string big, string small)
    {
        // Five at 8 and six at 10 make exactly 100 over 11 items, which fills the counter and
        // brings out the bank card.
        using var game = Playthrough.AtRegister(
            [.. Enumerable.Repeat((big, 8f), 5), .. Enumerable.Repeat((small, 10f), 6)]);
        var eye = Shop.shopCameraReal;

        // A ray through the middle of each item, as seen by the register camera, must hit that
        // item first. Otherwise a tap there would scan whatever stands in front.
        Assert.All(game.Shopkeeper.Unscanned, item =>
        {
            var middle = eye.PixelOf(item.Get<Collider>().WorldBounds.Center)!.Value;
            Assert.True(game.Stage.Physics.Raycast(eye.RayThrough(middle), out var hit) && hit.Collider!.Node == item);
        });
        game.Shopkeeper.ScanAll();

        Assert.Equal((11, 11), (Rows.Length, game.TimesPlayed(SFXClipIndex.Scan)));
        Assert.True(Shop.cashierQueue.currentNPC!.BankCard.IsShown);
    }

    [Fact]
    public void Goods_that_find_no_room_are_not_waited_for_and_rows_are_in_the_chosen_language()
    {
        using var game = Playthrough.InShop(new SavedShop().Write, language: 4);
        // One slot stays free, so only the Pasta finds room. ScanAll must still come to an end,
        // with a single row.
        foreach (var slot in Shop.CheckoutSlots.Skip(1))
            slot.Get<Occupy>().Occupied = true;

        game.SendToRegister(("Pasta", 2), ("Water", 1));
        game.Shopkeeper.EnterRegister().ScanAll();

        Assert.Equal([$"{Catalogue.Find("Pasta")!.ItemNameRU} $2.00"], Rows);
    }
}
