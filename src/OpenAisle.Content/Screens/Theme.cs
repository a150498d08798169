using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Text;

namespace OpenAisle.Content.Screens;

/// <summary>The look of every screen. Lengths are in the units of a screen 1280 by 720.</summary>
public static class Theme
{
    /// <summary>The corner radius of cards, and of the buttons and fields on them.</summary>
    public const float CardRadius = 20, ControlRadius = 12;

    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 999;

    /// <summary>
    /// The space between things that belong together, between groups, and inside a card or the screen's edge.
    /// </summary>
    public const float SmallGap = 8, Gap = 14, Margin = 20;

    public const float ControlHeight = 48;
    public const float CardShadow = 24, SmallShadow = 8;

    public static readonly Color Teal = Color.Hex(0x17908A);
    public static readonly Color DeepTeal = Palette.DeepTeal;
    public static readonly Color Orange = Color.Hex(0xEE7A22);
    public static readonly Color Gold = Palette.Yellow;
    public static readonly Color Good = Color.Hex(0x2F9150);
    public static readonly Color Bad = Palette.Red;

    /// <summary>A card.</summary>
    public static readonly Color Paper = Color.Hex(0xFBF5E9);

    /// <summary>A sunken area of a card: a list, a track, a quiet button.</summary>
    public static readonly Color Well = Color.Hex(0xEDE3CF);
    public static readonly Color Line = Palette.Stone;
    public static readonly Color White = Color.Hex(0xFFFEFA);

    /// <summary>Text on paper, and the ground for money: the green of its dollar sign only reads on dark.</summary>
    public static readonly Color Ink = Color.Hex(0x1B2B35);
    public static readonly Color SoftInk = Color.Hex(0x5B6A72);

    /// <summary>What the HUD's parts lie on, over the world.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.82f);

    /// <summary>What dims the world behind a dialog.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.55f);

    public static readonly TextStyle Display = new(40, Bold: true, Markup: true, MinSize: 24);
    public static readonly TextStyle Title = new(26, Bold: true, Markup: true, MinSize: 17);
    public static readonly TextStyle Strong = new(19, Bold: true, Markup: true, MinSize: 13);
    public static readonly TextStyle Body = new(17, Wraps: true, Markup: true, MinSize: 13);
    public static readonly TextStyle Small = new(14, Bold: true, Markup: true, MinSize: 11);

    public static TextStyle Centered(this TextStyle style) => style with { Align = TextAlign.Center };
}
