using OpenAisle.Engine.Text;

namespace OpenAisle.Engine.Ui;

/// <summary>The last layout of a text, which is made anew only when something that it depends on differs.</summary>
internal struct KeptText
{
    private (string Text, TextStyle Style, Vector2 Room) madeFor;
    private TextLayout? layout;

    public TextLayout Of(string text, TextStyle style, Vector2 room)
    {
        if (layout is null || madeFor != (text, style, room))
            (layout, madeFor) = (TextLayout.Of(text, style, room), (text, style, room));

        return layout;
    }
}
