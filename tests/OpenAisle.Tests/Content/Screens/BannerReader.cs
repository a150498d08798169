using OpenAisle.Content.Screens;
using OpenAisle.Engine.Ui;
using static OpenAisle.Tests.Content.Screens.Sighting;

namespace OpenAisle.Tests.Content.Screens;

/// <summary>
/// Notes, at each stop and in windows of two sizes, the warning of the saves missing, and every word or button on the
/// screen that it lies over.
/// </summary>
internal sealed class BannerReader
{
    private static readonly Vector2[] Windows = [new(1024, 600), new(1280, 720)];

    private readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    public int Stops { get; private set; }

    public void Read(string stop)
    {
        Stops++;
        var stage = Stage.Current;
        var usualSize = stage.View.Size;
        foreach (var window in Windows)
        {
            stage.View.Size = window;
            if (stage.Running<SaveBanner>().First is not { } banner || stage.Ui.ScreenRect(banner.Node) is not { } plate)
            {
                faults.Add($"{stop} {window}: no warning");
                continue;
            }

            foreach (var (what, area) in WordsAndButtons(stage, banner.Node))
            {
                if (area.Intersect(plate) is { Width: > 0, Height: > 0 })
                    faults.Add($"{stop} {window}: the warning lies over {what}");
            }
        }

        stage.View.Size = usualSize;
    }

    /// <summary>What each shown label covers with its lines, and each shown button, on the screen.</summary>
    private static IEnumerable<(string What, Rect Area)> WordsAndButtons(Stage stage, Node banner)
    {
        foreach (var label in stage.Root.AllInTree<Label>())
        {
            if (label.Text.Length > 0 && !IsWithin(label.Node, banner) && IsOnScreen(label.Node)
                && label.Covered is { Width: > 0, Height: > 0 } lines)
            {
                yield return ($"\"{label.Text}\"", lines);
            }
        }

        foreach (var button in stage.Root.AllInTree<Button>())
        {
            if (IsOnScreen(button.Node) && IsSeen(button.Node) && stage.Ui.ScreenRect(button.Node) is { } area
                && Clipped(stage, button.Node, area) is { Width: > 0, Height: > 0 } seen)
            {
                yield return ($"the button {button.Node}", seen);
            }
        }
    }

    private static bool IsOnScreen(Node node) => node.FindAbove<Canvas>() is { IsInWorld: false };
}
