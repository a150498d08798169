/*
 * Adds a named child that holds a slider or a text field in the theme's colours, and returns the
 * component instead of its node, so that callers can go on to wire it.
 */
namespace OpenAisle.Content.Screens;

/// <summary>Builders for what takes a value from the player.</summary>
public static class Inputs
{
    /// <summary>
    /// Only the height is fixed here; the width is left to the row or column around it.
    /// </summary>
    public static Slider Slider(this Node parent, string name, float min = 0, float max = 1) =>
        parent.AddChild(name).Sized(height: 36).Add(new Slider
        {
            Max = max,
            Min = min,
            TrackColor = Theme.Line,
            FillColor = Theme.Teal,
            KnobColor = Theme.White,
        });

    public static InputField Field(this Node parent, string name, int? maxLength = null) =>
        parent.AddChild(name)
            .Sized(height: Theme.ControlHeight)
            .With(new Picture
            {
                Color = Theme.White,
                CornerRadius = Theme.ControlRadius,
                BorderWidth = 2,
                BorderColor = Theme.Teal,
            })
            .Add(new InputField { Style = Theme.Strong, Color = Theme.Ink, MaxLength = maxLength });
}
