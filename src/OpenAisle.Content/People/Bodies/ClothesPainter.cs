/*
 * Draws the details of a garment's upper half on a flat canvas, using the outfit's colours and the
 * figure's skin. Paint first covers the canvas with cloth and pattern, then picks one method by
 * the kind of top to draw the neckline, fastenings and hem. Those methods share helpers for
 * ribbing, bibs, collars and buttons. Nothing is erased, so each stroke hides what lies beneath it
 * and the order of calls decides what shows.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.People.Bodies;

/// <summary>Paints a top as it is wrapped round the chest: 0 is the middle of the front, at the neck.</summary>
internal sealed class ClothesPainter(SKCanvas canvas, Figure figure, Outfit outfit)
{
    /// <summary>
    /// The left and right edges meet at the middle of the back. Details run a little past them, to
    /// 125 either way, so that they reach the edge.
    /// </summary>
    public static readonly Rect Area = new(-120, 0, 240, 100);

    private Color Seam => outfit.Main.Darker(0.22f);

    public void Paint()
    {
        // This must come first, because its fill would wipe out any details.
        Weave();
        // A top that isn't named here gets the apron, so a new kind needs its own case.
        Action cut = outfit.Top switch
        {
            Top.Tee => PaintTee,
            Top.Shirt => PaintShirt,
            Top.Jumper => PaintRibbing,
            Top.Hoodie => PaintHoodie,
            Top.Cardigan => PaintCardigan,
            Top.Jacket or Top.Suit => PaintJacket,
            Top.Dungarees => PaintDungarees,
            Top.Dress => PaintDress,
            _ => PaintApron,
        };
        cut();
    }

    /// <summary>Covers everything with the cloth and its print.</summary>
    public void Weave()
    {
        canvas.Fill(outfit.Main);
        for (var row = 0; row < 7; row++)
        {
            // The width of 240 holds exactly 15 steps of 16, so the pattern joins up at the back.
            // Starting at -128 covers the left edge.
            for (var x = -128; x <= 128; x += 16)
                PaintMotif(x, row * 16, row % 2 * 8);
        }
    }

    /// <summary>
    /// Motifs link up across the 16-unit step: stripes overlap by 1, and a zigzag ends level with
    /// its start. Checks are translucent and just 16 wide, so neighbours don't overlap, while
    /// crossings darken to an alpha of 0.64.
    /// </summary>
    private SKCanvas PaintMotif(int x, int y, int stagger) => outfit.Pattern switch
    {
        Pattern.Stripes => canvas.Box(x, y + 4, 17, 6, outfit.Trim),
        Pattern.Dots => canvas.Disc(x + stagger, y + 6, 2.7f, outfit.Trim),
        Pattern.Checks => canvas.Box(x, y + 4, 16, 7, outfit.Trim.WithAlpha(0.4f))
            .Box(x + 4.5f, y, 7, 16, outfit.Trim.WithAlpha(0.4f)),
        Pattern.Zigzag when y is 32 or 48 => canvas.Stroke($"M{x} {y} l8 7 l8 -7", 3.5f, outfit.Trim),
        _ => canvas,
    };

    private void PaintTee()
    {
        // The smaller skin oval covers the middle of the trim, leaving a neckband 6 wide at the
        // sides and 3 at the front.
        canvas.Oval(0, 0, 36, 12, outfit.Trim).Oval(0, 0, 30, 9, figure.Skin).Box(-125, 95, 250, 1, Seam);
        if (outfit.Pattern == Pattern.Plain)
        {
            canvas.Disc(0, 42, 15, outfit.Trim)
                .Shape("M-13 50 L-4 36 L2 45 L6 40 L13 50 Q0 64 -13 50 Z", Seam)
                .Disc(6, 34, 2.8f, outfit.Main);
        }
    }

    private void PaintShirt()
    {
        canvas.Box(-3, 0, 6, 105, Seam).Stroke("M13 35 H28 V48 Q20 53 13 48 Z", 1, Seam);
        PaintButtons(24, Palette.White);
        PaintCollar(Palette.White);
    }

    private void PaintRibbing()
    {
        canvas.Box(-125, 90, 250, 15, Seam);
        // Cloth-coloured ribs 1.4 wide at every 4 units leave 2.6 of the darker hem showing
        // between them.
        for (var x = -120; x < 120; x += 4)
            canvas.Box(x, 91, 1.4f, 14, outfit.Main);
    }

    private void PaintHoodie()
    {
        PaintRibbing();
        canvas.Shape("M-17 60 H17 L26 76 V85 H-26 V76 Z", outfit.Main.Darker(0.12f))
            .Stroke("M-17 60 L-26 76 M17 60 L26 76", 1.6f, Seam)
            .Stroke("M-10 8 Q-7 24 -9 41 M10 8 Q7 24 9 37", 2, outfit.Trim);
    }

    private void PaintCardigan()
    {
        PaintRibbing();
        canvas.Shape("M-42 -3 Q-16 14 0 46 Q16 14 42 -3 Z", Palette.White)
            .Stroke("M-42 -3 Q-16 14 0 46 Q16 14 42 -3 M0 46 V104", 5, Seam)
            .Box(-33, 68, 17, 15, Seam, 3).Box(16, 68, 17, 15, Seam, 3);
        // Starts at 50 to clear the point of the neckline at 46.
        PaintButtons(50, outfit.Trim);
    }

    private void PaintJacket()
    {
        var isSuit = outfit.Top == Top.Suit;
        canvas.Shape(isSuit ? "M-40 -3 L-16 20 L0 62 L16 20 L40 -3 Z" : "M-40 -3 L-12 20 V105 H12 V20 L40 -3 Z",
                outfit.Trim)
            .Shape("M-44 -3 L-13 18 L-7 52 L-27 28 L-23 23 L-36 18 Z M44 -3 L13 18 L7 52 L27 28 L23 23 L36 18 Z", Seam)
            .Stroke("M-38 74 H-21 M38 74 H21", 3, Seam);
        // An open jacket is finished here; only a suit goes on to a tie, a front seam and buttons.
        if (!isSuit)
            return;

        canvas.Shape("M-5 8 H5 L2.5 16 L6 44 L0 56 L-6 44 L-2.5 16 Z", outfit.Accent).Box(-0.5f, 60, 1, 45, Seam);
        PaintButtons(68, Palette.Yellow);
    }

    private void PaintDungarees()
    {
        PaintBib(outfit.Lower);
        canvas.Stroke("M-11 44 H11 V56 Q0 63 -11 56 Z", 1, outfit.Lower.Lighter(0.4f))
            .Disc(-18, 35, 2.8f, Palette.Yellow).Disc(18, 35, 2.8f, Palette.Yellow)
            .Box(-125, 74, 250, 31, outfit.Lower);
    }

    private void PaintDress() => canvas
        .Box(-125, 72, 250, 9, outfit.Accent).Box(-5, 71, 10, 11, Palette.Yellow, 2)
        .Oval(-17, 7, 18, 14, Palette.White).Oval(17, 7, 18, 14, Palette.White)
        .Oval(0, 0, 26, 8, figure.Skin);

    private void PaintApron()
    {
        PaintBib(Palette.Teal);
        PaintCollar(outfit.Trim);
        canvas.Box(-125, 74, 250, 5, Palette.DeepTeal)
            .Box(2, 35, 19, 11, Palette.White, 2).Box(2, 35, 19, 3.5f, Palette.Orange, 1.5f)
            .Line(6, 42, 17, 42, 1.4f, Palette.Slate)
            .Stroke("M-9 58 H9 L6 68 H-6 Z M-5 58 Q0 47 5 58", 1.8f, Palette.White);
    }

    /// <summary>
    /// The straps are drawn first so that the bib covers their front ends. The outer pair of lines,
    /// beyond 82 either way, continues them down the back.
    /// </summary>
    private void PaintBib(Color color) => canvas
        .Stroke("M-19 34 L-23 17 L-44 0 M19 34 L23 17 L44 0 M-82 0 L-104 18 L-112 76 M82 0 L104 18 L112 76", 6, color)
        .Shape("M-24 30 H24 Q26 70 52 74 V105 H-52 V74 Q-26 70 -24 30 Z", color);

    private void PaintCollar(Color color)
    {
        const string Points = "M-125 -3 H125 V7 H44 L15 22 L0 9 L-15 22 L-44 7 H-125 Z";
        // The fill hides the inner half of the 2-wide outline, leaving an edge 1 wide around the
        // collar.
        canvas.Stroke(Points, 2, Seam).Shape(Points, color);
    }

    private void PaintButtons(int top, Color color)
    {
        // Stops above the hem: a start of 24 gives six buttons, the last at 89, and a start of 68
        // gives two.
        for (var y = top; y < 92; y += 13)
            canvas.Disc(0, y, 1.9f, color);
    }
}
