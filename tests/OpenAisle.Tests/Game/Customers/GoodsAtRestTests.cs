/*
 * Plays whole days and awkward single sales while a HangingGoods watches the products, and fails
 * if one was ever left hanging. Each test creates the watcher once the shop is running, drives the
 * shopkeeper, the staff or the customers through the scene, and ends in Report, which prints what
 * was watched and then asserts. A relaunch gets a new watcher. The long tests take coarse time
 * steps and leave the work to Manager, while the short ones look at each frame and steer the
 * shopkeeper themselves.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Products;
using OpenAisle.Tests.Game.Products;
using Xunit.Abstractions;

namespace OpenAisle.Tests.Game.Customers;

/// <summary>Whatever the customers, the register, the staff and the player do, no product is left in the air.</summary>
public sealed class GoodsAtRestTests(ITestOutputHelper output)
{
    private static readonly (string, float)[] Drinks =
        [("Energy Drink", 3), ("Cola", 3), ("Water", 2), ("Iced Coffee", 4), ("Pasta", 3)];

    [Fact]
    [Trait("Category", "Long")]
    public void Two_days_at_the_register_with_a_relaunch_between_them_leave_no_item_hanging()
    {
        using var game = Playthrough.InShop();
        game.Host.FrameTime = 0.05f;
        var manager = new Manager(game);
        // The block ends the first watch before the relaunch replaces the scene that it looks at.
        using (var goods = new HangingGoods(game))
        {
            manager.Prepare().Trade().PayTheDay().StartNextDay();
            Report(goods, "the first day");
        }

        game.Relaunch();
        game.Host.FrameTime = 0.05f;
        using var nextDay = new HangingGoods(game);
        manager.Prepare().Trade();
        Report(nextDay, "the second day");
    }

    [Fact]
    [Trait("Category", "Long")]
    public void A_day_of_the_large_store_with_its_staff_leaves_no_item_hanging()
    {
        using var game = Playthrough.InShop(LargeStore.Create().Write);
        game.Host.FrameTime = 0.05f;
        // The boxes of the large save do not all stand at once, so the day begins only when the
        // last of them is in the scene.
        game.Host.WaitUntil(() => Shop.CurrentBoxInScene.Count == LargeStore.Boxes);
        var manager = new Manager(game);
        // At 0.05 s a frame, a look at each fifth frame means four looks per second of game time.
        using var goods = new HangingGoods(game, everyFrames: 5);

        manager.LeaveToStaff();

        Report(goods, manager.Books.ToString());
    }

    [Fact]
    public void Drinks_served_in_fits_and_starts_to_a_queue_never_hang()
    {
        using var game = Playthrough.AtRegister(Drinks);
        using var goods = new HangingGoods(game, everyFrames: 1);
        var keeper = game.Shopkeeper;
        // One customer already stands at the register from AtRegister. With the two sent here
        // there are three, the number that the loop below serves.
        game.SendToRegister(Drinks);
        game.SendToRegister(("Energy Drink", 3));

        // Escape is pressed right after the tap and again 0.05 s later, so the scan is disturbed
        // while the item is still on its way.
        keeper.TapInWorld(keeper.Unscanned[0]).Press(Key.Escape).Wait(0.05f).Press(Key.Escape).Wait(1);
        keeper.Scan(keeper.Unscanned[0]).LeaveRegister().Wait(3);
        // The register is carried off and set down turned by 90 degrees in the middle of a sale,
        // so goods that lie on it have to come along.
        keeper.Lift(game.Register).Wait(3).Place(new Vector3(2.5f, 0, 31.5f), yaw: 90).Wait(12);
        keeper.EnterRegister();
        for (var served = 0; served < 3; served++)
        {
            var customer = keeper.WaitForCustomer();
            keeper.ScanAll();
            // The discard is there because a conditional expression needs a use for its value;
            // only the serving matters.
            _ = customer.BankCard.IsShown ? keeper.ServeCard() : keeper.ServeCash();
        }

        keeper.Wait(10);
        Report(goods, "three customers");
    }

    /// <summary>A player need not wait for the last item to be laid down before scanning the first.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drinks_scanned_as_soon_as_they_are_laid_down_never_hang(bool byKey)
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        using var goods = new HangingGoods(game, everyFrames: 1);
        var keeper = game.Shopkeeper;
        var customer = game.SendToRegister([.. Drinks, .. Drinks]);
        keeper.EnterRegister();

        game.Host.WaitUntil(() => keeper.Unscanned.Count > 0, within: 60);
        // The condition does the work as well as the waiting. Each time it is evaluated it scans
        // the first item of which a pixel can be seen, unless an earlier interaction is still
        // running, and it ends the wait once the customer holds out a card or cash.
        game.Host.WaitUntil(
            () =>
            {
                var seen = keeper.Unscanned.FirstOrDefault(item => keeper.PixelShowing(item) is not null);
                if (seen is not null && !Hub.InteractProgress)
                    _ = byKey ? keeper.Interact(seen) : keeper.TapInWorld(seen);

                return customer.BankCard.IsShown || customer.CashHandy.IsShown;
            },
            within: 20);
        keeper.Wait(3);

        Report(goods, "a customer");
    }

    [Fact]
    public void Goods_of_a_sale_that_the_evening_cuts_short_never_hang()
    {
        using var game = Playthrough.AtRegister(Drinks);
        using var goods = new HangingGoods(game, everyFrames: 1);
        var keeper = game.Shopkeeper;
        game.SendToRegister(Drinks);

        // The second Unscanned[0] is another item, since the first has left the list by then. Two
        // items are scanned and the rest are not when closing time comes, so goods in both states
        // are left behind.
        keeper.Scan(keeper.Unscanned[0]).Scan(keeper.Unscanned[0]).LeaveRegister().SkipToClosingTime().Wait(5);

        Report(goods, "two customers");
    }

    [Fact]
    public void Drinks_on_a_fridge_that_is_moved_while_customers_pick_from_it_never_hang()
    {
        using var aisle = new Aisle(FurnitureKind.Fridge).Stocked("Cola", 16, 3);
        // Stock for the other three levels goes into the save, so it must be added before Enter
        // launches the game.
        foreach (var (level, product) in new[] { ("Level2", "Energy Drink"), ("Level3", "Water"), ("Level4", "Milk") })
            aisle.Saved.Stock(aisle.UnitId, level, product, 16, 3);

        var game = aisle.Enter().Game.After(game => game.Shopkeeper.FlipSign().WalkTo(new Vector3(8.5f, 0, 31)));
        using var goods = new HangingGoods(game, everyFrames: 1);
        var (keeper, visitors) = (game.Shopkeeper, Enumerable.Range(0, 3).Select(_ => game.SendVisitor()).ToList());
        // The fridge may be lifted only once a customer stands at it, or the move would not
        // disturb any picking.
        game.Host.WaitUntil(() => aisle.Unit.SomeoneAtShelf, within: 60);
        keeper.Wait(0.5f).FlipSign().Lift(aisle.Unit.Node).Wait(2).Place(new Vector3(5, 0, 30), yaw: 90);

        // A visitor is accounted for when queueing or gone, because one who finds nothing to take
        // leaves without paying.
        game.Host.WaitUntil(
            () => visitors.All(one => !one.Exists() || Shop.cashierQueue.NPC_QUEUE.Contains(one)), within: 120);
        keeper.EnterRegister();
        while (Shop.cashierQueue.NPC_QUEUE.Count > 0)
        {
            var customer = keeper.WaitForCustomer();
            keeper.ScanAll();
            _ = customer.BankCard.IsShown ? keeper.ServeCard() : keeper.ServeCash();
        }

        keeper.Wait(5);
        Report(goods, $"{visitors.Count} customers");

        // Goods that are put back from the save are watched as well as those that were moved in
        // play.
        game.Relaunch();
        using var relaunched = new HangingGoods(game, everyFrames: 1);
        game.Shopkeeper.Wait(3);
        Report(relaunched, "the relaunch");
    }

    /// <summary>
    /// The figures are written before the assertion, so they are in the output of a failing run too
    /// and show whether enough was looked at.
    /// </summary>
    private void Report(HangingGoods goods, string played)
    {
        output.WriteLine($"{played}: {goods.Looks} looks at {goods.ItemsSeen} items of {string.Join(", ", goods.Products)}");
        goods.AssertNoneHung();
    }
}
