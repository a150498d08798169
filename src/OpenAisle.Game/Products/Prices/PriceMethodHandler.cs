namespace OpenAisle.Game.Products;

/// <summary>Lets the player choose between the slider and typing, each time the price panel opens.</summary>
public sealed class PriceMethodHandler : Component
{
    public AcceptPrice acceptPrice { get; set; } = null!;

    public Node slider { get; set; } = null!;

    public Node inputField { get; set; } = null!;

    /// <summary>The button that picks the slider.</summary>
    public Node sliderActivate { get; set; } = null!;

    /// <summary>The button that picks typing.</summary>
    public Node manualActivate { get; set; } = null!;

    public void SliderMethod() => Choose(bySlider: true);

    public void InputMode() => Choose(bySlider: false);

    protected override void OnEnable()
    {
        manualActivate.Show();
        sliderActivate.Show();
        inputField.Hide();
        slider.Hide();
    }

    private void Choose(bool bySlider)
    {
        manualActivate.Hide();
        sliderActivate.Hide();
        slider.SetShown(bySlider);
        inputField.SetShown(!bySlider);
        acceptPrice.sliderDo = bySlider;
    }
}
