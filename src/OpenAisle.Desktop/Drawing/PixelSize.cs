namespace OpenAisle.Desktop.Drawing;

internal readonly record struct PixelSize(uint Width, uint Height)
{
    /// <summary>Never without area, not even for a minimised window.</summary>
    public static PixelSize Nearest(Vector2 size) =>
        new((uint)MathF.Max(1, MathF.Round(size.X)), (uint)MathF.Max(1, MathF.Round(size.Y)));
}
