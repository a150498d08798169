namespace OpenAisle.Content.Screens;

/// <summary>What the notices stand beside while it shows, rather than over it: a panel that is there to be read.</summary>
public sealed class KeptClearOfNotices : Component
{
}

/// <summary>
/// Keeps the column of notices beside what keeps its place at the top of the screen, such as the HUD's corners, where
/// that reaches down as far as the notices do, and beside any panel that is <see cref="KeptClearOfNotices"/>. The
/// column takes the widest room between them, as near the middle as it can, and grows no wider
/// than it usually is.
/// </summary>
internal sealed class NoticeRoom(float widest) : Component
{
    private Placement place = null!;

    protected override void OnCreate() => place = Node.Get<Placement>();

    protected override void OnFrame()
    {
        var across = Node.FindAbove<Canvas>()!.Size.X;
        var (from, to) = Widest(Obstacles().OrderBy(span => span.From), across);
        var width = MathF.Min(widest, to - from);
        var middle = Math.Clamp(across / 2, from + width / 2, to - width / 2);
        place.Width = width;
        place.Offset = place.Offset with { X = middle - across / 2 };
    }

    /// <summary>What the column must keep clear of, each as the stretch of the screen's width that it takes.</summary>
    private List<(float From, float To)> Obstacles()
    {
        var scale = Canvas.ScreenScale;
        var spans = new List<(float From, float To)>();
        foreach (var panel in Stage.Running<KeptClearOfNotices>())
        {
            if (Stage.Ui.ScreenRect(panel.Node) is { } area)
                spans.Add((area.X / scale, area.Max.X / scale));
        }

        if (Stage.Ui.ScreenRect(Node) is not { } column)
            return spans;

        foreach (var kept in Stage.Running<KeptClearOfSaveBanner>())
        {
            if (Stage.Ui.ScreenRect(kept.Node) is { } area && area.Y < column.Max.Y && area.Max.Y > column.Y)
                spans.Add((area.X / scale, area.Max.X / scale));
        }

        return spans;
    }

    /// <summary>The widest room left between the screen's margins and what is in the way, nearest the middle.</summary>
    private static (float From, float To) Widest(IEnumerable<(float From, float To)> inTheWay, float across)
    {
        var rooms = new List<(float From, float To)>();
        var from = Theme.Margin;
        foreach (var (start, end) in inTheWay)
        {
            if (start - Theme.SmallGap > from)
                rooms.Add((from, start - Theme.SmallGap));

            from = MathF.Max(from, end + Theme.SmallGap);
        }

        if (across - Theme.Margin > from)
            rooms.Add((from, across - Theme.Margin));

        return rooms.Count == 0
            ? (Theme.Margin, across - Theme.Margin)
            : rooms.MaxBy(room => (MathF.Round(room.To - room.From), -MathF.Abs((room.From + room.To - across) / 2)));
    }
}
