/*
 * Tests the side checkouts, where employees serve customers, from the queue and the sale to wages,
 * moving and selling. Most tests start from WithStations, which saves the stations, enters the
 * shop and stops the spawner's routines, so that the customers are those the test sends. They then
 * advance the game's clock and compare the static shop, balance and statistics with sums worked
 * out by hand. Those statics belong to the running game, so they are read afresh after each wait
 * or relaunch.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;
using OpenAisle.Game.Staff;

namespace OpenAisle.Tests.Game.Staff;

public sealed class SideCheckoutTests
{
    private const float ItemSeconds = 1.28f;

    private static readonly Vector3 Elsewhere = new(6.5f, 0, 32.5f);

    private static List<SideCashier> Stations => Shop.CurrentSideCashiers;

    [Fact]
    public void Each_item_passes_through_the_hand_and_the_money_comes_at_the_end()
    {
        using var game = WithStations(1);
        var (station, market) = (Stations[0], Catalogue.Find("Pasta")!.DefaultItemPrice);
        var customer = game.SendToRegister([("Pasta", market - 1), .. Pasta(10, market + 2)]);
        // One item at 1 below market and ten at 2 above come to 11 * market - 1 + 20. The items
        // are copied now, so that they can still be checked after the sale.
        var (items, total) = (customer.myBasketItems.ToArray(), 11 * market + 19);

        // Follows the items in basket order, each into the hand and then into its own slot, so a
        // skipped step or a wrong slot runs into the wait's limit.
        foreach (var (item, slot) in items.Zip(station.ItemEmployeeSlot))
        {
            game.Host.WaitUntil(() => item.Parent == station.currentEmployee!.handParent);
            game.Host.WaitUntil(() => item.Parent == slot);
        }

        // The last item lies in its slot, yet the balance is still 700: nothing is paid item by
        // item.
        Assert.Equal((700, station.CustomerBasketParent), (SaveGameData.Balance, customer.Basket.Parent));
        // For unit vectors, 0.9 allows about 26 degrees off facing the station.
        Assert.True(Vector3.Dot(customer.Node.Forward, -station.Node.Forward) > 0.9f);
        game.Host.Wait(ItemSeconds);

        Assert.Equal(700 + total, SaveGameData.Balance, 0.01f);
        // Ten items at 2 above market make 20; the one sold at 1 below does not bring it down to
        // 19.
        Assert.Equal(20, DayFinalizerData.ProfitValue, 0.01f);
        Assert.Contains("EMPLOYEE SOLD: $" + Money.Fixed(total), game.Notices);
        Assert.Contains(SideCheckoutTexts.PraiseForEmployee, praise => game.Notices.Contains(praise.English));
        Assert.Equal((1, 1, 0), (DailyStats.customerServed, DailyStats.HappyCustomer, Shop.CurrentPeopleInside));
        Assert.Equal(11, game.TimesPlayed(SFXClipIndex.Scan));
        Assert.All(items, item => Assert.True(item.IsDestroyed));
        Assert.True(customer.Bag.IsShown && !station.Occupied);

        game.Host.WaitUntil(() => customer.Node.IsDestroyed);
        Assert.Equal(0.02f, XPFill.fill, 0.001f);
        Assert.Empty(station.CustomerBasketParent.Children);
        Assert.Same(station.ItemEmployeeSlot[0], Occupy.FirstFree(station.ItemEmployeeSlot));
    }

    [Fact]
    public void A_kill_at_any_moment_of_a_sale_keeps_its_money_and_experience_together()
    {
        // Two items at $3 turn 700 into 706. Only these two pairs are whole: "$706.00 and 0.00"
        // would mean that the money was kept without its experience.
        string[] whole = ["$700.00 and 0.00", "$706.00 and 0.02"];
        var writes = Kills.BetweenEveryWrite(
            () => WithStations(1),
            game =>
            {
                var customer = game.SendToRegister(Pasta(2));
                game.Host.WaitUntil(() => customer.Bag.IsShown);
            },
            game => Assert.Contains($"${Money.Fixed(SaveGameData.Balance)} and {XPFill.fill:0.00}", whole));

        // Without a single write the check above would have had nothing to test.
        Assert.True(writes > 0);
    }

    [Theory]
    [InlineData("Pasta")]
    [InlineData("Discontinued")]
    public void A_customer_who_passed_over_a_pricy_product_names_it_and_is_not_happy(string id)
    {
        using var game = WithStations(1);
        var customer = game.SendToRegister(Pasta(1));
        // The flag starts out true, so finding it false at the end shows that the sale cleared it.
        var pricy = new SlotData { someoneDesire = true, ClassList = { new ItemClass { ItemID = id } } };
        (customer.pricySlot, customer.unsatisfied) = (pricy, true);

        game.Host.WaitUntil(() => customer.Bag.IsShown);

        Assert.Contains(id + CustomerTexts.WasTooPricy.English, game.Notices);
        Assert.Equal((0, 1, false), (DailyStats.HappyCustomer, DailyStats.AngryCustomer, pricy.someoneDesire));
    }

    [Fact]
    public void When_both_stations_are_taken_everyone_waits_for_the_first_and_is_served_in_turn()
    {
        using var game = WithStations(2);
        // The first customer's six items keep station 0 busy after the second customer, with one,
        // has been served at station 1.
        NPC[] customers = [.. Enumerable.Range(0, 8).Select(i => game.SendToRegister(Pasta(i == 0 ? 6 : 1)))];

        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 0], customers.Select(one => Stations.IndexOf(one.currentSideCashier!)));
        game.Host.WaitUntil(() => customers[1].Bag.IsShown);
        // From here station 1 is free but must stay so: those already queuing at station 0 do not
        // switch. The clock's limit ends the loop if the queue stalls, and the unpaid items then
        // show in the balance: 6 + 7 items at $3 make 39.
        while (Shop.CurrentPeopleInside > 0 && game.Stage.Clock.Now < 120)
        {
            game.Host.Step();
            Assert.False(Stations[1].Occupied);
            Assert.InRange(Stations[0].CustomerBasketParent.Children.Count, 0, 1);
        }

        Assert.Equal(700 + 13 * 3, SaveGameData.Balance);
    }

    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, false, false, true)]
    [InlineData(1, true, false, false)]
    [InlineData(1, true, true, true)]
    public void Customers_go_to_an_employee_unless_the_shopkeeper_stands_ready(
        int stations, bool atRegister, bool serving, bool goesToEmployee)
    {
        using var game = WithStations(stations);
        if (atRegister)
            game.Shopkeeper.EnterRegister();
        if (serving)
        {
            // The shopkeeper is still idle, so this customer comes to the register and keeps it
            // busy when the next one chooses.
            game.SendToRegister(Pasta(1));
            game.Shopkeeper.WaitForCustomer();
        }

        Assert.Equal(goesToEmployee, game.SendToRegister(Pasta(1)).currentSideCashier is not null);
    }

    /// <summary>
    /// Each wage is 50, so two employees turn 700 into 600 and then 500. Any balance above zero
    /// pays in full, even into debt: 30 becomes -20. A wage that falls due at zero or below is not
    /// paid and ends the payments, so the 100 added later stays whole: -20 becomes 80, and 0
    /// becomes 100.
    /// </summary>
    [Theory]
    [Trait("Category", "Long")]
    [InlineData(2, 700, 600, 500)]
    [InlineData(1, 30, -20, 80)]
    [InlineData(1, 0, 0, 100)]
    public void Each_employee_greets_once_and_is_paid_until_a_wage_finds_no_money(
        int stations, float balance, float afterFirstWage, float atTheEnd)
    {
        using var game = WithStations(stations, balance);
        int Greetings() => game.Notices.Count(notice => SideCheckoutTexts.Greetings.Any(one => one.English == notice));
        // Long frames keep the half hour of game time affordable: 599 seconds take about 5,990
        // steps.
        game.Host.FrameTime = 0.1f;
        game.Host.WaitUntil(() => Greetings() == stations);

        // Stops just short of the first wage at 600 seconds; the next wait steps over it.
        game.Host.Wait(599);
        Assert.Equal(balance, SaveGameData.Balance);
        game.Host.Wait(2);
        Assert.Equal(afterFirstWage, SaveGameData.Balance);
        Assert.Equal(balance > 0, game.Notices.Contains(SideCheckoutTexts.WagePaid.English));
        game.Host.Wait(5);
        // The opening greetings have gone from the notices by now, so zero means that the wage
        // brought no new one.
        Assert.Equal(0, Greetings());

        game.Host.Wait(600);
        if (afterFirstWage <= 0)
        {
            SaveGameData.AddBalance(100);
            // Runs past the time of a third wage, which must not be taken although there is money
            // again.
            game.Host.Wait(606);
        }

        Assert.Equal(atTheEnd, SaveGameData.Balance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Moving_the_station_strands_nobody_who_is_coming_waiting_or_being_served(bool duringSale)
    {
        using var game = WithStations(1);
        var station = Stations[0];
        game.Shopkeeper.Approach(station.Node);
        NPC[] customers = [game.SendToRegister(Pasta(4)), game.SendToRegister(Pasta(1))];
        // Otherwise the station is lifted at once, while both customers are still on their way.
        if (duringSale)
            game.Host.WaitUntil(() => station.EmployeeItem.Count > 0);

        game.Shopkeeper.Lift(station.Node).Wait(8).Place(Elsewhere, 180);

        game.Host.WaitUntil(() => customers.All(customer => customer.Node.IsDestroyed), within: 60);
        // All five items are paid for at $3 each, so 700 becomes 715 in both cases.
        Assert.Equal((715, 0), (SaveGameData.Balance, Shop.CurrentPeopleInside));
    }

    [Fact]
    public void A_station_is_unpacked_moved_only_while_closed_kept_over_a_relaunch_and_sold()
    {
        var shop = new SavedShop();
        shop.Crate(FurnitureKind.SideCashier);
        using var game = Playthrough.InShop(shop.Write);
        game.Spawner.StopRoutines();
        game.Shopkeeper.Unpack(game.Crates[0]).Place(new(2.5f, 0, 31.5f), 180);
        // This flip opens the shop, so the key brings only the notice; the next flip closes it and
        // the move goes through.
        game.Shopkeeper.FlipSign().Approach(Stations[0].Node).Press(Key.M);
        Assert.Contains(SideCheckoutTexts.CloseToMove, game.Notices);
        game.Shopkeeper.FlipSign().Move(Stations[0].Node, new(4.5f, 0, 32.5f), 180);
        // Read from the station itself, so the relaunch is compared with where it really came to
        // stand.
        var place = Stations[0].Node.Position;

        game.Relaunch();
        Assert.Equal(place, Assert.Single(Stations).Node.Position);
        game.Shopkeeper.Sell(Stations[0].Node);
        Assert.Equal(914.99f, SaveGameData.Balance, 0.001f);
        Assert.Null(game.SendToRegister(Pasta(1)).currentSideCashier);

        // A second relaunch shows that the sale reached the save, not just the running shop.
        game.Relaunch();
        Assert.Empty(Stations);
    }

    /// <summary>
    /// The sums in these tests rest on the default price of 3.
    /// </summary>
    private static (string, float)[] Pasta(int items, float price = 3) =>
        [.. Enumerable.Repeat(("Pasta", price), items)];

    private static Playthrough WithStations(int count, float balance = 700)
    {
        var shop = new SavedShop { Balance = balance };
        // Stations stand 3 apart along x, at 1.5 and 4.5 for two.
        for (var i = 0; i < count; i++)
            shop.Furniture(FurnitureKind.SideCashier, new(1.5f + 3 * i, 0, 32.5f), yaw: 180);

        return Playthrough.InShop(shop.Write).After(game => game.Spawner.StopRoutines());
    }
}
