namespace OpenAisle.Engine.Graphics;

/// <summary>
/// The pixels of pictures that have been uploaded and let go, kept to paint the next picture of the same size into, so
/// that a stream of new pictures does not keep asking the collector for large blocks.
/// </summary>
internal static class SparePixels
{
    private const int MostBytesKept = 4 << 20;

    private static readonly List<byte[]> Kept = [];
    private static int bytesKept;

    /// <summary>A buffer of this length, holding whatever was last painted in it.</summary>
    public static byte[] Take(int length)
    {
        lock (Kept)
        {
            var index = Kept.FindIndex(pixels => pixels.Length == length);
            if (index < 0)
                return new byte[length];

            var pixels = Kept[index];
            Kept.RemoveAt(index);
            bytesKept -= length;
            return pixels;
        }
    }

    public static void Give(byte[] pixels)
    {
        lock (Kept)
        {
            if (bytesKept + pixels.Length > MostBytesKept)
                return;

            Kept.Add(pixels);
            bytesKept += pixels.Length;
        }
    }
}
