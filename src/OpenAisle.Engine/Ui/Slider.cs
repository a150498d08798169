/*
 * Turns presses and drags along a horizontal track into a number between two limits. Press and
 * Drag translate a point into a value, and Pick rounds it if asked and assigns Value, whose setter
 * clamps, stores and raises Changed. A change of limit goes through the same setter, so listeners
 * hear of it too. Paint works back from Value to the knob's place.
 */
namespace OpenAisle.Engine.Ui;

/// <summary>A knob on a track, which picks a number. It draws itself.</summary>
public sealed class Slider : Control
{
    private const float TrackHeight = 8;
    private const float KnobSize = 24;
    private const float KnobBorder = 3;
    private const float UsualWidth = 160;

    /// <summary>Raised whenever the value changes, also by code or by a new range.</summary>
    public event Action<float>? Changed;

    public float Min { get; set => SetLimit(ref field, value); }

    public float Max { get; set => SetLimit(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            // NaN is ignored. Max and Min are applied in that order, so Min wins while the limits
            // are crossed. Changed follows only if the clamped number differs from the stored one.
            if (!float.IsNaN(value) && Set(ref field, MathF.Max(Min, MathF.Min(value, Max))))
                Changed?.Invoke(field);
        }
    }

    /// <summary>The decimals that the player's moves are rounded to, if any.</summary>
    public int? Decimals { get; set; }

    public Color TrackColor { get; set => Set(ref field, value); } = Color.Hex(0xD9DEDC);

    public Color FillColor { get; set => Set(ref field, value); } = Color.Hex(0x1F9E94);

    public Color KnobColor { get; set => Set(ref field, value); } = Color.White;

    internal override bool KeepsDrags => true;

    /// <summary>The line that the middle of the knob moves on.</summary>
    private Rect Track => new(
        Spot.Area.X + KnobSize / 2,
        Spot.Area.Center.Y - TrackHeight / 2,
        MathF.Max(1, Spot.Area.Width - KnobSize),
        TrackHeight);

    public void MoveBy(float amount) => Pick(Value + amount);

    internal override Vector2 Measure(float widest) => new(MathF.Min(widest, UsualWidth), KnobSize);

    /// <summary>
    /// With an area 160 wide from X 0, the track starts at 12 and is 136 wide, so a press at 80
    /// gives (80 - 12) / 136 = 0.5, halfway between the limits.
    /// </summary>
    internal override void Press(Vector2 point) =>
        Pick(float.Lerp(Min, Max, Math.Clamp((point.X - Track.X) / Track.Width, 0, 1)));

    internal override void Drag(Vector2 from, Vector2 to) => Press(to);

    internal override void Paint(Painter painter)
    {
        // An empty range would divide by zero, so it shows no fill and the knob at the left end.
        var filled = Track with { Width = Max > Min ? Track.Width * (Value - Min) / (Max - Min) : 0 };
        var knob = new Rect(filled.Max.X, filled.Center.Y, 0, 0).Grown(KnobSize / 2 + (IsHovered || IsHeld ? 1 : 0));
        painter.Box(Track, TrackColor, TrackHeight);
        painter.Box(filled, FillColor, TrackHeight);
        painter.Box(knob, FillColor, KnobSize);
        painter.Box(knob.Grown(-KnobBorder), KnobColor, KnobSize);
    }

    /// <summary>
    /// Rounding comes before the setter's clamp, so a rounded number cannot pass a limit.
    /// </summary>
    private void Pick(float value) => Value = Decimals is { } decimals ? MathF.Round(value, decimals) : value;

    private void SetLimit(ref float limit, float value)
    {
        // Assigning the old value again clamps it to the new range: 8 becomes 5 when Max drops to
        // 5.
        var wanted = Value;
        if (Set(ref limit, value))
            Value = wanted;
    }
}
