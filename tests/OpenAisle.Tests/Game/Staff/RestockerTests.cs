/*
 * Follows a restocker through whole jobs: choosing a box and a level, waiting for customers,
 * filling, returning or binning the box, and going home. A Shift is made with the number of items
 * each level lacks; Begin starts it with a box of 8 unless told otherwise, and Enter starts it
 * with the boxes the test saved itself. Tests then wait for a stage or for everyone to be home.
 * Many end with a relaunch or a kill, because level and box are saved separately and must still
 * agree on where each item is.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;
using OpenAisle.Tests.Game.Products;
using static OpenAisle.Tests.Game.Staff.Shift;

namespace OpenAisle.Tests.Game.Staff;

public sealed class RestockerTests
{
    [Fact]
    public void A_box_goes_round_the_levels_that_want_it_and_back_to_where_it_lay()
    {
        using var shift = new Shift(3, 0, 3).Begin();

        shift.UntilAt(JobStage.Fetching);
        Assert.True(shift.Box.NPCHolding && shift.Box.npcCanvas.IsShown && Hub.stockerProgress);
        // Levels are claimed one at a time; the third also lacks goods but is not yet taken.
        Assert.Equal([true, false, false], shift.Unit.shelfBars.Take(3).Select(level => level.stockerUse));
        shift.UntilAllAreHome();
        shift.Keeper.Wait(1);

        shift.AssertNothingIsClaimed();
        Assert.All(shift.Unit.shelfBars.Take(3), level => Aisle.AssertHolds(level, Product, LevelSize, Price));
        Assert.Empty(shift.Game.Notices);
        shift.Game.Relaunch();
        shift.Until(() => Shop.CurrentBoxInScene.Count > 0);
        // 8 items less two gaps of 3 leave 2 in the box, beside three full levels.
        Assert.Equal((2, 3 * LevelSize + 2), (shift.Box.activeOccupiedSlot, shift.Items));
        Assert.True(IsNear(shift.Box.Node, BoxPlace, 0.1f));
    }

    [Fact]
    public void A_kill_at_any_moment_of_its_fill_leaves_each_item_in_the_box_or_on_the_level()
    {
        // The level's items before the job plus the box of 8; no kill may change this sum.
        const int Before = LevelSize - 3 + 8;
        // Each pass lets one more write through before the kill. The loop ends with the first run
        // that finishes with writes to spare.
        for (var writes = 0; ; writes++)
        {
            using var shift = new Shift(3).Begin();
            shift.Game.KillAfterWrites(writes);
            shift.UntilAt(JobStage.Fetching);
            shift.UntilAllAreHome();
            if (!shift.Game.IsKilled)
            {
                // Guards the loop itself: a job that hardly wrote anything would pass without
                // testing much.
                Assert.True(writes > 2);
                return;
            }

            shift.Game.RelaunchAfterKill();
            shift.Until(() => Shop.CurrentBoxInScene.Count > 0);
            Assert.Equal(Before, shift.Items);
        }
    }

    [Fact]
    public void An_item_bought_from_a_level_that_is_being_filled_leaves_the_items_still_in_the_box_off_its_record()
    {
        using var shift = new Shift(3).Begin();
        shift.UntilAt(JobStage.Filling);

        // The single write allowed goes to the purchase, so what the fill would record later is
        // lost.
        shift.Game.KillAfterWrites(1);
        Aisle.Buy(shift.Unit.shelfBars[0].slotDataL[0]);
        shift.Game.RelaunchAfterKill();
        shift.Until(() => Shop.CurrentBoxInScene.Count > 0);

        // The level comes back with what it held before the job less the item bought, and the box
        // with its full 8. Had the purchase counted the items already delivered, they would exist
        // twice.
        Assert.Equal((LevelSize - 3 - 1, 8), (shift.Unit.shelfBars[0].ItemCurrentlyOccupy, shift.Box.activeOccupiedSlot));
    }

    [Fact]
    public void It_waits_for_a_customer_before_it_lifts_and_before_it_carries_and_says_so()
    {
        using var shift = new Shift(3).Begin();
        var speech = shift.Stocker.notifyText;
        // The first pass holds it up beside the box, the second after it has lifted the box but
        // before it leaves.
        foreach (var carrying in new[] { false, true })
        {
            shift.Unit.SomeoneAtShelf = true;
            shift.Keeper.Wait(8);
            Assert.True(speech.Node.IsActive && IsNear(shift.Stocker.Node, BoxPlace));
            Assert.StartsWith("One moment, boss", speech.Text);
            // The fetching flag is up while it waits to lift and down once it carries, so others
            // are not kept waiting.
            Assert.Equal((carrying, !carrying), (shift.IsCarrying, Hub.stockerProgress));

            shift.Unit.SomeoneAtShelf = false;
            shift.Keeper.Wait(0.2f);
            Assert.False(speech.Node.IsActive);
        }

        // A gap of 3 leaves 5 of the 8, which shows that the job went on after both waits.
        shift.Until(() => shift.Box.activeOccupiedSlot == 5);
    }

    /// <summary>
    /// With 8 items the box is emptied into a wholly empty level; with 0 there is nothing to
    /// deliver and it goes straight to the dumpster.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(0)]
    public void A_box_that_it_empties_or_finds_empty_is_binned_and_leaves_the_saves(int items)
    {
        using var shift = new Shift(LevelSize).Begin(items);
        var id = shift.Box.UniqueID;

        shift.Until(() => shift.Boxes.Count == 0);
        Assert.True(IsNear(shift.Stocker.Node, Hub.dumpsterWaypoint.Position));
        shift.UntilAllAreHome();

        Assert.Equal(0, shift.Stocker.stockAnimator.LayerWeight(StockerAI.CarryingLayer));
        // The box's identity must be gone from both files, or its keys would stay there for good.
        var keys = SaveFiles.Open(SaveFiles.BoxSlots).Keys.Concat(SaveFiles.MainFile.Keys);
        Assert.DoesNotContain(keys, key => key.Contains(id));
        shift.Game.Relaunch();
        shift.Keeper.Wait(1);
        Assert.Equal((0, items), (shift.Boxes.Count, shift.Items));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_box_whose_saves_name_an_unknown_product_is_not_binned_when_it_looks_empty(int items)
    {
        using var shift = new Shift(LevelSize);
        var id = shift.Saved.Box(Product, items, BoxPlace + Vector3.UnitY * 0.1f);
        // The ninth slot names a product the catalogue lacks. The box counts as empty without it,
        // but binning would destroy the player's record.
        shift.Saved.With($"{id}Slot8", "Moon Cheese", SaveFiles.BoxSlots);
        shift.Enter();

        // Long enough for the job to begin and end, since everyone is also at home before it
        // starts.
        shift.Keeper.Wait(30);
        shift.UntilAllAreHome();
        Assert.Equal(items, shift.Unit.shelfBars[0].ItemCurrentlyOccupy);

        Assert.Equal((1, 0), (shift.Boxes.Count, shift.Box.activeOccupiedSlot));
        Assert.True(IsNear(shift.Box.Node, BoxPlace, 0.1f));
        Assert.Equal("Moon Cheese", SaveFiles.Open(SaveFiles.BoxSlots).Load($"{id}Slot8", ""));
    }

    [Fact]
    public void The_stored_record_names_the_product_even_when_the_first_position_is_sold_meanwhile()
    {
        // The box holds exactly what the level lacks, so the last item ends both.
        using var shift = new Shift(3).Begin(itemsInBox: 3);
        var level = shift.Unit.shelfBars[0];

        // The last item is on its way and the box holds no more, so the next thing the fill does is write its record.
        shift.Until(() => level.ItemCurrentlyOccupy == LevelSize && Hub.itemLerp);
        // Sold in the short time before the fill writes its record, which leaves the first
        // position empty.
        Aisle.Buy(level.slotDataL[0]);
        shift.Until(() => !level.stockerUse);

        // The product's name must therefore come from elsewhere than the first position, and the
        // count must already be one less.
        var record = Aisle.StoredRecord(level)!;
        Assert.False(level.slotDataL[0].Occupied);
        Assert.Equal(
            (Product, Product, LevelSize - 1, Price),
            (record.ItemID, record.npcHeld, record.ItemCount, record.ItemPrice));
        shift.Game.Relaunch();
        Aisle.AssertHolds(shift.Unit.shelfBars[0], Product, LevelSize - 1, Price);
    }

    [Fact]
    public void It_leaves_alone_a_box_in_hand_a_product_that_the_unit_refuses_and_everything_while_a_price_is_set()
    {
        using var shift = new Shift(0, 0);
        shift.Saved.Box("Apple", 8, new Vector3(1, 0.1f, 32));
        shift.Begin();
        var (first, second) = (shift.Unit.shelfBars[0], shift.Unit.shelfBars[1]);
        var box = shift.Boxes.Single(box => box.secretItemId == Product);
        // This level wants apples and a box of them lies ready, but the unit does not take them,
        // so this must never start a job.
        shift.Unit.shelfBars[2].npcItemHeld = "Apple";

        shift.Keeper.PickUp(box);
        // Selling one item opens a gap that the box in the keeper's hand could fill.
        Aisle.Buy(second.slotDataL[^1]);
        shift.Keeper.Wait(4);
        Assert.Null(shift.Stocker.myBox);

        // Marking the level as in use keeps the restocker away between dropping the box and
        // opening the price panel; otherwise it could start in that time.
        second.playerUse = true;
        shift.Keeper.Drop(BoxPlace).OpenPricePanel(first);
        second.playerUse = false;
        shift.Keeper.Wait(3);
        Assert.Null(shift.Stocker.myBox);

        shift.Keeper.SetPrice(5).Wait(0.5f);
        // With the price set, the same box and gap are taken at once, so the panel was what held
        // it back.
        Assert.Equal((box, second), (shift.Stocker.myBox, shift.Stocker.myTargetShelf));
    }

    [Fact]
    public void Two_restockers_fetch_one_after_the_other_and_share_the_work()
    {
        using var shift = new Shift(8, 8);
        shift.Saved.Furniture(FurnitureKind.Restocker, Home - Vector3.UnitZ);
        shift.Saved.Box(Product, 8, BoxPlace + new Vector3(0, 0.1f, 1.5f));
        shift.Begin();

        shift.Until(() => Shop.CurrentStockers.TrueForAll(stocker => stocker.myBox is not null));
        // Checked as soon as both have a box: one already carries, and the other is still on its
        // way to fetch.
        Assert.Single(Shop.CurrentStockers, stocker => stocker.IsCarrying);
        shift.UntilAllAreHome();

        // Two boxes of 8 go into two gaps of 8, so both are emptied and binned.
        Assert.Empty(shift.Boxes);
        shift.AssertNothingIsClaimed();
        Assert.All(shift.Unit.shelfBars.Take(2), level => Aisle.AssertHolds(level, Product, LevelSize, Price));
    }

    [Fact]
    public void The_storage_door_is_open_by_the_time_it_gets_there()
    {
        // The box lies in the storage room and the level is in the shop, so the way leads through
        // the closed door.
        using var shift = new Shift(3).Begin(boxPlace: Plan.FirstStorage.Center.Flat());
        Assert.False(shift.Keeper.Door.currentStatus);

        shift.Until(() => shift.Stocker.Node.Position.X > Plan.ShopRight - 0.3f);

        // The range accepts a door that is almost or fully open, with a degree for rounding.
        Assert.InRange(shift.Keeper.Door.Node.LocalEuler.Y, 70, 91);
        Assert.False(Hub.InteractProgress);
    }

    [Fact]
    public void One_is_ordered_placed_in_the_storage_room_and_is_at_home_there_after_a_relaunch()
    {
        using var game = Playthrough.InShop(new SavedShop { Level = 6, Balance = 1000 }.Write);
        var place = new Vector3(13.25f, 0, 34.25f);

        game.Shopkeeper.WorkDoor().Unpack(game.Shopkeeper.Order("Restocker")[0]).Place(place);
        game.Relaunch();
        game.Shopkeeper.Wait(5);

        var stocker = Assert.Single(Shop.CurrentStockers);
        // It must stand near where it was placed, and its waiting position must agree, or it would
        // walk off to another home.
        Assert.True(IsNear(stocker.Node, place, 0.4f) && IsNear(stocker.waitPosition!, stocker.Node.Position, 0.01f));
    }
}
