/*
 * Draws the shop front in layers, from back to front, with the ground at y = 0 and heights
 * negative. Paint lays the wall and its trim and then calls PaintLitParts, which can also be
 * called alone to leave the wall out. Small things such as goods, stands and the shopper are drawn
 * about their own foot and stamped into place.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Modelling.Palette;

namespace OpenAisle.Content.Screens;

/// <summary>The shop in the <see cref="StreetPicture"/>, painted about the middle of its foot.</summary>
internal static class ShopFrontPicture
{
    private const float WindowWidth = 206;
    private const int AwningStripes = 15;
    private const float StripeWidth = 42;
    /// <summary>
    /// Two slanted bands, 136 high to match the glass, with their foot at 0.
    /// </summary>
    private const string Reflection = "M30 0L110 -136H146L66 0Z M80 0L160 -136H170L90 0Z";

    private static readonly Color[] Goods = [Red, Yellow, Blue, Orange, Leaf, Pink, Teal, Plum, Lime];

    public static void Paint(SKCanvas canvas)
    {
        canvas.Box(-310, -276, 620, 276, Ink.WithAlpha(0.12f)).Gradient(-300, -284, 600, 284, White, Cream);
        canvas.Box(-300, -272, 600, 9, Ink.WithAlpha(0.1f)).Box(-312, -292, 624, 22, DeepTeal, 6);
        canvas.Box(-300, -32, 600, 32, Teal).Box(-300, -36, 600, 5, DeepTeal);
        PaintLitParts(canvas);
    }

    /// <summary>What still shines at night, and what stands in front of it.</summary>
    public static void PaintLitParts(SKCanvas canvas)
    {
        // The windows mirror each other: one spans -274 to -68, the other 68 to 274, with the door
        // between. The awning has to follow them, as it hangs over their tops.
        Window(canvas, -274);
        Window(canvas, 274 - WindowWidth);
        Door(canvas);
        Awning(canvas);
        Sign(canvas);
        canvas.Stamp(-236, 14, 1, stand => FruitStand(stand, Red)).Stamp(-160, 14, 1, stand => FruitStand(stand, Lime));
        canvas.Stamp(250, 14, 1, Boxes).Stamp(108, 20, 1, Shopper);
    }

    private static void Window(SKCanvas canvas, float x)
    {
        canvas.Box(x - 6, -184, WindowWidth + 12, 148, DeepTeal, 5);
        canvas.Gradient(x, -178, WindowWidth, 136, Lamplight, Color.Hex(0xFFF7E0));
        // Seeded from the window's place, so each window has its own goods but shows the same ones
        // at every painting. Adding or reordering the draws below changes them all.
        var random = new Random((int)x);
        // Gives three shelves, at -118, -83 and -48. The tallest product is 27 high, which fits
        // the 30 between one board's underside and the next board's top.
        for (var shelf = -118; shelf < -40; shelf += 35)
        {
            for (var group = 0; group < 4; group++)
            {
                // Drawn once for each group, so three of the same product stand side by side. The
                // last ends at 14 + 148.5 + 30 + 6.5 = 199, inside the 206 of the window.
                var (color, kind) = (Goods[random.Next(Goods.Length)], random.Next(3));
                for (var item = 0; item < 3; item++)
                    canvas.Stamp(x + 14 + group * 49.5f + item * 15, shelf, 1, place => Product(place, kind, color));
            }

            canvas.Box(x, shelf, WindowWidth, 5, Wood);
        }

        canvas.Stamp(x, -42, 1, glass => glass.Shape(Reflection, White.WithAlpha(0.25f)));
    }

    /// <summary>
    /// Stands on y = 0, centred on x = 0. Any kind but 0 and 1 is drawn as the jar-like last shape.
    /// </summary>
    private static void Product(SKCanvas canvas, int kind, Color color)
    {
        if (kind == 0)
            canvas.Box(-6.5f, -25, 13, 25, color, 1.5f).Disc(0, -13, 4, White);
        else if (kind == 1)
            canvas.Box(-5.5f, -19, 11, 19, color, 4).Box(-2, -27, 4, 10, color, 1).Box(-5.5f, -12, 11, 6, White);
        else
            canvas.Box(-6.5f, -16, 13, 16, color, 3).Box(-6, -19, 12, 4, Slate, 1).Box(-4, -11, 8, 6, White, 1);
    }

    private static void Door(SKCanvas canvas) => canvas
        .Box(-46, -184, 92, 184, DeepTeal, 4)
        .Gradient(-38, -176, 76, 148, Lamplight, Color.Hex(0xFFF7E0))
        .Box(-38, -22, 76, 17, Teal, 2)
        .Line(29, -84, 29, -56, 4, Slate)
        .Stroke("M-16 -118L0 -134L16 -118", 1.5f, DarkWood)
        .Box(-28, -119, 56, 23, Theme.Orange, 5)
        .Disc(-6, -112, 2, White).Disc(6, -112, 2, White).Stroke("M-10 -106Q0 -96 10 -106", 2.5f, White)
        .Box(-54, 0, 108, 9, Terracotta, 3);

    private static void Awning(SKCanvas canvas)
    {
        canvas.Box(-300, -170, 600, 22, Ink.WithAlpha(0.14f));
        for (var stripe = 0; stripe < AwningStripes; stripe++)
        {
            // Dividing by 2f keeps the half: stripes run from -7.5 * 42 = -315 to 315. An odd
            // number of them puts teal at both ends.
            var (left, color) = ((stripe - AwningStripes / 2f) * StripeWidth, stripe % 2 == 0 ? Teal : White);
            // The half unit of overlap keeps a seam from showing between neighbours.
            var right = left + StripeWidth + 0.5f;
            // The darker, rounded box goes first; the stripe covers its top down to -175 and
            // leaves a scallop hanging to -156.
            canvas.Box(left, -194, StripeWidth, 38, color.Darker(0.1f), 18);
            // Path data needs a point for decimals, so the numbers are formatted the same in every
            // culture. The top edge is drawn in to 0.93 of the width, which makes the awning flare
            // downwards.
            canvas.Shape(
                FormattableString.Invariant($"M{left} -175L{left * 0.93f} -214H{right * 0.93f}L{right} -175Z"), color);
        }

        canvas.Box(-297, -218, 594, 6, DeepTeal, 3);
    }

    private static void Sign(SKCanvas canvas) => canvas
        .Box(-130, -261, 260, 38, Theme.Orange, 12)
        .Stroke("M-10 -246L-4 -256 M10 -246L4 -256 M-19 -246H19", 3, White)
        .Shape("M-16 -246H16L12 -228H-12Z", White)
        .Stroke("M-6 -241V-233 M0 -241V-233 M6 -241V-233", 2, Theme.Orange)
        .Stroke("M-76 -242H-34 M34 -242H76", 4, White)
        .Disc(-96, -242, 5, Lamplight)
        .Disc(96, -242, 5, Lamplight);

    private static void FruitStand(SKCanvas canvas, Color fruit)
    {
        canvas.Oval(2, 0, 40, 4, Ink.WithAlpha(0.16f)).Stroke("M-26 -2V-24 M26 -2V-24", 5, DarkWood);
        for (var i = 0; i < 9; i++)
        {
            // The first four fruits form the back row, from -19.5 to 19.5, and the next five the
            // front one, from -26 to 26. The front row is painted later and so overlaps the back.
            var (x, y) = i < 4 ? (-19.5f + 13 * i, -55) : (-26 + 13 * (i - 4), -46);
            canvas.Disc(x, y, 7.5f, fruit.Darker(i < 4 ? 0.12f : 0)).Disc(x - 2, y - 3, 2, fruit.Lighter(0.5f));
        }

        // Painted after the fruit, so the crate hides the lower part of the front row.
        canvas.Box(-35, -44, 70, 26, Wood, 3).Line(-34, -31, 34, -31, 1.5f, DarkWood)
            .Box(-10, -38, 20, 13, Charcoal, 2);
    }

    private static void Boxes(SKCanvas canvas)
    {
        canvas.Oval(2, 0, 54, 4, Ink.WithAlpha(0.16f));
        // Two boxes on the ground, 2 apart, and a third resting on both at twice their height of
        // 34.
        foreach (var (x, y) in ((float, float)[])[(-46, -34), (2, -34), (-24, -68)])
            canvas.Box(x, y, 46, 34, Cardboard, 2).Box(x + 19, y, 8, 13, Cream).Box(x + 5, y + 21, 13, 8, White, 1);
    }

    private static void Shopper(SKCanvas canvas)
    {
        var (skin, hair) = (Color.Hex(0xE3A77C), Color.Hex(0x4A2F28));
        canvas.Oval(2, 0, 28, 4, Ink.WithAlpha(0.18f));
        canvas.Stroke("M-7 -50L-9 -8 M7 -50L9 -8", 12, Navy).Stroke("M-14 -3h8 M6 -3h8", 7, White);
        canvas.Stroke("M-12 -86L-27 -92L-33 -108", 9, Orange).Disc(-34, -113, 5.5f, skin);
        canvas.Box(-17, -94, 34, 50, Orange, 12);
        // Hair goes behind the face, and the fringe in the next step over it.
        canvas.Disc(0, -112, 19, hair).Disc(9, -132, 8, hair).Disc(0, -108, 15.5f, skin);
        canvas.Shape("M-17 -110Q-12 -132 10 -127Q18 -120 17 -109Q6 -112 0 -120Q-6 -112-17 -110Z", hair);
        canvas.Disc(-5.5f, -107, 1.8f, Ink).Disc(5.5f, -107, 1.8f, Ink).Stroke("M-4 -101q4 4 8 0", 1.6f, Ink);
        canvas.Line(27, -80, 34, -100, 7, Wood).Disc(17, -83, 8, Leaf).Box(10, -82, 27, 33, Cardboard, 3);
        // The hand comes last, so that it lies over the carried box.
        canvas.Stroke("M33 -58H20", 8, skin);
    }
}
