/*
 * Uploads a mesh's indices and vertices once, and then draws runs of instances from a buffer that
 * the caller owns. The constructor fixes the attributes that belong to the mesh, at locations 0 to
 * 4; Draw points those from 5 on at the wanted run each time. The caller must have bound the
 * instances' array buffer before Draw.
 */
using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>A mesh's GL copy, laid out for <see cref="MeshShader"/>.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceLocation = 5;
    /// <summary>
    /// MeshInstance must be a whole number of four-float vectors, as the division would drop a
    /// remainder.
    /// </summary>
    private static readonly int InstanceVectors = sizeof(MeshInstance) / sizeof(Vector4);

    private readonly GL gl;
    private readonly VertexArray array;
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        array = new VertexArray(gl);
        array.AddBuffer(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        array.AddBuffer(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        array.Floats(0, 3, sizeof(Vertex), offset: 0);
        array.Floats(1, 3, sizeof(Vertex), offset: 12);
        array.Floats(2, 2, sizeof(Vertex), offset: 24);
        array.PackedColor(3, sizeof(Vertex), offset: 32);
        if (mesh.LightmapUvs is { } lightmapUvs)
        {
            // The attribute reads from the array buffer bound last, so this buffer has to come
            // after the vertex attributes are set.
            array.AddBuffer<Vector2>(BufferTargetARB.ArrayBuffer, lightmapUvs);
            array.Floats(4, 2, sizeof(Vector2), offset: 0);
        }

        // These advance once an instance instead of once a vertex. The vertex array remembers it,
        // so once is enough.
        for (var i = 0u; i < InstanceVectors; i++)
            gl.VertexAttribDivisor(FirstInstanceLocation + i, 1);
    }

    /// <summary>Draws once for each of a run of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        // Binding a vertex array leaves the array buffer binding alone, so the caller's instances
        // stay bound for the pointers below.
        array.Bind();
        var start = firstInstance * sizeof(MeshInstance);
        // The run starts by shifting the pointers. If an instance were five vectors, or 80 bytes,
        // instance 10 would start at 800 and its third vector at 832.
        for (var i = 0; i < InstanceVectors; i++)
            array.Floats(FirstInstanceLocation + (uint)i, 4, sizeof(MeshInstance), start + i * sizeof(Vector4));

        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose() => array.Dispose();
}
