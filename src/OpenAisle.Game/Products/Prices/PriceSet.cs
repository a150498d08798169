namespace OpenAisle.Game.Products;

/// <summary>A price tag on a shelf level.</summary>
public sealed class PriceSet : Component
{
    private const float Delay = 1;

    /// <summary>Its first child shows the price, its second the product.</summary>
    public Node priceTag { get; set; } = null!;

    public ShelfData shelfData { get; set; } = null!;

    /// <summary>The positions that the tag stands for.</summary>
    public List<SlotData> mySlot { get; } = [];

    public Label priceText => priceTag.Children[0].Get<Label>();

    public Picture myImage => priceTag.Children[1].Get<Picture>();

    public void UpdatePrice(float price) => Run(UpdatePriceRou(price));

    private IEnumerator<Wait> UpdatePriceRou(float price)
    {
        yield return Wait.Seconds(Delay);
        priceText.Text = Money.Fixed(price) + "$";
        if ((Catalogue.Find(shelfData.currentItemHeld) ?? Catalogue.Find(shelfData.npcItemHeld)) is { } product)
            myImage.Sprite = product.ItemImage;
    }
}
