/*
 * Models the frozen products by handing sizes, colours and liveries to the shared pack builders,
 * and draws the pictures that go on them. The motifs paint around the centre of the canvas, and
 * each later shape covers what lies under it, so they run from back to front. Repeated pieces are
 * drawn once at the origin and then placed by position and turn. Two tubs also change the pitch of
 * their icon.
 */
using OpenAisle.Content.Goods.Packaging;
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Goods.Packaging.Backdrops;
using static OpenAisle.Content.Goods.Packaging.Motifs;
using static OpenAisle.Content.Modelling.Palette;

namespace OpenAisle.Content.Goods;

/// <summary>These lie in a chest, so each shows its picture upward.</summary>
internal static class FrozenGoods
{
    public static Good[] Make() =>
    [
        Packs.FlatBox("Pizza", new("Fornuzo", Color.Hex(0xC92F28), DarkLeaf, Gingham, Pizza)),
        Vessels.Tub.Of("Ice Cream", new(19, 17, 16.5f), Pink, Pink,
            new("Skoopa", Mint, Berry, Stripes, Cone)) with { IconPitch = 26 },
        Vessels.Pouch.Of("Frozen Peas", new(19, 21, 16), Leaf, Lime, new("Podlo", DarkLeaf, Leaf, Snow, Pod)),
        Vessels.Pouch.Of("French Fries", new(19, 23, 16), Orange, Yellow, new("Frittu", Navy, Yellow, Rays, Fries)),
        Packs.Box("Fish Fingers", new(19, 11, 16), new("Finnigo", Color.Hex(0x2087D4), Yellow, Swell, Fingers)),
        Vessels.Pouch.Of("Dumplings", new(19, 20, 16), Plum, White,
            new("Pelmo", Color.Hex(0x9B4A9E), White, Snow, Dumplings)),
        Packs.Tray("Shrimp", "Gambi", Teal, Ice, Shrimps),
        Vessels.Tub.Of("Cheesecake", new(19, 11, 16.8f), Cream, Crust, new("Dolcira", Cream, Berry, Dots, Slice),
            Cake) with { IconPitch = Packs.FromAbove },
    ];

    /// <summary>
    /// The six slices are 60 degrees apart. A slice of sausage at (14, -25) lies about 29 degrees
    /// off the upright, midway between two cuts, and its edge ends near 38, well inside the cheese
    /// at 42.
    /// </summary>
    private static void Pizza(SKCanvas canvas) =>
        canvas.Disc(0, 0, 54, Crust).Disc(0, 0, 46, Red).Disc(0, 0, 42, Yellow.Lighter(0.3f))
        .Around(6, slice => slice.Line(0, 0, 0, 46, 1.5f, Crust).Disc(14, -25, 9, Red).Sprig(-5, 9, 0.28f, 210));

    /// <summary>
    /// The scoops follow the cone to hide its rim, and the top one comes last so that it rests on
    /// the other two.
    /// </summary>
    private static void Cone(SKCanvas canvas) => canvas.Inked("M-24 -2 H24 L0 52 Z", Crust)
        .Stroke("M-16 10 L8 30 M-4 2 L14 18 M16 10 L-8 30 M4 2 L-14 18", 2, DarkWood)
        .Ball(-15, -12, 20, White).Ball(15, -12, 20, White).Ball(0, -31, 21, Color.Hex(0xF2648A));

    /// <summary>
    /// The peas inside the stamp tilt with the pod. The outer pair is laid first, so the inner
    /// pair, 20 away and 12 in radius, overlaps it. The two loose peas are strewn outside the stamp
    /// and keep their own places.
    /// </summary>
    private static void Pod(SKCanvas canvas) => canvas.Stamp(0, -6, 1, pod => pod
        .Inked("M-54 0 Q0 -46 54 0 Q0 46 -54 0 Z", Lime.Lighter(0.3f))
        .Shape("M-48 0 Q0 -32 48 0 Q0 32 -48 0 Z", DarkLeaf.Darker(0.3f))
        .Strew(Pea, 1, (-30, 0, 0), (30, 0, 0), (-10, 0, 0), (10, 0, 0)), -25).Strew(Pea, 1, (10, 36, 0), (34, 26, 0));

