/*
 * Shared colours, drawing helpers and small pictures for labels. The extension methods return the
 * canvas so that calls can be chained, and nearly all of them build on Stamp, Shape and Disc. The
 * void methods match Action<SKCanvas>, so they can be handed as they are to Stamp, Strew or a
 * Livery. Everything is drawn about the origin with y growing downwards, and what comes later in a
 * chain covers what came before.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>Things that turn up on more than one label.</summary>
internal static class Motifs
{
    public static readonly Color Cocoa = Color.Hex(0x5A3320);
    public static readonly Color Crust = Color.Hex(0xE5A046);
    public static readonly Color Azure = Color.Hex(0x5DB9EC);
    public static readonly Color Berry = Color.Hex(0xB81F3C);

    /// <summary>Paints something several times, turned evenly about the origin.</summary>
    public static SKCanvas Around(this SKCanvas canvas, int times, Action<SKCanvas> paint, float span = 360)
    {
        // The span itself is never reached, since at 360 it would repeat the first turn: five
        // times gives 0, 72, 144, 216 and 288 degrees, and two times over 180 gives 0 and 90.
        for (var i = 0; i < times; i++)
            canvas.Stamp(0, 0, 1, paint, span * i / times);

        return canvas;
    }

    /// <summary>
    /// The scale is common to all places, while each has its own position and its own turn in
    /// degrees.
    /// </summary>
    public static SKCanvas Strew(
        this SKCanvas canvas, Action<SKCanvas> paint, float scale, params (float X, float Y, float Turn)[] places)
    {
        foreach (var (x, y, turn) in places)
            canvas.Stamp(x, y, scale, paint, turn);

        return canvas;
    }

    public static SKCanvas Spots(this SKCanvas canvas, float radius, Color color, params (float X, float Y)[] places)
    {
        foreach (var (x, y) in places)
            canvas.Disc(x, y, radius, color);

        return canvas;
    }

    /// <summary>A shape with a darker line round it, which holds it off its background.</summary>
    public static SKCanvas Inked(this SKCanvas canvas, string path, Color color) =>
        canvas.Stroke(path, 4, color.Darker(0.3f)).Shape(path, color);

    /// <summary>
    /// The lighter disc is shifted up and to the left by a tenth of the radius. With its own 0.86
    /// it reaches 0.96, so it stays inside the dark disc and leaves a shadow at the lower right.
    /// </summary>
    public static SKCanvas Ball(this SKCanvas canvas, float x, float y, float radius, Color color) => canvas
        .Disc(x, y, radius, color.Darker(0.2f)).Disc(x - radius * 0.06f, y - radius * 0.08f, radius * 0.86f, color)
        .Disc(x - radius * 0.35f, y - radius * 0.38f, radius * 0.2f, color.Lighter(0.6f));

    /// <summary>
    /// The leaf grows 40 units up from its base at the origin, so x and y say where it is attached
    /// and the turn swings it about that point.
    /// </summary>
    public static SKCanvas Sprig(this SKCanvas canvas, float x, float y, float scale, float turn) => canvas.Stamp(
        x, y, scale,
        leaf => leaf.Inked("M0 0 Q-18 -20 0 -40 Q18 -20 0 0 Z", Palette.Leaf).Line(0, -2, 0, -30, 2, Palette.Lime),
        turn);

    /// <summary>
    /// The rim lies at y 4, which leaves the upper half of the picture free for what is in the
    /// bowl.
    /// </summary>
    public static SKCanvas Bowl(this SKCanvas canvas, Color color) => canvas
        .Inked("M-46 4 H46 Q44 34 18 42 V47 H-18 V42 Q-44 34 -46 4 Z", color)
        .Stroke("M-36 17 H36", 4, Palette.White.WithAlpha(0.7f));

    public static SKCanvas Steam(this SKCanvas canvas, Color color) => canvas.Strew(
        wisp => wisp.Stroke("M0 12 Q-8 5 0 -1 T0 -14", 4, color), 1, (-17, -30, 0), (0, -35, 0), (17, -30, 0));

    /// <summary>
    /// The handle is a whole ring; the body, drawn after it, hides the part that would show inside
    /// the cup.
    /// </summary>
    public static SKCanvas Cup(this SKCanvas canvas, Color drink) => canvas
        .Oval(0, 38, 46, 9, Palette.Stone).Ring(34, 10, 11, 6, Palette.White)
        .Inked("M-33 -8 H33 Q33 38 0 38 Q-33 38 -33 -8 Z", Palette.White)
        .Oval(0, -8, 34, 10, Palette.White).Oval(0, -7, 29, 7, drink).Steam(Palette.White);

    /// <summary>
    /// The straw is painted before the glass, so only the part above the rim remains visible.
    /// </summary>
    public static SKCanvas Tumbler(this SKCanvas canvas, Color drink) => canvas
        .Stroke("M6 -20 L14 -46 L30 -48", 6, Palette.Teal).Inked("M-30 -32 H30 L22 47 H-22 Z", Palette.White)
        .Shape("M-25 -22 H25 L19 42 H-19 Z", drink)
        .Strew(cube => cube.Box(-8, -8, 16, 16, Palette.Ice, 3), 1, (-10, -12, 15), (10, -2, -20), (-5, 14, 35));

    /// <summary>
    /// Each segment spans about 39 of its 45 degrees and starts 4 units from the centre, so the
    /// white disc shows through as pith.
    /// </summary>
    public static SKCanvas Citrus(this SKCanvas canvas, Color color) => canvas
        .Disc(0, 0, 43, color.Darker(0.12f)).Disc(0, 0, 37, Palette.White)
        .Around(8, segment => segment.Shape("M0 -4 L-11 -31 Q0 -36 11 -31 Z", color));

    public static void Sparkle(SKCanvas canvas) =>
        canvas.Shape("M0 -16 Q2 -2 16 0 Q2 2 0 16 Q-2 2 -16 0 Q-2 -2 0 -16 Z", Palette.White);

    public static void Bubble(SKCanvas canvas) => canvas
        .Disc(0, 0, 10, Palette.Ice.WithAlpha(0.7f)).Ring(0, 0, 10, 2, Palette.White).Disc(-3, -4, 2.5f, Palette.White);

    /// <summary>
    /// The outer leaves are turned by 100 degrees, past the horizontal, and so droop over the
    /// fruit; the upright one comes last and covers their bases.
    /// </summary>
    public static void Strawberry(SKCanvas canvas) => canvas
        .Inked("M0 46 Q-44 14 -36 -16 Q-28 -36 0 -28 Q28 -36 36 -16 Q44 14 0 46 Z", Palette.Red)
        .Spots(2.6f, Palette.Yellow, (-20, -6), (0, -4), (20, -6), (-11, 12), (11, 12), (0, 28))
        .Sprig(0, -28, 0.7f, -100).Sprig(0, -28, 0.7f, 100).Sprig(0, -26, 0.55f, 0);

    public static void Fish(SKCanvas canvas) => canvas
        .Inked("M-46 0 Q-12 -36 26 -5 L46 -20 Q39 0 46 20 L26 5 Q-12 36 -46 0 Z", Palette.Ice)
        .Disc(-29, -3, 4, Palette.Ink).Stroke("M-17 -11 Q-10 0 -17 11", 3, Palette.Blue);

    public static void PullTab(SKCanvas canvas) => canvas
        .Disc(0, 0, 41, Palette.Steel.Darker(0.15f)).Oval(0, 22, 15, 11, Palette.Slate)
        .Ring(0, -8, 12, 7, Palette.White);
}
