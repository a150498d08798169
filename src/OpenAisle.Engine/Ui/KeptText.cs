using OpenAisle.Engine.Text;

namespace OpenAisle.Engine.Ui;

/// <summary>The last layout of a text, which is made anew only when something that it depends on differs.</summary>
internal struct KeptText
{
    /// <summary>How many layouts are shared before all are forgotten and the sharing starts afresh.</summary>
    private const int SharedAtMost = 1024;

    /// <summary>
    /// Layouts that every widget may use, for a text in a style and a room. A shop has rows of price tags and boxes
    /// that say the same, and each of them coming into sight would otherwise set it once more.
    /// </summary>
    private static readonly Dictionary<(string Text, TextStyle Style, Vector2 Room), TextLayout> Shared = [];

    private (string Text, TextStyle Style, Vector2 Room) madeFor;
    private TextLayout? layout;

    public TextLayout Of(string text, TextStyle style, Vector2 room)
    {
        if (layout is null || madeFor != (text, style, room))
            (layout, madeFor) = (SharedLayout(text, style, room), (text, style, room));

        return layout;
    }

    private static TextLayout SharedLayout(string text, TextStyle style, Vector2 room)
    {
        if (Shared.TryGetValue((text, style, room), out var layout))
            return layout;

        if (Shared.Count >= SharedAtMost)
            Shared.Clear();

        return Shared[(text, style, room)] = TextLayout.Of(text, style, room);
    }
}
