namespace OpenAisle.Engine.Ui;

/// <summary>Measures the nodes of a canvas, and gives each of its widgets a spot.</summary>
internal sealed class Layout
{
    /// <summary>
    /// The widgets that show, back to front. A scroll list comes again after its content, for its bar.
    /// </summary>
    public List<(Widget Widget, bool IsOverlay)> Placed { get; } = [];

    /// <summary>Whether a child belongs to its parent's canvas and shows.</summary>
    public static bool Shows(Node child) =>
        child is { IsShown: true, IsDestroyed: false } && child.Find<Canvas>() is null;

    /// <summary>Whether a child counts towards its parent's size and has a place in its arrangement.</summary>
    public static bool TakesRoom(Node child) => Shows(child) && Enabled<Placement>(child) is not { Floats: true };

    public static T? Enabled<T>(Node node)
        where T : Widget => node.Find<T>() is { Enabled: true } widget ? widget : null;

    public static Vector2 RoomWantedBy(Node node, float widest) =>
        Enabled<Placement>(node)?.RoomWanted(widest) ?? ContentOf(node, widest);

    /// <summary>The size that holds a node's own widgets and its children.</summary>
    public static Vector2 ContentOf(Node node, float widest)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { Enabled: true } widget)
                size = Vector2.Max(size, widget.Measure(widest));
        }

        if (Enabled<Arrangement>(node) is not null)
            return size;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (TakesRoom(node.Children[i]))
                size = Vector2.Max(size, RoomWantedBy(node.Children[i], widest));
        }

        return size;
    }

    public void Run(Node root, Spot whole)
    {
        Placed.Clear();
        Settle(root, whole with { Area = AreaOf(root, whole.Area) });
    }

    /// <summary>Places a child and everything beneath it in the room that its parent has for it.</summary>
    public void Place(Node child, Rect room, in Spot parent)
    {
        var area = AreaOf(child, room);
        Settle(child, parent with { Area = area, Transform = PoseOf(child, area.Center) * parent.Transform });
    }

    private static Rect AreaOf(Node node, Rect room) => Enabled<Placement>(node)?.Within(room) ?? room;

    // A node's Y runs up and a canvas's down.
    private static Matrix3x2 PoseOf(Node node, Vector2 center)
    {
        var pose = Matrix3x2.CreateScale(node.LocalScale.X, node.LocalScale.Y, center);
        if (!node.LocalRotation.IsIdentity)
            pose *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W), center);

        pose.Translation += new Vector2(node.LocalPosition.X, -node.LocalPosition.Y);
        return pose;
    }

    private void Settle(Node node, Spot spot)
    {
        var first = Placed.Count;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { Enabled: true } widget)
            {
                spot = widget.Affect(spot);
                Placed.Add((widget, false));
            }
        }

        spot = spot with { Depth = first };
        for (var i = first; i < Placed.Count; i++)
            Placed[i].Widget.Spot = spot;

        var list = Enabled<ScrollList>(node);
        PlaceChildren(node, list?.Scroll() ?? spot);
        if (list is not null)
            Placed.Add((list, true));
    }

    private void PlaceChildren(Node node, in Spot spot)
    {
        var arrangement = Enabled<Arrangement>(node);
        arrangement?.Arrange(this, spot);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Shows(child) && (arrangement is null || !TakesRoom(child)))
                Place(child, spot.Area, spot);
        }
    }
}
