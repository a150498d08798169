namespace OpenAisle.Engine.Ui;

/// <summary>Makes its node and everything beneath it see-through. What is faded out costs nothing to draw.</summary>
public class Fade : Widget
{
    public float Opacity { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    internal override Spot Affect(Spot spot) => spot.Tinted(Color.White.WithAlpha(Opacity));
}
