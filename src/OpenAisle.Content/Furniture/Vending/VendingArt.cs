/*
 * Paints the vending machine's pictures onto one sheet and hands them out as finishes that share a
 * glowing material. Snacks and drinks are painted once for each colour pair and picked by a number
 * that wraps round, while the sign, poster, controls and other fittings are single pictures.
 * VendingCabinet puts them on panels of nearly the same proportions, so a change of a picture's
 * size there calls for a matching change of its panel.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Furniture.Vending;

/// <summary>The pictures on the vending machine. They have no words, so they serve in every language.</summary>
internal static class VendingArt
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the sheet, the material and the flavours must
    /// stay above the pictures. Moved below them, they would still be null when the pictures are
    /// made.
    /// </summary>
    private static readonly Atlas Sheet = new(512, 640);
    private static readonly Material Backlit = new() { Texture = Sheet.Texture, Glow = 0.85f };

    /// <summary>
    /// The two colours of a pair must contrast, because the details over the ink are drawn in the
    /// ground colour again. A new pair adds both a snack and a drink.
    /// </summary>
    private static readonly (Color Ground, Color Ink)[] Flavors =
    [
        (Palette.Red, Palette.White), (Palette.Lime, Palette.DarkLeaf), (Palette.Orange, Palette.Cream),
        (Palette.Blue, Palette.White), (Palette.Yellow, Palette.Red), (Palette.Plum, Palette.Yellow),
        (Palette.Teal, Palette.Cream),
    ];

    /// <summary>
    /// The darker bands run from -4 to 60 on a picture 56 wide, so no strip of plain ground is left
    /// at its edges.
    /// </summary>
    private static readonly Finish[] Snacks = [.. Flavors.Select(flavor => Picture(56, 80, canvas => canvas
        .Fill(flavor.Ground)
        .Box(-4, -4, 64, 11, flavor.Ground.Darker(0.25f))
        .Box(-4, 74, 64, 10, flavor.Ground.Darker(0.25f))
        .Oval(28, 24, 22, 10, flavor.Ink)
        .Stroke("M14 25 Q19 18 23 24 T32 24 T42 22", 3, flavor.Ground)
        .Stamp(28, 54, 1, Crisps)))];

    private static readonly Finish[] Drinks = [.. Flavors.Select(flavor => Picture(56, 64, canvas => canvas
        .Fill(flavor.Ground)
        .Stroke("M-4 52 Q14 44 28 52 T60 52", 5, flavor.Ink)
        .Disc(28, 24, 14, flavor.Ink)
        .Shape("M31 13 L20 26 L27 26 L25 35 L36 22 L29 22 Z", flavor.Ground)))];

    /// <summary>
    /// The right-hand waves are the left-hand ones moved by 256, which leaves a margin of 20 at
    /// both ends. The discs lie 38 to either side of the middle, 188, and with a radius of 40 the
    /// second slightly overlaps the first.
    /// </summary>
    public static Finish Sign { get; } = Picture(376, 96, canvas => canvas
        .Gradient(-4, -4, 384, 104, Palette.Yellow, Palette.Orange)
        .Stroke("M20 40 Q40 24 60 40 T100 40 M20 62 Q40 46 60 62 T100 62", 7, Palette.White)
        .Stroke("M276 40 Q296 24 316 40 T356 40 M276 62 Q296 46 316 62 T356 62", 7, Palette.White)
        .Disc(150, 48, 40, Palette.White).Stamp(150, 50, 0.62f, Soda, -12)
        .Disc(226, 48, 40, Palette.DeepTeal).Stamp(226, 48, 1.5f, Crisps));

    /// <summary>
    /// The teal wave repeats the white one 24 lower, so a white band of even height shows between
    /// it and the orange.
    /// </summary>
    public static Finish Poster { get; } = Picture(128, 320, canvas => canvas
        .Gradient(-4, -4, 136, 328, Palette.Yellow, Palette.Orange)
        .Shape("M-4 262 Q30 240 64 262 T132 262 L132 324 L-4 324 Z", Palette.White)
        .Shape("M-4 286 Q30 264 64 286 T132 286 L132 324 L-4 324 Z", Palette.Teal)
        .Ring(24, 40, 10, 3, Palette.White).Ring(104, 24, 6, 3, Palette.White).Ring(20, 90, 5, 3, Palette.White)
        .Stamp(60, 156, 1.6f, Soda, 8));

    public static Finish Controls { get; } = Picture(80, 320, canvas =>
    {
        canvas.Fill(Palette.Charcoal).Box(8, 10, 64, 36, Palette.Ink, 5).Text("$", 40, 28, 26, Palette.Lime);
        for (var key = 0; key < 12; key++)
        {
            // Keys fill three columns, 22 apart, and four rows, 26 apart. Key 7 is in column 1 of
            // row 2, at (30, 114).
            var (x, y) = (8 + 22 * (key % 3), 62 + 26 * (key / 3));
            canvas.Box(x, y, 20, 21, key switch { 9 => Palette.Red, 11 => Palette.Lime, _ => Palette.White }, 4);
            // Keys 0 to 8 read 1 to 9, and the remainder turns key 10 into 0. The red and the lime
            // key beside it stay blank.
            if (key is not (9 or 11))
                canvas.Text($"{(key + 1) % 11}", x + 10, y + 10, 14, Palette.Ink);
        }

        canvas.Disc(40, 206, 23, Palette.Yellow).Disc(40, 206, 18, Palette.Steel).Box(37, 193, 6, 26, Palette.Ink, 2)
            .Box(8, 254, 64, 44, Palette.Slate, 6).Box(14, 263, 52, 7, Palette.Ink, 3)
            .Shape("M40 277 L50 290 L30 290 Z", Palette.Lime);
    });

    public static Finish Flap { get; } = Picture(192, 64, canvas => canvas
        .Gradient(-4, -4, 200, 72, Palette.Ink, Palette.Slate)
        .Box(4, 4, 184, 4, Palette.Steel, 2)
        .Stroke("M82 24 L96 34 L110 24 M82 38 L96 48 L110 38", 5, Palette.Steel));

    public static Finish CoinReturn { get; } = Picture(40, 40, canvas => canvas
        .Fill(Palette.Steel).Box(5, 5, 30, 30, Palette.Ink, 6).Oval(20, 29, 8, 3, Palette.Yellow));

    public static Finish TrayEdge { get; } = Picture(256, 16, canvas =>
    {
        canvas.Fill(Palette.Charcoal);
        // Tags start at 17, 81, 145 and 209 and are 30 wide, so each is centred in a quarter of
        // the strip. That puts one below each of VendingCabinet's four columns; another number of
        // columns needs another step here.
        for (var x = 17; x < 256; x += 64)
            canvas.Box(x, 3, 30, 10, Palette.White, 2).Box(x + 3, 5, 9, 6, Palette.Red, 1);
    });

    /// <summary>
    /// Numbers past the last flavour start again: with seven flavours, 8 gives the second one. A
    /// negative number would fall outside the array.
    /// </summary>
    public static Finish Snack(int flavor) => Snacks[flavor % Snacks.Length];

    public static Finish Drink(int flavor) => Drinks[flavor % Drinks.Length];

    /// <summary>Plain paint that shines like the pictures.</summary>
    public static Finish Lit(Color color) => Sheet.Plain(color) with { Material = Backlit };

    /// <summary>
    /// Backlit shows this sheet's texture, so it only suits finishes whose picture or plain colour
    /// lies on the same sheet.
    /// </summary>
    private static Finish Picture(int width, int height, Action<SKCanvas> paint) =>
        Finish.Picture(Sheet.Add(width, height, paint)) with { Material = Backlit };

    /// <summary>
    /// Drawn around the origin, like Soda, so that Stamp can put it anywhere at any scale.
    /// </summary>
    private static void Crisps(SKCanvas canvas) => canvas
        .Oval(-8, -2, 11, 9, Palette.Wood).Oval(9, -4, 10, 9, Palette.Lamplight).Oval(1, 6, 12, 8, Palette.Cream)
        .Stroke("M-5 4 L5 2 M-3 9 L7 7", 1.5f, Palette.Wood);

    private static void Soda(SKCanvas canvas) => canvas
        .Stroke("M2 -28 L7 -50 L20 -54", 5, Palette.DeepTeal)
        .Shape("M-24 -26 L24 -26 L17 44 L-17 44 Z", Palette.Red)
        .Box(-28, -33, 56, 9, Palette.Navy, 4)
        .Disc(0, 6, 12, Palette.White);
}