    private static void Pea(SKCanvas canvas) => canvas.Ball(0, 0, 12, Color.Hex(0x8FDB3C));

    /// <summary>
    /// The fries fan outward and the middle one is drawn last, in front. All their lower ends fall
    /// below y = 2, where the white carton then covers them.
    /// </summary>
    private static void Fries(SKCanvas canvas) => canvas
        .Strew(fry => fry.Inked("M-5 -34 H5 V24 H-5 Z", Yellow), 1, (-24, -2, -18), (24, -2, 18), (-12, -11, -8),
            (12, -9, 8), (0, -15, 0))
        .Inked("M-34 2 H34 L22 48 H-22 Z", White).Stroke("M-19 6 L-13 45 M0 6 V45 M19 6 L13 45", 6, Teal);

    /// <summary>
    /// The crumbs are kept to a rectangle 1 smaller on each side than the finger, so they don't
    /// spill over its outline.
    /// </summary>
    private static void Fingers(SKCanvas canvas) => canvas.Stamp(0, -29, 0.85f, Fish).Oval(0, 24, 58, 26, White).Strew(
        finger => finger.Inked("M-9 -21 H9 V21 H-9 Z", Orange).Grain(new Rect(-8, -20, 16, 40), 24, 1.5f, Yellow), 1,
        (-27, 22, 20), (0, 22, 20), (27, 22, 20));

    /// <summary>
    /// The plate comes first and the rear dumpling next, so that the two in front overlap both.
    /// </summary>
    private static void Dumplings(SKCanvas canvas) => canvas.Oval(0, 24, 52, 22, Navy).Strew(
        dumpling => dumpling.Inked("M-26 10 Q-24 -20 0 -22 Q24 -20 26 10 Q0 24 -26 10 Z", Cream)
            .Stroke("M-14 -14 L-9 -3 M0 -19 V-6 M14 -14 L9 -3", 2.5f, Wood), 1,
        (0, -16, 0), (-23, 18, -12), (23, 18, 12));

    /// <summary>
    /// The same curve is stroked at 17 and then at 13, which leaves a darker rim of 2 on either
    /// side.
    /// </summary>
    private static void Shrimps(SKCanvas canvas) => canvas.Strew(
        shrimp => shrimp.Inked("M-6 18 L-24 8 L-21 28 Z", Red).Stroke("M-14 -12 C14 -32 32 16 -4 18", 17, Terracotta)
            .Stroke("M-14 -12 C14 -32 32 16 -4 18", 13, Color.Hex(0xFF9873))
            .Stroke("M-3 -22 L-2 -11 M13 -16 L7 -8 M21 0 H10 M14 17 L8 9", 2.5f, White), 0.95f,
        (-26, -6, 0), (25, -14, 150), (8, 22, 70));

    private static void Slice(SKCanvas canvas) => canvas.Inked("M-48 0 L24 -28 L46 -8 V38 H-48 Z", Lamplight)
        .Box(-48, 27, 94, 12, DarkWood).Shape("M-48 0 L24 -28 L46 -8 V5 H-48 Z", Berry).Ball(16, -24, 13, Red);

    /// <summary>
    /// This is the view of the cake from above, which the tub takes besides its livery. With eight
    /// slices 45 degrees apart, the cherry at (11, -27) sits about 22 degrees round, in the middle
    /// of its slice.
    /// </summary>
    private static void Cake(SKCanvas canvas) => canvas.Disc(0, 0, 46, Lamplight).Disc(0, 0, 38, Berry)
        .Around(8, slice => slice.Line(0, 0, 0, 45, 1, Lamplight).Disc(11, -27, 9, White).Ball(11, -27, 6, Red));
}
