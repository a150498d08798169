/*
 * Checks the settings panel: what its sliders, texture buttons and music switch change at once,
 * what reaches the main save file and what a relaunch restores. InEffect reads the values the game
 * is using and Shown the slider positions, so a test can catch the two drifting apart. Both go
 * through Stage.Current or the shop's globals on each read, so they stay usable after a relaunch.
 */
using OpenAisle.Content;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Progression;

public sealed class SettingsTests
{
    /// <summary>
    /// The order matches InEffect, which lets one array of expected values be compared with both
    /// the saves and the running game.
    /// </summary>
    private static readonly string[] Keys = ["Slider01", "Slider02", "Slider03_X", "Slider03_Y", "RenderScale"];

    private static SetMouseSens Looks => Stage.Current.Running<SetMouseSens>().Last!;

    private static RenderScaleAdjuster Scale => Stage.Current.Running<RenderScaleAdjuster>().Last!;

    private static float[] InEffect =>
    [
        Hub.cameraController.v2_Sensitivity.X,
        Hub.cameraController.v2_Sensitivity.Y,
        Shop.shopMouse.sensX,
        Shop.shopMouse.sensY,
        Stage.Current.View.RenderScale,
    ];

    /// <summary>
    /// Four values against the five in effect, because the third slider drives both axes of the
    /// shop mouse.
    /// </summary>
    private static float[] Shown =>
        [Looks.slider01.Value, Looks.slider02.Value, Looks.slider03.Value, Scale.slider.Value];

    [Fact]
    public void Sliders_take_effect_at_once_and_come_back_while_textures_and_music_do_not()
    {
        using var game = Playthrough.InShop();
        var keeper = game.Shopkeeper.Press(Key.Escape).Wait(0.3f);
        // Opening the panel must not store anything; the keys appear once a slider is moved.
        Assert.DoesNotContain(Keys, SaveFiles.MainFile.Has);

        keeper.Slide(Looks.slider01, 0.2f).Slide(Looks.slider02, 0.1f).Slide(Looks.slider03, 0.5f);
        keeper.Slide(Scale.slider, 0.6f);
        // The third slider is scaled by 20: 0.5 gives 10 on each axis, just as the default 0.3
        // gives 6. The saves hold the scaled value, not the slider's.
        float[] chosen = [0.2f, 0.1f, 10, 10, 0.6f];
        Assert.Equal(chosen, InEffect);
        Assert.Equal(chosen, Keys.Select(key => SaveFiles.MainFile.Load(key, 0f)));

        // Music flips on each pass. The loop ends on Low with music off, the opposite of what the
        // relaunch must show, so a stored choice would be noticed.
        foreach (var (quality, limit, playing) in new[] { ("Medium", 1, false), ("High", 0, true), ("Low", 3, false) })
        {
            keeper.Tap(quality).Tap("Music");
            Assert.Equal((limit, playing), TexturesAndMusic(game));
        }

        game.Relaunch();
        Assert.Equal(chosen, InEffect);
        Assert.Equal([0.2f, 0.1f, 0.5f, 0.6f], Shown);
        Assert.Equal((0, true), TexturesAndMusic(game));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void Stored_values_that_are_not_finite_give_way_to_the_defaults(float stored)
    {
        // Puts the same bad number under all five keys before the game first reads them.
        var saved = Keys.Aggregate(new SavedShop(), (shop, key) => shop.With(key, stored));
        using var game = Playthrough.InShop(saved.Write);

        Assert.Equal([0.14f, 0.14f, 6, 6, 1], InEffect);
        Assert.Equal([0.14f, 0.14f, 0.3f, 1], Shown);
    }

    [Fact]
    public void A_stored_render_scale_is_kept_within_the_slider()
    {
        using var game = Playthrough.InShop(new SavedShop().With("RenderScale", 0f).Write);

        // A stored 0 is finite, so it is raised to the slider's minimum instead of giving way to
        // the default of 1.
        Assert.Equal(Scale.slider.Min, game.Stage.View.RenderScale);
    }

    /// <summary>
    /// The two rows sit on either side of the boundary: 2100 still gets the reduced textures and
    /// 2101 the full ones.
    /// </summary>
    [Theory]
    [InlineData(2100, 1)]
    [InlineData(2101, 0)]
    public void Texture_quality_is_chosen_by_memory_at_launch(int megabytes, int limit)
    {
        using var folder = new ScratchFolder();
        // The host is built by hand because the memory size has to be in place before the game
        // launches.
        using var host = new WindowlessHost(
            folder.Path, 1, lent => OpenAisleGame.Launch(lent with { MemorySize = megabytes }, developer: false));
        host.Wait(1);

        Assert.Equal(limit, host.Stage.View.MipmapLimit);
    }

    [Fact]
    public void Escape_opens_the_settings_only_when_nothing_else_takes_it()
    {
        using var game = Playthrough.InShop();
        var keeper = game.Shopkeeper.EnterRegister();
        Assert.Null(keeper.FindButton("Settings"));
        // The first Escape is spent on leaving the register, the second opens the settings and the
        // third closes them.
        keeper.Press(Key.Escape).Wait(1);
        Assert.False(Scale.slider.Node.IsActive);
        keeper.Press(Key.Escape);
        Assert.True(Scale.slider.Node.IsActive);
        keeper.Press(Key.Escape);
        Assert.False(Scale.slider.Node.IsActive);
    }

    private static (int Limit, bool Playing) TexturesAndMusic(Playthrough game) =>
        (game.Stage.View.MipmapLimit, game.Stage.Running<MusicSwitch>().Last!.music.IsActive);
}
