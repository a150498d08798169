using OpenAisle.Engine.Graphics;

namespace OpenAisle.Content.Screens;

/// <summary>
/// Keeps the crosshair's buttons near it, but off whatever the world shows in writing there, such as the price tags
/// of the level aimed at and of the next: of a few places around the crosshair, the first that covers none. It stays
/// where it is for as long as that covers nothing, so that it does not hop about as the view moves.
/// </summary>
public sealed class ActionsBeside : Component
{
    /// <summary>From the crosshair to the nearest corner of the buttons, in units.</summary>
    public static readonly Vector2 Gap = new(64, 24);

    /// <summary>How much further up or down each next try is, in units.</summary>
    private const float Step = 28;

    private const int Tries = 8;

    /// <summary>The sides tried, in order: right below, right above, left below, left above.</summary>
    private static readonly Vector2[] Sides = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>Kept from frame to frame, so that looking every frame asks the collector for nothing.</summary>
    private readonly List<Rect> rects = [];

    private Placement place = null!;
    private int chosen;

    /// <summary>Where the buttons stand now, as the try counted from the first.</summary>
    public int Chosen => chosen;

    protected override void OnFirstRun() => place = Node.Get<Placement>();

    protected override void OnFrame()
    {
        if (!Node.HasShownChild || Stage.Ui.ScreenRect(Node) is not { } shown)
        {
            Choose(0, default);
            return;
        }

        var scale = Canvas.ScreenScale;
        var size = shown.Size / scale;
        var screen = Stage.View.Size / scale;
        var writing = WritingOnScreen(scale);
        if (Fits(chosen, size, screen) && Covered(Corner(chosen, size), size, writing) == 0)
        {
            Choose(chosen, size);
            return;
        }

        var (best, least) = (chosen, Fits(chosen, size, screen) ? Covered(Corner(chosen, size), size, writing) : float.MaxValue);
        for (var attempt = 0; attempt < Sides.Length * Tries; attempt++)
        {
            if (!Fits(attempt, size, screen))
                continue;

            var covered = Covered(Corner(attempt, size), size, writing);
            if (covered < least)
                (best, least) = (attempt, covered);
            if (covered == 0)
                break;
        }

        Choose(best, size);
    }

    /// <summary>The top left of a try, from the middle of the screen, in units.</summary>
    private static Vector2 Corner(int attempt, Vector2 size)
    {
        var side = Sides[attempt % Sides.Length];
        var away = Gap + new Vector2(0, Step * (attempt / Sides.Length));
        return new Vector2(
            side.X > 0 ? away.X : -away.X - size.X,
            side.Y > 0 ? away.Y : -away.Y - size.Y);
    }

    private static bool Fits(int attempt, Vector2 size, Vector2 screen)
    {
        var corner = screen / 2 + Corner(attempt, size);
        return corner.X >= 0 && corner.Y >= 0 && corner.X + size.X <= screen.X && corner.Y + size.Y <= screen.Y;
    }

    private static float Covered(Vector2 corner, Vector2 size, List<Rect> writing)
    {
        var buttons = new Rect(corner.X, corner.Y, size.X, size.Y);
        var covered = 0f;
        foreach (var rect in writing)
        {
            var both = buttons.Intersect(rect);
            covered += both.Width * both.Height;
        }

        return covered;
    }

    private void Choose(int attempt, Vector2 size)
    {
        chosen = attempt;
        var offset = Corner(attempt, size);
        if (place.Offset != offset)
            place.Offset = offset;
    }

    /// <summary>What each surface in the world that faces the eye from near enough to be read covers of the screen, in
    /// units from the middle of the screen.</summary>
    private List<Rect> WritingOnScreen(float scale)
    {
        rects.Clear();
        if (Camera.InUse is not { } camera)
            return rects;

        var middle = Stage.View.Size / 2;
        foreach (var surface in Stage.Running<FlatSurface>())
        {
            if (!surface.IsInWorld || ScreenRectOf(surface, camera) is not { } rect)
                continue;

            rects.Add(new Rect((rect.X - middle.X) / scale, (rect.Y - middle.Y) / scale, rect.Width / scale, rect.Height / scale));
        }

        return rects;
    }

    /// <summary>The pixels that a surface in the world covers, when it is seen at all.</summary>
    private static Rect? ScreenRectOf(FlatSurface surface, Camera camera)
    {
        var node = surface.Node;
        if (node.ToLocal(camera.Node.Position).Z >= 0
            || Vector3.Distance(node.Position, camera.Node.Position) > surface.VisibleWithin)
            return null;

        var half = surface.WorldSize / 2;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners = [new(-half.X, -half.Y), new(half.X, -half.Y), new(-half.X, half.Y), half];
        foreach (var corner in corners)
        {
            if (camera.PixelOf(node.ToWorld(new Vector3(corner, 0))) is not { } pixel)
                return null;

            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }
}
