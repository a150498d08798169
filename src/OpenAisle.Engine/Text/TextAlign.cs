namespace OpenAisle.Engine.Text;

/// <summary>Where a line sits across its room. Start and End follow the direction of the text.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
    Left,
    Right,
}
