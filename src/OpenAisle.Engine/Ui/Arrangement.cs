namespace OpenAisle.Engine.Ui;

/// <summary>Gives each shown child of its node a place of its own.</summary>
public abstract class Arrangement : Widget
{
    public float Spacing { get; set => Set(ref field, value); }

    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children go, together, along the line that they form.</summary>
    public Alignment Along { get; set => Set(ref field, value); }

    /// <summary>The children that get a place, as of the last <see cref="GatherMembers"/>.</summary>
    private protected List<Node> Members { get; } = [];

    internal sealed override Vector2 Measure(float widest)
    {
        GatherMembers();
        return Padding.Size + (Members.Count > 0 ? MeasureMembers(MathF.Max(0, widest - Padding.Size.X)) : default);
    }

    internal void Arrange(Layout layout, in Spot spot)
    {
        GatherMembers();
        PlaceMembers(layout, Padding.Inside(spot.Area), spot);
    }

    private protected abstract Vector2 MeasureMembers(float widest);

    private protected abstract void PlaceMembers(Layout layout, Rect room, in Spot spot);

    private void GatherMembers()
    {
        Members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Layout.TakesRoom(Node.Children[i]))
                Members.Add(Node.Children[i]);
        }
    }
}
