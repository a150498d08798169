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
    /// <summary>Kept from frame to frame, so that finding the room every frame asks the collector for nothing.</summary>
    private readonly List<(float From, float To)> spans = [], rooms = [];

    private Placement place = null!;

    protected override void OnCreate() => place = Node.Get<Placement>();

    protected override void OnFrame()
    {
        var across = Node.FindAbove<Canvas>()!.Size.X;
        FindObstacles();
        spans.Sort(static (one, other) => one.From.CompareTo(other.From));
        var (from, to) = Widest(across);
        var width = MathF.Min(widest, to - from);
        var middle = Math.Clamp(across / 2, from + width / 2, to - width / 2);
        place.Width = width;
        place.Offset = place.Offset with { X = middle - across / 2 };
    }

    /// <summary>What the column must keep clear of, each as the stretch of the screen's width that it takes.</summary>
    private void FindObstacles()
    {
        var scale = Canvas.ScreenScale;
        spans.Clear();
        foreach (var panel in Stage.Running<KeptClearOfNotices>())
        {
            if (Stage.Ui.ScreenRect(panel.Node) is { } area)
                spans.Add((area.X / scale, area.Max.X / scale));
        }

        if (Stage.Ui.ScreenRect(Node) is not { } column)
            return;

        foreach (var kept in Stage.Running<KeptClearOfSaveBanner>())
        {
            if (Stage.Ui.ScreenRect(kept.Node) is { } area && area.Y < column.Max.Y && area.Max.Y > column.Y)
                spans.Add((area.X / scale, area.Max.X / scale));
        }
    }

    /// <summary>The widest room left between the screen's margins and what is in the way, nearest the middle.</summary>
    private (float From, float To) Widest(float across)
    {
        rooms.Clear();
        var from = Theme.Margin;
        foreach (var (start, end) in spans)
        {
            if (start - Theme.SmallGap > from)
                rooms.Add((from, start - Theme.SmallGap));

            from = MathF.Max(from, end + Theme.SmallGap);
        }

        if (across - Theme.Margin > from)
            rooms.Add((from, across - Theme.Margin));

        if (rooms.Count == 0)
            return (Theme.Margin, across - Theme.Margin);

        var best = rooms[0];
        foreach (var room in rooms)
        {
            if (IsBetter(room, best, across))
                best = room;
        }

        return best;
    }

    /// <summary>Wider, to the unit, and else nearer the middle.</summary>
    private static bool IsBetter((float From, float To) room, (float From, float To) than, float across)
    {
        var (width, otherWidth) = (MathF.Round(room.To - room.From), MathF.Round(than.To - than.From));
        return width > otherWidth
            || (width == otherWidth && OffMiddle(room, across) < OffMiddle(than, across));
    }

    private static float OffMiddle((float From, float To) room, float across) =>
        MathF.Abs((room.From + room.To - across) / 2);
}
