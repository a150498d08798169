/*
 * Holds one day and one night sky, each a painted panorama paired with the haze colour it fades to
 * at the bottom. Both painters lay the gradient first, then use Toward to put the sun or moon
 * where Lighting says it is. Clouds are stamped last by day, over the sun's glow.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Scenes;

/// <summary>The painted skies. A degree is the same number of pixels across as down, at the horizon.</summary>
internal static class Skies
{
    private const int Width = 2048;
    private const int Height = 512;
    /// <summary>
    /// The image spans the full circle and runs from the horizon at its bottom edge up to 90
    /// degrees. 512 / 90 and 2048 / 360 both give about 5.69 pixels a degree, so Width must stay
    /// four times Height.
    /// </summary>
    private const float PixelsPerDegree = Height / 90f;

    /// <summary>
    /// Static initialisers run in the order written, so the haze colours must stay above the skies
    /// built from them.
    /// </summary>
    private static readonly Color DayHaze = Color.Hex(0xD9EDF5);
    private static readonly Color NightHaze = Color.Hex(0x2E3663);

    public static Sky Day { get; } = new(Texture.Painted(Width, Height, PaintDay), DayHaze);

    public static Sky Night { get; } = new(Texture.Painted(Width, Height, PaintNight), NightHaze) { IsNight = true };

    private static void PaintDay(SKCanvas canvas)
    {
        canvas.Gradient(0, 0, Width, Height, Color.Hex(0x3F8FE0), Color.Hex(0x4FA0E8), Color.Hex(0x7CC0F0), DayHaze);
        Toward(canvas, Lighting.ToSun, sun => sun.Glow(0, 0, 130, Color.Hex(0xFFF6D8).WithAlpha(0.8f))
            .Disc(0, 0, 17, Color.Hex(0xFFFDF0)));
        Clouds(canvas, Palette.White, Color.Hex(0xD5E6F6));
    }

    private static void PaintNight(SKCanvas canvas)
    {
        canvas.Gradient(0, 0, Width, Height, Color.Hex(0x0B1030), Color.Hex(0x111A42), Color.Hex(0x1A2555), NightHaze)
            .Grain(new Rect(0, 130, Width, 330), 700, 0.8f, Palette.Ice.WithAlpha(0.7f))
            .Grain(new Rect(0, 170, Width, 270), 110, 1.2f, Palette.White);
        Toward(canvas, Lighting.ToMoon, moon => moon.Glow(0, 0, 80, Palette.Ice.WithAlpha(0.35f))
            .Disc(0, 0, 17, Palette.Cream)
            .Disc(-5, -5, 4, Palette.Stone).Disc(6, 4, 3, Palette.Stone).Disc(-3, 8, 2, Palette.Stone));
    }

    // The panorama is squeezed toward the zenith, so what is to look round is painted wider.
    private static void Toward(SKCanvas canvas, Vector3 direction, Action<SKCanvas> paint)
    {
        var (yaw, elevation) = ((Rotations.YawOf(direction) + 360) % 360, -Rotations.PitchOf(direction));
        canvas.Stamp(yaw * PixelsPerDegree, Height - elevation * PixelsPerDegree, 1, spot =>
        {
            // At 60 degrees up, 1 / cos is 2, so the disc is painted twice as wide. The factor
            // grows without limit toward 90, so the direction must stay short of straight up.
            spot.Scale(1 / MathF.Cos(float.DegreesToRadians(elevation)), 1);
            paint(spot);
        });
    }

    private static void Clouds(SKCanvas canvas, Color lit, Color shaded)
    {
        const string Cloud =
            "M-60 12 a13 13 0 0 1 4 -25 a20 20 0 0 1 32 -12 a25 25 0 0 1 46 4 a17 17 0 0 1 26 10 a12 12 0 0 1 10 23Z";
        // The fixed seed gives the same clouds each time. Height is drawn before size, and
        // swapping or adding draws changes the clouds that follow.
        var random = new Random(4);
        foreach (var (i, x) in Drafting.Spread(30, Width - 30, 13).Index())
        {
            var y = Height - (i % 2 == 0 ? random.Between(17, 25) : random.Between(38, 48)) * PixelsPerDegree;
            canvas.Stamp(x, y, random.Between(0.6f, 1), cloud =>
            {
                cloud.Scale(i % 3 == 0 ? -1.3f : 1.3f, 0.85f);
                cloud.Shape(Cloud, shaded).Stamp(-1, -4, 0.95f, top => top.Shape(Cloud, lit));
            });
        }
    }
}
