/*
 * Patterns that fit the Backdrop delegate, painted by a Livery behind its picture and in the same
 * units. Most run far past the picture's -50 to 50, because the label around it is often larger.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Goods.Packaging;

internal static class Backdrops
{
    private const int Reach = 240;

    public static void Halo(SKCanvas canvas, Color tint) => canvas.Disc(0, 0, 52, tint);

    /// <summary>
    /// Each wedge is about 15 degrees wide and they are 30 apart, so rays and gaps match.
    /// </summary>
    public static void Rays(SKCanvas canvas, Color tint) =>
        canvas.Around(12, ray => ray.Shape("M0 0 L-32 -240 H32 Z", tint));

    public static void Swell(SKCanvas canvas, Color tint) =>
        canvas.Shape("M-240 10 H-60 Q-30 -14 0 10 T60 10 H240 V240 H-240 Z", tint);

    public static void Stripes(SKCanvas canvas, Color tint)
    {
        for (var y = -Reach; y < Reach; y += 24)
            canvas.Box(-Reach, y, 2 * Reach, 12, tint);
    }

    public static void Gingham(SKCanvas canvas, Color tint) =>
        canvas.Around(2, threads => Stripes(threads, tint.WithAlpha(0.6f)), span: 180);

    public static void Dots(SKCanvas canvas, Color tint) => Lattice(canvas, dot => dot.Disc(0, 0, 6, tint));

    public static void Snow(SKCanvas canvas, Color tint) =>
        Lattice(canvas, flake => flake.Around(6, arm => arm.Line(0, 0, 0, 8, 2, tint.Lighter(0.4f))));

    private static void Lattice(SKCanvas canvas, Action<SKCanvas> mark)
    {
        for (var row = -6; row <= 6; row++)
        {
            // In C# an odd negative row gives -1, so it shifts left instead of right; either way
            // by half the pitch of 36.
            for (var column = -6; column <= 4; column++)
                canvas.Stamp(column * 36 + row % 2 * 18, row * 22, 1, mark);
        }
    }
}
