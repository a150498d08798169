/*
 * Checks the tag that tells a restocker which product and price an empty level should get:
 * choosing, replacing, refusing and cancelling it. The tests work on a single Aisle whose saved
 * shop includes a restocker, because the tag is not offered without one. The exception uses a
 * Shift, where a restocker is already at work on the level. Most end by asserting that nothing is
 * left busy, since an abandoned panel would block the keeper.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;
using OpenAisle.Tests.Game.Products;
using static OpenAisle.Tests.Game.Products.Aisle;

namespace OpenAisle.Tests.Game.Staff;

public sealed class RestockTagTests
{
    [Fact]
    public void A_second_tag_replaces_the_first_and_survives_a_relaunch()
    {
        using var aisle = WithRestocker(new Aisle());

        aisle.Keeper.TagLevel(aisle.Level, "Pasta", 3.5f).TagLevel(aisle.Level, "Cereal", 5.25f).Wait(1.1f);

        Assert.Contains(RestockTagTexts.Accepted.English, aisle.Game.Notices);
        Assert.Equal("5.25$", aisle.Level.itemPriceChange.priceSet.priceText.Text);
        AssertNothingIsBusy(aisle.Level);
        // The label above could be right in memory alone; after the relaunch the second product
        // and its price must come from the saves.
        aisle.Game.Relaunch();
        Assert.Equal(("Cereal", 5.25f), (aisle.Level.npcItemHeld, aisle.Level.UniversalPrice));
    }

    [Fact]
    public void The_picker_lists_what_the_unit_takes_refuses_the_rest_and_closes_on_Escape()
    {
        using var aisle = WithRestocker(new Aisle());

        aisle.Keeper.PressRestockTag(aisle.Level);
        // The sequences are compared in order, so the tiles must follow the catalogue as well as
        // match the unit's tier.
        Assert.Equal(
            Catalogue.ByTier(aisle.Unit.Capable[0]).Select(product => product.ItemNameENG),
            aisle.Game.Stage.Running<RestockItemData>().ToList().Select(tile => tile.ItemHeld));

        aisle.Keeper.PickProduct("Pizza");
        Assert.Contains(RestockTagTexts.Refused.English, aisle.Game.Notices);
        // A refusal leaves the picker open and the player held, so another product can still be
        // chosen.
        Assert.True(Hub.restockerChangeUI.IsActive && Hub.CurrentPriceSetting && !Hub.playerController.Enabled);

        aisle.Keeper.Press(Key.Escape);
        // Escape must also leave the level without a product.
        Assert.Equal((false, ""), (Hub.restockerChangeUI.IsActive, aisle.Level.npcItemHeld));
        AssertNothingIsBusy(aisle.Level);
    }

    [Fact]
    public void A_level_that_holds_an_item_cannot_be_tagged()
    {
        using var aisle = WithRestocker(new Aisle().Stocked("Pasta", 1, 4));

        aisle.Keeper.PressRestockTag(aisle.Level);

        Assert.Contains(RestockTagTexts.NotEmpty.English, aisle.Game.Notices);
        Assert.False(Hub.restockerChangeUI.IsActive);
        AssertNothingIsBusy(aisle.Level);
    }

    [Fact]
    public void An_empty_level_cannot_be_tagged_while_a_restocker_is_bringing_its_goods()
    {
        // The level lacks everything it can hold, so it is empty and the refusal below can come
        // only from the restocker's claim.
        using var shift = new Shift(Shift.LevelSize).Begin();
        var level = shift.Unit.shelfBars[0];
        // The keeper walks over before the wait, so that the press follows at once when the stage
        // is reached.
        shift.Keeper.Approach(level.itemPriceChange.Node);
        shift.UntilAt(JobStage.Lifting);

        shift.Keeper.PressRestockTag(level);

        Assert.Contains(ProductTexts.EmployeeAtWork, shift.Game.Notices);
        Assert.False(Hub.restockerChangeUI.IsActive || Hub.CurrentPriceSetting);
        Assert.True(Hub.playerController.Enabled);
    }

    [Fact]
    public void Without_a_restocker_no_tag_is_offered()
    {
        using var aisle = new Aisle().Enter();

        aisle.Keeper.Approach(aisle.Level.itemPriceChange.Node).Wait(0.1f);

        // The price can still be changed here; the tag alone is missing.
        Assert.Equal((true, false), (Hub.ChangePrice.IsActive, Hub.restockerTag.IsActive));
    }

    /// <summary>
    /// The restocker goes into the saved shop before Enter, so it is there when the shop loads.
    /// </summary>
    private static Aisle WithRestocker(Aisle aisle)
    {
        aisle.Saved.Furniture(FurnitureKind.Restocker, new Vector3(1.5f, 0, 30.5f));
        return aisle.Enter();
    }
}
