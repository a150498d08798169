using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>
/// Runs a fragment shader over the whole view, at the farthest depth. Its <c>uv</c> runs from 0 to 1.
/// </summary>
internal sealed class ScreenFill(Gpu gpu, string fragment) : IDisposable
{
    private const string Vertex = """
        out vec2 uv;

        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2.0 - 1.0, 1, 1);
        }
        """;

    private readonly ShaderProgram program = new(gpu.GL, Vertex, fragment);
    private readonly VertexArray noVertices = new(gpu.GL);

    /// <summary>Puts the shader in use, ready for its uniforms.</summary>
    public ShaderProgram Begin()
    {
        program.Use();
        return program;
    }

    public void Draw()
    {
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
