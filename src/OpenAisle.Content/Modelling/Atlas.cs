using OpenAisle.Engine.Graphics;
using SkiaSharp;

namespace OpenAisle.Content.Modelling;

/// <summary>
/// Many small pictures on one texture, so that whatever wears them is drawn together. All must be added before the
/// texture is first drawn, which static fields beside the atlas's own see to.
/// </summary>
public sealed class Atlas
{
    /// <summary>Each picture is painted this far beyond its edge, so that neighbours do not bleed into it.</summary>
    private const int Margin = 4;

    private readonly List<(Rect Place, Action<SKCanvas> Paint)> pictures = [];
    private readonly Sprite blank;
    private Vector2 next;
    private float rowHeight;

    /// <param name="onSpare">Paints on the pixels of a picture that has gone, as for one of many that come and go.</param>
    public Atlas(int width, int height, bool onSpare = false)
    {
        Texture = onSpare ? Texture.PaintedOnSpare(width, height, PaintAll) : Texture.Painted(width, height, PaintAll);
        var white = Add(8, 8, canvas => canvas.Fill(Color.White)).Uv.Center;
        blank = new Sprite(Texture, new Rect(white.X, white.Y, 0, 0));
    }

    public Texture Texture { get; }

    /// <summary>Plain paint in the same material as the pictures.</summary>
    public Finish Plain(Color color) => Finish.Picture(blank).Tinted(color);

    /// <summary>Adds a picture, painted in pixels from its own top left.</summary>
    public Sprite Add(int width, int height, Action<SKCanvas> paint)
    {
        var (size, whole) =
            (new Vector2(width, height) + new Vector2(2 * Margin), new Vector2(Texture.Width, Texture.Height));
        if (next.X + size.X > whole.X)
            (next, rowHeight) = (new Vector2(0, next.Y + rowHeight), 0);
        if (!Vector2.LessThanOrEqualAll(next + size, whole))
            throw new InvalidOperationException("The atlas is full.");

        var place = new Rect(next.X + Margin, next.Y + Margin, width, height);
        pictures.Add((place, paint));
        next.X += size.X;
        rowHeight = MathF.Max(rowHeight, size.Y);
        return new Sprite(Texture, Rect.Between(place.Min / whole, place.Max / whole));
    }

    private void PaintAll(SKCanvas canvas)
    {
        foreach (var (place, paint) in pictures)
        {
            canvas.Stamp(place.X, place.Y, 1, cell =>
            {
                cell.ClipRect(new SKRect(-Margin, -Margin, place.Width + Margin, place.Height + Margin));
                paint(cell);
            });
        }
    }
}
