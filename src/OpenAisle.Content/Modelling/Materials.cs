using System.Collections.Concurrent;
using OpenAisle.Engine.Graphics;
using SkiaSharp;

namespace OpenAisle.Content.Modelling;

/// <summary>
/// The materials that all models share, so that they are drawn together. Each is white or nearly so and takes its
/// colour from the vertices; none may be changed.
/// </summary>
public static class Materials
{
    private const int GrainSize = 128;

    private static readonly ConcurrentDictionary<Texture, Material> Prints = [];

    public static Material Matt { get; } = new();

    public static Material Gloss { get; } = new() { Shine = 0.6f };

    public static Material Metal { get; } = new() { Shine = 0.8f, Texture = Grained(0.05f, 260) };

    public static Material Wood { get; } = new() { Shine = 0.15f, Texture = Grained(0.1f, 90) };

    public static Material Glass { get; } = new() { Blend = Blend.Transparent, Shine = 1, TwoSided = true };

    public static Material Glowing { get; } = new() { Glow = 1 };

    public static Material LitAtNight { get; } = new() { NightGlow = 1 };

    /// <summary>A black blot that fades to nothing at its rim, for the ground under things that move.</summary>
    public static Material Shadow { get; } = new()
    {
        Blend = Blend.Transparent,
        Texture = Texture.Painted(64, 64, canvas => canvas.Glow(32, 32, 32, new Color(0, 0, 0), solid: 0.45f)),
    };

    /// <summary>The one matt material that shows a texture.</summary>
    public static Material Printed(Texture texture) => Prints.GetOrAdd(texture, key => new Material { Texture = key });

    private static Texture Grained(float strength, int streaks) =>
        Texture.Painted(GrainSize, GrainSize, canvas => PaintGrain(canvas, strength, streaks), repeats: true);

    private static void PaintGrain(SKCanvas canvas, float strength, int streaks)
    {
        canvas.Fill(Color.White);
        var random = new Random(streaks);
        for (var i = 0; i < streaks; i++)
        {
            var (x, y) = (random.Between(0, GrainSize), random.Between(1, GrainSize - 2));
            var (length, width) = (random.Between(30, GrainSize), random.Between(0.6f, 2));
            var shade = Palette.DarkWood.Darker(0.5f).WithAlpha(random.Between(0.3f, 1) * strength);
            canvas.Box(x, y, length, width, shade, width).Box(x - GrainSize, y, length, width, shade, width);
        }
    }
}
