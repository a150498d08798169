using OpenAisle.Engine.Input;
using OpenAisle.Engine.Text;

namespace OpenAisle.Content.Screens;

/// <summary>Builders for words and signs. Without a style or a colour, text is body text in ink.</summary>
public static class Captions
{
    private const float KeyCapSide = 24;

    /// <summary>A text that reads alike in every language, or that the rules write.</summary>
    public static Label Text(this Node parent, string text = "", TextStyle? style = null, Color? color = null) =>
        parent.AddChild("Text").Add(new Label { Text = text, Style = style ?? Theme.Body, Color = color ?? Theme.Ink });

    /// <summary>A text that follows the chosen language.</summary>
    public static Label Caption(this Node parent, Localized text, TextStyle? style = null, Color? color = null)
    {
        // The label's own refresh comes a frame after it is shown, and until then it should not be in English.
        var first = GlobalDataReference.GlobalDataRef.Exists() ? text.Current : null;
        var label = parent.Text(LanguageTextSet.ProcessNewLines(first ?? text.English), style, color);
        label.Node.Add(new LanguageTextSet(text));
        return label;
    }

    public static Label Heading(this Node parent, Localized text) => parent.Caption(text, Theme.Title, Theme.DeepTeal);

    /// <summary>An amount that the rules write, on the dark ground that its green dollar sign needs.</summary>
    public static Label Amount(this Node parent, TextStyle? style = null) =>
        parent.Box("Amount", Theme.Ink).AsRow(padding: new Insets(12, 5), along: Alignment.Center)
            .Text("", (style ?? Theme.Strong).Centered(), Theme.White);

    public static Picture Icon(this Node parent, Sprite? sprite, float size = 24, Color? color = null) =>
        parent.AddChild("Icon").Sized(size, size).Add(new Picture { Sprite = sprite, Color = color ?? Theme.White });

    /// <summary>An icon on a disc.</summary>
    public static Node Medal(this Node parent, Sprite icon, Color disc, Color? ink = null, float size = 36) =>
        parent.Box("Medal", disc, Theme.Round).Sized(size, size).Icon(icon, size * 0.68f, ink).Node.Parent!;

    /// <summary>A key of the keyboard or a button of the mouse.</summary>
    public static Node KeyCap(this Node parent, Key key) => key switch
    {
        Key.LeftClick => parent.KeyCap(Icons.LeftClick),
        Key.RightClick => parent.KeyCap(Icons.RightClick),
        Key.Escape => parent.KeyCap("Esc"),
        >= Key.Digit0 and <= Key.Digit9 => parent.KeyCap($"{key - Key.Digit0}"),
        _ => parent.KeyCap(key.ToString()),
    };

    public static Node KeyCap(this Node parent, Sprite icon) =>
        BlankKeyCap(parent, sides: 0).Icon(icon, 18, Theme.Ink).Node.Parent!;

    private static Node KeyCap(this Node parent, string legend) =>
        BlankKeyCap(parent, sides: legend.Length > 1 ? 6 : 0).Text(legend, Theme.Small).Node.Parent!;

    private static Node BlankKeyCap(Node parent, float sides) =>
        parent.AddChild("Key")
            .With(new Picture { Color = Theme.Paper, CornerRadius = 6, BorderWidth = 1, BorderColor = Theme.Line })
            .With(new Placement { Height = KeyCapSide, MinWidth = KeyCapSide, FitsWidth = true })
            .AsRow(padding: new Insets(sides, 0), along: Alignment.Center);
}
