/*
 * Builds the settings dialog and the gear button that opens it, once, when the store is put
 * together. Install lays out the dialog line by line and hands each slider, tab and button to a
 * component that applies it. Those components sit on a "Settings" node beside the dialog's own,
 * and the helpers below only make controls and return them for wiring. The camera and mouse
 * objects are read as Install runs, so the store set must hold them by then.
 */
using System.Globalization;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Sounds;
using OpenAisle.Engine.Audio;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The settings, and the gear that opens them.</summary>
public static class SettingsPanel
{
    private const float Width = 540, NameWidth = 150, FigureWidth = 56;
    /// <summary>
    /// Slider ends, shown to the player times 100: 0.02 to 0.5 reads as 2 to 50, and the register's
    /// 0.05 to 1 as 5 to 100.
    /// </summary>
    private const float SlowestLook = 0.02f, FastestLook = 0.5f, SlowestRegisterLook = 0.05f;
    private const float LeastScale = 0.25f;
    /// <summary>
    /// Serves both as the limit that the Low tab sets and as that tab's key in the dictionary, so
    /// that the two cannot drift apart.
    /// </summary>
    private const int LowTextureLimit = 3;

    public static void Install(StoreSet set)
    {
        // The rules stay outside the dialog, so that what was saved holds without its being opened.
        var rules = set.Root.AddChild("Settings");
        var dialog = rules.Dialog("Settings panel", SettingsTexts.Title, Icons.Gear, Width);
        dialog.CloseButton().OnClick(() => dialog.Root.Hide());
        KeepWorldInView(dialog);

        var body = dialog.Body;
        body.Caption(SettingsTexts.Sensitivity, Theme.Strong, Theme.DeepTeal);
        rules.Add(Sensitivities(body, set));
        body.Divider();
        body.Caption(SettingsTexts.PictureAndSound, Theme.Strong, Theme.DeepTeal);
        rules.Add(new RenderScaleAdjuster()).slider = SliderLine(body, SettingsTexts.RenderScale, LeastScale, 1, "%");
        var qualities = TextureTabs(body, rules.Add(new ChangeMipmapLimit()));
        // The looping sound has a node of its own under the root, not under the dialog, so hiding
        // the dialog leaves it alone.
        var music = set.Root.AddChild("Music").With(new SoundSource { Loop = Music.Loop });
        MusicButton(body, rules.Add(new MusicSwitch { music = music }));

        // Escape presses the gear too. The limit is looked up at each press, not at Install, so
        // the tab chosen is that of the limit then in force. The lookup knows only 0, 1 and 3 and
        // throws on another number, so a new limit needs a tab of its own.
        var gear = set.Hud.Corner.IconButton("Settings", Icons.Gear, ButtonLook.Secondary, key: Key.Escape)
            .OnClick(() => dialog.Root.Show())
            .OnClick(() => qualities[Stage.Current.View.MipmapLimit].Node.Get<Tab>().Choose());
        rules.Add(new ShownWhile(gear.Node, () => !set.Shop.shopCamera.IsActive));
    }

    /// <summary>The picture settings are judged by the world, so the card stands aside and dims nothing.</summary>
    private static void KeepWorldInView(Dialog dialog)
    {
        dialog.Root.Get<Picture>().Enabled = false;
        dialog.Body.Parent!.Pinned(Anchor.Right, Theme.Margin);
    }

    /// <summary>
    /// The sliders are known to SetMouseSens by number only: 01 is horizontal, 02 vertical and 03
    /// the register's. Swapping two would compile and steer the wrong axis.
    /// </summary>
    private static SetMouseSens Sensitivities(Node body, StoreSet set) => new()
    {
        slider01 = SliderLine(body, SettingsTexts.Horizontal, SlowestLook, FastestLook),
        slider02 = SliderLine(body, SettingsTexts.Vertical, SlowestLook, FastestLook),
        slider03 = SliderLine(body, SettingsTexts.AtRegister, SlowestRegisterLook, 1),
        cameraController = set.Hub.cameraController,
        mouseLook = set.Shop.shopMouse,
    };

    /// <summary>A slider that moves in hundredths, with their number beside it.</summary>
    private static Slider SliderLine(Node body, Localized name, float min, float max, string unit = "")
    {
        var line = Line(body, name);
        var slider = line.Slider(name.English, min, max);
        slider.Decimals = 2;
        slider.Node.Growing();
        // The label starts empty and is written from the slider's value: 0.25 with the unit "%"
        // becomes "25%". The invariant culture keeps the figures the same in each language.
        line.Text("", Theme.Strong.Centered()).Node.Sized(FigureWidth).Add(new Written<float>(
            () => slider.Value,
            (label, value) => label.Text = (value * 100).ToString("F0", CultureInfo.InvariantCulture) + unit));
        return slider;
    }

    /// <summary>Returns the tabs by their mipmap limits.</summary>
    private static Dictionary<int, Button> TextureTabs(Node body, ChangeMipmapLimit quality)
    {
        // The tabs stand in the order of the Choice calls, from low to high, while their keys run
        // the other way: the higher the limit, the coarser the textures.
        var tabs = Line(body, SettingsTexts.Textures).Row(Theme.SmallGap).Growing();
        var low = Choice(SettingsTexts.Low, () => quality.SetGlobalMipmapLimit(LowTextureLimit));
        var medium = Choice(SettingsTexts.Medium, quality.OnButtonPress);
        var high = Choice(SettingsTexts.High, () => quality.SetGlobalMipmapLimit(0));
        return new() { [0] = high, [1] = medium, [LowTextureLimit] = low };

        Button Choice(Localized name, Action choose) => tabs.Tab(name).Node.Growing().Get<Button>().OnClick(choose);
    }

    private static void MusicButton(Node body, MusicSwitch music)
    {
        var button = Line(body, SettingsTexts.Music).BlankButton("Music", ButtonLook.Secondary).OnClick(music.turn);
        var look = button.Node.Growing().Add(new Tab());
        button.Node.Icon(Icons.Music, 22);
        // The status is true when the music is off, hence the parameter's name and the negation in
        // Mark. Label and highlight both follow the status rather than the click, so they also
        // hold for a state that was not set by this button.
        button.Node.Text("", Theme.Strong).Node.Add(new Written<bool>(() => music.status, (label, off) =>
        {
            label.Write(off ? SettingsTexts.Off : SettingsTexts.On);
            look.Mark(chosen: !off);
        }));
    }

    /// <summary>
    /// Starts a row with its caption at a fixed width, so that the controls added to the returned
    /// row line up below one another.
    /// </summary>
    private static Node Line(Node body, Localized name)
    {
        var line = body.Row(Theme.SmallGap);
        line.Caption(name).Node.Sized(NameWidth);
        return line;
    }
}
