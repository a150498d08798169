namespace OpenAisle.Game.Progression;

/// <summary>Holds the light and the sky of day and of night. Every scene begins by day.</summary>
public sealed class SwitchLights : Component
{
    public required Lightmap brightLightmap { get; init; }

    public required Lightmap darkLightmap { get; init; }

    public required Sky daySkybox { get; init; }

    public required Sky nightSkybox { get; init; }

    public void Day() => (Stage.View.Lightmap, Stage.View.Sky) = (brightLightmap, daySkybox);

    public void Night() => (Stage.View.Lightmap, Stage.View.Sky) = (darkLightmap, nightSkybox);

    protected override void OnFirstRun() => Day();
}
