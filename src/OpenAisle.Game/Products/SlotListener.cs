namespace OpenAisle.Game.Products;

/// <summary>
/// One item position in a stock box. Its first child is the point that the item rises to; its second, the item.
/// </summary>
public sealed class SlotListener : Component
{
    public bool Occupied { get; private set; }

    /// <summary>Its item is on a level whose record has not been written yet, so its entry must stay till then.</summary>
    internal bool IsLeaving { get; private set; }

    public List<ItemClass> ClassList { get; } = [];

    /// <summary>Its key in the file of box slots.</summary>
    internal string Key => boxDataHolder.UniqueID + Node.Name;

    private BoxDataHolder boxDataHolder => Node.FindAbove<BoxDataHolder>()!;

    /// <summary>Its saved entry names a product that the catalogue does not know, so it looks empty but is not.</summary>
    internal bool HoldsUnknownProduct =>
        Loader.slotData.TryGetValue(Key, out var product) && Catalogue.Find(product) is null;

    /// <summary>
    /// Takes the slot out of the save once it is empty. A product that the catalogue does not know never came into the
    /// box, so its entry stays.
    /// </summary>
    public void SaveMyValue()
    {
        if (!Occupied && !IsLeaving && !HoldsUnknownProduct)
            VeskCache.Instance.DeleteKey(Key, SaveFiles.BoxSlots);
    }

    /// <summary>Takes the slot out of the save, once the level that its item went to has it in its record.</summary>
    internal void Forget()
    {
        IsLeaving = false;
        VeskCache.Instance.DeleteKey(Key, SaveFiles.BoxSlots);
    }

    internal void Hold(ItemClassData product, Vector3 scale)
    {
        ClassList.Add(new ItemClass { ItemID = product.ItemNameENG });
        product.ModellItem.Clone(Node).LocalScale = scale;
        Occupied = true;
        boxDataHolder.activeOccupiedSlot++;
    }

    /// <summary>Gives the item up to a fill, which takes the slot out of the save once it has recorded the item.</summary>
    internal Node GiveUpToLevel()
    {
        IsLeaving = true;
        return GiveUpItem();
    }

    public Node GiveUpItem()
    {
        Occupied = false;
        boxDataHolder.activeOccupiedSlot--;
        return Node.Children[1];
    }
}
