/*
 * Checks how shelf levels are restored, both from their own records and by converting a file in
 * the older format. The conversion tests share StartConverting, which saves three units under the
 * older keys and starts the game from the title, and then follow the conversion by watching for
 * the older file to go. Results are read after a relaunch through Levels, which lines up the
 * levels of all units in one list.
 */
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Products;
using static OpenAisle.Tests.Game.Products.Aisle;

namespace OpenAisle.Tests.Game.Products;

public sealed class ShelfRestoreTests
{
    /// <summary>
    /// Opens the file anew on each read, so loops that wait on it notice when it goes.
    /// </summary>
    private static bool OlderFileExists => SaveFiles.Open(SaveFiles.OlderShelves).Exists;

    [Fact]
    public void Each_level_comes_back_from_its_own_record_whatever_is_wrong_with_the_others()
    {
        using var aisle = new Aisle().Stocked("Discontinued", 4, 9);
        aisle.Saved.Stock(aisle.UnitId, "Level2", "Rice", 0, 4.5f).Stock(aisle.UnitId, "Level3", "Cereal", 99, 6);
        // Record takes the price before the count, unlike Stock and AssertHolds: 2, 3 here comes
        // back as three items at 2.
        aisle.Saved.With(aisle.UnitId + "Level4_Data", Record("Water", 2, 3, assigned: ""), SaveFiles.ShelfLevels);

        aisle.Enter().Keeper.Wait(1);

        var levels = aisle.Unit.shelfBars;
        AssertHolds(levels[0], "", 0, 0);
        AssertHolds(levels[1], "", 0, 4.5f);
        // The saved count of 99 is cut to the 16 that come back.
        AssertHolds(levels[2], "Cereal", 16, 6);
        AssertHolds(levels[3], "Water", 3, 2);
        // An emptied level still keeps its assigned product (Rice), and a level saved with none
        // assigned takes it from its goods (Water).
        Assert.Equal(["", "Rice", "Cereal", "Water"], levels.Select(level => level.npcItemHeld));
        var tag = levels[1].slotDataL[0].myPriceSetParent01;
        Assert.Equal(("4.50$", Catalogue.Find("Rice")!.ItemImage), (tag.priceText.Text, tag.myImage.Sprite));
    }

    [Fact]
    public void Older_shelves_are_converted_whole_before_their_file_goes_and_the_player_is_let_in()
    {
        using var game = StartConverting();

        game.Host.WaitUntil(() => Loader.ShelfInit > 0);
        var covered = 0f;
        // Steps one frame at a time, so the eraser is shown to be out of reach in each frame until
        // the older file is gone.
        for (; OlderFileExists; game.Host.Step())
        {
            Assert.False(game.Shopkeeper.CanTap(Hub.EraserButton.Node));
            covered += Loader.optimizeLoading.IsActive ? game.Host.FrameTime : 0;
        }

        // Its bar fills at a steady pace, whatever the conversion does.
        var bar = Loader.optimizeLoading.AllInTree<updateLoad>().Single().Node.Get<Picture>();
        Assert.Equal(covered / 20, bar.Fill, 0.01f);
        // Rules out an empty or a full bar, where the comparison above would say little about the
        // pace.
        Assert.InRange(bar.Fill, 0.05f, 0.95f);
        Assert.Equal((12, 12), (Loader.ShelfInit, Loader.ShelfCompleted));
        Assert.True(Hub.HUD.IsActive && !Loader.optimizeLoading.IsActive);

        game.Relaunch();
        AssertConverted(game);
    }

    [Fact]
    public void A_game_killed_while_it_converts_loses_nothing()
    {
        using var game = StartConverting();
        game.Host.WaitUntil(() => SaveFiles.Open(SaveFiles.ShelfLevels).Exists);
        // There are twelve levels to convert, so one to eleven keys means that the relaunch below
        // interrupts the work partway.
        Assert.InRange(SaveFiles.Open(SaveFiles.ShelfLevels).Keys.Count, 1, 11);

        game.Relaunch();
        game.Host.WaitUntil(() => !OlderFileExists);
        game.Relaunch();

        AssertConverted(game);
    }

    [Fact]
    public void A_price_set_after_a_conversion_does_not_bring_the_older_format_back()
    {
        using var game = StartConverting();
        game.Host.WaitUntil(() => !OlderFileExists);

        // Changing a price writes the older file again. The next launch must take the new price of
        // 4 from it, keep the two items, and remove the file once more.
        game.Shopkeeper.ChangePrice(Levels(game)[0], 4);
        Assert.True(OlderFileExists);
        game.Relaunch();

        AssertHolds(Levels(game)[0], "Pasta", 2, 4);
        Assert.False(OlderFileExists);
    }

    private static Playthrough StartConverting()
    {
        var shop = new SavedShop();

        // The first piece to come back is no shelving unit, so for a while no level has begun to convert.
        shop.Furniture(FurnitureKind.Warehouse, new Vector3(14, 0, 36.25f), yaw: 180);
        var units = Enumerable.Range(0, 3).Select(i => shop.Furniture(Shelf, new(2 + 2 * i, 0, 33.4f), 180)).ToList();
        void Older<T>(int unit, string key, T value) => shop.With(units[unit] + key, value, SaveFiles.OlderShelves);

        Older(0, "Level1Slot1", "Pasta");
        Older(0, "Level1Slot2", "Pasta");
        // The price of a single slot must lose to the level's 3.5.
        Older(0, "Level1Slot2_currentPrice", 99f);
        Older(0, "Level1_globalPrice", 3.5f);
        Older(0, "Level2npcHeld", "Cereal");
        Older(0, "Level2_globalPrice", 6f);
        Older(1, "Level1Slot1", "Water");
        // A product that does not come back leaves one Water on this level, and with no price
        // saved the level restores at 0.
        Older(1, "Level1Slot2", "Discontinued");
        Older(2, "Level4Slot3", "Rice");
        Older(2, "Level4Slot9", "Rice");
        Older(2, "Level4_globalPrice", 5f);
        return Playthrough.AtTitle(shop.Write).After(game => game.Shopkeeper.ChooseLanguage(0).Start());
    }

    /// <summary>
    /// Sorting by UniqueID makes the positions predictable: with four levels a unit, index 4 is the
    /// second unit's first level and index 11 the third unit's last. This relies on the ids sorting
    /// in the order the units were saved.
    /// </summary>
    private static List<ShelfData> Levels(Playthrough game) =>
        [.. game.Stage.Running<ShelfDataHolder>().ToList().OrderBy(unit => unit.UniqueID).SelectMany(unit => unit.shelfBars)];

    private static void AssertConverted(Playthrough game)
    {
        var levels = Levels(game);
        AssertHolds(levels[0], "Pasta", 2, 3.5f);
        AssertHolds(levels[1], "", 0, 6);
        AssertHolds(levels[4], "Water", 1, 0);
        AssertHolds(levels[11], "Rice", 2, 5);
        Assert.Equal(["Pasta", "Cereal", "Water", "Rice"], levels.Select(level => level.npcItemHeld).Where(id => id != ""));
    }
}
