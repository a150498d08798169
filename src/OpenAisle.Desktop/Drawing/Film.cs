using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>
/// What the world is drawn on before it is shown in the window. Its edges are made smooth by multisampling on a real
/// GPU, and by a far cheaper blur along them on the software renderer.
/// </summary>
internal sealed class Film(Gpu gpu) : IDisposable
{
    private const uint Samples = 4;

    private const string Stretch = """
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 pixel;

        void main() { pixel = vec4(texture(picture, uv).rgb, 1); }
        """;

    // The picture's alpha says how much a pixel may be blurred: lettering has none.
    private const string Smooth = """
        uniform sampler2D picture;
        uniform vec2 texel;
        in vec2 uv;
        out vec4 pixel;

        const float FaintestEdge = 0.08, Reach = 1.3, NeighborShare = 0.7;

        float brightness(int x, int y) { return texelFetch(picture, ivec2(gl_FragCoord.xy) + ivec2(x, y), 0).g; }

        void main()
        {
            vec4 here = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
            float rising = brightness(1, 1) - brightness(-1, -1);
            float falling = brightness(1, -1) - brightness(-1, 1);
            vec2 along = vec2(falling - rising, falling + rising);
            vec2 rim = min(uv, 1.0 - uv) - texel;
            if (length(along) > FaintestEdge && min(rim.x, rim.y) > 0.0)
            {
                vec2 offset = normalize(along) * Reach * texel;
                vec4 neighbors = 0.5 * (textureLod(picture, uv + offset, 0.0) + textureLod(picture, uv - offset, 0.0));
                here = mix(here, neighbors, NeighborShare * here.a);
            }

            pixel = vec4(here.rgb, 1);
        }
        """;

    private readonly RenderTarget plain = new(gpu.GL, samples: 0);
    private readonly RenderTarget? multisampled = gpu.IsSoftware ? null : new(gpu.GL, Samples);
    private readonly ScreenFill stretch = new(gpu, Stretch);
    private readonly ScreenFill smooth = new(gpu, Smooth);
    private PixelSize size;

    /// <summary>What is drawn from now on goes onto the film.</summary>
    public void Expose(PixelSize wanted) => (multisampled ?? plain).Bind(size = wanted);

    /// <summary>Fills the window with the picture, and leaves the window bound.</summary>
    public void Show(PixelSize window)
    {
        multisampled?.ResolveInto(plain);
        gpu.GL.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.GL.Viewport(0, 0, window.Width, window.Height);

        var fill = multisampled is null && size == window ? smooth : stretch;
        fill.Begin().Set("texel", new Vector2(1f / size.Width, 1f / size.Height));
        plain.BindPicture();
        fill.Draw();
    }

    public void Dispose()
    {
        plain.Dispose();
        multisampled?.Dispose();
        stretch.Dispose();
        smooth.Dispose();
    }
}
