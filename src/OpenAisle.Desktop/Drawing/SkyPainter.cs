using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Fills with sky every pixel that nothing opaque has covered.</summary>
internal sealed class SkyPainter(Gpu gpu, Sight sight) : IDisposable
{
    private const string Vertex = """
        uniform vec3 forward, right, up;
        out vec3 ray;

        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
            gl_Position = vec4(corner, 1, 1);
            ray = forward + right * corner.x + up * corner.y;
        }
        """;

    private const string Fragment = """
        uniform sampler2D panorama;
        uniform vec4 haze;
        uniform float halfTexel;
        in vec3 ray;
        out vec4 pixel;

        const float QuarterTurn = 1.5707963, HorizonBand = 0.03;

        void main()
        {
            float yaw = fract(atan(ray.x, ray.z) / (4.0 * QuarterTurn));
            float height = atan(ray.y, length(ray.xz)) / QuarterTurn;
            vec3 sky = textureLod(panorama, vec2(yaw, clamp(1.0 - height, halfTexel, 1.0 - halfTexel)), 0.0).rgb;
            pixel = vec4(mix(haze.rgb, sky, clamp(height / HorizonBand, 0.0, 1.0)), 1);
        }
        """;

    private readonly ShaderProgram program = new(gpu.GL, Vertex, Fragment);
    private readonly VertexArray noVertices = new(gpu.GL);

    public void Draw(Sky sky)
    {
        program.Use();
        program.Set("forward", sight.Forward);
        program.Set("right", sight.Right * sight.Spread.X);
        program.Set("up", sight.Up * sight.Spread.Y);
        program.Set("haze", sky.Haze);
        program.Set("halfTexel", 0.5f / sky.Panorama.Height);
        gpu.Bind(sky.Panorama);
        gpu.SetBlend(Blend.Opaque);
        gpu.GL.Disable(EnableCap.CullFace);
        noVertices.Bind();
        gpu.GL.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        program.Dispose();
        noVertices.Dispose();
    }
}
