/*
 * Makes the six drinks, each a vessel or pack with a size, colours and a label, and paints the
 * motifs that those labels carry. The motifs are drawn around the origin, and later shapes cover
 * earlier ones.
 */
using OpenAisle.Content.Goods.Packaging;
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Goods.Packaging.Backdrops;
using static OpenAisle.Content.Goods.Packaging.Motifs;
using static OpenAisle.Content.Modelling.Palette;

namespace OpenAisle.Content.Goods;

internal static class BeverageGoods
{
    /// <summary>
    /// The first argument is the name by which Assortment finds the product in the catalogue, so it
    /// cannot change here alone.
    /// </summary>
    public static Good[] Make() =>
    [
        Vessels.Bottle.Of("Water", new(13, 29, 13), Color.Hex(0x9FDBF5), Blue, new("Tarnel", Blue, Navy, Swell, Peaks)),
        Vessels.Bottle.Of("Cola", new(13.5f, 30, 13.5f), Color.Hex(0x3E211A), Yellow,
            new("Bubrio", Berry, Yellow, Dots, Cola)),
        Packs.Gable("Orange Juice", new(14, 29, 13), new("Solnito", Lamplight, Color.Hex(0xF57A12), Rays, Oranges)),
        Vessels.LongNeck.Of("Lemonade", new(13, 29, 13), Color.Hex(0xF9E765), Leaf,
            new("Zestino", Teal, White, Stripes, Lemon)),
        Vessels.Can.Of("Energy Drink", new(12, 24, 12), Color.Hex(0x47288F), Steel,
            new("Zapto", Color.Hex(0x47288F), Lime, Rays, Bolt), PullTab),
        Vessels.Tub.Of("Iced Coffee", new(14, 23, 14), Wood, Cocoa, new("Brrista", Wood, Cocoa, Swell, Latte)),
    ];

    /// <summary>
    /// The snow caps share the summits (-14, -42) and (22, -22) with the mountains, so a summit
    /// must be moved in both shapes. The drop comes last, to lie in front.
    /// </summary>
    private static void Peaks(SKCanvas canvas) => canvas.Shape("M-52 36 L-14 -42 L8 -2 L22 -22 L52 36 Z", Navy)
        .Shape("M-14 -42 L2 -13 L-8 -17 L-15 -6 L-21 -17 L-28 -13 Z M22 -22 L32 -3 L22 -7 L13 -9 Z", White)
        .Inked("M0 2 Q22 30 14 41 Q0 54 -14 41 Q-22 30 0 2 Z", Ice);

    private static void Cola(SKCanvas canvas) =>
        canvas.Tumbler(Cocoa).Strew(Bubble, 0.7f, (-40, -30, 0), (39, -12, 0), (-38, 8, 0), (37, 26, 0));

    /// <summary>
    /// The sprig goes first so that the fruit covers its lower end, and the slice last so that it
    /// overlaps the whole orange.
    /// </summary>
    private static void Oranges(SKCanvas canvas) => canvas.Sprig(8, -34, 0.7f, -65).Ball(14, -12, 33, Orange)
        .Stamp(-14, 17, 0.8f, slice => slice.Citrus(Orange));

    private static void Lemon(SKCanvas canvas) => canvas.Sprig(18, -22, 0.9f, 40).Citrus(Color.Hex(0xFFDD22));

    private static void Bolt(SKCanvas canvas) =>
        canvas.Inked("M16 -58 L-34 8 H-6 L-18 58 L36 -14 H6 Z", Color.Hex(0xFFE12B));

    /// <summary>
    /// The spots follow the tumbler, which would otherwise hide them.
    /// </summary>
    private static void Latte(SKCanvas canvas) =>
        canvas.Tumbler(DarkWood).Spots(13, White, (-18, -32), (0, -38), (16, -31));
}
