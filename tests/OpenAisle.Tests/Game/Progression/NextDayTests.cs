/*
 * Ends the day while something is unfinished and checks the next morning. Evening prepares a
 * shelf, a box and a closed shop at closing time; each test then starts an action, calls
 * StartNextDay and mostly passes the result to AssertMorning. That helper checks that no mode is
 * left on and that no goods were lost or doubled.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;
using OpenAisle.Tests.Game.Products;

namespace OpenAisle.Tests.Game.Progression;

/// <summary>The day may be ended in the middle of anything, and the morning has the shop whole and free.</summary>
public sealed class NextDayTests
{
    private const string Goods = "Cereal";
    /// <summary>
    /// Ten items in all, the sum that AssertMorning expects to find again.
    /// </summary>
    private const int InBox = 8, OnShelf = 2;
    private const float Price = 5;

    [Fact]
    public void A_box_in_hand_is_there_in_the_morning()
    {
        using var aisle = Evening();
        aisle.TakeBox().StartNextDay();

        AssertMorning(aisle);
        aisle.TakeBox().FillShelf(aisle.Level);
        Assert.True(aisle.Level.ItemCurrentlyOccupy > OnShelf);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(6)]
    public void A_fill_that_runs_on_behind_the_statement_neither_loses_nor_doubles_an_item(float readingTime)
    {
        using var aisle = Evening();
        aisle.TakeBox().BeginFill(aisle.Level).ReadStatement();
        // Proves that the fill is still running behind the statement; otherwise the test would not
        // cover what it is for.
        Assert.True(Hub.moveProgress);
        aisle.Keeper.Wait(readingTime).StartNextDay();

        AssertMorning(aisle);
    }

    [Fact]
    public void A_piece_that_was_being_moved_stands_where_it_stood()
    {
        using var aisle = Evening();
        var stood = aisle.Unit.Node.Position;
        // The ghost is held at another spot but not placed, so the unit must be back at its old
        // position.
        aisle.Keeper.Lift(aisle.Unit.Node).HoldGhostAt(new Vector3(6, 0, 31)).StartNextDay();

        AssertMorning(aisle);
        Assert.Equal(stood, aisle.Unit.Node.Position);
    }

    [Fact]
    public void A_crate_that_was_unpacked_but_not_placed_can_be_placed_in_the_morning()
    {
        using var aisle = Evening(shop => shop.Crate(Aisle.Shelf));
        aisle.Keeper.Unpack(aisle.Game.Crates[0]).StartNextDay();

        AssertMorning(aisle);
        // Single also shows that the crate was neither lost nor doubled by the night.
        aisle.Keeper.Unpack(Assert.Single(aisle.Game.Crates)).Place(new Vector3(6.5f, 0, 33.4f), yaw: 180);
        Assert.Empty(aisle.Game.Crates);
    }

    [Fact]
    public void The_day_does_not_end_under_an_order_and_what_was_just_delivered_is_kept()
    {
        using var aisle = Evening();
        aisle.Keeper.OpenComputer().AddToBasket("Water", 5).Wait(0.1f).Tap("Order");
        // While the order is being handled, N must not bring up the statement.
        Assert.Null(aisle.Keeper.Press(Key.Escape).Press(Key.N).Statement);
        aisle.Game.Host.WaitUntil(() => !Hub.uiBlocker.IsActive);
        aisle.Keeper.Press(Key.Escape).Wait(0.05f).Press(Key.N).StartNextDay();

        AssertMorning(aisle);
        // The box from Evening and the one just delivered.
        aisle.Game.Host.WaitUntil(() => Shop.CurrentBoxInScene.Count == 2, within: 5);
        Assert.Contains(Shop.CurrentBoxInScene, box => box is { secretItemId: "Water", activeOccupiedSlot: 5 });
    }

    [Fact]
    public void The_eraser_does_not_stay_in_hand()
    {
        using var aisle = new Aisle().Enter();
        aisle.Keeper.SkipToClosingTime().FlipSign().TakeEraser().StartNextDay();

        Assert.False(InventoryHandler.holdingSomething);
        // The sign can be used again only if the hands are really free, so opening the shop tests
        // more than the flag.
        aisle.Keeper.FlipSign();
        Assert.True(Shop.Open);
    }

    [Fact]
    public void A_sale_that_was_left_half_done_is_not_on_the_next_bill()
    {
        using var aisle = Evening();
        var (game, keeper) = (aisle.Game, aisle.Keeper);
        game.SendToRegister(("Pasta", 3), ("Water", 2));
        keeper.EnterRegister().ScanAll().StartNextDay();

        AssertMorning(aisle);
        Assert.False(Shop.currentlyCashierMode);
        game.SendToRegister(("Water", 2));
        keeper.EnterRegister().ScanAll();
        // Only the new Water counts; with the three items of the two sales together the total
        // would be 7. Nobody has paid, so the sales add nothing to the balance.
        Assert.Equal((2f, 655f), (BasketTotalPrice.Value, SaveGameData.Balance));
    }

    private static Aisle Evening(Action<SavedShop>? prepare = null)
    {
        var aisle = new Aisle().Stocked(Goods, OnShelf, Price).WithBox(Goods, InBox);
        // Has to come before Enter, which starts the game from this save.
        prepare?.Invoke(aisle.Saved);
        aisle.Enter().Game.After(game => game.Shopkeeper.SkipToClosingTime().FlipSign());
        return aisle;
    }

    private static void AssertMorning(Aisle aisle)
    {
        Aisle.AssertNothingIsBusy(aisle.Level);
        // What is missing from the box must be on the shelf: with five left in the box, the level
        // must hold 8 + 2 - 5 = 5.
        Aisle.AssertHolds(aisle.Level, Goods, InBox + OnShelf - aisle.ItemsInBox(), Price);
        Assert.False(Hub.holdingBox || Hub.buildingPlaceMode || Hub.endDayActive || Shop.Open);
        Assert.False(aisle.Game.Stage.View.Sky!.IsNight || Hub.nextDay.IsActive);
        Assert.Equal("08:00", aisle.Keeper.Clock.clockText.Text);
    }
}
