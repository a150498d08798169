namespace OpenAisle.Game.Products;

/// <summary>Writes out the price that the slider stands at.</summary>
public sealed class PriceSliderController : Component
{
    public Slider priceSlider { get; set; } = null!;

    public Label priceText { get; set; } = null!;

    /// <summary>The accept button.</summary>
    public Node acceptPrice { get; set; } = null!;

    /// <summary>An amount as the slider shows it, with a comma for the point: $12,50.</summary>
    public static string Format(float price) => "$" + Money.Fixed(price).Replace('.', ',');

    public void UpdatePriceText(float value) => priceText.Text = Format(value);

    protected override void OnFirstRun()
    {
        priceSlider.Changed += HandleSliderValueChanged;
        UpdatePriceText(priceSlider.Value);
    }

    private void HandleSliderValueChanged(float value)
    {
        UpdatePriceText(value);
        acceptPrice.Show();
    }
}
