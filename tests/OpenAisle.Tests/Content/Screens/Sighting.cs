using OpenAisle.Engine.Ui;

namespace OpenAisle.Tests.Content.Screens;

/// <summary>What the screen readers ask of a node: where it stands in the tree, and what of it is seen.</summary>
internal static class Sighting
{
    public static bool IsWithin(Node node, Node ancestor)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>What has faded out, as a notice does, is not seen.</summary>
    public static bool IsSeen(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Find<Fade>() is { Opacity: <= 0 })
                return false;
        }

        return true;
    }

    /// <summary>What a node shows of itself in the lists that scroll it.</summary>
    public static Rect Clipped(Stage stage, Node node, Rect area)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<ScrollList>() is not null && stage.Ui.ScreenRect(above) is { } list)
                area = area.Intersect(list);
        }

        return area;
    }
}
