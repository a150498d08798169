/*
 * Keeps fixed, read-only colours for drawing people, apart from the general palette.
 */
namespace OpenAisle.Content.People.Bodies;

/// <summary>The colours that people come in.</summary>
internal static class Complexions
{
    /// <summary>
    /// Ordered from light to dark across both lines: red, green and blue all fall at each step, so
    /// a new tone belongs between its neighbours.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xFBD7BD), Peach = Color.Hex(0xF3C39E), Olive = Color.Hex(0xDFAB7E);
    public static readonly Color Tan = Color.Hex(0xC98F62), Bronze = Color.Hex(0xAD7450), Deep = Color.Hex(0x8B5A3E);

    public static readonly Color Raven = Color.Hex(0x352C33), Chestnut = Color.Hex(0x70432B);
    public static readonly Color Ginger = Color.Hex(0xD96F30), Blond = Color.Hex(0xF0C566);
    public static readonly Color Silver = Color.Hex(0xE6E3E6), Ash = Color.Hex(0xA39C9A);

    public static readonly Color Hazel = Color.Hex(0x8A5527);
}
