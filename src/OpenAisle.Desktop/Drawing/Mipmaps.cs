using OpenAisle.Engine.Graphics;

namespace OpenAisle.Desktop.Drawing;

/// <summary>
/// The smaller copies of a picture, each averaging two by two pixels of the one before. Made here rather than by the
/// driver, which on the software renderer draws each of them and so waits for the frame drawn so far, and only where
/// the picture has changed.
/// </summary>
internal static class Mipmaps
{
    public const int BytesPerPixel = 4;

    /// <summary>How many levels a picture of this size has, itself included, down to a single pixel.</summary>
    public static int LevelCount(int width, int height) => int.Log2(Math.Max(width, height)) + 1;

    public static (int Width, int Height) SizeOf(int level, int width, int height) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>Where each level after the first starts in one buffer that holds them all, and its length.</summary>
    public static int Offset(int level, int width, int height)
    {
        var offset = 0;
        for (var smaller = 1; smaller < level; smaller++)
        {
            var (w, h) = SizeOf(smaller, width, height);
            offset += w * h * BytesPerPixel;
        }

        return offset;
    }

    /// <summary>Fills an area of a level from the larger level above it. Colours have their alpha multiplied in.</summary>
    /// <param name="area">In the smaller level's pixels.</param>
    public static void Shrink(
        ReadOnlySpan<byte> larger, int largerWidth, int largerHeight, Span<byte> smaller, int smallerWidth, PixelArea area)
    {
        for (var y = area.Y; y < area.Bottom; y++)
        {
            var top = larger[(Math.Min(2 * y, largerHeight - 1) * largerWidth * BytesPerPixel)..];
            var bottom = larger[(Math.Min(2 * y + 1, largerHeight - 1) * largerWidth * BytesPerPixel)..];
            var row = smaller[(y * smallerWidth * BytesPerPixel)..];
            for (var x = area.X; x < area.Right; x++)
            {
                var left = Math.Min(2 * x, largerWidth - 1) * BytesPerPixel;
                var right = Math.Min(2 * x + 1, largerWidth - 1) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = top[left + channel] + top[right + channel] + bottom[left + channel] + bottom[right + channel];
                    row[x * BytesPerPixel + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}

/// <summary>Where the smaller levels of pictures that are never written to are made, one after another.</summary>
internal sealed class MipmapScratch
{
    private byte[] bytes = [];

    /// <summary>At least this many bytes, holding whatever the last picture left.</summary>
    public byte[] Take(int length)
    {
        if (bytes.Length < length)
            bytes = new byte[length];

        return bytes;
    }
}
