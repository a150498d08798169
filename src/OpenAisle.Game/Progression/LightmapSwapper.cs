namespace OpenAisle.Game.Progression;

/// <summary>Switches by hand between two lightmaps that are one texture each. It leaves the sky alone.</summary>
public sealed class LightmapSwapper : Component
{
    private Lightmap? dayLightmaps;
    private Lightmap? nightLightmaps;

    public required Texture dayLightmapColor { get; init; }

    public required Texture nightLightmapColor { get; init; }

    public bool isNight { get; private set; }

    public void ToggleLightmaps()
    {
        Stage.View.Lightmap = isNight ? dayLightmaps : nightLightmaps;
        isNight = !isNight;
    }

    protected override void OnFirstRun()
    {
        (dayLightmaps, nightLightmaps) = (Of(dayLightmapColor), Of(nightLightmapColor));
        Stage.View.Lightmap = dayLightmaps;
    }

    private static Lightmap Of(Texture color) => new(color, static _ => LightSample.Plain);
}
