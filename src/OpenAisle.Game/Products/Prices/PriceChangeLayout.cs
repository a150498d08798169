namespace OpenAisle.Game.Products;

/// <summary>The price panel.</summary>
public sealed class PriceChangeLayout : Component
{
    public Label MarketPrice { get; set; } = null!;

    public Label CurrentPrice { get; set; } = null!;

    public Picture ItemImage { get; set; } = null!;

    public Slider priceSlider { get; set; } = null!;

    /// <summary>Shown only when the level can do without a new price.</summary>
    public Node closeControl { get; set; } = null!;

    /// <summary>The highest price that customers accept for the product on the panel.</summary>
    public float tolerancePrice { get; set; }

    public void UpdateData(float marketPrice, float currentPrice, Sprite image)
    {
        MarketPrice.Write(ProductTexts.MarketPrice.Then(Money.Plain(marketPrice)));
        CurrentPrice.Write(ProductTexts.CurrentPrice.Then(Money.Fixed(currentPrice)));
        ItemImage.Sprite = image;
    }

    /// <summary>Leaves the price as it is.</summary>
    public void Close()
    {
        Hub.globalPriceChange?.Release();
        Node.Hide();
    }
}
