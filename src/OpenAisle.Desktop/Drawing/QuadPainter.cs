using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Draws queues of blended quads, on the screen or in the world.</summary>
internal sealed unsafe class QuadPainter : IDisposable
{
    private const int QuadsPerCall = 4096;

    /// <summary>
    /// The most pictures that one call draws from. Every quad of a call that has several reads them all, which costs
    /// little for small quads such as a price tag's, and far less than a call for each picture.
    /// </summary>
    private const int MostPictures = 4;

    private const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 textureUv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float picture;
        uniform mat4 projection;
        out vec2 uv;
        out vec4 tint;
        flat out float chosen;

        void main()
        {
            gl_Position = projection * vec4(position, 1);
            uv = textureUv;
            tint = vec4(color.rgb * color.a, color.a);
            chosen = picture;
        }
        """;

    private const string Fragment = """
        uniform sampler2D picture0, picture1, picture2, picture3;
        in vec2 uv;
        in vec4 tint;
        flat in float chosen;
        out vec4 pixel;

        void main()
        {
            vec4 seen = texture(picture0, uv);
        #if Pictures > 1
            if (chosen > 0.5)
                seen = texture(picture1, uv);
        #endif
        #if Pictures > 2
            if (chosen > 1.5)
                seen = texture(picture2, uv);
        #endif
        #if Pictures > 3
            if (chosen > 2.5)
                seen = texture(picture3, uv);
        #endif
            pixel = seen * tint;
        }
        """;

    private readonly Gpu gpu;
    private readonly ShaderProgram[] programs;
    private readonly VertexArray array;
    private readonly uint vertexBuffer;

    public QuadPainter(Gpu gpu)
    {
        this.gpu = gpu;
        programs = [.. Enumerable.Range(1, MostPictures).Select(Compile)];
        array = new VertexArray(gpu.GL);

        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = Enumerable.Range(0, QuadsPerCall * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6]));
        array.AddBuffer<ushort>(BufferTargetARB.ElementArrayBuffer, [.. indices]);
        vertexBuffer = array.AddBuffer<QuadVertex>(BufferTargetARB.ArrayBuffer, []);
        array.Floats(0, 3, sizeof(QuadVertex), offset: 0);
        array.Floats(1, 2, sizeof(QuadVertex), offset: 12);
        array.PackedColor(2, sizeof(QuadVertex), offset: 20);
        array.Floats(3, 1, sizeof(QuadVertex), offset: 24);
    }

    /// <summary>Draws what is queued and empties the queue.</summary>
    /// <param name="staysSharp">Wipes the alpha under the quads, which keeps the film from blurring them.</param>
    public void Draw(QuadQueue queue, in Matrix4x4 projection, bool staysSharp = false)
    {
        if (queue.Runs.IsEmpty)
            return;

        var gl = gpu.GL;
        queue.Arrange(MostPictures);
        gpu.SetBlend(Blend.Transparent);
        if (staysSharp)
            gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha);

        gl.Disable(EnableCap.CullFace);
        array.Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Vertices, BufferUsageARB.StreamDraw);
        foreach (var (firstPicture, pictureCount, firstQuad, quadCount) in queue.Batches)
        {
            var program = programs[pictureCount - 1];
            program.Use();
            program.Set("projection", projection);
            for (var unit = pictureCount - 1; unit >= 0; unit--)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                gpu.Bind(queue.Pictures[firstPicture + unit]);
            }

            for (var done = 0; done < quadCount; done += QuadsPerCall)
            {
                var indices = (uint)Math.Min(quadCount - done, QuadsPerCall) * 6;
                gl.DrawElementsBaseVertex(GLEnum.Triangles, indices, GLEnum.UnsignedShort, null, (firstQuad + done) * 4);
            }
        }

        queue.Clear();
    }

    public void Dispose()
    {
        foreach (var program in programs)
            program.Dispose();

        array.Dispose();
    }

    private ShaderProgram Compile(int pictures)
    {
        var program = new ShaderProgram(gpu.GL, Vertex, Fragment, $"#define Pictures {pictures}\n");
        program.Use();
        for (var unit = 0; unit < pictures; unit++)
            program.Set($"picture{unit}", unit);

        return program;
    }
}
