/*
 * Holds fixed, shared colours that painting code mixes and draws with, such as the buttons,
 * collars and bibs on painted clothes. Each is built once from a hexadecimal number with red in
 * the high byte and blue in the low one, and is read-only, so changing a number here recolours
 * everything that reads that name.
 */
namespace OpenAisle.Content.Modelling;

/// <summary>The colours of the world. None is pure grey or black.</summary>
public static class Palette
{
    public static readonly Color Teal = Color.Hex(0x1F9E96);
    public static readonly Color DeepTeal = Color.Hex(0x16686B);
    public static readonly Color Mint = Color.Hex(0xA9DDD0);
    public static readonly Color Orange = Color.Hex(0xF58A33);

    /// <summary>
    /// The first three lean warm, with red the highest channel, and the last four lean cool, with
    /// blue the highest: Stone is D5 CB B9 but Steel is C3 CC D2. A new neutral needs unequal
    /// channels too.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFCFAF4);
    public static readonly Color Cream = Color.Hex(0xF6ECD8);
    public static readonly Color Stone = Color.Hex(0xD5CBB9);
    public static readonly Color Steel = Color.Hex(0xC3CCD2);
    public static readonly Color Slate = Color.Hex(0x66737F);
    public static readonly Color Charcoal = Color.Hex(0x38414C);
    public static readonly Color Ink = Color.Hex(0x222833);

    public static readonly Color Wood = Color.Hex(0xDDAE74);
    public static readonly Color DarkWood = Color.Hex(0x8F5F3C);
    public static readonly Color Cardboard = Color.Hex(0xCDA06A);
    public static readonly Color Terracotta = Color.Hex(0xC9694A);

    public static readonly Color Red = Color.Hex(0xDE4A3F);
    public static readonly Color Yellow = Color.Hex(0xF8CB46);
    public static readonly Color Lime = Color.Hex(0x9BCB52);
    public static readonly Color Leaf = Color.Hex(0x55A357);
    public static readonly Color DarkLeaf = Color.Hex(0x357A4F);
    public static readonly Color Ice = Color.Hex(0xC6E7F3);
    public static readonly Color Blue = Color.Hex(0x4388CC);
    public static readonly Color Navy = Color.Hex(0x2B4470);
    public static readonly Color Plum = Color.Hex(0x8A559B);
    public static readonly Color Pink = Color.Hex(0xF096A8);
    public static readonly Color Lamplight = Color.Hex(0xFFE3A6);
}
