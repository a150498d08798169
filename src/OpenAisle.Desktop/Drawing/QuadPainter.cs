using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Draws queues of blended quads, on the screen or in the world.</summary>
internal sealed unsafe class QuadPainter : IDisposable
{
    private const int QuadsPerCall = 4096;

    private const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 textureUv;
        layout(location = 2) in vec4 color;
        uniform mat4 projection;
        out vec2 uv;
        out vec4 tint;

        void main()
        {
            gl_Position = projection * vec4(position, 1);
            uv = textureUv;
            tint = vec4(color.rgb * color.a, color.a);
        }
        """;

    private const string Fragment = """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 pixel;

        void main() { pixel = texture(picture, uv) * tint; }
        """;

    private readonly Gpu gpu;
    private readonly ShaderProgram program;
    private readonly VertexArray array;
    private readonly uint vertexBuffer;

    public QuadPainter(Gpu gpu)
    {
        this.gpu = gpu;
        program = new ShaderProgram(gpu.GL, Vertex, Fragment);
        array = new VertexArray(gpu.GL);

        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, QuadsPerCall * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]));
        array.AddBuffer<ushort>(BufferTargetARB.ElementArrayBuffer, [.. indices]);
        vertexBuffer = array.AddBuffer<QuadVertex>(BufferTargetARB.ArrayBuffer, []);
        array.Floats(0, 3, sizeof(QuadVertex), offset: 0);
        array.Floats(1, 2, sizeof(QuadVertex), offset: 12);
        array.PackedColor(2, sizeof(QuadVertex), offset: 20);
    }

    /// <summary>Draws what is queued and empties the queue.</summary>
    /// <param name="staysSharp">Wipes the alpha under the quads, which keeps the film from blurring them.</param>
    public void Draw(QuadQueue queue, in Matrix4x4 projection, bool staysSharp = false)
    {
        if (queue.Runs.IsEmpty)
            return;

        var gl = gpu.GL;
        program.Use();
        program.Set("projection", projection);
        gpu.SetBlend(Blend.Transparent);
        if (staysSharp)
            gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);

        gl.Disable(EnableCap.CullFace);
        array.Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Vertices, BufferUsageARB.StreamDraw);
        foreach (var (texture, first, count) in queue.Runs)
        {
            gpu.Bind(texture);
            for (var done = 0; done < count; done += QuadsPerCall)
            {
                var indices = (uint)Math.Min(count - done, QuadsPerCall) * 6;
                gl.DrawElementsBaseVertex(GLEnum.Triangles, indices, GLEnum.UnsignedShort, null, (first + done) * 4);
            }
        }

        queue.Clear();
    }

    public void Dispose()
    {
        program.Dispose();
        array.Dispose();
    }
}
