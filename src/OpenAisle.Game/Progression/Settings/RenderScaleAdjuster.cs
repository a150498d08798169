namespace OpenAisle.Game.Progression;

/// <summary>Ties the resolution at which the world is drawn to its slider and to the save file.</summary>
public sealed class RenderScaleAdjuster : Component
{
    public Slider slider { get; set; } = null!;

    protected override void OnFirstRun()
    {
        if (StoredSetting.Read(SaveKeys.RenderScale) is { } stored)
        {
            // By way of the slider, which keeps it within its range.
            slider.Value = stored;
            Stage.View.RenderScale = slider.Value;
        }
        else
        {
            slider.Value = Stage.View.RenderScale;
        }

        slider.Changed += OnSliderValueChanged;
    }

    protected override void OnDestroy() => slider.Changed -= OnSliderValueChanged;

    private void OnSliderValueChanged(float value)
    {
        Stage.View.RenderScale = value;
        SaveFiles.MainFile.Save(SaveKeys.RenderScale, value);
    }
}
