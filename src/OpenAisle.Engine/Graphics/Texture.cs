using System.Runtime.InteropServices;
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
    private PixelArea changed;

    public int Width => width;

    public int Height => height;

    /// <summary>Safe to ask for from any thread, which is how a slow picture is made ahead of time.</summary>
    public byte[] Pixels => pixels.Value;

    public bool Repeats { get; init; }

    /// <summary>Off for a picture that is only drawn at its own size or whose neighbouring pixels must not mix.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the renderer holds a copy to draw from, so that its pixels need not be made.</summary>
    public bool IsCopied { get; private set; }

    /// <summary>
    /// Whether anything that shows it may still be drawn. The renderer drops the copy of a picture that is not needed,
    /// and could be made again, once it has gone undrawn for a while.
    /// </summary>
    public bool IsNeeded { get; set; } = true;

    /// <summary>Not needed, and not written to, since what has been written could not be made again.</summary>
    public bool MayBeDropped => !IsNeeded && Version == 0;

    /// <summary>
    /// Once let go of, its pixels are painted over by the next such picture. Only for a picture that nothing but the
    /// renderer reads, so that no reader can still be holding them.
    /// </summary>
    private bool RecyclesPixels { get; init; }

    /// <summary>A picture drawn on a clear canvas, in pixels.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, () => Paint(new byte[width * height * 4], width, height, paint)) { Repeats = repeats };

    /// <summary>
    /// A picture drawn on a clear canvas, whose pixels, once uploaded, are kept for the next such picture of its size.
    /// For the many large pictures that come and go while the game runs, and that only the renderer reads.
    /// </summary>
    public static Texture PaintedOnSpare(int width, int height, Action<SKCanvas> paint) =>
        new(width, height, () => Paint(SparePixels.Take(width * height * 4), width, height, paint))
        {
            RecyclesPixels = true,
        };

    /// <summary>Says that <see cref="Pixels"/> has been written to.</summary>
    public void MarkChanged() => MarkChanged(new PixelArea(0, 0, width, height));

    /// <summary>Says that this part of <see cref="Pixels"/> has been written to, so that only it need be copied again.</summary>
    public void MarkChanged(PixelArea area)
    {
        Version++;
        changed = changed.Including(area);
    }

    /// <summary>What has been written to since it was last asked, which the renderer then copies again.</summary>
    public PixelArea TakeChanges()
    {
        var taken = changed;
        changed = default;
        return taken;
    }

    /// <summary>
    /// Lets go of the pixels once they have been copied to where they are drawn from, and makes them again if they are
    /// asked for later. A picture that has been written to keeps its pixels, as they could not be made again.
    /// </summary>
    public void LetGoOfPixels()
    {
        IsCopied = true;
        if (Version != 0)
            return;

        var old = pixels;
        pixels = new(makePixels);
        if (RecyclesPixels && old.IsValueCreated)
            SparePixels.Give(old.Value);
    }

    /// <summary>Says that the renderer has dropped its copy, so the pixels are made again when it is drawn.</summary>
    public void ForgetCopy() => IsCopied = false;

    private static byte[] Paint(byte[] pixels, int width, int height, Action<SKCanvas> paint)
    {
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            bitmap.InstallPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
            canvas.Flush();
        }
        finally
        {
            pinned.Free();
        }

        return pixels;
    }
}
