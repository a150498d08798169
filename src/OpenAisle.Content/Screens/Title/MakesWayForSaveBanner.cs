namespace OpenAisle.Content.Screens;

/// <summary>
/// Keeps its node clear of the saves' warning while that shows. What is pinned to the top of the screen moves down below
/// it; a panel keeps to the room below it, and one of a fixed height grows no higher than that room.
/// </summary>
public sealed class MakesWayForSaveBanner : Component
{
    private readonly float? top;
    private Placement place = null!;
    private Placement? yielding;
    private Insets margin;
    private float? height, yieldingHeight;

    /// <summary>What is pinned so far from the top of the screen moves down below the warning.</summary>
    public MakesWayForSaveBanner(float y) => top = y;

    /// <summary>A panel keeps to the room below the warning.</summary>
    public MakesWayForSaveBanner()
    {
    }

    /// <summary>For what moves down: a part of it, of a fixed height, that gives up what the move takes.</summary>
    public Node? Yields { get; init; }

    /// <summary>How far down the screen the warning leaves room, in layout units; nothing while it is hidden.</summary>
    private static float Clearance => SaveBanner.Depth is > 0 and var depth ? depth + Theme.SmallGap : 0;

    protected override void OnCreate() => place = Node.Get<Placement>();

    protected override void OnFirstRun()
    {
        (margin, height) = (place.Margin, place.Height);
        yielding = Yields?.Get<Placement>();
        yieldingHeight = yielding?.Height;
    }

    protected override void OnFrame()
    {
        if (top is { } y)
        {
            var lowered = MathF.Max(y, Clearance);
            place.Offset = place.Offset with { Y = lowered };
            if (yielding is not null && yieldingHeight is { } full)
                yielding.Height = full - (lowered - y);

            return;
        }

        place.Margin = margin with { Top = MathF.Max(margin.Top, Clearance) };
        if (height is { } usual && Node.FindAbove<Canvas>() is { } canvas)
            place.Height = MathF.Min(usual, canvas.Size.Y - place.Margin.Top - margin.Bottom - Theme.SmallGap);
    }
}
