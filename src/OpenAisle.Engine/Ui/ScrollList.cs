namespace OpenAisle.Engine.Ui;

/// <summary>
/// A window onto its node's children, which get all the height they ask for and move up and down by wheel, drag or bar.
/// A column or grid may be on the same node.
/// </summary>
public sealed class ScrollList : Control
{
    private const float UnitsPerNotch = 72;
    private const float BarWidth = 6;
    private const float ShortestBar = 32;
    private const float Tolerance = 0.5f;

    /// <summary>The strip at the right that the content gives up while there is a bar.</summary>
    private const float Gutter = 14;

    private float offset;
    private float range;
    private bool isHeldByBar;

    /// <summary>
    /// How many units of the content are above the window. The next layout keeps it within the content.
    /// </summary>
    public float Offset { get => offset; set => Set(ref offset, MathF.Max(0, value)); }

    public Color BarColor { get; set => Set(ref field, value); } = new(0.35f, 0.42f, 0.44f, 0.55f);

    internal bool CanScroll => range > 0;

    internal override bool KeepsDrags => true;

    private Rect Bar
    {
        get
        {
            var window = Spot.Area;
            var shareSeen = window.Height / (window.Height + range);
            var length = MathF.Max(MathF.Min(ShortestBar, window.Height / 2), window.Height * shareSeen);
            var top = window.Y + (window.Height - length) * offset / range;
            return new Rect(window.Max.X - (Gutter + BarWidth) / 2, top, BarWidth, length);
        }
    }

    /// <summary>Measures the content, and returns the spot that it has at the present offset.</summary>
    internal Spot Scroll()
    {
        var window = Spot.Area;
        var content = window;

        // A list that scrolled last time most likely still does; asking that first spares its texts a second wrapping.
        if (CanScroll || Layout.ContentOf(Node, window.Width).Y > window.Height + Tolerance)
        {
            var height = Layout.ContentOf(Node, window.Width - Gutter).Y;
            if (height > window.Height + Tolerance)
                content = window with { Width = window.Width - Gutter, Height = height };
        }

        range = MathF.Max(0, content.Height - window.Height);
        offset = MathF.Min(offset, range);
        return Spot with { Area = content with { Y = window.Y - offset }, Clip = Spot.Clip.Intersect(Spot.Bounds) };
    }

    internal void TurnWheel(float notchesUp) => MoveBy(-notchesUp * UnitsPerNotch);

    internal override void Press(Vector2 point)
    {
        isHeldByBar = CanScroll && point.X >= Spot.Area.Max.X - Gutter;
        if (isHeldByBar && (point.Y < Bar.Y || point.Y > Bar.Max.Y))
            Drag(Bar.Center, point);
    }

    internal override void Drag(Vector2 from, Vector2 to) =>
        MoveBy(isHeldByBar ? (to.Y - from.Y) * range / (Spot.Area.Height - Bar.Height) : from.Y - to.Y);

    internal void PaintBar(Painter painter)
    {
        if (CanScroll)
            painter.Box(Bar, BarColor, BarWidth);
    }

    private void MoveBy(float units) => Offset = CanScroll ? MathF.Min(offset + units, range) : 0;
}
