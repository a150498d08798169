/*
 * OnFirstRun calls Spawn after its base step, and Spawn picks one format for the whole unit. With
 * records, RestoreLevel works level by level and refills as many free positions as the record
 * counts; without them, RestoreOlderPosition looks up each position's own saved product. Both ways
 * end in PutBack, which clones the model, has the position hold it and lists the position with the
 * shop. populateEnd turns true only after all of that has returned.
 */
namespace OpenAisle.Game.Products;

// Puts the saved stock back on the levels, from their records or else from the older shelf format.
public sealed partial class ShelfDataHolder
{
    /// <summary>The stock is back.</summary>
    public bool populateEnd { get; private set; }

    private void Spawn()
    {
        // The count covers the loader's whole dictionary, not this unit's keys, so a single record
        // anywhere turns the older format off, even for a level that has no record.
        if (Loader.shelfSlotDataSaveable.Count > 0)
            shelfBars.ForEach(RestoreLevel);
        else
            slotsData.ForEach(RestoreOlderPosition);

        populateEnd = true;
    }

    private void RestoreLevel(ShelfData level)
    {
        var key = SaveKeys.LevelRecord(UniqueID, level.Node.Name);
        Log.Info(key + "THE SAVE KEY IS");
        if (!Loader.shelfSlotDataSaveable.TryGetValue(key, out var record))
        {
            Log.Info("No SaveableItemData found for key: " + key);
            return;
        }

        Log.Info("Retrieved data with ID: " + record.ItemID);
        Log.Info($"Processing item: {record.ItemID} on {level.Node.Name}");
        // A sold-out level keeps a record with a blank ItemID and an ItemPrice of 0, so its tags
        // are filled from universalGlobal instead.
        if (string.IsNullOrEmpty(record.ItemID))
        {
            level.Adopt(record);
            level.slotDataL[0].ShowOnTags(record.universalGlobal);
        }
        else if (Catalogue.Find(record.ItemID) is { } product)
        {
            level.Adopt(record);
            level.slotDataL[0].ShowOnTags(record.ItemPrice);
            ProcessItemDataSaveable(product, level, record.ItemCount, record);
        }
        else
        {
            Log.Warning("Invalid or missing ItemID for key: " + key);
        }
    }

    private void ProcessItemDataSaveable(ItemClassData data, ShelfData shelfData, int count, SaveableItemData save)
    {
        // Take caps the refill: a count of 5 with 3 free positions fills 3, and a count of 0 fills
        // none.
        foreach (var position in slotsData.Where(slot => slot.myParentShelf == shelfData && !slot.Occupied).Take(count))
            PutBack(data, position, save.ItemPrice);
    }

    private void RestoreOlderPosition(SlotData position)
    {
        var level = position.myParentShelf;
        // This must precede PutBack, which would otherwise find the level unassigned and save its
        // own product over the saved assignment.
        if (Loader.shelfSlotData.GetValueOrDefault(AssignedProductKey(level)) is { Length: > 0 } assigned)
            level.npcItemHeld = assigned;

        if (Loader.shelfSlotPrice.TryGetValue(LevelPriceKey(level), out var price))
        {
            level.UniversalPrice = price;
            position.ShowOnTags(price);
        }

        if (Catalogue.Find(Loader.shelfSlotData.GetValueOrDefault(UniqueID + position.Node.Name)) is { } product)
            ProcessItemData(product, position, level);
    }

    private void ProcessItemData(ItemClassData data, SlotData slotData, ShelfData shelfData)
    {
        var price = Loader.shelfSlotPrice.GetValueOrDefault(LevelPriceKey(shelfData));
        PutBack(data, slotData, price);
        slotData.ShowOnTags(price);
    }

    private void PutBack(ItemClassData product, SlotData position, float price)
    {
        var level = position.myParentShelf;
        var item = product.ModellItem.Clone(position.Node);
        item.LocalScale = Vector3.One;
        position.Hold(item, product, price);
        level.currentItemHeld = product.ItemNameENG;
        // The first item on an unassigned level assigns its product and saves that; later items
        // find the name set and skip the write.
        if (level.npcItemHeld.Length == 0)
        {
            level.npcItemHeld = product.ItemNameENG;
            VeskCache.Instance.Save(AssignedProductKey(level), level.npcItemHeld, SaveFiles.AssignedProducts);
        }

        Shop.CurrentShopItems.Add(position);
    }

    private string AssignedProductKey(ShelfData level) => SaveKeys.AssignedProduct(UniqueID, level.Node.Name);

    private string LevelPriceKey(ShelfData level) => SaveKeys.LevelPrice(UniqueID, level.Node.Name);
}
