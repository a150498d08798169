/*
 * Paints the logo once into a texture, when the class is first used, and keeps it as a sprite.
 * Paint lays a darker silhouette, the plain silhouette, then the letters, orange and leaf, each
 * over the last.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Screens;

/// <summary>The game's name in its own round lettering, with an orange for an O.</summary>
public static class Logo
{
    public const float Width = 800, Height = 210;

    /// <summary>
    /// Makes the texture 1200 by 315 pixels for a logo of 800 by 210 units.
    /// </summary>
    private const float PixelsPerUnit = 1.5f;
    private const float Weight = 20;
    private const float Outline = 13;

    // Each letter is the line that a round pen follows, on a baseline at 0.
    private const string Open =
        "M124 -59V32 M124 -30a30 30 0 1 1 60 0a30 30 0 1 1-60 0 M214 -29H273a30 31 0 1 0-10 22"
        + "M304 -59V0 M304 -33a26 26 0 0 1 52 0V0";

    private const string Aisle =
        "M408 0L446 -90L484 0 M420 -24H472 M516 -59V0 M588 -53C578 -64 548 -63 548 -45C548 -27 590 -34 590 -15"
        + "C590 4 556 4 546 -7 M621 -92V-15q0 15 14 15 M661 -29H720a30 31 0 1 0-10 22";

    private const string Leaf = "M50 -92C50 -122 76 -130 98 -124C96 -100 78 -86 50 -92Z";

    /// <summary>
    /// The stamp puts the baseline 148 units down. The p reaches 32 below it, and half the pen, the
    /// outline and the shadow add 10 + 13 + 6, which ends at 209 of the 210 units.
    /// </summary>
    public static Sprite Sprite { get; } = new(Texture.Painted(
        (int)(Width * PixelsPerUnit),
        (int)(Height * PixelsPerUnit),
        canvas => canvas.Stamp(42 * PixelsPerUnit, 148 * PixelsPerUnit, PixelsPerUnit, Paint)));

    private static void Paint(SKCanvas canvas)
    {
        // Drawn first and 6 units lower, so that only its bottom rim shows, as a thickness.
        canvas.Stamp(0, 6, 1, below => Silhouette(below, Palette.DeepTeal.Darker(0.4f)));
        Silhouette(canvas, Palette.DeepTeal);
        canvas.Stroke(Open, Weight, Theme.White).Stroke(Aisle, Weight, Palette.Yellow).Disc(516, -91, 12, Theme.White);
        canvas.Disc(44, -42, 53, Palette.Orange.Darker(0.12f)).Disc(42, -45, 49, Palette.Orange);
        canvas.Disc(44, -42, 25, Palette.DeepTeal).Stroke("M7 -54q5-17 20-24", 7, Palette.Lamplight);
        canvas.Shape(Leaf, Palette.Lime).Stroke("M52 -93L82 -114", 3, Palette.DarkLeaf);
    }

    /// <summary>
    /// Widens the pen to 20 + 2 * 13 = 46, which leaves 13 on either side of a letter. The extra
    /// lines and boxes fill the gaps between letters into one solid ground.
    /// </summary>
    private static void Silhouette(SKCanvas canvas, Color color) => canvas
        .Stroke(Open + Aisle + "M516 -91v1 M44 -30H360 M430 -30H700", Weight + 2 * Outline, color)
        .Box(60, -50, 290, 56, color, 20)
        .Box(420, -50, 280, 56, color, 20)
        .Disc(44, -42, 53 + Outline, color)
        .Stroke(Leaf, 2 * Outline, color);
}
