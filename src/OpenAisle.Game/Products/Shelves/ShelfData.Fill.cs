namespace OpenAisle.Game.Products;

// Filling the level from a box, one flying item at a time.
public sealed partial class ShelfData
{
    /// <summary>The positions that the running fill has filled. They go on sale together at its end.</summary>
    private readonly List<SlotData> tempFilledItems = [];

    /// <summary>The box slots whose items the running fill has put on the level.</summary>
    private readonly List<SlotListener> tempTakenSlots = [];

    /// <summary>The product in the last box that had anything to offer this level.</summary>
    private string myNPCItem = "";

    /// <summary>The Fill button.</summary>
    public void StartFillShelfCoroutine()
    {
        PlaySound(SFXClipIndex.Handle);
        if (Hub.moveProgress || Hub.GlobalBoxData is not { dropinProgress: false } box)
            return;

        if (currentItemHeld.Length == 0 || box.secretItemId == currentItemHeld)
        {
            playerUse = Hub.moveProgress = true;
            Run(FillShelf(box));
        }
        else if (!string.IsNullOrWhiteSpace(box.secretItemId))
        {
            Notify(ProductTexts.NeedSameItem);
        }
    }

    private IEnumerator<Wait> FillShelf(BoxDataHolder box)
    {
        var preFillHeld = npcItemHeld;
        Hub.SetPlayerFree(false);
        Hub.Fill.Hide();
        yield return Wait.For(TakeItemsFrom(box, whileFlying: Wait.NextFrame));
        Hub.moveProgress = false;
        Hub.SetPlayerFree(true);

        if (tempFilledItems.Count == 0)
            Notify(WhyNothingWasPlaced(box));
        if (myNPCItem != preFillHeld || preFillHeld.Length == 0)
            itemPriceChange.CallChangeMessager();

        yield return Wait.While(() => Hub.CurrentPriceSetting);
        box.CheckCountValues();
        box.Saving();
        Hub.refillProgress = true;
        PutOnSale();
        Hub.refillProgress = false;
        playerUse = false;
    }

    private Localized WhyNothingWasPlaced(BoxDataHolder box)
    {
        if (box.activeOccupiedSlot == 0)
            return ProductTexts.EmptyBox;

        return AcceptedProduct(box.secretItemId) is null ? ProductTexts.WrongShelf : ProductTexts.ShelfFull;
    }

    private ItemClassData? AcceptedProduct(string id) =>
        Catalogue.Find(id) is { } product && holder.Accepts(product) ? product : null;

    private IEnumerator<Wait> TakeItemsFrom(BoxDataHolder box, Wait whileFlying)
    {
        foreach (var slot in box.slotListeners)
        {
            while (Hub.itemLerp)
                yield return whileFlying;

            if (!slot.Occupied)
                continue;

            myNPCItem = slot.ClassList[0].ItemID;
            if (AcceptedProduct(myNPCItem) is not { } product)
                continue;

            currentItemHeld = npcItemHeld = myNPCItem;
            if (slotDataL.Find(position => !position.Occupied) is { } free)
                Place(slot, product, free);
        }
    }

    private void Place(SlotListener slot, ItemClassData product, SlotData position)
    {
        var item = slot.GiveUpToLevel();
        tempTakenSlots.Add(slot);
        Hub.shelfParent = position.Node;
        position.Hold(item, product, UniversalPrice);
        tempFilledItems.Add(position);
        item.Get<AnimateObject>().MoveTo();
    }

    private void PutOnSale()
    {
        SaveFill();
        slotDataL[0].ShowOnTags(UniversalPrice);
        foreach (var position in slotDataL)
            position.CurrentPrice = UniversalPrice;

        Shop.CurrentShopItems.AddRange(tempFilledItems);
        tempFilledItems.Clear();
    }

    /// <summary>
    /// Writes the record with the goods that the fill brought, and then takes their slots out of the box's saves. The
    /// two are in two files, so the record's file names those slots until they have gone: a launch after a kill in
    /// between takes them out then. Before the record, the goods are still the box's.
    /// </summary>
    private void SaveFill()
    {
        var levels = SaveFiles.Open(SaveFiles.ShelfLevels);
        var fill = SaveKeys.LevelFill(holder.UniqueID, Node.Name);
        List<string> emptied = [.. tempTakenSlots.Select(slot => slot.Key)];
        SaveFiles.Together(() =>
        {
            SaveStock();
            if (emptied.Count > 0)
                levels.Save(fill, emptied);
        });
        if (emptied.Count == 0)
            return;

        SaveFiles.Together(() => tempTakenSlots.ForEach(slot => slot.Forget()));
        tempTakenSlots.Clear();
        levels.DeleteKey(fill);
    }
}
