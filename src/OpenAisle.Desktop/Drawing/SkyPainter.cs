/*
 * Turns each pixel into a view ray and looks that up in a panorama, fading to haze at the horizon.
 * It reads the sight it shares with its owner, so the camera must be set first, and opaque meshes
 * must already be in the depth buffer.
 */
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Fills with sky every pixel that nothing opaque has covered.</summary>
internal sealed class SkyPainter(Gpu gpu, Sight sight) : IDisposable
{
    /// <summary>
    /// The panorama spans a full turn across and only the upper half of the sky, zenith in the top
    /// row. A ray along +X has yaw 0.25. Height 0.015, half of HorizonBand, mixes haze and sky
    /// equally, and below the horizon all is haze. Level 0 is read explicitly, as the jump of yaw
    /// from 1 to 0 would upset automatic mipmapping.
    /// </summary>
    private const string Fragment = """
        uniform sampler2D panorama;
        uniform vec4 haze;
        uniform float halfTexel;
        uniform vec3 forward, right, up;
        in vec2 uv;
        out vec4 pixel;

        const float QuarterTurn = 1.5707963, HorizonBand = 0.03;

        void main()
        {
            vec3 ray = forward + right * (2.0 * uv.x - 1.0) + up * (2.0 * uv.y - 1.0);
            float yaw = fract(atan(ray.x, ray.z) / (4.0 * QuarterTurn));
            float height = atan(ray.y, length(ray.xz)) / QuarterTurn;
            vec3 sky = textureLod(panorama, vec2(yaw, clamp(1.0 - height, halfTexel, 1.0 - halfTexel)), 0.0).rgb;
            pixel = vec4(mix(haze.rgb, sky, clamp(height / HorizonBand, 0.0, 1.0)), 1);
        }
        """;

    private readonly ScreenFill fill = new(gpu, Fragment);

    public void Draw(Sky sky)
    {
        var program = fill.Begin();
        program.Set("forward", sight.Forward);
        program.Set("right", sight.Right * sight.Spread.X);
        program.Set("up", sight.Up * sight.Spread.Y);
        program.Set("haze", sky.Haze);
        program.Set("halfTexel", 0.5f / sky.Panorama.Height);
        gpu.Bind(sky.Panorama);
        fill.Draw();
    }

    public void Dispose() => fill.Dispose();
}
