/*
 * Builds the whole set of touch controls and key hints under one screen node. Build adds the look
 * area, then a Touch node that Stick and Keys fill with pads, then the line of hints. Pads get
 * their common look from Pad, and each key pad carries a VirtualKey whose Key also supplies the
 * cap drawn on it. This class only lays nodes out: what happens on a press or a drag is up to the
 * components it adds to them.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Player;

namespace OpenAisle.Content.Screens;

/// <summary>
/// The joystick, the look area and the keys for running, jumping and the stances. They show to a finger or a free
/// pointer; while the mouse is captured a line of hints stands in for them.
/// </summary>
public static class OnScreenControls
{
    private const float StickSize = 168, KnobSize = 72;
    private const float LargeKey = 84, SmallKey = 58;
    private const float Edge = 36;

    /// <summary>
    /// The order counts: the joystick pairs these by position with its sides, so W is at the top, A
    /// left, S at the bottom and D right. The walking hint shows them in the same order.
    /// </summary>
    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D];
    private static readonly Localized Walk = new("Walk", "Andar", "المشي", "Jalan", "Идти");
    private static readonly Localized Look = new("Look", "Olhar", "النظر", "Lihat", "Осмотреться");
    private static readonly Localized Run = new("Run", "Correr", "الركض", "Lari", "Бежать");
    private static readonly Localized Jump = new("Jump", "Pular", "القفز", "Lompat", "Прыжок");
    private static readonly Localized Crouch = new("Crouch", "Agachar", "الانحناء", "Jongkok", "Присесть");
    private static readonly Localized LieDown = new("Lie down", "Deitar", "الاستلقاء", "Tiarap", "Лечь");
    private static readonly Localized Stand = new("Stand", "Levantar", "الوقوف", "Berdiri", "Встать");

    private static readonly Localized FreeThePointer = new(
        "Hold for the pointer",
        "Segure para o cursor",
        "اضغط مطولًا لإظهار المؤشر",
        "Tahan untuk kursor",
        "Удерживать: курсор");

    public static Node Build(Node root)
    {
        var screen = root.Screen("Controls", ScreenOrder.Controls);
        screen.AddChild("Look area").Add(new LookArea());
        // TouchFade goes on the common parent of the stick and the keys, while the hints hang from
        // the screen itself, with a Fade of their own.
        var touch = screen.AddChild("Touch").With(new TouchFade());
        Stick(touch);
        Keys(touch);
        Hints(screen);
        return screen;
    }

    private static void Stick(Node touch)
    {
        var stick = Pad(touch, "Joystick", StickSize).Pinned(Anchor.BottomLeft, Edge + 12, Edge + 12);
        var knob = stick.Box("Knob", Theme.Paper, Theme.Round).Sized(KnobSize, KnobSize);
        knob.Get<Picture>().ShadowSize = Theme.SmallShadow;
        knob.Icon(Icons.Move, 32, Theme.Teal);
        // The joystick is handed its knob as it is made, so the knob has to be built before this.
        stick.Add(new Joystick { Knob = knob });
        // Must keep the order of WalkingKeys and be as long, since Zip pairs by position and
        // silently drops whatever is left over.
        Vector2[] sides = [Anchor.Top, Anchor.Left, Anchor.Bottom, Anchor.Right];
        foreach (var (key, side) in WalkingKeys.Zip(sides))
            stick.KeyCap(key).Pinned(side).Placed(place => place.Margin = 10);
    }

    private static void Keys(Node touch)
    {
        var row = touch.Row().Pinned(Anchor.BottomRight, Edge, Edge);
        PadKey(row, "Run", Icons.Run, LargeKey, new VirtualKey { Code = PlayerKeys.Run, Key = Key.Shift });
        PadKey(row, "Jump", Icons.Jump, LargeKey, new VirtualKey { Code = PlayerKeys.Jump, Key = Key.Space });

        // Centred over the large key nearest the corner: 36 + 84 / 2 and 49 + 58 / 2 both come to
        // 78 from the right. The column starts 36 + 84 + 20 = 140 up, a margin above the row.
        var stances = touch.Column(Theme.Margin).Pinned(Anchor.BottomRight, Edge + 13, Edge + LargeKey + Theme.Margin);
        PadKey(stances, "Stand", Icons.Stand, SmallKey, new VirtualKey { Name = PlayerKeys.Stand, Key = Key.V });
        PadKey(stances, "Crouch", Icons.Crouch, SmallKey, new VirtualKey { Name = PlayerKeys.Crouch, Key = Key.C });
        PadKey(stances, "Lie down", Icons.Lie, SmallKey, new VirtualKey { Name = PlayerKeys.Prone, Key = Key.Z });
    }

    /// <summary>
    /// Run and Jump come with a Code and the stances with a Name, but Key must be set in either
    /// case, because the cap is drawn from it.
    /// </summary>
    private static void PadKey(Node parent, string name, Sprite icon, float size, VirtualKey key)
    {
        var pad = Pad(parent, name, size).With(key);
        pad.Icon(icon, size * 0.55f);
        // The negative offset lets the cap hang 14 below the pad's edge, away from the icon in the
        // middle.
        pad.KeyCap(key.Key).Pinned(Anchor.Bottom, y: -14);
    }

    private static Node Pad(Node parent, string name, float size) => parent.AddChild(name).With(new Picture
    {
        Color = Theme.Ink.WithAlpha(0.5f),
        CornerRadius = Theme.Round,
        BorderWidth = 2,
        BorderColor = Theme.White.WithAlpha(0.55f),
    }).Sized(size, size);

    private static void Hints(Node screen)
    {
        // Starts at opacity 0, so the line stays unseen until something raises its Fade.
        var hints = screen.AddChild("Hints").With(new Fade { Opacity = 0 }).With(new KeyHints());
        var line = hints.Box("Line", Theme.Glass).AsRow(16, new Insets(8, 6, 12, 6));
        line.Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Gap);
        Hint(line, Walk, WalkingKeys);
        Hint(line, Look, Icons.MouseMove);
        Hint(line, Run, Key.Shift);
        Hint(line, Jump, Key.Space);
        Hint(line, Crouch, Key.C);
        Hint(line, LieDown, Key.Z);
        Hint(line, Stand, Key.V);
        Hint(line, FreeThePointer, Key.Alt);
    }

    /// <summary>
    /// Takes several keys for one meaning, as walking needs four caps before a single caption.
    /// </summary>
    private static void Hint(Node line, Localized meaning, params Key[] keys)
    {
        var hint = line.Row(3);
        foreach (var key in keys)
            hint.KeyCap(key);

        Describe(hint, meaning);
    }

    /// <summary>A hint for what the mouse does by moving, which no key or button stands for.</summary>
    private static void Hint(Node line, Localized meaning, Sprite mouse)
    {
        var hint = line.Row(3);
        hint.KeyCap(mouse);
        Describe(hint, meaning);
    }

    private static void Describe(Node hint, Localized meaning) =>
        hint.Caption(meaning, Theme.Small, Theme.White).Node.Placed(place => place.Margin = new Insets(4, 0, 0, 0));
}
