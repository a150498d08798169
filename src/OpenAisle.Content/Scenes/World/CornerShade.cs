using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Scenes;

/// <summary>
/// A wall that may be taken away leaves no mark in the baked light, so it brings the shade of its corners with it.
/// </summary>
internal static class CornerShade
{
    private const float Reach = 0.7f;
    private const float Lift = 0.004f;

    private static readonly Material Fade = new()
    {
        Blend = Blend.Transparent,
        Glow = 1,
        Texture = Texture.Painted(
            4, 64, canvas => canvas.Gradient(0, 0, 4, 64, Shade(0.24f), Shade(0.09f), Shade(0.03f), Shade(0))),
    };

    /// <summary>On the floor and the ceiling, along the wall that the model is on.</summary>
    public static void Along(ModelBuilder model, float from, float to)
    {
        var (shade, top) = (new Finish(Fade, Color.White), Plan.CeilingHeight - Lift);
        model.Quad(new(to, Lift, 0), new(from, Lift, 0), new(from, Lift, Reach), new(to, Lift, Reach), shade)
            .Quad(new(from, top, 0), new(to, top, 0), new(to, top, Reach), new(from, top, Reach), shade);
    }

    private static Color Shade(float strength) => Color.Hex(0x3A2A1C).WithAlpha(strength);
}
