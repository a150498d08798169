/*
 * Paints small square textures that repeat, and wraps them as finishes for the scenes to use. Each
 * painter draws on one canvas of Size by Size, and its pattern has to meet itself at opposite
 * edges, or seams would show. Courses serves bricks, blocks, slabs and concrete, while shop tiles,
 * planks and roof tiles have painters of their own. The materials are made once and shared, and
 * the methods that take a colour only tint them.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Scenes;

/// <summary>
/// The repeating textures of walls, floors and roofs. Most are pale, and take their colour where they are used.
/// </summary>
internal static class Surfaces
{
    private const int Size = 256;

    /// <summary>
    /// Static fields are set in the order written, so Soot and Whole stay above the materials whose
    /// painters read them.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x40342C);
    private static readonly Rect Whole = new(0, 0, Size, Size);

    private static readonly Material Bricks =
        Repeating(canvas => Courses(canvas, 4, 12, 2.4f, Color.Hex(0xDDD8D0), 0.14f));
    private static readonly Material Blocks =
        Repeating(canvas => Courses(canvas, 4, 8, 1.8f, Color.Hex(0xD9D4CC), 0.04f));
    private static readonly Material Slabs = Repeating(canvas =>
        Courses(canvas, 4, 6, 1.8f, Color.Hex(0xC4BCB2), 0.08f).Grain(Whole, 1500, 0.9f, Soot.WithAlpha(0.06f)));

    private static readonly Material Speckled = Repeating(canvas => canvas.Fill(Color.Hex(0xF4F4F4))
        .Grain(Whole, 2600, 1.1f, Soot.WithAlpha(0.08f)).Grain(Whole, 1800, 1.2f, Color.White.WithAlpha(0.7f)));

    private static readonly Material Planks = Repeating(PaintPlanks);
    private static readonly Material Pantiles = Repeating(PaintRoof);

    /// <summary>Stands in for the paint of each scene's own, which the shop's colour tints.</summary>
    public static Material WallPaint { get; } = new() { Color = Color.Hex(0xFFEFD4) };

    public static Finish ShopTiles { get; } = Finish.Tiled(Repeating(PaintShopTiles), Color.White, 2);

    /// <summary>
    /// With one column, one row and no variety, Courses paints a single white slab edged by its
    /// joint, and the two grains then mottle it.
    /// </summary>
    public static Finish Concrete { get; } = Finish.Tiled(
        Repeating(canvas => Courses(canvas, 1, 1, 2, Color.Hex(0xB4B0A8), 0, stagger: 0)
            .Grain(Whole, 50, 26, Soot.WithAlpha(0.015f)).Grain(Whole, 2200, 1, Soot.WithAlpha(0.1f))),
        Color.Hex(0xCBC8BC),
        2);

    /// <summary>
    /// This one is painted in its own greens, so it is tinted with plain white.
    /// </summary>
    public static Finish Hedge { get; } = Finish.Tiled(
        Repeating(canvas => canvas.Fill(Color.Hex(0x4E9A52)).Grain(Whole, 700, 7, Palette.DarkLeaf.WithAlpha(0.6f))
            .Grain(Whole, 500, 6, Palette.Lime.WithAlpha(0.45f))), Color.White, 1.6f);

    /// <summary>
    /// Asphalt, lawn and plaster share one speckled material and differ only in tint and tiling. A
    /// new Finish is made on each use, but the texture is not painted again.
    /// </summary>
    public static Finish Asphalt => Finish.Tiled(Speckled, Color.Hex(0x8A8E98), 2.5f);

    public static Finish Pavement => Paving(Color.Hex(0xE3D8C6));

    public static Finish Lawn => Finish.Tiled(Speckled, Color.Hex(0x86BC5C), 4);

    public static Finish Brick(Color color) => Finish.Tiled(Bricks, color, 1.5f);

    public static Finish Masonry(Color color) => Finish.Tiled(Blocks, color, 2.2f);

    public static Finish Paving(Color color) => Finish.Tiled(Slabs, color, 3);

    public static Finish Plaster(Color color) => Finish.Tiled(Speckled, color, 2);

    public static Finish Boarding(Color color) => Finish.Tiled(Planks, color, 1);

    public static Finish Roofing(Color color) => Finish.Tiled(Pantiles, color, 2.4f);

    private static Material Repeating(Action<SKCanvas> paint) =>
        new() { Texture = Texture.Painted(Size, Size, paint, repeats: true) };

    /// <summary>
    /// The random seed is the row count, so a pattern comes out the same every time. With a
    /// stagger, rows must be even, or two unshifted rows would meet where the texture repeats.
    /// </summary>
    private static SKCanvas Courses(
        SKCanvas canvas, int columns, int rows, float joint, Color mortar, float variety, float stagger = 0.5f)
    {
        var (random, width, height) = (new Random(rows), (float)Size / columns, (float)Size / rows);
        canvas.Fill(mortar);
        for (var i = 0; i < rows * columns; i++)
        {
            var row = i / columns;
            // Odd rows shift by the stagger, a share of one brick's width. Half a joint is left on
            // each side, so bricks that meet across the texture's edge get a full joint between
            // them.
            var (x, y) = ((i % columns + row % 2 * stagger) * width + joint / 2, row * height + joint / 2);
            var color = Color.Lerp(Color.White, Soot, random.Between(0, variety));
            // A shifted brick can run off the right edge, so it is drawn again one Size to the
            // left. With four columns and a joint of 2.4, the last brick of row 1 covers 225.2 to
            // 286.8, and its copy fills -30.8 to 30.8. Copies of the other bricks fall outside the
            // canvas.
            canvas.Box(x, y, width - joint, height - joint, color, 2)
                .Box(x - Size, y, width - joint, height - joint, color, 2);
        }

        return canvas;
    }

    private static void PaintShopTiles(SKCanvas canvas)
    {
        const int Tile = Size / 4;
        canvas.Fill(Color.Hex(0xC2BBAA));
        for (var i = 0; i < 16; i++)
        {
            // Adding the row, i / 4, turns stripes into a chequerboard: tile 0 gives 0 and tile 4,
            // just below it, gives 5. Four tiles each way is even, so the pattern carries on
            // across the repeat.
            var color = Color.Hex((i + i / 4) % 2 == 0 ? 0xF3ECDFu : 0xE0DACAu);
            canvas.Box(i % 4 * Tile + 0.6f, i / 4 * Tile + 0.6f, Tile - 1.2f, Tile - 1.2f, color, 1.5f);
        }

        canvas.Grain(Whole, 700, 0.7f, Soot.WithAlpha(0.07f)).Grain(Whole, 160, 0.8f, Palette.Teal.WithAlpha(0.12f));
    }

    private static void PaintPlanks(SKCanvas canvas)
    {
        const int Plank = Size / 8;
        canvas.Fill(Color.Hex(0xC6CCCC));
        // i * 5 % 3 runs 0, 2, 1, 0, 2, 1, 0, 2, so no two neighbours share a shade, even where
        // the last plank meets the first. Planks fill the full height and so have no end joints.
        for (var i = 0; i < 8; i++)
            canvas.Box(i * Plank + 1.5f, 0, Plank - 3, Size, Color.White.Darker(i * 5 % 3 * 0.015f));
    }

    private static void PaintRoof(SKCanvas canvas)
    {
        const int Tile = Size / 8;
        var random = new Random(Tile);
        for (var i = 0; i < 64; i++)
        {
            var (x, y) = (i % 8 * Tile, i / 8 * Tile);
            var color = Color.Lerp(Color.White, Soot, random.Between(0, 0.14f));
            // The dark box stays visible as a line at each side and a 3 pixel lip below. The
            // gradient over it lightens downward, as if the row above cast a shadow.
            canvas.Box(x, y, Tile, Tile, color.Darker(0.3f))
                .Gradient(x + 1, y, Tile - 2, Tile - 3, color.Darker(0.2f), color.Darker(0.04f), color);
        }
    }
}
