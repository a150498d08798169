using OpenAisle.Engine.Graphics;

namespace OpenAisle.Engine.Ui;

/// <summary>How a sprite goes into a rectangle of another shape.</summary>
public enum PictureFit
{
    KeepAspect,
    Cover,
    Stretch,
}

/// <summary>A sprite, or without one a box of plain colour. Either may have a border and a shadow.</summary>
public sealed class Picture : Widget
{
    /// <summary>How far down a shadow falls, as a fraction of its blur.</summary>
    private const float ShadowDrop = 0.3f;
    private const float LipShade = 0.22f;

    public Sprite? Sprite { get; set => Set(ref field, value); }

    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>How much of it shows, from the left: 0 to 1.</summary>
    public float Fill { get; set => Set(ref field, value > 0 ? MathF.Min(value, 1) : 0); } = 1;

    public PictureFit Fit { get; set => Set(ref field, value); }

    /// <summary>
    /// Rounds the box, the border and the shadow, but not a sprite. At most half the shorter side counts.
    /// </summary>
    public float CornerRadius { get; set => Set(ref field, value); }

    public float BorderWidth { get; set => Set(ref field, value); }

    public Color BorderColor { get; set => Set(ref field, value); } = Color.White;

    /// <summary>How far its soft shadow reaches, in units; 0 for none.</summary>
    public float ShadowSize { get; set => Set(ref field, value); }

    public Color ShadowColor { get; set => Set(ref field, value); } = new(0.05f, 0.08f, 0.1f, 0.3f);

    /// <summary>The height of a darker edge along the bottom of a box, which makes it look raised.</summary>
    public float Lip { get; set => Set(ref field, value); }

    internal override void Paint(Painter painter)
    {
        var area = Spot.Area;
        if (ShadowSize > 0)
        {
            var below = area with { Y = area.Y + ShadowSize * ShadowDrop };
            var isCovered = Sprite is null && Color.A >= 1 && Fill == 1;
            painter.Shadow(below, ShadowColor, CornerRadius, ShadowSize, isCovered);
        }

        if (Sprite is null)
            PaintRaisedBox(painter, area);
        else
            PaintSprite(painter, Sprite, area);

        if (BorderWidth > 0)
            painter.Border(area, BorderColor, CornerRadius, BorderWidth);
    }

    private static Rect Middle(Rect whole, Vector2 fraction) =>
        whole.Part(Rect.Between((Vector2.One - fraction) / 2, (Vector2.One + fraction) / 2));

    private Rect Filled(Rect whole) => whole with { Width = whole.Width * Fill };

    // A bar that is nearly empty is cut off, not squeezed, so that it stays within the round end of its track.
    private void PaintBox(Painter painter, Rect area)
    {
        var filled = Filled(area);
        var roundEnds = MathF.Min(2 * CornerRadius, MathF.Min(area.Width, area.Height));
        if (filled.Width < roundEnds)
            painter.ClippedTo(filled).Box(area, Color, CornerRadius);
        else
            painter.Box(filled, Color, CornerRadius);
    }

    private void PaintRaisedBox(Painter painter, Rect area)
    {
        if (Lip > 0)
            painter.Box(area, Color.Darker(LipShade), CornerRadius);

        PaintBox(painter, area with { Height = area.Height - Lip });
    }

    private void PaintSprite(Painter painter, Sprite sprite, Rect area)
    {
        var uv = sprite.Uv;
        var stretch = area.Size / sprite.Size;
        if (Fit == PictureFit.KeepAspect)
            area = Middle(area, new Vector2(MathF.Min(stretch.X, stretch.Y)) / stretch);
        else if (Fit == PictureFit.Cover)
            uv = Middle(uv, stretch / MathF.Max(stretch.X, stretch.Y));

        if (stretch is { X: > 0, Y: > 0 })
            painter.Quad(Filled(area), sprite.Texture, Filled(uv), Color);
    }
}
