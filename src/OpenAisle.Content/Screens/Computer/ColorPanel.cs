/*
 * Builds the corner dialog in which the player mixes the walls' colour. Build takes the saved
 * colour, ties three sliders to one ColorPicker on the shop's wall paint and returns the dialog's
 * root, which ShopPage shows from its paint button and UpgradeSigns shows once the paint upgrade
 * is owned.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>Three sliders for the walls' colour, in a corner and over an undimmed shop.</summary>
internal static class ColorPanel
{
    private const float Width = 400;
    private const float CaptionWidth = 84;
    private const float SwatchHeight = 56;

    public static Node Build(StoreSet set)
    {
        var dialog = set.Root.Dialog("Colour panel", ComputerTexts.WallColor, Icons.Paint, Width);
        dialog.Root.Get<Picture>().Enabled = false;
        dialog.Body.Parent!.Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin);
        dialog.CloseButton().OnClick(() => dialog.Root.Hide());

        var picker = dialog.Root.Add(new ColorPicker { playerMaterial = set.World.WallPaint });
        // The paint's present colour is the fallback for when none has been saved.
        var start = SaveFiles.MainFile.Load(SaveKeys.ShopColor, picker.playerMaterial.Color);
        var swatch = dialog.Body.Box("Swatch", start).Sized(height: SwatchHeight).Get<Picture>();
        (swatch.BorderWidth, swatch.BorderColor) = (1.5f, Theme.Line);
        picker.redSlider = Channel(ComputerTexts.Red, Theme.Bad, start.R);
        picker.greenSlider = Channel(ComputerTexts.Green, Theme.Good, start.G);
        picker.blueSlider = Channel(ComputerTexts.Blue, Modelling.Palette.Blue, start.B);
        dialog.Body.TextButton(ComputerTexts.Done, ButtonLook.Primary, Icons.Check, Key.Enter)
            .OnClick(() => dialog.Root.Hide());
        return dialog.Root;

        Slider Channel(Localized name, Color color, float value)
        {
            var row = dialog.Body.Row();
            row.Caption(name, Theme.Small).Node.Sized(CaptionWidth);
            var slider = row.Slider(name.English);
            slider.Node.Growing();
            (slider.FillColor, slider.Value) = (color, value);
            // The value is set before the handlers are attached, so building one channel can't run
            // UpdateColor while the other sliders are still missing. The picker's handler comes
            // first because the swatch then reads the colour from the material.
            slider.Changed += _ => picker.UpdateColor();
            slider.Changed += _ => swatch.Color = picker.playerMaterial.Color;
            return slider;
        }
    }
}
