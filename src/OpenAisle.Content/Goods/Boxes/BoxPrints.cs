/*
 * Paints the faces of cardboard and produce boxes, and the bin that BoxLabels shows for an empty
 * one, onto one sheet. Each face goes through Print, which adds the same grain and border around
 * its own picture. Faces that meet at a box's corners share measurements, so their stripes and
 * waves have to be changed together.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Goods;

/// <summary>What is printed on the stock boxes, at about five pixels to a centimetre.</summary>
internal static class BoxPrints
{
    public static readonly Color Inside = Palette.Cardboard.Darker(0.22f);
    public static readonly Color Tape = Palette.Teal;

    /// <summary>
    /// Must stay above the pictures: static initialisers run in order, and Print needs the sheet.
    /// </summary>
    private static readonly Atlas Sheet = new(1024, 512);
    private static readonly Color PrintersInk = Palette.DarkWood.Darker(0.25f);

    /// <summary>
    /// The teal stripe has the same height and place as on End, and both pictures are 150 high, so
    /// it runs on round the corner. The width limit of 62 keeps the longer word within 229 to 291,
    /// clear of the edge at 300.
    /// </summary>
    public static Finish Side { get; } = Print(300, 150, Palette.Cardboard, canvas => canvas
        .Box(-4, 126, 308, 10, Palette.Teal)
        .Stamp(40, 62, 1.2f, ThisWayUp).Stamp(260, 62, 1.2f, KeepDry)
        .Text("AISLE", 40, 104, 17, PrintersInk).Text("SUPPLY", 260, 104, 17, PrintersInk, maxWidth: 62));

    /// <summary>
    /// The tape hangs over the top edge, centred on 110, and ends in a torn zigzag. Its width of 36
    /// equals the 18 that show on each of two taped flaps.
    /// </summary>
    public static Finish End { get; } = Print(220, 150, Palette.Cardboard, canvas => canvas
        .Box(-4, 126, 228, 10, Palette.Teal)
        .Shape("M92 -4h36v38l-6-4l-6 4l-6-4l-6 4l-6-4l-6 4z", Tape)
        .Stamp(22, 66, 0.7f, ThisWayUp).Stamp(198, 66, 0.7f, KeepDry));

    /// <summary>A flap that carries half of the tape along its free edge, which is the picture's top.</summary>
    public static Finish TapedFlap { get; } = Print(300, 110, Palette.Cardboard.Lighter(0.06f), canvas => canvas
        .Box(-4, -4, 308, 22, Tape).Box(-4, 11, 308, 2, Palette.Mint).Box(-4, -4, 308, 5, Palette.DeepTeal));

    /// <summary>
    /// This side is 40 lower than ProduceEnd, and its cream band is 40 shorter to match. Measured
    /// from the bottom, the band ends at 102 on both, and the green wave starts at 18 and ends at
    /// 28 on both.
    /// </summary>
    public static Finish ProduceSide { get; } = Print(300, 110, Palette.Leaf, canvas => canvas
        .Box(-4, -4, 308, 12, Palette.Cream).Shape("M-4 92q76-22 154-4t154-6v32h-308z", Palette.DarkLeaf)
        .Stamp(42, 44, 1, Apple).Stamp(258, 44, 1, Apple)
        .Text("FARM", 42, 80, 17, Palette.Cream).Text("FRESH", 258, 80, 17, Palette.Cream));

    /// <summary>
    /// The dark slot is centred: 78 to 142 on a width of 220.
    /// </summary>
    public static Finish ProduceEnd { get; } = Print(220, 150, Palette.Leaf, canvas => canvas
        .Box(-4, -4, 228, 52, Palette.Cream).Shape("M-4 132q56-22 114-4t114-6v32h-228z", Palette.DarkLeaf)
        .Box(78, 14, 64, 18, Palette.DarkWood.Darker(0.45f), radius: 9));

    /// <summary>The bin that an empty box shows in place of a product.</summary>
    public static Sprite Rubbish { get; } = Sheet.Add(96, 96, canvas => canvas
        .Shape("M24 32h48l-5 52h-38z", Palette.Slate).Box(18, 20, 60, 9, Palette.Charcoal, radius: 4)
        .Stroke("M39 20v-7h18v7", 5, Palette.Charcoal).Stroke("M38 43l1 30 M48 43v30 M58 43l-1 30", 4, Palette.Cream));

    public static Finish Plain(Color color) => Sheet.Plain(color);

    private static Finish Print(int width, int height, Color ground, Action<SKCanvas> paint) =>
        Finish.Picture(Sheet.Add(width, height, canvas =>
        {
            // Grain goes under the print and the border over it, so the edge stays visible where a
            // stripe or tape runs off the picture.
            canvas.Fill(ground).Grain(new Rect(0, 0, width, height), 400, 1, Palette.DarkWood.WithAlpha(0.13f));
            paint(canvas);
            canvas.Stroke($"M0 0H{width}V{height}H0z", 5, Palette.DarkWood.WithAlpha(0.22f));
        }));

    /// <summary>
    /// This mark and the two below are drawn around the origin, so that Stamp can place them on
    /// faces of different sizes, smaller on End than on Side.
    /// </summary>
    private static void ThisWayUp(SKCanvas canvas) => canvas
        .Stroke("M-9 12v-20 M9 12v-20 M-16 19h32", 3.5f, PrintersInk)
        .Shape("M-17 -6l8-13l8 13z M1 -6l8-13l8 13z", PrintersInk);

    private static void KeepDry(SKCanvas canvas) => canvas
        .Shape("M-19 0a19 18 0 0 1 38 0q-6-5-12 0q-7-5-14 0q-6-5-12 0z", PrintersInk)
        .Stroke("M0 -4v19q0 5-5 5t-4-4", 3, PrintersInk);

    private static void Apple(SKCanvas canvas) => canvas
        .Disc(0, 0, 23, Palette.Cream).Oval(-5, 3, 10, 13, Palette.Red).Oval(5, 3, 10, 13, Palette.Red)
        .Shape("M0 -8q1-11 12-10q-2 10-12 10z", Palette.DarkLeaf);
}
