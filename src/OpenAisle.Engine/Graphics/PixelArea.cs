namespace OpenAisle.Engine.Graphics;

/// <summary>A box of whole pixels from its top left; one with no width or height holds nothing.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>The smallest box that holds both.</summary>
    public PixelArea Including(PixelArea other)
    {
        if (other.IsEmpty)
            return this;
        if (IsEmpty)
            return other;

        var (left, top) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new PixelArea(left, top, Math.Max(Right, other.Right) - left, Math.Max(Bottom, other.Bottom) - top);
    }

    /// <summary>The pixels of the next smaller mipmap that this box touches, within that mipmap's size.</summary>
    public PixelArea Halved(int smallerWidth, int smallerHeight)
    {
        var (left, top) = (X / 2, Y / 2);
        var (right, bottom) = (Math.Min((Right + 1) / 2, smallerWidth), Math.Min((Bottom + 1) / 2, smallerHeight));
        return new PixelArea(left, top, right - left, bottom - top);
    }
}
