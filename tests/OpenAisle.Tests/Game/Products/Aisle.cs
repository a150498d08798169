/*
 * Builds a saved shop, starts it and offers the lookups and checks that product tests share. The
 * order matters: the constructor, Stocked and WithBox only add to the saves, and Enter then starts
 * the game from them. Game, Keeper, Unit, Level and Box can be used only after Enter. Dispose
 * closes the game that Enter started.
 */
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Products;

/// <summary>A shop with one unit in the middle of its floor, and boxes beside it.</summary>
internal sealed class Aisle : IDisposable
{
    public const string Shelf = "Shelf - Single";

    /// <summary>
    /// Ids in the order of the WithBox calls; the same index gives a box its place on the floor and
    /// finds it again in the game.
    /// </summary>
    private readonly List<string> boxes = [];

    public Aisle(string kind = Shelf) => UnitId = Saved.Furniture(kind, new Vector3(4, 0, 33.4f), yaw: 180);

    public SavedShop Saved { get; } = new();

    public string UnitId { get; }

    public Playthrough Game { get; private set; } = null!;

    public Shopkeeper Keeper => Game.Shopkeeper;

    /// <summary>
    /// The unit is searched for by its saved id on each access, so it is still found after a
    /// relaunch. A level kept in a variable from before the relaunch is not renewed.
    /// </summary>
    public ShelfDataHolder Unit => Game.Stage.Running<ShelfDataHolder>().ToList().Single(unit => unit.UniqueID == UnitId);

    public ShelfData Level => Unit.shelfBars[0];

    /// <summary>Along a wall, out of the way.</summary>
    public static Vector3 BoxPlace(int index) => new(0.7f, 0, 32 - index);

    /// <summary>
    /// A level that is empty but still assigned has an empty product and its old one in assigned,
    /// which goes to npcHeld. The price fills both ItemPrice and universalGlobal; use "with" where
    /// the two differ.
    /// </summary>
    public static SaveableItemData Record(string product, float price, int count, string? assigned = null) => new()
    {
        ItemID = product,
        ItemPrice = price,
        ItemCount = count,
        npcHeld = assigned ?? product,
        universalGlobal = price,
    };

    /// <summary>
    /// The key joins the unit's id, the level's node name and "_Data"; the result is null if
    /// nothing is stored under it.
    /// </summary>
    public static SaveableItemData? StoredRecord(ShelfData level) => SaveFiles.Open(SaveFiles.ShelfLevels)
        .Load<SaveableItemData?>(level.holder.UniqueID + level.Node.Name + "_Data", null);

    /// <summary>The level holds so many items in its first positions, each on sale at this price.</summary>
    public static void AssertHolds(ShelfData level, string product, int count, float price)
    {
        Assert.Equal((product, count, price), (level.currentItemHeld, level.ItemCurrentlyOccupy, level.UniversalPrice));
        // Comparing whole sequences also rejects gaps: with a count of 3, positions 0, 1 and 2
        // must be the occupied ones.
        Assert.Equal(level.slotDataL.Take(count), level.slotDataL.Where(position => position.Occupied));
        // The list covers the whole shop, so only positions of this level are counted.
        Assert.Equal(count, Shop.CurrentShopItems.Count(position => position.myParentShelf == level));
        Assert.All(level.slotDataL.Take(count), position =>
        {
            var item = Assert.Single(position.ClassList);
            Assert.Equal((product, price, price), (item.ItemID, item.CurrentPrice, position.CurrentPrice));
            Assert.Equal(Catalogue.Find(product)!.TolerancePrice, item.TolerancePrice);
            // The model must hang under its own position and rest on it, so a flight that has not
            // landed fails here.
            Assert.Same(position.Node, position.myValue!.Parent);
            Assert.InRange(Vector3.Distance(position.Node.Position, position.myValue.Position), 0, 0.001f);
        });
    }

    public static void AssertNothingIsBusy(ShelfData level)
    {
        Assert.False(Hub.moveProgress || Hub.itemLerp || Hub.CurrentPriceSetting || level.playerUse);
        Assert.True(Hub.playerController.Enabled && Hub.cameraController.Enabled && Hub.HUD.IsActive);
        Assert.False(Hub.priceChangeUI.IsActive);
    }

    /// <summary>Does to a position what a customer does who takes its item.</summary>
    public static void Buy(SlotData position)
    {
        Shop.CurrentShopItems.Remove(position);
        position.myParentShelf.ItemCurrentlyOccupy--;
        position.Occupied = false;
        position.DeleteSlotPriceNPC();
        // The record stays in ClassList with its values blanked, so a refilled position starts
        // with an entry already there. AssertHolds then accepts only one.
        var kept = position.ClassList[0];
        (kept.ItemID, kept.DefaultPrice, kept.TolerancePrice) = ("", 0, 0);
        position.myValue!.Destroy();
        position.myValue = null;
    }

    public Aisle Stocked(string product, int count, float price)
    {
        Saved.Stock(UnitId, "Level1", product, count, price);
        return this;
    }

    public Aisle WithBox(string product, int count)
    {
        // The count is read before the new id is added, so the first box gets index 0 (Z 32) and
        // the second index 1 (Z 31).
        boxes.Add(Saved.Box(product, count, BoxPlace(boxes.Count) with { Y = 0.3f }));
        return this;
    }

    public Aisle Enter(int language = 0)
    {
        Game = Playthrough.InShop(Saved.Write, language);
        return this;
    }

    public BoxDataHolder Box(int index = 0) => Game.Box(boxes[index]);

    public int ItemsInBox(int index = 0) => Box(index).slotListeners.Count(slot => slot.Occupied);

    public Shopkeeper TakeBox(int index = 0) => Keeper.PickUp(Box(index));

    public void Dispose() => Game.Dispose();
}
