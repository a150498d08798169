/*
 * Wraps a vertex array and frees its buffers along with it. AddBuffer comes first, then Floats or
 * PackedColor for each attribute in that buffer, because GL ties an attribute to the array and the
 * vertex buffer bound at that moment.
 */
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>A GL vertex array with the buffers that it owns.</summary>
internal sealed class VertexArray(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenVertexArray();
    private readonly List<uint> buffers = [];

    public void Bind() => gl.BindVertexArray(handle);

    /// <summary>Makes a buffer and leaves it bound, for the attributes that are described next.</summary>
    public uint AddBuffer<T>(BufferTargetARB target, ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        // An index buffer is recorded in the bound vertex array, so binding later would attach it
        // to another one.
        Bind();
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, contents, BufferUsageARB.StaticDraw);
        return buffers[^1];
    }

    public void Floats(uint location, int count, int stride, int offset) =>
        Describe(location, count, VertexAttribPointerType.Float, stride, offset);

    public void PackedColor(uint location, int stride, int offset) =>
        Describe(location, 4, VertexAttribPointerType.UnsignedByte, stride, offset);

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private unsafe void Describe(uint location, int count, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Bytes are scaled to 0 to 1, so 255 reaches the shader as 1.0. Floats pass unchanged.
        var normalized = type != VertexAttribPointerType.Float;
        // With a buffer bound, GL takes this pointer as an offset in bytes from the buffer's
        // start.
        gl.VertexAttribPointer(location, count, type, normalized, (uint)stride, (void*)offset);
    }
}
