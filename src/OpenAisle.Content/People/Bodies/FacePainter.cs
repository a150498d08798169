/*
 * Draws a figure's face in layers, each over the last, so the order of the steps in Paint decides
 * what stays visible. Prints scales and shifts the canvas so that one unit is one degree, and
 * Sculptor's Skull uses the same Area to lay the picture on the head. Features drawn as one half,
 * at positive x, go through OnBothSides, while the mouth and eyes are placed directly. Traits add
 * layers or change their colours and widths.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.People.Bodies;

/// <summary>Paints a face, in degrees round the head from its front and down from its middle.</summary>
internal sealed class FacePainter(SKCanvas canvas, Figure figure)
{
    /// <summary>
    /// Prints gives this 360 by 256 pixels, 2 to a degree both ways; a change of proportions here
    /// needs one there, or details lose sharpness in one direction.
    /// </summary>
    public static readonly Rect Area = new(-90, -40, 180, 128);

    private const float EyeX = 23, EyeY = 3;

    private static readonly Color Line = Color.Hex(0x2E1D1C);
    private static readonly Color Blush = Color.Hex(0xF0645C);
    private static readonly Color Mouth = Color.Hex(0x6E2429);

    private Color Crease => Color.Lerp(figure.Skin, Mouth, 0.3f);

    public void Paint()
    {
        canvas.Fill(figure.Skin);
        OnBothSides(PaintCheek);
        // Comes before the mouth, because the beard's bare patch, from y 25 to 45, would cover the
        // lips.
        if (figure.Has(Traits.Beard))
            OnBothSides(PaintBeard);

        PaintMouth();
        PaintEye(-EyeX);
        PaintEye(EyeX);
        OnBothSides(PaintLidAndBrow);
        if (figure.Has(Traits.Moustache) || figure.Has(Traits.Beard))
            OnBothSides(() => canvas.Shape("M-1 22 Q12 17 22 29 Q10 33 -1 27 Z", figure.HairColor.Darker(0.1f)));
        if (figure.Has(Traits.Glasses))
            OnBothSides(PaintGlasses);
    }

    private void OnBothSides(Action paint)
    {
        // The two flips cancel out, so later steps find the canvas as it was. Halves that start at
        // x -1 overlap and leave no seam, but a translucent glow on the middle line is laid down
        // twice and comes out stronger.
        paint();
        canvas.Scale(-1, 1);
        paint();
        canvas.Scale(-1, 1);
    }

    private void PaintCheek()
    {
        canvas.Glow(37, 22, 16, Blush.WithAlpha(0.36f), 0.3f).Glow(0, 19, 10, Crease.WithAlpha(0.35f), 0.4f);
        if (figure.Has(Traits.Wrinkles))
            canvas.Stroke("M36 5 L41 7 M35 9 L39 12 M18 16 Q24 18 30 15 M0 -25 Q8 -25 15 -23", 0.9f, Crease);
        if (!figure.Has(Traits.Freckles))
            return;

        foreach (var (x, y) in new[] { (19, 19), (25, 17), (31, 19), (24, 22), (36, 17), (30, 24), (37, 22) })
            canvas.Disc(x, y, 0.95f, Color.Lerp(figure.Skin, Palette.DarkWood, 0.7f));
    }

    /// <summary>
    /// The oval bares the skin round the mouth in both passes, since the mirrored half of the beard
    /// covers part of what the first pass cleared.
    /// </summary>
    private void PaintBeard() => canvas
        .Shape("M-1 24 Q14 20 27 28 Q58 34 66 -14 L82 -14 Q88 50 80 95 L-1 95 Z", figure.HairColor)
        .Oval(0, 35, 17, 10, figure.Skin);

    private void PaintMouth()
    {
        var lips = figure.Has(Traits.Lipstick) ? Color.Hex(0xC2343F) : Mouth;
        if (figure.Has(Traits.Grin))
        {
            // Stroked again at the end, to cover the edges of the shapes inside it.
            const string Open = "M-15 29 Q0 33 15 29 Q12 43 0 43 Q-12 43 -15 29 Z";
            canvas.Shape(Open, Mouth)
                .Shape("M-7 41 Q0 35 7 41 Q0 45 -7 41 Z", Blush)
                .Shape("M-14 29.5 Q0 33 14 29.5 L12.5 33.5 Q0 37.5 -12.5 33.5 Z", Palette.White)
                .Stroke(Open, 1.3f, lips);
        }
        else if (figure.Has(Traits.Lipstick))
        {
            canvas.Shape("M-14 30 Q-4 32 0 32.5 Q4 32 14 30 Q0 49 -14 30 Z", lips)
                .Stroke("M-14 30 Q0 40 14 30", 1.2f, Mouth);
        }
        else
        {
            canvas.Stroke("M-14 31 Q0 44 14 31", 2.2f, Mouth).Stroke("M-4 43 Q0 44.5 4 43", 1.2f, Crease);
        }
    }

    // Not mirrored, so that both eyes catch the light on the same side.
    private void PaintEye(float x)
    {
        // Shifts the iris toward the nose: an eye at 23 has its iris at 22.1, one at -23 at -22.1.
        var iris = x - MathF.Sign(x) * 0.9f;
        // The white sits lower than the dark oval, so a rim shows only above: their tops are at y
        // -8.5 and -6.5, their bottoms at 12.7 and 13.3.
        canvas.Oval(x, EyeY - 0.9f, 9.5f, 10.6f, Line)
            .Oval(x, EyeY + 0.4f, 9.1f, 9.9f, Palette.White)
            .Oval(iris, EyeY, 7.6f, 9.4f, figure.Eyes.Darker(0.45f))
            .Oval(iris, EyeY + 1.6f, 6.3f, 6.9f, figure.Eyes)
            .Oval(iris, EyeY - 0.2f, 5.1f, 6.3f, Line)
            .Disc(iris - 2.4f, EyeY - 3.6f, 2.4f, Color.White)
            .Disc(iris + 2.6f, EyeY + 3.6f, 1.1f, Color.White);
    }

    private void PaintLidAndBrow()
    {
        var hasLashes = figure.Has(Traits.Lashes);
        if (hasLashes)
            canvas.Stroke("M15 -2 Q23 -12 32 -1 L36 -3 M30 -4 L33.5 -7.5", 1.8f, Line);

        canvas.Stroke("M14 -15 Q23 -20 33 -13.5", hasLashes ? 2.1f : 3.6f, figure.HairColor.Darker(0.25f));
    }

    private void PaintGlasses()
    {
        var frame = figure.Has(Traits.Lashes) ? Color.Hex(0x9C3552) : Palette.Ink;
        // The lens spans x 7.5 to 38.5, where the bridge ends and the arm begins, so a new radius
        // needs new stroke ends.
        canvas.Disc(EyeX, EyeY + 1, 15.5f, Color.White.WithAlpha(0.13f))
            .Ring(EyeX, EyeY + 1, 15.5f, 2.3f, frame)
            .Stroke("M0 -1 Q4 -1 7.5 1 M38.5 1 L84 -2", 2.1f, frame);
    }
}
