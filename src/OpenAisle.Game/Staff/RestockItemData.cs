namespace OpenAisle.Game.Staff;

/// <summary>A product's button in the restock picker.</summary>
public sealed class RestockItemData : Component
{
    public Label itemName { get; set; } = null!;

    public Picture itemImage { get; set; } = null!;

    /// <summary>The product's id.</summary>
    public string ItemHeld { get; private set; } = "";

    /// <summary>The product's <see cref="Category"/>.</summary>
    public string myType { get; private set; } = "";

    /// <summary>Assigns the product to the level being tagged, and asks for its price.</summary>
    public void SetTag()
    {
        var level = RestockerTagger.globalShelf!;
        if (!level.holder.Capable.Contains(myType))
        {
            Notify(RestockTagTexts.Refused);
            return;
        }

        level.npcItemHeld = ItemHeld;
        Hub.restockerChangeUI.Hide();
        Notify(RestockTagTexts.Accepted);
        level.itemPriceChange.TagSetPrice(ItemHeld);
    }

    internal void Describe(ItemClassData product)
    {
        itemName.Write(product.Name);
        (ItemHeld, myType, itemImage.Sprite) = (product.ItemNameENG, product.ItemType, product.ItemImage);
    }
}
