/*
 * Builds the packaged pantry goods: each entry in Make joins a name, a size, colours and a label
 * to a kind of pack. The last argument of a label is one of the private painters below, handed
 * over as a delegate, so Make itself draws nothing. The painters keep no state and draw around the
 * origin with Y running down. Their chained calls paint in order, so a later shape covers an
 * earlier one, and reordering a chain changes the picture.
 */
using OpenAisle.Content.Goods.Packaging;
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Goods.Packaging.Backdrops;
using static OpenAisle.Content.Goods.Packaging.Motifs;
using static OpenAisle.Content.Modelling.Palette;

namespace OpenAisle.Content.Goods;

internal static class PantryGoods
{
    /// <summary>
    /// Sizes read as width, height and depth in centimetres, and as such fit Sizes.Item: the
    /// tallest, at 30, just reaches its 0.3 m. Each call makes a new array.
    /// </summary>
    public static Good[] Make() =>
    [
        Packs.Box("Pasta", new(15, 27, 11), new("Torcella", Color.Hex(0x1E8A5A), Red, Halo, Twists)),
        Packs.Box("Cereal", new(19, 29, 10), new("Flekko", Color.Hex(0xFFC21F), Red, Rays, Flakes)),
        Vessels.Tin.Of("Tomato Soup", new(15, 20, 15), Steel, Steel, new("Ladleby", Red, DarkLeaf, Halo, Soup),
            PullTab),
        Vessels.Pillow.Of("Potato Chips", new(19, 27, 13), Orange, Yellow,
            new("Kronchi", Color.Hex(0xF06A1E), Navy, Rays, Chips)),
        Vessels.Sack.Of("Rice", new(18, 27, 14), Cream, Red, new("Padiya", Cream, Berry, Halo, Rice)),
        Packs.Box("Cookies", new(19, 20, 13), new("Nibbo", Color.Hex(0x2FA4DC), Cocoa, Dots, Cookies)),
        Vessels.Pouch.Of("Coffee", new(16, 26, 13), Cocoa, Crust, new("Brumora", Cocoa, Crust, Halo, Coffee)),
        Vessels.Jar.Of("Strawberry Jam", new(15, 20, 15), Berry, Red,
            new("Berrila", White, Berry, Gingham, Strawberry)),
        Packs.Box("Green Tea", new(16, 18, 14), new("Senlu", Color.Hex(0x7DB843), DarkLeaf, Swell, Tea)),
        Vessels.Pot.Of("Honey", new(17, 20, 16), Color.Hex(0xF2A10F), Cocoa,
            new("Humbix", Lamplight, Cocoa, Dots, Bee)),
        Vessels.LongNeck.Of("Olive Oil", new(12, 30, 12), Color.Hex(0x66801C), Yellow,
            new("Olvero", Cream, DarkLeaf, Halo, Olives)),
        Packs.Box("Chocolate", new(16, 27, 6), new("Kakomo", Color.Hex(0x8E1F4B), Yellow, Stripes, Bar)),
        Vessels.Jar.Of("Peanut Butter", new(16, 23, 16), Color.Hex(0xC4803A), Navy,
            new("Nutsby", Teal, Navy, Rays, Peanuts)),
    ];

    private static void Twists(SKCanvas canvas) => canvas.Strew(Twist, 1, (-27, 2, -12), (1, -3, 4), (28, 4, 16));

    /// <summary>
    /// The ovals step up by 16 from 32 to -32, so each overlaps the one below. The yellow sits 1.5
    /// high, leaving 1 of crust above it and 4 below as shade.
    /// </summary>
    private static void Twist(SKCanvas canvas) => canvas.Strew(
        turn => turn.Oval(0, 0, 15, 8, Crust).Oval(0, -1.5f, 13, 5.5f, Yellow.Lighter(0.2f)), 1,
        (0, 32, -30), (0, 16, -30), (0, 0, -30), (0, -16, -30), (0, -32, -30));

    /// <summary>
    /// The bowl comes last, to cover whatever it overlaps of the milk and lower flakes.
    /// </summary>
    private static void Flakes(SKCanvas canvas) => canvas.Oval(0, 3, 44, 14, White)
        .Strew(flake => flake.Inked("M-11 -4 L-3 -10 L10 -7 L12 4 L1 10 L-9 7 Z", Orange), 1,
            (-28, -2, 0), (-9, -4, 60), (12, -2, 130), (30, -3, 20), (-17, -20, 90), (5, -20, 200), (24, -30, 45),
                (-6, -42, 10))
        .Bowl(Blue);

    /// <summary>
    /// Here the bowl comes first, as its contents lie on it. The red oval is 6 narrower and 4
    /// shallower on each side than the white, which leaves a rim.
    /// </summary>
    private static void Soup(SKCanvas canvas) => canvas.Steam(White).Bowl(White).Oval(0, 4, 47, 15, White)
        .Oval(0, 4, 41, 11, Color.Hex(0xD9381E)).Sprig(-6, 6, 0.45f, 70)
        .Ball(30, 32, 18, Color.Hex(0xF5482A)).Sprig(30, 17, 0.3f, -70).Sprig(30, 17, 0.3f, 70);

