using OpenAisle.Engine.Text;

namespace OpenAisle.Engine.Ui;

/// <summary>A text in its node's rectangle.</summary>
public sealed class Label : Widget
{
    private static readonly Vector2 ShadowOffset = new(1, 1.5f);

    private KeptText unbounded;
    private KeptText wrapped;
    private KeptText shown;

    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public TextStyle Style { get; set => Set(ref field, value); } = new(18);

    public Alignment VerticalAlign { get; set => Set(ref field, value); } = Alignment.Center;

    /// <summary>The colour of a shadow that sets it off from the world behind; clear for none.</summary>
    public Color Shadow { get; set => Set(ref field, value); }

    /// <summary>The text as it is set in its rectangle now; none while the label does not show.</summary>
    public TextLayout? Shown => Aim.LaidOutCanvasOf(this) is null ? null : InRoom;

    /// <summary>What its lines cover of its canvas, less what is clipped; none while it does not show.</summary>
    public Rect? Covered
    {
        get
        {
            if (Shown is not { } text || Spot.Tint.A <= 0)
                return null;

            var share = new Vector2(text.ShareOfSpareWidth(Style.Align), VerticalAlign.Share());
            var corner = Spot.Area.Min + (Spot.Area.Size - text.Size) * share;
            return Spot.ToSurface(Rect.Between(corner, corner + text.Size)).Intersect(Spot.Clip);
        }
    }

    // The room is rounded so that moving the label, which changes its size by a last digit, does not set it anew.
    private TextLayout InRoom => shown.Of(Text, Style, Vector2.Round(Spot.Area.Size * 8) / 8);

    internal override Vector2 Measure(float widest)
    {
        var size = unbounded.Of(Text, Style, Vector2.PositiveInfinity).Size;
        var width = MathF.Round(widest * 8) / 8;
        if (size.X > width && Style.Wraps)
            size = wrapped.Of(Text, Style, new Vector2(width, float.PositiveInfinity)).Size;

        return new Vector2(MathF.Min(MathF.Ceiling(size.X), widest), MathF.Ceiling(size.Y));
    }

    internal override void Paint(Painter painter)
    {
        if (Text.Length == 0)
            return;

        var text = InRoom;
        var origin = Spot.Area.Min + new Vector2(0, (Spot.Area.Height - text.Size.Y) * VerticalAlign.Share());
        if (Shadow.A > 0)
            painter.Text(text, origin + ShadowOffset, Shadow.WithAlpha(Shadow.A * Color.A), plain: true);

        painter.Text(text, origin, Color);
    }
}
