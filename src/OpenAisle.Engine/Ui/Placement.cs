namespace OpenAisle.Engine.Ui;

/// <summary>
/// Gives its node a rectangle within the room that it gets: all of its parent, or its place in a row, column or grid.
/// A node without one fills that room.
/// </summary>
public sealed class Placement : Widget
{
    /// <summary>The part of the room that it keeps to, in fractions of the room.</summary>
    public Rect Part { get; set => Set(ref field, value); } = Rect.Unit;

    public Insets Margin { get; set => Set(ref field, value); }

    /// <summary>The <see cref="Anchor"/> that it keeps to when it is smaller than its room.</summary>
    public Vector2 PinnedTo { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>Moves it right and down, after all else.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }

    public float? Width { get; set => Set(ref field, value); }

    public float? Height { get; set => Set(ref field, value); }

    /// <summary>Without a <see cref="Width"/> it is as wide as its content, not as its room.</summary>
    public bool FitsWidth { get; set => Set(ref field, value); }

    /// <summary>Without a <see cref="Height"/> it is as high as its content, not as its room.</summary>
    public bool FitsHeight { get; set => Set(ref field, value); }

    public float MinWidth { get; set => Set(ref field, value); }

    public float MinHeight { get; set => Set(ref field, value); }

    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>In a row or column: its share of the length that the others leave.</summary>
    public float Grow { get; set => Set(ref field, value); }

    /// <summary>
    /// It adds nothing to its parent's size and takes no place in its row, column or grid, like a badge.
    /// </summary>
    public bool Floats { get; set => Set(ref field, value); }

    public static Placement Fill(Insets margin = default) => new() { Margin = margin };

    /// <summary>
    /// Pinned to an <see cref="Anchor"/>, so far inwards from its edges (from a middle: right and down). A size that is
    /// left out fits the content.
    /// </summary>
    public static Placement Pin(Vector2 anchor, float x = 0, float y = 0, float? width = null, float? height = null)
        => new()
        {
            PinnedTo = anchor,
            Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y),
            Width = width,
            Height = height,
            FitsWidth = true,
            FitsHeight = true,
        };

    /// <summary>A fixed size, in the middle of its room. A size that is left out is the room's.</summary>
    public static Placement Sized(float? width = null, float? height = null) =>
        new() { Width = width, Height = height };

    /// <summary>A strip along the edge that an <see cref="Anchor"/> is the middle of.</summary>
    public static Placement Strip(Vector2 edge, float thickness, Insets margin = default) => edge.X == 0.5f
        ? new() { PinnedTo = edge, Height = thickness, Margin = margin }
        : new() { PinnedTo = edge, Width = thickness, Margin = margin };

    public static Placement Growing(float share = 1) => new() { Grow = share };

    internal Rect Within(Rect room)
    {
        room = Margin.Inside(room.Part(Part));
        var widest = MathF.Min(room.Width, MaxWidth);
        var width = Width ?? LimitWidth(FitsWidth ? MathF.Min(widest, Layout.ContentOf(Node, widest).X) : widest);
        var height = Height ?? LimitHeight(FitsHeight ? Layout.ContentOf(Node, width).Y : room.Height);
        var size = new Vector2(width, height);
        var corner = room.Min + (room.Size - size) * PinnedTo + Offset;
        return Rect.Between(corner, corner + size);
    }

    /// <summary>The room that it asks for, margins included.</summary>
    internal Vector2 RoomWanted(float widest)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Size;

        var content = Layout.ContentOf(Node, Width ?? MathF.Min(MathF.Max(0, widest - Margin.Size.X), MaxWidth));
        return new Vector2(Width ?? LimitWidth(content.X), Height ?? LimitHeight(content.Y)) + Margin.Size;
    }

    private float LimitWidth(float width) => MathF.Max(MinWidth, MathF.Min(width, MaxWidth));

    private float LimitHeight(float height) => MathF.Max(MinHeight, MathF.Min(height, MaxHeight));
}
