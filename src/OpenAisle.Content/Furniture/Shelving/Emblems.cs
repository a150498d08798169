/*
 * Paints the crown banners, the shading of shelf backs and the vent grille into one shared atlas,
 * as the class is initialised. Banner lays out the ground and the ruled lines, and calls the given
 * drawing with its origin at the banner's middle, so emblem coordinates run from -32 to 32 in
 * height. Shade is nearly white, because Boards.Lining tints it for each unit.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>The pictures on the units. They have no words, so they serve in every language.</summary>
internal static class Emblems
{
    /// <summary>
    /// Width over height, 384 / 64 = 6. Callers multiply a panel's height by it to keep the picture
    /// undistorted.
    /// </summary>
    public const float Aspect = (float)Width / Height;

    private const int Width = 384;
    private const int Height = 64;

    /// <summary>
    /// Has to stay above the pictures: static initialisers run in textual order, and each picture
    /// adds itself to this sheet.
    /// </summary>
    private static readonly Atlas Sheet = new(512, 512);

    public static Finish Basket { get; } = Banner(Palette.Cream, Palette.DeepTeal, (canvas, ink) => canvas
        .Stroke("M-13 -5 L-5 -21 M13 -5 L5 -21", 4, ink)
        .Box(-26, -8, 52, 7, ink, 3)
        .Shape("M-22 1 L22 1 L17 22 L-17 22 Z", ink)
        .Stroke("M-9 7 L-8 16 M0 7 L0 16 M9 7 L8 16", 3, Palette.Cream));

    public static Finish Drop { get; } = Banner(Palette.White, Palette.Blue, (canvas, ink) => canvas
        .Shape("M0 -26 Q18 -2 18 8 A18 17 0 0 1 -18 8 Q-18 -2 0 -26 Z", ink)
        .Stroke("M-10 7 Q-10 16 -2 18", 3.5f, Palette.White));

    public static Finish Snowflake { get; } = Banner(Palette.Navy, Palette.White, (canvas, ink) =>
    {
        // One arm is stamped six times, at 0 to 300 degrees.
        for (var turn = 0; turn < 360; turn += 60)
            canvas.Stamp(0, 0, 1, arm => arm.Stroke("M0 0 L0 -25 M-7 -21 L0 -14 L7 -21", 3.5f, ink), turn);
    });

    public static Finish Apple { get; } = Banner(Palette.Cream, Palette.Red, (canvas, ink) => canvas
        .Oval(-7, 6, 14, 18, ink)
        .Oval(7, 6, 14, 18, ink)
        .Stroke("M0 -9 Q0 -18 -4 -23", 3, Palette.DarkWood)
        .Shape("M1 -14 Q4 -27 17 -25 Q14 -13 1 -14 Z", Palette.Leaf));

    /// <summary>White that darkens toward its top, to be tinted.</summary>
    public static Finish Shade { get; } = Finish.Picture(Sheet.Add(16, 64, canvas => canvas.Gradient(
        -4, -4, 24, 72, Color.Hex(0x9AA0A8), Color.Hex(0xDDDFE2), Color.White, Color.Hex(0xF0F0F0))));

    public static Finish Vent { get; } = Finish.Picture(Sheet.Add(Width, 32, canvas =>
    {
        canvas.Fill(Palette.Slate);
        // Gives 31 slits, the first at x = 7 and the last at 367.
        for (var x = 7; x < Width - 7; x += 12)
            canvas.Box(x, 6, 6, 20, Palette.Ink, 3);
    }));

    private static Finish Banner(Color ground, Color ink, Action<SKCanvas, Color> sign) =>
        Finish.Picture(Sheet.Add(Width, Height, canvas =>
        {
            canvas.Fill(ground).Stamp(Width / 2f, Height / 2f, 1, middle => sign(middle, ink));
            // The lines cover 22 to 146 and 238 to 362, which leaves 22 at either end and 46 on
            // each side of the middle for the emblem.
            foreach (var x in (int[])[22, Width / 2 + 46])
                canvas.Box(x, 22, 124, 6, ink, 3).Box(x, 36, 124, 6, ink.WithAlpha(0.45f), 3);
        }));
}
