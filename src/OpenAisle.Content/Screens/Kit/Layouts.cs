namespace OpenAisle.Content.Screens;

/// <summary>Builders for what holds and places other things. Each adds a child and returns it.</summary>
public static class Layouts
{
    /// <summary>A canvas over the whole window.</summary>
    public static Node Screen(this Node parent, string name, ScreenOrder order) =>
        parent.AddChild(name).With(new Canvas { Order = (int)order });

    public static Node Row(this Node parent, float gap = Theme.Gap, Alignment along = Alignment.Start) =>
        parent.AddChild("Row").AsRow(gap, along: along);

    public static Node Column(this Node parent, float gap = Theme.Gap, Alignment across = Alignment.Stretch) =>
        parent.AddChild("Column").AsColumn(gap, across: across);

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static Node Spacer(this Node parent) => parent.AddChild("Spacer").Growing();

    /// <summary>A scrolling column that takes the spare length of its parent.</summary>
    public static Node ScrollColumn(this Node parent, string name) =>
        parent.AddChild(name).Growing().With(new ScrollList()).AsColumn(Theme.SmallGap);

    /// <summary>A scrolling grid that takes the spare length of its parent. Its cells widen to fill each row.</summary>
    public static Node ScrollGrid(this Node parent, string name, float cellWidth, float cellHeight) =>
        parent.AddChild(name).Growing().With(new ScrollList()).With(new Grid
        {
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = Theme.SmallGap,
            Along = Alignment.Stretch,
        });

    /// <summary>Adds a component to the node itself, and returns the node. So do the builders from here on.</summary>
    public static Node With(this Node node, Component component) => node.Add(component).Node;

    public static Node AsRow(
        this Node node, float gap = Theme.Gap, Insets padding = default, Alignment along = Alignment.Start) =>
        node.With(new Row { Spacing = gap, Padding = padding, Along = along, Across = Alignment.Center });

    public static Node AsColumn(
        this Node node, float gap = Theme.Gap, Insets padding = default, Alignment across = Alignment.Stretch) =>
        node.With(new Column { Spacing = gap, Padding = padding, Across = across });

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Fixes its width, its height or both.</summary>
    public static Node Sized(this Node node, float? width = null, float? height = null) =>
        node.Placed(place => (place.Width, place.Height) = (width ?? place.Width, height ?? place.Height));

    /// <summary>Gives it a share of the spare length of its row or column.</summary>
    public static Node Growing(this Node node, float share = 1) => node.Placed(place => place.Grow = share);

    /// <summary>Shrinks it to its content and pins it to an <see cref="Anchor"/>, so far in from the edges.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0) => node.Placed(place =>
    {
        (place.PinnedTo, place.Offset) = (anchor, Placement.Pin(anchor, x, y).Offset);
        place.FitsWidth = place.FitsHeight = place.Floats = true;
    });

    /// <summary>Changes its placement, giving it one if it has none.</summary>
    public static Node Placed(this Node node, Action<Placement> change)
    {
        change(node.Find<Placement>() ?? node.Add(new Placement()));
        return node;
    }
}
