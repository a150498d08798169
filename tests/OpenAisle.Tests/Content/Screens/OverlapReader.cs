using OpenAisle.Content.Screens;
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Ui;
using static OpenAisle.Tests.Content.Screens.Sighting;

namespace OpenAisle.Tests.Content.Screens;

/// <summary>
/// Notes, at each stop and in windows of two sizes, every two words or buttons shown at once that lie over each other,
/// and every line of words that runs out of the box it is written on. A panel that takes the taps may lie over what
/// is beneath it, which it keeps from being used. The words of the world, such as the price tags, count where they
/// are near enough to be read, and only against what is on the screen.
/// </summary>
internal sealed class OverlapReader(int language)
{
    private static readonly Vector2[] Windows = [new(1024, 600), new(1280, 720)];

    /// <summary>The air round a line's letters, which neighbours may share, as a fraction of the type's size.</summary>
    private const float Air = 0.2f;

    /// <summary>Words of the world in letters smaller than so many pixels are not read, so not covered.</summary>
    private const float SmallestReadPixels = 6;

    /// <summary>
    /// Words of the world further than this from the eye are scenery, which the player reads by turning to it: the
    /// screen's edges always lie over some of it. Nearer are the things that the player works with.
    /// </summary>
    private const float Reach = 2.5f;

    private readonly Dictionary<string, string> firstSeenAt = [];

    public IEnumerable<string> Faults => firstSeenAt.Select(fault => $"{fault.Value}: {fault.Key}");

    public int Stops { get; private set; }

    public void Read(string stop)
    {
        Stops++;
        if (Hub.Exists() && Loader.Language != language)
            firstSeenAt.TryAdd($"the chapter {stop.Split('-')[0]} is shown in language {Loader.Language}, not {language}", stop);

        var stage = Stage.Current;
        var usualSize = stage.View.Size;
        foreach (var window in Windows)
        {
            stage.View.Size = window;
            var shown = Shown(stage).ToList();
            foreach (var (i, one) in shown.Index())
            {
                foreach (var other in shown.Skip(i + 1))
                {
                    if ((one.IsOnScreen || other.IsOnScreen) && !IsReadPast(one, other) && !IsReadPast(other, one)
                        && one.Area.Intersect(other.Area) is { Width: > 0, Height: > 0 } both
                        && !IsWithin(one.Node, other.Node) && !IsWithin(other.Node, one.Node)
                        && !IsCovered(stage, one, other, both) && !IsCovered(stage, other, one, both))
                    {
                        firstSeenAt.TryAdd($"{one.What} overlaps {other.What}", $"{stop} {window}");
                    }
                }

                if (one is { IsButton: false, IsOnScreen: true } && BoxOf(one.Node) is { } box
                    && stage.Ui.ScreenRect(box) is { } plate && !plate.Grown(1).Holds(one.Area))
                {
                    firstSeenAt.TryAdd($"{one.What} runs out of its box {box}", $"{stop} {window}");
                }
            }
        }

        stage.View.Size = usualSize;
    }

    internal sealed record Item(string What, Rect Area, Node Node, Canvas Canvas, bool IsButton)
    {
        public bool IsOnScreen => !Canvas.IsInWorld;
    }

    /// <summary>What each shown label covers with its letters, and each shown button, in pixels.</summary>
    internal static IEnumerable<Item> Shown(Stage stage)
    {
        foreach (var label in stage.Root.AllInTree<Label>())
        {
            if (label.Text.Length == 0 || label.Shown is not { } text || !IsSeen(label.Node)
                || label.Covered is not { Width: > 0, Height: > 0 } lines || label.Node.FindAbove<Canvas>() is not { } canvas)
            {
                continue;
            }

            var what = $"\"{label.Text}\" ({label.Node})";
            if (!canvas.IsInWorld)
            {
                yield return new Item(what, lines.Grown(-Air * text.TypeSize * Canvas.ScreenScale), label.Node, canvas, false);
            }
            else if (InView(canvas, lines) is { } seen && text.TypeSize * seen.Height / text.Size.Y >= SmallestReadPixels)
            {
                // A word of the world is read on its plate, such as a key's cap or a price tag's card.
                var plate = BoxOf(label.Node) is { } box && stage.Ui.ScreenRect(box) is { } area
                    ? area.Intersect(Rect.Between(default, stage.View.Size))
                    : seen;
                yield return new Item(what, plate, label.Node, canvas, false);
            }
        }

        foreach (var button in stage.Root.AllInTree<Button>())
        {
            if (IsSeen(button.Node) && button.Node.FindAbove<Canvas>() is { } canvas
                && (!canvas.IsInWorld || IsNear(canvas)) && stage.Ui.ScreenRect(button.Node) is { } area
                && Clipped(stage, button.Node, area).Grown(-1) is { Width: > 0, Height: > 0 } seen)
            {
                yield return new Item($"the button {button.Node}", seen, button.Node, canvas, true);
            }
        }
    }

    /// <summary>
    /// The controls and key hints along the foot of the screen, while the player looks about freely, lie over whatever
    /// of the world comes there, and the player reads it by looking down a little. Held at the register, the view
    /// cannot move, and a word of the world under them would stay hidden.
    /// </summary>
    private static bool IsReadPast(Item world, Item screen) =>
        world.Canvas.IsInWorld && screen.Canvas.Order == (int)ScreenOrder.Controls && !Shop.currentlyCashierMode;

    /// <summary>
    /// Lies under a panel of a screen above its own, which takes the taps there, so that it cannot be used where the
    /// panel covers it.
    /// </summary>
    private static bool IsCovered(Stage stage, Item beneath, Item above, Rect overlap)
    {
        for (var node = above.Node; node is not null; node = node.Parent)
        {
            if (node.Find<Panel>() is { IsRunning: true } && !IsWithin(beneath.Node, node)
                && node.FindAbove<Canvas>() is { IsInWorld: false } canvas
                && (beneath.Canvas.IsInWorld || beneath.Canvas.Order < canvas.Order)
                && stage.Ui.ScreenRect(node) is { } panel && panel.Grown(1).Holds(overlap))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The box of colour nearest above a label, which its words are written on.</summary>
    private static Node? BoxOf(Node label)
    {
        for (var above = label.Parent; above is not null && above.Find<Canvas>() is null; above = above.Parent)
        {
            if (above.Find<Picture>() is { Sprite: null, Color.A: > 0.5f, IsRunning: true })
                return above;
        }

        return null;
    }

    /// <summary>Where the corners of a rectangle of a canvas in the world come on the screen.</summary>
    private static Rect? InView(Canvas canvas, Rect area)
    {
        if (!IsNear(canvas) || Camera.InUse is not { } eye)
            return null;

        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        var pixels = new List<Vector2>();
        foreach (var corner in corners)
        {
            if (eye.PixelOf(canvas.Node.ToWorld(new Vector3(corner.X, -corner.Y, 0))) is not { } pixel)
                return null;

            pixels.Add(pixel);
        }

        var seen = Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
        return seen.Intersect(Rect.Between(default, Stage.Current.View.Size)) is { Width: > 0, Height: > 0 } onScreen
            ? onScreen
            : null;
    }

    private static bool IsNear(Canvas canvas) =>
        Camera.InUse is { } eye
        && Vector3.Distance(eye.Node.Position, canvas.Node.Position) <= MathF.Min(Reach, canvas.VisibleWithin);
}
