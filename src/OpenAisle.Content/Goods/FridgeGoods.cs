/*
 * Models the chilled products and draws the pictures for their packs. Most entries hand a size,
 * colours and a motif to a shared pack builder; the eggs and the cheese are shaped here, each with
 * a plainer form for viewing from afar. A motif is a method that paints around the centre of a
 * canvas, with y growing downward, and later strokes cover earlier ones. The order of the calls in
 * a chain is therefore part of the picture.
 */
using OpenAisle.Content.Goods.Packaging;
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Goods.Packaging.Backdrops;
using static OpenAisle.Content.Goods.Packaging.Motifs;
using static OpenAisle.Content.Modelling.Palette;

namespace OpenAisle.Content.Goods;

internal static class FridgeGoods
{
    private static readonly Color Gouda = Color.Hex(0xFFCB3D);

    /// <summary>
    /// The first name in each entry is the product's catalogue id and must match it; the name
    /// inside the livery is only the brand printed on the pack.
    /// </summary>
    public static Good[] Make() =>
    [
        Packs.Gable("Milk", new(14, 29, 13), new("Moolie", White, Color.Hex(0x2F7FD6), Swell, Cow)),
        Vessels.Tub.Of("Yogurt", new(16, 17, 16), White, Color.Hex(0x6757C2),
            new("Yomla", White, Color.Hex(0x6757C2), Swell, Blueberries)),
        EggBox("Eggs", new("Klukka", Lime, DarkLeaf, Rays, Hen)),
        Wedge("Cheese", "Holvik"),
        Packs.Box("Butter", new(19, 12, 11.5f), new("Churno", Color.Hex(0xFBEBA0), DeepTeal, Gingham, Pat)),
        Packs.Tray("Chicken", "Pollina", Color.Hex(0xEDA514), Lamplight, Drumsticks),
        Packs.Tray("Beef Sausages", "Grillby", DarkLeaf, Cream, Sausages),
        Packs.Tray("Salmon", "Fjorla", Blue, Navy, Fillet),
        Packs.Tray("Steak", "Bovaro", Charcoal, White, Steak),
    ];

    /// <summary>An open box of six, whose lid stands up behind them.</summary>
    private static Good EggBox(string name, Livery livery)
    {
        var shell = Color.Hex(0xF0C596);
        // Six flat eggs in the same three by two layout as the modelled ones. They stand in for
        // those from afar, when no eggs are modelled.
        var nest = Prints.Stretched(10, 7, canvas => canvas.Fill(Leaf)
            .Strew(egg => egg.Oval(0, 0, 15, 22, shell), 1, (-32, -24, 0), (0, -24, 0), (32, -24, 0), (-32, 24, 0),
                (0, 24, 0), (32, 24, 0)));
        var tray = Slab.Plain(new(19, 5, 13), livery.Ground, nest);
        // Tray and eggs reach 5 + 5.3 = 10.3 up this lid of 21 and hide its lower half from the
        // front, so the livery is laid out over only 54 percent of the face's height.
        var lid = Slab.Plain(new(19, 21, 2.5f), livery.Ground, Prints.Plain(livery.Ground)) with
        {
            Front = Prints.Of(19, 21, (canvas, face) => livery.Paint(canvas, face with { Y = face.Y * 0.54f })),
        };
        return Good.Shaped(name, (model, near) =>
        {
            // The lid is 2.5 deep and the tray 13, so with these two offsets they meet at z =
            // -5.25 and the whole pack is centred, from -7.75 to 7.75.
            using (model.At(new(0, 0, -6.5f)))
                lid.AddTo(model, beveled: false);
            using var forward = model.At(new(0, 0, 1.25f));
            tray.AddTo(model, beveled: false);
            // Columns come from the remainder and rows from the quotient: egg 5 stands at x = 6.1,
            // z = 3.1. The height of 5 is the top of the tray.
            for (var egg = 0; near && egg < 6; egg++)
                model.Lathe(new((egg % 3 - 1) * 6.1f, 5, egg / 3 * 6.2f - 3.1f),
                    [new(3.1f, 0), new(2.4f, 3.6f), new(0, 5.3f)], Prints.Plain(shell), 5);
        }) with
        { IconPitch = 24 };
    }

    private static Good Wedge(string name, string brand)
    {
        // Shared by the rind and the cut face so that their holes match. It returns the canvas,
        // which lets the face go on to add the brand on top.
        static SKCanvas Holes(SKCanvas canvas) => canvas.Fill(Gouda)
            .Strew(hole => hole.Disc(0, 0, 9, Crust.Darker(0.1f))
            .Disc(1.5f, 1.5f, 7, Crust), 1, (-30, -22, 0), (34, 30, 0), (2, -6, 0), (28, -30, 0))
            .Spots(4.5f, Crust, (-10, -30), (-36, 2), (22, 12), (-24, 42), (14, 42));
        var rim = Prints.Stretched(12, 12, canvas => Holes(canvas));
        var face = Prints.Stretched(19, 16, canvas =>
            Holes(canvas).Oval(-15, 22, 29, 16, Red).Text(brand, -15, 22, 15, White, 48));
        // Runs round the wedge from its lower left corner, 5 high on the left and 16 on the right.
        // The far version reuses the first and last points and replaces the two clipped right-hand
        // corners with square ones, so those two must keep their places in the list.
        Vector2[] outline = [new(-9.5f, 0), new(8.5f, 0), new(9.5f, 2), new(9.5f, 14), new(8, 16), new(-9.5f, 5)];
        return Good.Shaped(name, (model, near) => model.Extrude(
            Vector3.Zero, near ? outline : [outline[0], new(9.5f, 0), new(9.5f, 16), outline[^1]], 13, face, rim));
    }

