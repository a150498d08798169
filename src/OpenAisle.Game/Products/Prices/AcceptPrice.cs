namespace OpenAisle.Game.Products;

/// <summary>The price panel's accept button.</summary>
public sealed class AcceptPrice : Component
{
    /// <summary>How far a typed price may lie above the highest that customers accept.</summary>
    private const float TypedHeadroom = 20;

    private Button? setPrice;

    public InputField m_InputField { get; set; } = null!;

    public PriceChangeLayout priceMain { get; set; } = null!;

    public Slider priceSlider { get; set; } = null!;

    /// <summary>The slider's price is taken, and not the typed one.</summary>
    public bool sliderDo { get; set; }

    public void FinishSet()
    {
        if ((sliderDo ? priceSlider.Value : TypedPrice()) is not { } price)
            return;

        Hub.PriceWeChangeTo = price;
        Notify(ProductTexts.PriceChanged);
        Hub.globalPriceChange!.ChangeThePrice();
        Hub.priceChangeUI.Hide();
    }

    protected override void OnFirstRun()
    {
        setPrice = Node.Get<Button>();
        setPrice.AddListener(FinishSet);
    }

    private float? TypedPrice()
    {
        if (!Money.TryParse(m_InputField.Text, out var price))
            Log.Error("Invalid input. Please enter a valid number.");
        else if (!float.IsFinite(price) || price < 0)
            Notify(ProductTexts.NotAPrice);
        else if (price > priceMain.tolerancePrice + TypedHeadroom)
            Notify(ProductTexts.PriceTooHigh);
        else
            return MathF.Abs(price); // "-0" is read as a zero with a sign.

        return null;
    }
}