    private static void Chips(SKCanvas canvas) => canvas.Strew(
        chip => chip.Inked("M-30 4 Q-26 -24 4 -20 Q32 -20 30 4 Q22 24 -2 18 Q-24 26 -30 4 Z", Yellow.Lighter(0.3f))
            .Stroke("M-19 -6 Q0 -14 20 -7 M-20 3 Q0 -5 21 2 M-15 12 Q0 4 16 10", 2, Crust), 1,
        (8, -24, 20), (-17, 4, -30), (16, 22, 5));

    /// <summary>
    /// The mound hides the lower ends of the sticks, and the bowl is painted after both.
    /// </summary>
    private static void Rice(SKCanvas canvas) => canvas.Stroke("M8 -14 L36 -48 M16 -10 L47 -40", 4, Cocoa)
        .Inked("M-40 6 Q-36 -32 0 -32 Q36 -32 40 6 Z", Color.White)
        .Strew(grain => grain.Oval(0, 0, 5, 1.8f, Stone), 1, (-22, -6, 30), (-8, -20, -20), (4, -6, 60), (14, -19, 10),
            (25, -4, -40))
        .Bowl(Navy);

    /// <summary>
    /// The paler disc is 3 smaller and shifted by -1 each way, so the dark edge is 2 wide at the
    /// left but 4 at the right.
    /// </summary>
    private static void Cookies(SKCanvas canvas) => canvas.Strew(
        cookie => cookie.Disc(0, 0, 34, Crust.Darker(0.25f)).Disc(-1, -1, 31, Crust.Lighter(0.15f))
            .Spots(5, Cocoa, (-16, -12), (4, -19), (18, -3), (-2, 1), (-15, 14), (9, 18)), 1,
        (20, -13, 40), (-15, 14, 0));

    /// <summary>
    /// T mirrors the last control point, (-4, -4) to (4, 4), which bends the crease into an S.
    /// </summary>
    private static void Coffee(SKCanvas canvas) => canvas.Cup(Cocoa).Strew(
        bean => bean.Oval(0, 0, 12, 8, Terracotta)
            .Stroke("M-10 0 Q-4 -4 0 0 T10 0", 2, Cocoa), 1, (-34, 38, -30), (32, 42, 20));

    private static void Tea(SKCanvas canvas) => canvas.Cup(Lime).Sprig(-26, 44, 0.9f, -35).Sprig(-26, 44, 0.8f, 50);

    /// <summary>
    /// The wings and sting go first, so that the body covers their roots; the sting's tip at 54
    /// clears the body's edge at 43.
    /// </summary>
    private static void Bee(SKCanvas canvas) => canvas
        .Strew(wing => wing.Inked("M0 0 Q-26 -38 0 -40 Q26 -38 0 0 Z", Ice), 1, (0, -6, -22), (4, -6, 30))
        .Shape("M36 8 L54 16 L36 24 Z", Ink).Oval(0, 16, 43, 30, Ink).Oval(0, 16, 40, 27, Yellow)
        .Stroke("M-3 -8 Q4 16 -3 40 M18 -5 Q25 16 18 37", 10, Ink).Disc(-25, 10, 4.5f, Ink)
        .Stroke("M-31 23 Q-24 30 -17 24", 3, Ink);

    /// <summary>
    /// The stalks end at 0 and -4, below the olives' tops at -9 and -12, so the olives hide the
    /// ends.
    /// </summary>
    private static void Olives(SKCanvas canvas) =>
        canvas.Stroke("M-44 -18 Q0 -34 44 -24 M-16 -25 V0 M18 -27 V-4", 4, DarkWood)
        .Sprig(-22, -24, 0.8f, -55).Sprig(2, -27, 0.8f, 55)
        .Oval(-18, 17, 19, 26, Color.Hex(0x86A222)).Oval(20, 13, 18, 25, Color.Hex(0x45304F))
        .Spots(4, Cream, (-25, 6), (14, 3));

    /// <summary>
    /// Squares 26 by 22 stand 30 and 25 apart, leaving gaps of 4 and 3. The wrapper is painted
    /// last, over the bottom row, and shares the bar's stamp so that they stay together.
    /// </summary>
    private static void Bar(SKCanvas canvas) =>
        canvas.Stamp(0, 0, 1, bar => bar.Box(-33, -52, 66, 90, Cocoa.Darker(0.3f), 4)
        .Strew(square => square.Box(-13, -11, 26, 22, DarkWood, 3).Box(-9, -7, 20, 16, Cocoa, 2), 1,
            (-15, -37, 0), (15, -37, 0), (-15, -12, 0), (15, -12, 0), (-15, 13, 0), (15, 13, 0))
        .Inked("M-36 18 L-20 8 L-8 22 L8 12 L20 26 L36 14 V54 H-36 Z", Yellow), 10);

    /// <summary>
    /// The outline is symmetrical about X = 0, so a change to one half needs its mirror in the
    /// other.
    /// </summary>
    private static void Peanuts(SKCanvas canvas) => canvas.Strew(
        nut => nut.Inked("M0 -42 C24 -42 22 -14 13 -2 C28 16 22 42 0 42 C-22 42 -28 16 -13 -2 C-22 -14 -24 -42 0 -42 Z",
            Wood.Lighter(0.2f))
            .Spots(2.2f, DarkWood, (-6, -28), (6, -22), (-3, -12), (-9, 16), (7, 14), (0, 29)), 1,
        (-22, 0, -18), (22, 2, 24));
}
