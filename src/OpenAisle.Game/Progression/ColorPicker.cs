namespace OpenAisle.Game.Progression;

/// <summary>
/// The panel that tints the shop's walls. It clears the screen so that they can be seen, and saves as it closes.
/// </summary>
public sealed class ColorPicker : Component
{
    public Slider redSlider { get; set; } = null!;

    public Slider greenSlider { get; set; } = null!;

    public Slider blueSlider { get; set; } = null!;

    /// <summary>The walls' paint.</summary>
    public Material playerMaterial { get; set; } = null!;

    public void UpdateColor() => playerMaterial.Color = new Color(redSlider.Value, greenSlider.Value, blueSlider.Value);

    protected override void OnEnable() => ShowOtherScreens(false);

    protected override void OnDisable()
    {
        ShowOtherScreens(true);
        SaveFiles.MainFile.Save(SaveKeys.ShopColor, playerMaterial.Color);
    }

    private static void ShowOtherScreens(bool shown)
    {
        Hub.Tulo.SetShown(shown);
        Hub.HUD.SetShown(shown);
        Hub.ComputerUI.SetShown(shown);
    }
}