    /// <summary>
    /// The white head is inset by 3 on the dark one, which leaves an outline. The right eye lies on
    /// the dark patch, so it gets a white disc beneath it to stay visible.
    /// </summary>
    private static void Cow(SKCanvas canvas) => canvas.Stroke("M-18 -32 L-25 -47 M18 -32 L25 -47", 7, Crust)
        .Oval(-38, -20, 14, 8, Ink).Oval(38, -20, 14, 8, Ink).Box(-31, -39, 62, 72, Ink, 26)
        .Box(-28, -36, 56, 66, White, 24)
        .Shape("M2 -37 Q32 -38 29 -2 Q4 0 2 -37 Z", Ink).Disc(15, -13, 6, White).Spots(4, Ink, (-14, -13), (15, -13))
        .Oval(0, 25, 35, 22, Pink).Spots(4.5f, Berry, (-13, 22), (13, 22));

    private static void Blueberries(SKCanvas canvas) => canvas.Sprig(2, -10, 1, 50).Strew(
        berry => berry.Ball(0, 0, 24, Color.Hex(0x4A56B8))
            .Ring(5, -4, 4.5f, 3, Navy), 1, (-4, -18, 0), (-24, 20, 0), (23, 21, 0));

    /// <summary>
    /// Comb, wattle and beak come before the body, which then covers the ends where they join it.
    /// </summary>
    private static void Hen(SKCanvas canvas) => canvas.Spots(8, Red, (-28, -38), (-17, -41), (-36, -6))
        .Shape("M-36 -26 L-52 -18 L-36 -13 Z", Orange)
        .Inked("M-38 -20 Q-34 -42 -14 -34 Q-4 -24 -2 -8 Q22 -2 42 -30 Q58 40 0 42 Q-44 40 -38 -20 Z", White)
        .Disc(-25, -23, 3.5f, Ink).Stroke("M-10 10 Q8 34 28 8", 4, Crust);

    /// <summary>
    /// The whole block is filled first, then its top is painted lighter and its right side darker.
    /// What stays uncovered is the front.
    /// </summary>
    private static void Pat(SKCanvas canvas) => canvas.Oval(0, 22, 54, 20, DeepTeal).Oval(0, 20, 49, 16, White)
        .Inked("M-36 -8 L-16 -28 H38 V6 L20 26 H-36 Z", Gouda)
        .Shape("M-36 -8 L-16 -28 H38 L20 -8 Z", Gouda.Lighter(0.55f))
        .Shape("M20 -8 L38 -28 V6 L20 26 Z", Crust);

    /// <summary>
    /// Bone and knobs are drawn twice, wide in grey and then narrower in white, for a rim of 2. The
    /// meat follows and hides the upper end of the bone. The second leg is turned by 192, half a
    /// turn more than the first, so the two lie head to tail.
    /// </summary>
    private static void Drumsticks(SKCanvas canvas) => canvas.Strew(
        leg => leg.Line(0, 10, 0, 34, 11, Stone).Spots(8, Stone, (-5, 37), (5, 37)).Line(0, 10, 0, 34, 7, White)
            .Spots(6, White, (-5, 37), (5, 37))
            .Inked("M-6 18 C-34 -14 -18 -40 0 -40 C18 -40 34 -14 6 18 Z", Color.Hex(0xF2A585))
            .Oval(-6, -21, 4, 9, Cream), 0.95f,
        (-22, 2, 12), (23, 0, 192));

    /// <summary>
    /// The lighter stroke is 4 narrower and sits 1 higher, so the dark rim is 3 thick below and 1
    /// above.
    /// </summary>
    private static void Sausages(SKCanvas canvas) => canvas.Strew(
        link => link.Stroke("M-38 3 Q0 -9 38 3", 20, Cocoa).Stroke("M-38 2 Q0 -10 38 2", 16, Color.Hex(0xB9482F))
            .Stroke("M-32 -3 Q-10 -9 12 -7", 3, Pink), 1,
        (0, -20, 0), (0, 4, 0), (0, 28, 0));

    private static void Fillet(SKCanvas canvas) => canvas
        .Inked("M-46 -18 Q0 -36 46 -22 Q52 4 42 24 Q0 38 -44 28 Z", Color.Hex(0xFF8557))
        .Strew(vein => vein.Stroke("M6 -22 Q-8 2 6 27", 2.5f, Cream), 1, (-32, 2, 0), (-16, 0, 0), (0, 0, 0),
            (16, 0, 0), (31, 0, 0))
        .Stamp(34, 27, 0.36f, slice => slice.Citrus(Yellow)).Stamp(32, -41, 0.36f, Fish);

    /// <summary>
    /// Fat comes first, then the meat inset within it. Three of the bone strokes start at (10, 2),
    /// and the cream disc on that point covers their join.
    /// </summary>
    private static void Steak(SKCanvas canvas) => canvas
        .Inked("M-46 0 Q-44 -34 0 -30 Q52 -34 47 8 Q42 44 8 36 Q-8 22 -26 26 Q-48 24 -46 0 Z", Color.Hex(0xF7D5C4))
        .Shape("M-40 0 Q-38 -27 0 -24 Q45 -27 41 7 Q37 36 10 30 Q-8 16 -26 20 Q-41 19 -40 0 Z", Berry)
        .Stroke("M10 2 L-4 -22 M10 2 L36 12 M10 2 L-2 20 M-30 -4 Q-20 -12 -12 0", 2.5f, Pink).Disc(10, 2, 8, Cream)
        .Sprig(-40, 42, 0.7f, 75);
}
