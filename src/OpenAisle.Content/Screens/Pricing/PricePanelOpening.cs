/*
 * Each time the panel is shown, OnEnable finds the product being priced, writes its name and
 * limits, empties the typed price and hides Accept until a method is picked. PricePanel sets the
 * properties while it builds, before the first showing.
 */
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Screens;

/// <summary>Readies the price panel for the product that it opens for.</summary>
public sealed class PricePanelOpening : Component
{
    public Label ProductName { get; set; } = null!;

    public Label SliderStart { get; set; } = null!;

    public Label SliderEnd { get; set; } = null!;

    public Label TypedLimit { get; set; } = null!;

    public InputField Field { get; set; } = null!;

    public Node Accept { get; set; } = null!;

    protected override void OnEnable()
    {
        // The hub's globalPriceChange must be set, with an ItemID that the catalogue knows, before
        // the panel is shown.
        var product = Shortcuts.Catalogue.Find(Shortcuts.Hub.globalPriceChange!.ItemID)!;
        ProductName.Write(product.Name);
        SliderStart.Text = PriceSliderController.Format(product.DefaultItemPrice);
        SliderEnd.Text = PriceSliderController.Format(product.TolerancePrice);
        TypedLimit.Text = "$" + Money.Fixed(product.TolerancePrice);
        Field.Text = "";
        Accept.Hide();
    }
}
