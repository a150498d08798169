namespace OpenAisle.Engine.Ui;

/// <summary>Room kept clear along four edges, in units. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    /// <summary>How much they take of the width and of the height.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Inside(Rect area) =>
        new(area.X + Left, area.Y + Top, MathF.Max(0, area.Width - Size.X), MathF.Max(0, area.Height - Size.Y));
}
