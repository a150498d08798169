namespace OpenAisle.Engine.Text;

/// <summary>How a text is set.</summary>
/// <param name="Size">The height of the type, in layout units.</param>
/// <param name="Markup">Whether color, b and i tags are understood. Off for whatever a player typed.</param>
/// <param name="MinSize">How far it shrinks to fit before it is cut short; 0 not to shrink.</param>
public readonly record struct TextStyle(
    float Size,
    bool Bold = false,
    TextAlign Align = TextAlign.Start,
    bool Wraps = false,
    bool Markup = false,
    float MinSize = 0);
