using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = OpenAisle.Engine.Graphics.Texture;

namespace OpenAisle.Desktop.Drawing;

/// <summary>The GL context, and the meshes and textures that have been handed to it.</summary>
internal sealed class Gpu : IDisposable
{
    private const int SweepsPerWait = 10;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private long nextIdleSweep;
    private bool dropped;

    public Gpu(GL gl)
    {
        GL = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        var anisotropic = !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        var scratch = new MipmapScratch();
        textures = new(texture => new GpuTexture(gl, texture, trilinear: !IsSoftware, anisotropic, scratch));
        meshes = new(mesh => new GpuMesh(gl, mesh));
    }

    public GL GL { get; }

    /// <summary>The processor does the drawing, so that fine filtering and multisampling cost too much.</summary>
    public bool IsSoftware { get; }

    public GpuMesh CopyOf(Mesh mesh) => meshes[mesh];

    public void Bind(Texture texture, int mipmapLimit = 0) => textures[texture].Bind(texture, mipmapLimit);

    /// <summary>
    /// Copies what has changed of a picture now. The software renderer must wait for whatever it is drawing with a
    /// picture before it can write to it, so this is best done before a frame's first drawing.
    /// </summary>
    public void Prepare(Texture texture) => textures[texture].Prepare(texture);

    /// <summary>Every shader's colour has its alpha multiplied in. Only opaque things write depth.</summary>
    public void SetBlend(Blend blend)
    {
        GL.DepthMask(blend == Blend.Opaque);
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        GL.BlendFunc(GLEnum.One, blend == Blend.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            GL.Enable(feature);
        else
            GL.Disable(feature);
    }

    /// <summary>How long the copy of a picture that nothing needs is kept, in case it is soon needed again.</summary>
    public TimeSpan KeepsUnneededPicturesFor { get; set; } = TimeSpan.FromSeconds(30);

    public void ReleaseUnused()
    {
        textures.ReleaseUnused();
        meshes.ReleaseUnused();
        if (Environment.TickCount64 < nextIdleSweep)
            return;

        nextIdleSweep = Environment.TickCount64 + (long)(KeepsUnneededPicturesFor.TotalMilliseconds / SweepsPerWait);
        dropped = false;
        textures.ForEachHeld(this, static (texture, copy, gpu) =>
            gpu.dropped |= copy.DropIfIdle(texture, gpu.KeepsUnneededPicturesFor));
        if (dropped)
            Task.Run(Scratch.GiveBackNative);
    }

    public void Dispose()
    {
        // Another context would have none of these copies.
        textures.ForEachHeld(0, static (texture, _, _) => texture.ForgetCopy());
        textures.Dispose();
        meshes.Dispose();
    }
}
