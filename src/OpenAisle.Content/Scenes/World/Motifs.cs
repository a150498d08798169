/*
 * Draws food and drink as flat vector pictures on a canvas that the caller has already placed and
 * scaled. Y grows downward, so stems and steam have negative values. Later shapes cover earlier
 * ones, so the order of calls within a motif decides what hides what. Basket stamps Apple, Milk
 * and Carrot at a smaller scale, so a change to any of them also shows in the emblem.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Scenes;

/// <summary>Things to eat and drink for the shop's posters, each about 100 across and drawn about (0, 0).</summary>
internal static class Motifs
{
    private static readonly Color Shine = Color.White.WithAlpha(0.45f);

    /// <summary>
    /// The stem comes first so that the fruit covers its foot; the leaf and the shine lie on top.
    /// </summary>
    public static void Apple(SKCanvas canvas) => canvas
        .Stroke("M0 -26 Q0 -42 -7 -50", 5, Palette.DarkWood)
        .Shape("M0 -27 C26 -46 52 -22 43 12 C36 40 16 52 0 43 C-16 52 -36 40 -43 12 C-52 -22 -26 -46 0 -27Z",
            Palette.Red)
        .Shape("M2 -36 Q8 -58 32 -53 Q26 -33 2 -36Z", Palette.Leaf).Stroke("M-31 0 Q-32 -16 -20 -20", 6, Shine);

    public static void Pear(SKCanvas canvas) => canvas
        .Stroke("M0 -38 Q1 -50 8 -55", 5, Palette.DarkWood)
        .Shape("M0 -42 C20 -42 14 -16 28 2 C46 28 26 50 0 50 C-26 50 -46 28 -28 2 C-14 -16 -20 -42 0 -42Z",
            Palette.Lime)
        .Shape("M0 -44 Q-12 -60 -30 -50 Q-18 -36 0 -44Z", Palette.DarkLeaf).Stroke("M-23 26 Q-26 14 -18 6", 6, Shine);

    public static void Citrus(SKCanvas canvas)
    {
        canvas.Disc(0, 0, 48, Palette.Orange).Disc(0, 0, 42, Palette.Cream);
        // Eight segments at steps of 45 degrees fill the circle. Each starts 6 from the centre and
        // ends within the cream disc's radius of 42, which leaves pith showing between and around
        // them.
        for (var i = 0; i < 8; i++)
            canvas.Stamp(0, 0, 1, slice => slice.Shape("M0 -6 L-12 -35 Q0 -41 12 -35Z", Color.Hex(0xFBAA3C)), i * 45);
    }

    /// <summary>
    /// The three leaves start at y = -26, just inside the top of the root, which is painted over
    /// their ends.
    /// </summary>
    public static void Carrot(SKCanvas canvas) => canvas
        .Stroke("M0 -26 L-16 -50 M0 -26 L0 -56 M0 -26 L16 -50", 9, Palette.Leaf)
        .Shape("M-18 -20 Q0 -40 18 -20 Q16 20 3 54 Q0 58 -3 54 Q-16 20 -18 -20Z", Palette.Orange)
        .Stroke("M-15 -8 H-4 M13 8 H3 M-9 24 H-2", 2.5f, Palette.Terracotta);

    public static void Loaf(SKCanvas canvas) => canvas
        .Shape("M-50 14 C-52 -36 52 -36 50 14 Q50 28 36 28 H-36 Q-50 28 -50 14Z", Color.Hex(0xD08C42))
        .Stroke("M-26 -12 L-18 4 M-4 -17 L4 1 M18 -14 L26 2", 6, Color.Hex(0xF7DDA8));

    /// <summary>
    /// The cap reaches down to -43, over the neck's top at -46, so no gap shows. The blue label
    /// runs from -24 to 24, the full width of the bottle, and must follow it if that changes.
    /// </summary>
    public static void Milk(SKCanvas canvas) => canvas
        .Shape("M-11 -46 H11 V-32 L24 -10 V44 Q24 50 18 50 H-18 Q-24 50 -24 44 V-10 L-11 -32Z", Palette.White)
        .Box(-14, -54, 28, 11, Palette.Red, 3).Box(-24, 2, 48, 30, Palette.Blue)
        .Shape("M0 6 Q16 26 0 28 Q-16 26 0 6Z", Palette.White);

    /// <summary>
    /// The front begins at -5 and the top face ends at -4, an overlap of 1 that hides the seam.
    /// </summary>
    public static void Cheese(SKCanvas canvas) => canvas
        .Shape("M-46 -4 L16 -34 Q42 -26 46 -4Z", Palette.Yellow.Lighter(0.4f)).Box(-46, -5, 92, 40, Palette.Yellow, 3)
        .Disc(-24, 14, 8, Color.Hex(0xDFA52E)).Disc(6, 22, 5, Color.Hex(0xDFA52E)).Disc(26, 9, 7, Color.Hex(0xDFA52E));

    /// <summary>
    /// One stroke makes both stalks, bending at (8, -42), where the leaf is attached. Its ends lie
    /// inside the two fruits, which are drawn over them.
    /// </summary>
    public static void Cherries(SKCanvas canvas) => canvas
        .Stroke("M-22 10 Q-14 -28 8 -42 Q22 -16 22 14", 4, Palette.DarkLeaf)
        .Shape("M8 -42 Q28 -56 44 -38 Q24 -28 8 -42Z", Palette.Leaf)
        .Disc(-23, 22, 21, Palette.Red).Disc(22, 27, 21, Palette.Red.Darker(0.12f)).Disc(-30, 15, 4, Shine)
        .Disc(15, 20, 4, Shine);

    /// <summary>
    /// Three half discs share the centre (0, -20). Their radii of 52, 46 and 42 leave a rind 6
    /// thick and a pale layer of 4.
    /// </summary>
    public static void Melon(SKCanvas canvas) => canvas
        .Shape("M-52 -20 A52 52 0 0 0 52 -20Z", Palette.DarkLeaf).Shape("M-46 -20 A46 46 0 0 0 46 -20Z", Palette.Cream)
        .Shape("M-42 -20 A42 42 0 0 0 42 -20Z", Color.Hex(0xF0605C))
        .Stroke("M-24 -8 l-1 3 M-10 4 l0 3 M0 -10 l0 3 M11 4 l0 3 M24 -8 l1 3", 4, Palette.Ink);

    /// <summary>
    /// The handle is drawn before the body, which hides the inner part of the ring. The coffee is a
    /// smaller oval on the cream one, so a rim stays visible.
    /// </summary>
    public static void Cup(SKCanvas canvas) => canvas
        .Ring(33, 8, 12, 6, Palette.White).Shape("M-32 -12 H32 Q34 36 0 36 Q-34 36 -32 -12Z", Palette.White)
        .Oval(0, -12, 32, 7, Palette.Cream).Oval(0, -11, 27, 4.5f, Palette.DarkWood)
        .Box(-42, 36, 84, 7, Palette.Cream, 4)
        .Stroke("M-12 -26 q-7 -8 0 -14 t0 -14 M10 -26 q-7 -8 0 -14 t0 -14", 4, Shine);

    /// <summary>The shop's emblem.</summary>
    public static void Basket(SKCanvas canvas) => canvas
        .Stamp(-20, -12, 0.42f, Apple).Stamp(2, -22, 0.55f, Milk).Stamp(24, -18, 0.5f, Carrot, 20)
        .Shape("M-42 0 H42 L33 40 Q32 44 27 44 H-27 Q-32 44 -33 40Z", Palette.Orange)
        .Box(-48, -4, 96, 11, Palette.Orange.Darker(0.12f), 5)
        .Stroke("M-22 16 L-19 34 M-7 16 L-6 34 M7 16 L6 34 M22 16 L19 34", 5, Palette.Cream);
}
