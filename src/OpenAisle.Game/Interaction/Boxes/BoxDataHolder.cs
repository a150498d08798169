namespace OpenAisle.Game.Interaction;

/// <summary>
/// A stock box: its id, its contents and its label. Its template is given its data before it is cloned.
/// </summary>
public sealed partial class BoxDataHolder : Component
{
    private const float FarthestFromShop = 100;
    private const float SlotSaveInterval = 0.1f;
    private const float PackedItemScale = 0.4f;

    private Routine? destroyerRoutine;
    private bool isListed;

    public string UniqueID { get; set; } = "";

    /// <summary>It has just been delivered, rather than restored from a save.</summary>
    public bool instiatedItem { get; set; }

    public bool groceryBox { get; set; }

    /// <summary>The product in it; empty when it is.</summary>
    public string secretItemId { get; set; } = "";

    /// <summary>How many items a delivery brings.</summary>
    public int secretAmount { get; set; }

    /// <summary>How many items it holds.</summary>
    public int activeOccupiedSlot { get; internal set; }

    public List<SlotListener> slotListeners { get; } = [];

    /// <summary>Its label, with <see cref="itemImage"/> and <see cref="infoCanvasCount"/> on it.</summary>
    public Node infoCanvas { get; set; } = null!;

    public Picture itemImage { get; set; } = null!;

    public Label infoCanvasCount { get; set; } = null!;

    /// <summary>What the label shows when the box is empty.</summary>
    public Sprite trashItem { get; set; } = null!;

    /// <summary>The badge that says that a restocker is coming for it.</summary>
    public Node npcCanvas { get; set; } = null!;

    /// <summary>The place in a rack that holds it, or is kept for it while it is carried.</summary>
    public BoxTrigger? myBoxTrigger { get; internal set; }

    /// <summary>It belongs to a place in a rack.</summary>
    public bool snapToTrigger => myBoxTrigger is not null;

    /// <summary>Its emptied slots are being taken out of the save.</summary>
    public bool saveProgress => destroyerRoutine is { IsRunning: true };

    public Body rigidbody => Node.Get<Body>();

    private string ListEntry => groceryBox ? UniqueID + SaveKeys.GroceryBoxSuffix : UniqueID;

    private Vector3 bigScale => new(groceryBox ? 1 : PackedItemScale);

    /// <summary>The slots that a delivery fills, before it has filled them.</summary>
    private List<SlotListener> SlotsToFill =>
        [.. slotListeners.Where(slot => !slot.Occupied).Take(secretAmount - activeOccupiedSlot)];

    public void FillBox() => Run(FillB());

    /// <summary>Brings the label up to date. A box with no items left forgets its product.</summary>
    public void CheckCountValues()
    {
        if (secretItemId.Length == 0 || activeOccupiedSlot == 0)
            (secretItemId, secretAmount, activeOccupiedSlot) = ("", 0, 0);

        itemImage.Sprite = Catalogue.Find(secretItemId)?.ItemImage ?? trashItem;
        infoCanvasCount.Text = $"x{activeOccupiedSlot}";
    }

    public void Saving()
    {
        StopSaving();
        destroyerRoutine = Run(SaveMyBox());
    }

    public void StopSaving() => destroyerRoutine?.Stop();

    /// <summary>A box that belongs to a rack is saved as being in its place, wherever it is just now.</summary>
    public void SaveThePosition() =>
        SaveFiles.MainFile.Save(SaveKeys.Position(UniqueID), (myBoxTrigger?.Node ?? Node).Position);

    /// <summary>
    /// Empty, with nothing in its saves that the game could not read. A box whose saves name products that the game
    /// does not know is left for the player to decide on.
    /// </summary>
    internal bool IsTrash => activeOccupiedSlot == 0 && !slotListeners.Exists(slot => slot.HoldsUnknownProduct);

    public void playSFX() => PlaySound(SFXClipIndex.BoxFlaps);

    /// <summary>Takes the box out of the saves and out of the world, with whatever it holds.</summary>
    public void Discard()
    {
        StopSaving();
        SaveFiles.Together(() =>
        {
            ObjectId.DeleteKeys(UniqueID, SaveFiles.BoxSlots);
            ObjectId.DeleteKeys(UniqueID, SaveFiles.Main);
            SaveGameData.prefabData.Remove(ListEntry);
            SaveGameData.SavePrefabList();
        });
        Shop.CurrentBoxInScene.Remove(this);
        Node.Destroy();
    }

    protected override void OnFirstRun()
    {
        originalScale = Node.LocalScale;
        if (Vector3.Distance(Node.Position, Hub.revertPoint.Position) > FarthestFromShop)
            Node.Position = Hub.revertPoint.Position;

        FillBox();
    }

    private IEnumerator<Wait> FillB()
    {
        yield return Wait.Until(() => SaveGameData.allshelfReady);
        if (!snapToTrigger)
            (Node.Layer, rigidbody.IsKinematic) = (InteractionLayer.StockBox, false);

        if (instiatedItem)
            PackDelivery();
        else
            RestoreContents();

        CheckCountValues();
        myBoxTrigger?.Recheck();
        Shop.CurrentBoxInScene.Add(this);
    }

    /// <summary>Writes what a delivery brings into the slots it fills. It must come before the listing.</summary>
    internal void SaveContents()
    {
        if (Catalogue.Find(secretItemId) is not null)
            SlotsToFill.ForEach(slot => SaveFiles.Open(SaveFiles.BoxSlots).Save(slot.Key, secretItemId));
    }

    /// <summary>A delivery that has been paid for is listed at once, in the write that pays for it.</summary>
    internal void List()
    {
        SaveGameData.prefabData.Add(ListEntry);
        SaveGameData.SavePrefabList();
        isListed = true;
    }

    private void PackDelivery()
    {
        if (!isListed)
        {
            SaveFiles.Together(SaveContents);
            SaveFiles.Together(List);
        }

        if (Catalogue.Find(secretItemId) is { } product)
            SlotsToFill.ForEach(slot => slot.Hold(product, bigScale));
    }

    private void RestoreContents()
    {
        foreach (var slot in slotListeners.Where(slot => !slot.Occupied))
        {
            if (Catalogue.Find(Loader.slotData.GetValueOrDefault(slot.Key)) is { } product)
            {
                secretItemId = product.ItemNameENG;
                slot.Hold(product, bigScale);
            }
        }
    }

    private IEnumerator<Wait> SaveMyBox()
    {
        foreach (var slot in slotListeners)
        {
            slot.SaveMyValue();
            yield return Wait.Seconds(SlotSaveInterval);
        }
    }
}
