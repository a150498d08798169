/*
 * Fills shelf levels from boxes in a running shop and checks the items, the saves, the price panel
 * and the busy flags. Most tests set up an Aisle, enter it, take a box and either complete a fill
 * with FillShelf or start one with BeginFill to interfere while items fly. A level that has no
 * price yet opens the price panel, and its items go on sale only after a price is given.
 * Relaunching then shows whether the saves agree with what was seen.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Products;
using static OpenAisle.Tests.Game.Products.Aisle;

namespace OpenAisle.Tests.Game.Products;

public sealed class FillTests
{
    [Fact]
    public void Items_fly_in_one_by_one_go_on_sale_once_priced_and_survive_a_relaunch()
    {
        using var aisle = new Aisle().WithBox("Pasta", 8).Enter();
        var (game, level) = (aisle.Game, aisle.Level);

        // Half a second in, two of the eight items have been placed and the player cannot move
        // until the fill is over.
        aisle.TakeBox().BeginFill(level).Wait(0.5f);
        Assert.Equal((2, false), (level.ItemCurrentlyOccupy, Hub.playerController.Enabled));
        game.Host.WaitUntil(() => Hub.priceChangeUI.IsActive);
        // Escape must not close the panel of a first fill: the items are already on the level but
        // are not for sale without a price.
        aisle.Keeper.Wait(1).Press(Key.Escape);
        Assert.True(Hub.priceChangeUI.IsActive && level.playerUse);
        Assert.Empty(Shop.CurrentShopItems);

        aisle.Keeper.SetPrice(3.25f).Wait(1);
        AssertHolds(level, "Pasta", 8, 3.25f);
        AssertNothingIsBusy(level);
        Assert.All(level.slotDataL.Take(8), position => Assert.Equal(Vector3.One, position.myValue!.LocalScale));
        Assert.Equal(Record("Pasta", 3.25f, 8), StoredRecord(level));

        // The restored level has to be read from aisle again, since the local variable still
        // points at the one from before the relaunch.
        game.Relaunch();
        AssertHolds(aisle.Level, "Pasta", 8, 3.25f);
        Assert.Equal(0, aisle.ItemsInBox());
    }

    /// <summary>
    /// The rows top up a level that holds 2, fill an empty one, and fill two levels from one box of
    /// 24. Wherever the game is killed, level and box together must hold the starting total, such
    /// as 2 + 8 = 10; a lost or doubled item changes that sum.
    /// </summary>
    [Theory]
    [InlineData("Pasta", 2, 8, 1)]
    [InlineData("", 0, 8, 1)]
    [InlineData("Apple", 3, 24, 2)]
    public void A_kill_at_any_moment_of_a_fill_leaves_each_item_in_the_box_or_on_the_level(
        string stocked, int onLevel, int inBox, int levels)
    {
        // An empty level asks for a price in the middle of the fill. A second level is filled from the same box while
        // the first fill still takes its emptied slots out of the box's saves.
        var product = stocked.Length > 0 ? stocked : "Pasta";
        // Set by the setup step and read by the two steps after it, so it has to live outside the
        // lambdas.
        Aisle? aisle = null;
        var writes = Kills.BetweenEveryWrite(
            () =>
            {
                aisle = new Aisle(stocked == "Apple" ? "GroceryShelf" : Shelf).WithBox(product, inBox);
                if (onLevel > 0)
                    aisle.Stocked(product, onLevel, 3);

                return aisle.Enter().Game;
            },
            _ =>
            {
                aisle!.TakeBox();
                foreach (var level in aisle.Unit.shelfBars.Take(levels))
                    aisle.Keeper.FillShelf(level, 3);

                // Gives the remaining flights time to land and the last slots time to leave the
                // box's saves, so those writes are covered too.
                aisle.Keeper.Wait(3);
            },
            _ => Assert.Equal(
                onLevel + inBox, aisle!.Unit.shelfBars.Sum(level => level.ItemCurrentlyOccupy) + aisle.ItemsInBox()));

        // Without enough writes there would be hardly any moments to kill at, and the test would
        // pass without proving much.
        Assert.True(writes > 2);
    }

    [Fact]
    public void Stepping_back_as_the_price_panel_comes_up_by_itself_picks_nothing_on_it()
    {
        using var aisle = new Aisle().WithBox("Pasta", 8).Enter();
        var slider = Hub.priceChangeUI.Get<PriceMethodHandler>().slider;

        aisle.TakeBox().BeginFill(aisle.Level);
        aisle.Game.Host.WaitUntil(() => Hub.priceChangeUI.IsActive);
        // S both walks backwards and picks the slider on the panel. Pressed as the panel opens,
        // and again 0.3 s later, it must be ignored; after another 0.2 s it counts.
        aisle.Keeper.Press(Key.S).Wait(0.3f).Press(Key.S);
        Assert.False(slider.IsActive);

        aisle.Keeper.Wait(0.2f).Press(Key.S);
        Assert.True(slider.IsActive);
    }

    [Fact]
    public void A_product_that_the_game_does_not_know_stays_in_the_saves_of_its_box_after_a_fill()
    {
        using var aisle = new Aisle();
        var box = aisle.Saved.Box("Pasta", 4, BoxPlace(0) with { Y = 0.3f });
        // The entry is written by hand beside the four known items, in a slot of its own.
        aisle.Saved.With($"{box}Slot5", "Moon Cheese", SaveFiles.BoxSlots);
        aisle.Enter();

        aisle.Keeper.PickUp(aisle.Game.Box(box)).FillShelf(aisle.Level, 3).Wait(2);

        // The fill removes the saved slots of the items it moved. The unknown product never became
        // an item, so its entry must be the only one left under this box's id.
        var slots = SaveFiles.Open(SaveFiles.BoxSlots);
        var left = slots.Keys.Where(key => key.StartsWith(box, StringComparison.Ordinal));
        Assert.Equal(["Moon Cheese"], left.Select(key => slots.Load(key, "")));
        AssertHolds(aisle.Level, "Pasta", 4, 3);
    }

    [Theory]
    [InlineData(Shelf, "Pasta")]
    [InlineData("Shelving - Prefab", "Water")]
    [InlineData("Fridge", "Milk")]
    [InlineData("Fridge", "Cola")]
    [InlineData("Freezer", "Pizza")]
    [InlineData("GroceryShelf", "Apple")]
    [Trait("Category", "Long")]
    public void Every_level_of_every_unit_can_be_filled_repriced_and_erased(string kind, string product)
    {
        const int MostLevels = 8;
        using var aisle = new Aisle(kind);
        // The number of levels is known only once the game runs, but boxes must be saved before
        // that. So the largest number is prepared, one box of two items for each possible level.
        for (var box = 0; box < MostLevels; box++)
            aisle.WithBox(product, 2);

        var levels = aisle.Enter().Unit.shelfBars;
        foreach (var (box, level) in levels.Index())
        {
            // Each level gets a price of its own, 5 for the third one for example, so a change
            // that reached the wrong level would show. The box goes back to its place to free the
            // hands for the next.
            aisle.TakeBox(box).FillShelf(level, 2).ChangePrice(level, 3 + box).Drop(BoxPlace(box));
            AssertHolds(level, product, 2, 3 + box);
        }

        aisle.Keeper.TakeEraser();
        foreach (var level in levels)
            aisle.Keeper.Erase(level);

        Assert.Empty(Shop.CurrentShopItems);
    }

    [Fact]
    public void Topping_up_asks_no_price_and_leaves_in_the_box_what_does_not_fit()
    {
        // 11 on the level and 8 in the box make 19 for 16 positions, so 3 must stay in the box.
        // The level already has a price, so the fill needs none.
        using var aisle = new Aisle().Stocked("Pasta", 11, 4).WithBox("Pasta", 8).Enter();

        aisle.TakeBox().FillShelf(aisle.Level).Wait(1);
        AssertNothingIsBusy(aisle.Level);
        aisle.Game.Relaunch();

        AssertHolds(aisle.Level, "Pasta", 16, 4);
        Assert.Equal(3, aisle.ItemsInBox());
    }

    /// <summary>
    /// The rows cover a different product, a full level, a level claimed by a restocker, an empty
    /// box and a product that does not suit the unit.
    /// </summary>
    [Theory]
    [InlineData(3, "Rice", 8, false, "NEED THE SAME ITEM!")]
    [InlineData(16, "Pasta", 8, false, "THE SHELF IS FULL")]
    [InlineData(3, "Pasta", 8, true, "WAIT TILL EMPLOYEE FINISH!")]
    [InlineData(0, "Pasta", 0, false, "EMPTY BOX")]
    [InlineData(0, "Milk", 8, false, "THIS ITEM CANT BE PLACED HERE")]
    public void A_fill_that_places_nothing_says_why_and_changes_nothing(
        int stock, string product, int inBox, bool claimed, string notice)
    {
        using var aisle = new Aisle().Stocked("Pasta", stock, 4).WithBox(product, inBox).Enter();
        var level = aisle.Level;
        // Set by hand to stand for an employee at work on the level.
        level.stockerUse = claimed;

        aisle.TakeBox().FillShelf(level);

        Assert.Contains(notice, aisle.Game.Notices);
        AssertNothingIsBusy(level);
        Assert.Equal(inBox, aisle.ItemsInBox());
        aisle.Game.Relaunch();
        // A level saved with no items shows no product but keeps its price of 4, and the next line
        // shows that it stays assigned to Pasta.
        AssertHolds(aisle.Level, stock > 0 ? "Pasta" : "", stock, 4);
        Assert.Equal("Pasta", aisle.Level.npcItemHeld);
    }

    [Fact]
    public void With_an_empty_box_in_hand_the_fill_prompt_says_that_the_box_is_empty()
    {
        using var aisle = new Aisle().Stocked("Pasta", 3, 4).WithBox("Pasta", 0).WithBox("Pasta", 8).Enter();
        // Reads the labels anew on each call, because the prompt changes with the box in hand.
        string Words() => string.Join(" ", Hub.Fill.AllInTree<Label>().Select(label => label.Text));

        // On a stocked level the press stops without a word, so the prompt has to say it first.
        aisle.TakeBox(0).Approach(aisle.Level.Node).Wait(0.1f);
        Assert.Equal((true, true), (aisle.Keeper.IsOffered(Hub.Fill), Words().Contains("Box is empty")));
        aisle.Keeper.Use(Hub.Fill).Wait(1);
        AssertHolds(aisle.Level, "Pasta", 3, 4);

        aisle.Keeper.ThrowAway().PickUp(aisle.Box(1)).Approach(aisle.Level.Node).Wait(0.1f);
        Assert.Contains("Fill shelf", Words());
    }

    [Fact]
    public void An_item_put_where_one_was_sold_is_charged_at_the_price_of_its_level()
    {
        using var aisle = new Aisle().Stocked("Pasta", 2, 4).WithBox("Pasta", 4).Enter();
        var level = aisle.Level;
        level.slotDataL.Take(2).ToList().ForEach(Buy);
        // Once sold out, the level's record keeps Pasta and the level price of 4, while ItemPrice
        // drops to 0. An erased level differs: it keeps ItemPrice as well.
        Assert.Equal(Record("", 4, 0, "Pasta") with { ItemPrice = 0 }, StoredRecord(level));
        // The panel is opened with the product named, and the empty level is repriced from 4 to 3
        // before the fill.
        level.itemPriceChange.TagSetPrice("Pasta");
        aisle.Keeper.Wait(0.1f).SetPrice(3);

        aisle.TakeBox().FillShelf(level);

        // Positions 0 and 1 reuse the blanked records of sold items and 2 and 3 do not; all four
        // must charge 3.
        AssertHolds(level, "Pasta", 4, 3);
    }

    [Fact]
    public void A_customer_who_empties_the_first_position_during_a_fill_does_not_cost_the_level_its_stock()
    {
        using var aisle = new Aisle().Stocked("Pasta", 2, 4).WithBox("Pasta", 1).Enter();

        aisle.TakeBox().BeginFill(aisle.Level);
        // One of the two items is sold while the one from the box is under way, so 2 - 1 + 1
        // leaves 2. After the relaunch they must fill the first positions without a gap.
        Buy(aisle.Level.slotDataL[0]);
        aisle.Keeper.Wait(2);
        aisle.Game.Relaunch();

        AssertHolds(aisle.Level, "Pasta", 2, 4);
    }

    [Fact]
    public void A_fill_finishes_with_the_box_that_it_began_with()
    {
        using var aisle = new Aisle().WithBox("Pasta", 3).WithBox("Rice", 5).Enter();

        aisle.TakeBox().FillShelf(aisle.Level);
        // The box in hand is swapped while the fill waits for its price. The fill must still empty
        // the Pasta box and leave the 5 Rice alone.
        Hub.GlobalBoxData = aisle.Box(1);
        aisle.Keeper.SetPrice(3).Wait(1);
        aisle.Game.Relaunch();

        Assert.Equal((3, 0, 5), (aisle.Level.ItemCurrentlyOccupy, aisle.ItemsInBox(0), aisle.ItemsInBox(1)));
    }

    // On the way up from the box, and on the way down onto the shelf. Hidden on the way down, a flight would end by
    // itself, so it is hidden on the way up.
    [Theory]
    [InlineData(0.06f, true)]
    [InlineData(0.06f, false)]
    [InlineData(0.2f, true)]
    public void A_flight_cut_short_does_not_hold_up_the_rest(float after, bool destroyed)
    {
        // Stocked with no items but a price of 4, so the fill is not held up by the price panel.
        using var aisle = new Aisle().Stocked("Pasta", 0, 4).WithBox("Pasta", 3).Enter();
        aisle.TakeBox().BeginFill(aisle.Level).Wait(after);
        var item = aisle.Level.slotDataL[0].myValue!;
        // Makes sure that the item is still flying; cutting short a finished flight would test
        // nothing.
        Assert.True(Hub.itemLerp);

        if (destroyed)
            item.Destroy();
        else
            item.Hide();

        aisle.Keeper.Wait(1);
        Assert.Equal(0, aisle.ItemsInBox());
        AssertNothingIsBusy(aisle.Level);
    }

    [Fact]
    public void A_drink_stands_up_in_a_fridge_and_chilled_food_takes_the_position_back_to_its_own_pose()
    {
        using var aisle = new Aisle("Fridge").Stocked("Cola", 1, 3).WithBox("Milk", 1).Enter();
        // Position 0 has been turned for the drink, so the pose of an unused position is read from
        // its neighbour.
        var (position, ownPose) = (aisle.Level.slotDataL[0], aisle.Level.slotDataL[1].Node.LocalRotation);
        Assert.Equal((1.3f, Quaternion.Identity), (position.Node.LocalPosition.Y, position.Node.LocalRotation));
        Buy(position);

        aisle.TakeBox().FillShelf(aisle.Level, 4);

        Assert.Equal(ownPose, position.Node.LocalRotation);
        AssertHolds(aisle.Level, "Milk", 1, 4);
    }

    [Fact]
    public void An_erased_level_is_empty_but_keeps_its_product_and_price_for_the_next_fill()
    {
        using var aisle = new Aisle().Stocked("Pasta", 5, 4).WithBox("Pasta", 2).Enter();
        // The last of the five items, kept so that its destruction can be checked after the level
        // has let go of it.
        var item = aisle.Level.slotDataL[4].myValue!;

        aisle.Keeper.TakeEraser().Erase(aisle.Level);
        Assert.True(item.IsDestroyed);
        AssertHolds(aisle.Level, "", 0, 4);
        AssertNothingIsBusy(aisle.Level);
        Assert.Equal(Record("", 4, 0, "Pasta"), StoredRecord(aisle.Level));

        aisle.Game.Relaunch();
        // No price is passed: the remembered 4 must be enough for the level to go straight on
        // sale.
        aisle.TakeBox().FillShelf(aisle.Level);
        AssertHolds(aisle.Level, "Pasta", 2, 4);
    }
}
