namespace OpenAisle.Game.Products;

/// <summary>One level of a shelving unit. It holds one product at one price.</summary>
public sealed partial class ShelfData : Component
{
    private const float ConversionPause = 1;

    /// <summary>Its item positions, in the order in which they are filled.</summary>
    public List<SlotData> slotDataL { get; } = [];

    /// <summary>Lights the level up while it can be filled.</summary>
    public Node promptChildren { get; set; } = null!;

    /// <summary>Lights the level up while it can be erased.</summary>
    public Node promptErase { get; set; } = null!;

    public ChangeItemPrice itemPriceChange { get; set; } = null!;

    public ShelfDataHolder holder { get; private set; } = null!;

    public int MaximumItemCanBe => slotDataL.Count;

    /// <summary>The items on it, less those that a customer is already on the way to.</summary>
    public int ItemCurrentlyOccupy { get; set; }

    /// <summary>The level's price.</summary>
    public float UniversalPrice { get; set; }

    /// <summary>The product on it; empty when it is.</summary>
    public string currentItemHeld { get; set; } = "";

    /// <summary>The assigned product, which restockers bring. It outlasts the items.</summary>
    public string npcItemHeld { get; set; } = "";

    /// <summary>A restocker has claimed it.</summary>
    public bool stockerUse { get; set; }

    /// <summary>The player is filling or pricing it.</summary>
    public bool playerUse { get; set; }

    public SaveableItemData saveData { get; private set; } = new();

    /// <summary>Saves <see cref="saveData"/> whole, so what a writer did not touch keeps its last value.</summary>
    public void SaveRecord() =>
        VeskCache.Instance.Save(SaveKeys.LevelRecord(holder.UniqueID, Node.Name), saveData, SaveFiles.ShelfLevels);

    /// <summary>Items that the running fill has placed, which its record does not count yet.</summary>
    internal int UnsavedItems => tempFilledItems.Count;

    /// <summary>Erases the items. The price and the assigned product stay.</summary>
    public void RemoveShelfContent()
    {
        EraseContent();
        SaveRecord();
    }

    /// <summary>Erases the items, and the record in memory, which is left for the caller to save.</summary>
    internal void EraseContent()
    {
        Hub.SetPlayerFree(false);
        Hub.HUD.Hide();
        if (InventoryHandler.HoldsEraser)
            InventoryHandler.inventoryClass!.Act();

        currentItemHeld = "";
        foreach (var position in slotDataL.Where(position => position.Occupied))
            position.Erase();

        // During a sale the player stays still until the whole unit has gone.
        if (!Hub.shelfDestroy)
        {
            Hub.SetPlayerFree(true);
            Hub.HUD.Show();
        }

        (saveData.ItemCount, saveData.ItemID) = (0, "");
    }

    internal void Adopt(SaveableItemData record)
    {
        saveData = record;
        UniversalPrice = record.ItemPrice > 0 ? record.ItemPrice : MathF.Max(record.universalGlobal, 0);
        if (!string.IsNullOrEmpty(record.npcHeld))
            npcItemHeld = record.npcHeld;
    }

    protected override void OnFirstRun()
    {
        holder = Node.Parent!.Get<ShelfDataHolder>();
        Shop.CurrentActiveShelfs.Add(this);
        Run(Converter());
    }

    private void SaveStock()
    {
        (saveData.ItemID, saveData.ItemCount) = (currentItemHeld, ItemCurrentlyOccupy);
        saveData.ItemPrice = saveData.universalGlobal = UniversalPrice;
        saveData.npcHeld = npcItemHeld;
        SaveRecord();
    }

    /// <summary>Gives a level that came back from the older format a record of its own.</summary>
    private IEnumerator<Wait> Converter()
    {
        Loader.ShelfInit++;
        if (Loader.shelfSlotDataSaveable.Count == 0)
        {
            yield return Wait.Until(() => holder.populateEnd);
            yield return Wait.For(WriteFirstRecord());
            yield return Wait.Seconds(ConversionPause);
        }

        Loader.ShelfCompleted++;
    }

    private IEnumerator<Wait> WriteFirstRecord()
    {
        if (ItemCurrentlyOccupy > 0)
        {
            Log.Info(currentItemHeld + " WE FOUND IN SLOTDAT");
            SaveStock();
            yield return Wait.NextFrame;
            yield break;
        }

        (saveData.universalGlobal, saveData.npcHeld) = (MathF.Max(UniversalPrice, 0), npcItemHeld);
        SaveRecord();
        foreach (var _ in slotDataL)
            yield return Wait.NextFrame;
    }
}
