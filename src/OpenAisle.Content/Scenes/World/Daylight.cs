namespace OpenAisle.Content.Scenes;

/// <summary>The baked light and the sky of day and of night. The light is baked when either is first drawn.</summary>
public static class Daylight
{
    public static Lightmap DayLightmap => Blueprint.Shared.Day;

    public static Lightmap NightLightmap => Blueprint.Shared.Night;

    public static Sky DaySky => Skies.Day;

    public static Sky NightSky => Skies.Night;
}
