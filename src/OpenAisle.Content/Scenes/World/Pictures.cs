/*
 * Paints flat pictures in code and hands each out as a Finish for models to wear. The static
 * properties are filled once, in the order of the text: each calls Add with a size and a painter,
 * and Add puts the picture into the one shared Atlas. Small signs are painted by short lambdas and
 * larger ones by the Paint methods, while the posters share one painter and differ in ground and
 * motif. Badge paints nothing: it narrows a finished poster to a part of its region.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Scenes;

/// <summary>The posters and signs. None has words, so they serve in every language.</summary>
internal static class Pictures
{
    /// <summary>
    /// Must stay above the pictures: static initialisers run from top to bottom, so a picture
    /// placed higher would find it unset. The pictures cover 670,272 of its 983,040 square units,
    /// not counting any gaps.
    /// </summary>
    private static readonly Atlas Atlas = new(1024, 960);

    public static Finish Farm { get; } = Add(640, 200, PaintFarm);

    /// <summary>A row of groceries, in the same shape as the farm.</summary>
    public static Finish Groceries { get; } = Add(640, 200, PaintGroceries);

    public static Finish Emblem { get; } = Add(200, 200, canvas => canvas.Fill(Palette.Cream)
        .Ring(100, 100, 90, 5, Palette.Teal).Stamp(100, 100, 1.35f, Motifs.Basket));

    /// <summary>Upright, three to four.</summary>
    public static Finish[] Posters { get; } =
    [
        Poster(Palette.Mint, Motifs.Apple),
        Poster(Palette.Navy, Motifs.Citrus),
        Poster(Palette.Yellow, Motifs.Cherries),
        Poster(Color.Hex(0x7DBBE3), Motifs.Milk),
        Poster(Palette.Terracotta, Motifs.Cup),
        Poster(Palette.DeepTeal, Motifs.Loaf),
        Poster(Palette.Pink, Motifs.Pear),
        Poster(Palette.Plum, Motifs.Cheese),
        Poster(Color.Hex(0xC9E29A), Motifs.Carrot),
        Poster(Palette.Ice, Motifs.Melon),
    ];

    public static Finish Clock { get; } = Add(128, 128, PaintClock);

    public static Finish Pinboard { get; } = Add(192, 128, PaintPinboard);

    public static Finish Vent { get; } = Add(96, 48, canvas => canvas.Fill(Palette.White)
        .Stroke("M10 10 H86 M10 19 H86 M10 28 H86 M10 37 H86", 4, Palette.Slate));

    /// <summary>
    /// The orange strokes start at the middle of each white box's top edge: 14 + 16 = 30, 50 + 16 =
    /// 66 and 32 + 16 = 48. Move a box and its stroke must move too.
    /// </summary>
    public static Finish Boxes { get; } = Add(96, 96, canvas => canvas.Fill(Palette.Orange)
        .Box(14, 50, 32, 30, Palette.White, 3).Box(50, 50, 32, 30, Palette.White, 3)
        .Box(32, 16, 32, 30, Palette.White, 3)
        .Stroke("M30 50 v9 M66 50 v9 M48 16 v9", 6, Palette.Orange));

    /// <summary>
    /// One path draws both arrows. The first shaft rises from 64 to 22, then the relative moves
    /// draw its head from (21, 34) over the tip at (32, 21) to (43, 34).
    /// </summary>
    public static Finish ThisWayUp { get; } = Add(96, 96, canvas => canvas.Fill(Palette.Yellow)
        .Stroke("M32 64 V22 m-11 12 l11 -13 l11 13 M64 64 V22 m-11 12 l11 -13 l11 13 M20 78 H76", 7, Palette.Ink));

    public static Finish FirstAid { get; } = Add(64, 64, canvas => canvas.Fill(Palette.Leaf)
        .Box(25, 12, 14, 40, Palette.White, 2).Box(12, 25, 40, 14, Palette.White, 2));

    public static Finish NoEntry { get; } = Add(64, 64, canvas => canvas.Fill(Palette.White)
        .Disc(32, 32, 29, Palette.Red).Box(12, 26, 40, 12, Palette.White, 2));

    /// <summary>
    /// The teal box lies 3 inside the orange one, which leaves an orange border 3 wide. The grain
    /// comes last so that it speckles the basket as well.
    /// </summary>
    public static Finish Mat { get; } = Add(192, 112, canvas => canvas.Fill(Palette.DeepTeal.Darker(0.2f))
        .Box(8, 8, 176, 96, Palette.Orange, 8).Box(11, 11, 170, 90, Palette.DeepTeal, 6)
        .Stamp(96, 57, 0.7f, Motifs.Basket, 180)
        .Grain(new Rect(0, 0, 192, 112), 1500, 0.8f, Palette.Ink.WithAlpha(0.18f)));

    public static Finish Drain { get; } = Add(64, 64, canvas => canvas.Fill(Palette.Slate)
        .Ring(32, 32, 28, 3, Palette.Charcoal)
        .Stroke("M22 16 H42 M15 24 H49 M13 32 H51 M15 40 H49 M22 48 H42", 3, Palette.Charcoal));

    /// <summary>The square middle of a poster, for a round sign.</summary>
    public static Finish Badge(int poster)
    {
        // The index runs from 0 to 9, and anything else throws. Callers choose posters by number,
        // so changing the order of the list changes which pictures they show.
        var whole = Posters[poster].Region;
        // The fractions differ because a poster is 144 by 192: 0.84 × 144 and 0.63 × 192 are both
        // 120.96, hence a square. Its middle lies at about (72, 83.5), close to that of the
        // poster's disc at (72, 84).
        var middle = Rect.Between(whole.Min + whole.Size * new Vector2(0.08f, 0.12f),
            whole.Min + whole.Size * new Vector2(0.92f, 0.75f));
        // The copy shares the poster's picture, and the poster in the list keeps its whole region.
        return Posters[poster] with { Region = middle };
    }

    /// <summary>
    /// The painters use fixed coordinates from 0 to this width and height, so a new size needs new
    /// coordinates in the painter too.
    /// </summary>
    private static Finish Add(int width, int height, Action<SKCanvas> paint) =>
        Finish.Picture(Atlas.Add(width, height, paint));

    private static Finish Poster(Color ground, Action<SKCanvas> motif) => Add(144, 192, canvas =>
    {
        canvas.Fill(ground);
        // Twelve wedges, 30 degrees apart, make a sunburst. Each is about 14 degrees wide (19 to
        // either side at a distance of 150), so the gaps are about as wide as the rays. The length
        // of 150 takes them past the farthest corner, some 130 away.
        for (var ray = 0; ray < 12; ray++)
            canvas.Stamp(72, 84, 1, sun => sun.Shape("M0 0 L-19 -150 H19Z", Color.White.WithAlpha(0.11f)), ray * 30);

        // The order matters: the disc covers the point where the rays meet, the motif lies on the
        // disc, and the white wave then covers the foot of the rays. The wave runs 4 past the
        // edges, so its sides stay out of the picture.
        canvas.Disc(72, 84, 56, ground.Lighter(0.28f)).Stamp(72, 86, 0.95f, motif, -8)
            .Shape("M-4 162 Q34 146 72 160 T148 156 V196 H-4Z", Palette.White)
            .Disc(56, 176, 4, Palette.Teal).Disc(72, 176, 4, Palette.Orange).Disc(88, 176, 4, Palette.Teal);
    });

    private static void PaintFarm(SKCanvas canvas)
    {
        // Painted from the sky forward, each hill over the foot of the one behind. The sky and the
        // hills reach 4 past the picture, so that none of their edges shows at its border.
        canvas.Gradient(-4, -4, 648, 208, Color.Hex(0x8FD0EA), Palette.Cream)
            .Disc(500, 62, 44, Palette.Yellow.WithAlpha(0.35f))
            .Disc(500, 62, 30, Palette.Yellow)
            .Stroke("M70 44 h70 M96 30 h30 M300 34 h60 M330 48 h54", 16, Palette.White)
            .Shape("M-4 120 Q110 60 260 112 T644 96 V204 H-4Z", Color.Hex(0xA9D27C))
            .Box(380, 96, 64, 46, Palette.Red).Shape("M372 98 L412 66 L452 98Z", Palette.DeepTeal)
            .Box(402, 112, 20, 30, Palette.Cream)
            .Shape("M-4 150 Q160 110 340 138 T644 128 V204 H-4Z", Palette.Leaf)
            .Shape("M180 204 Q380 140 644 156 V204Z", Palette.Yellow)
            .Stroke("M290 200 Q430 160 640 168 M420 200 Q520 178 640 182", 3, Palette.Orange);
        // Each pair is the middle of a crown and also the top of its trunk. The crown, of radius
        // 27, hides the upper part of the 44 long trunk and leaves 17 to be seen.
        foreach (var (x, y) in new[] { (50, 128), (128, 112), (206, 122), (586, 100) })
        {
            canvas.Box(x - 4, y, 8, 44, Palette.DarkWood).Disc(x, y, 27, Palette.DarkLeaf)
                .Disc(x - 11, y - 6, 4.5f, Palette.Red).Disc(x + 9, y - 12, 4.5f, Palette.Red)
                .Disc(x + 6, y + 10, 4.5f, Palette.Red);
        }
    }

    private static void PaintGroceries(SKCanvas canvas)
    {
        Action<SKCanvas>[] row = [Motifs.Loaf, Motifs.Milk, Motifs.Apple, Motifs.Cheese, Motifs.Carrot];
        canvas.Fill(Palette.DeepTeal).Grain(new Rect(0, 0, 640, 200), 60, 3.5f, Palette.Teal);
        foreach (var (i, x) in Drafting.Spread(10, 630, row.Length).Index())
        {
            // Even places sit low and lean one way, odd ones sit high and lean the other, so the
            // row zigzags around the picture's middle at 100.
            var (y, tilt) = i % 2 == 0 ? (108, -9) : (92, 9);
            canvas.Disc(x, y, 58, Palette.Mint).Stamp(x, y, 0.92f, row[i], tilt);
        }
    }

    private static void PaintClock(SKCanvas canvas)
    {
        canvas.Fill(Palette.White);
        // Each mark is drawn upright at twelve and turned by 30 degrees an hour. At 12, 3, 6 and 9
        // it is 10 long, otherwise 4.
        for (var hour = 0; hour < 12; hour++)
            canvas.Stamp(64, 64, 1, face => face.Line(0, -56, 0, hour % 3 == 0 ? -46 : -52, 4, Palette.DeepTeal),
                hour * 30);

        // Both hands are one bent line through the middle, which the disc then covers. The short
        // one points to about 304 degrees and the long one to about 59, so the clock shows roughly
        // ten past ten.
        canvas.Stroke("M40 48 L64 64 L100 42", 5, Palette.Ink).Disc(64, 64, 6, Palette.Orange);
    }

    private static void PaintPinboard(SKCanvas canvas)
    {
        canvas.Fill(Palette.Cardboard).Grain(new Rect(0, 0, 192, 128), 600, 1, Palette.DarkWood.WithAlpha(0.3f));
        (float X, float Y, float Tilt, Color Paper)[] notes =
            [(34, 42, -5, Palette.White), (94, 38, 4, Palette.Yellow), (156, 48, -3, Palette.Mint),
                (64, 94, 6, Palette.Pink), (126, 92, -7, Palette.White)];
        foreach (var (x, y, tilt, paper) in notes)
        {
            // A note is drawn around its own middle, so the lines and the pin tilt along with the
            // paper.
            canvas.Stamp(x, y, 1, note => note.Box(-22, -26, 44, 52, paper)
                .Stroke("M-14 -10 H14 M-14 -1 H10 M-14 8 H14 M-14 17 H2", 2, Palette.Slate)
                .Disc(0, -21, 3, Palette.Red), tilt);
        }
    }
}
