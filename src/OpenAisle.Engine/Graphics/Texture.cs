using SkiaSharp;

namespace OpenAisle.Engine.Graphics;

/// <summary>
/// A picture, made on first use so that a game without a window never pays for it. Its pixels are red, green, blue and
/// alpha bytes with the alpha multiplied in, top row first; the texture coordinate (0, 0) is its top left.
/// </summary>
[Shared]
public sealed class Texture(int width, int height, Func<byte[]> makePixels)
{
    private Lazy<byte[]> pixels = new(makePixels);

    public int Width => width;

    public int Height => height;

    /// <summary>Safe to ask for from any thread, which is how a slow picture is made ahead of time.</summary>
    public byte[] Pixels => pixels.Value;

    public bool Repeats { get; init; }

    /// <summary>Off for a picture that is only drawn at its own size or whose neighbouring pixels must not mix.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; private set; }

    /// <summary>A picture drawn on a clear canvas, in pixels.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, () => Paint(width, height, paint)) { Repeats = repeats };

    /// <summary>Says that <see cref="Pixels"/> has been written to.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets go of the pixels once they have been copied to where they are drawn from, and makes them again if they are
    /// asked for later. A picture that has been written to keeps its pixels, as they could not be made again.
    /// </summary>
    public void LetGoOfPixels()
    {
        if (Version == 0)
            pixels = new(makePixels);
    }

    private static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap.Bytes;
    }
}
