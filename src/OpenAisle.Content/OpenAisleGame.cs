using OpenAisle.Content.Goods;
using OpenAisle.Content.People.Bodies;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Content.Sounds;

namespace OpenAisle.Content;

/// <summary>The way in for every host.</summary>
public static class OpenAisleGame
{
    /// <summary>Starts the game at its title.</summary>
    /// <param name="developer">Adds the developer's tools to the store.</param>
    public static Stage Launch(Host host, bool developer)
    {
        ClassWideState.Reset();
        var stage = new Stage(
            host,
            [
                SceneDefinition.Small(SceneNames.Title, TitleScene.Build),
                new SceneDefinition(SceneNames.Store, root => StoreScene.Build(root, developer)),
                SceneDefinition.Small(SceneNames.BetweenDays, BetweenDaysScene.Build),
            ]);
        stage.Scenes.Load(SceneNames.Title);
        return stage;
    }

    /// <summary>
    /// Makes the slow pictures and sounds, and the shapes of the customers, on another thread while the title is up,
    /// soonest needed first. Whatever is wanted before it is ready is simply waited for. The scratch of the light, the
    /// sounds and the posters is given back as each is done, so that it never piles up.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        _ = Daylight.DayLightmap.Surfaces.Pixels;
        Scratch.GiveBack();
        _ = Daylight.DaySky.Panorama.Pixels;
        foreach (var texture in Assortment.Textures)
            _ = texture.Pixels;

        foreach (var sound in SoundEffects.Clips.Append(SoundEffects.DoorBell).Append(Music.Loop))
            _ = sound.Samples;

        Scratch.GiveBack();

        _ = Daylight.NightLightmap.Surfaces.Pixels;
        _ = Daylight.NightSky.Panorama.Pixels;
        foreach (var ad in HouseAd.All)
            _ = ad.Artwork.Pixels;

        foreach (var look in Townsfolk.All.SelectMany(person => person.Looks))
            look.ShapeAhead();

        Scratch.GiveBack();
    });
}
