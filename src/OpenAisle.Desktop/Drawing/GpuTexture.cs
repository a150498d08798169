using Silk.NET.OpenGL;
using Texture = OpenAisle.Engine.Graphics.Texture;

namespace OpenAisle.Desktop.Drawing;

/// <summary>A texture's GL copy. It holds no reference to the texture, which would keep that alive.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int Anisotropy = 8;

    private readonly GL gl;
    private readonly GLEnum wrap;
    private readonly GLEnum minFilter;
    private readonly bool anisotropic;
    private uint handle;
    private int version = -1;
    private int baseLevel;
    private long lastBound;

    public GpuTexture(GL gl, Texture texture, bool trilinear, bool anisotropic)
    {
        this.gl = gl;
        wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var mipmapFilter = trilinear ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        minFilter = texture.Mipmapped ? mipmapFilter : GLEnum.Linear;
        this.anisotropic = anisotropic && texture.Mipmapped;
        handle = Generate();
    }

    public void Bind(Texture texture, int mipmapLimit)
    {
        gl.BindTexture(Target, handle);
        lastBound = Environment.TickCount64;
        if (version != texture.Version)
            Upload(texture);
        if (texture.Mipmapped)
            SetBaseLevel(Math.Clamp(mipmapLimit, 0, int.Log2(Math.Max(texture.Width, texture.Height))));
    }

    /// <summary>
    /// Gives back the memory of a picture that is no longer needed once it has gone undrawn for so long, and uploads
    /// it afresh if it is drawn again. Says whether it did.
    /// </summary>
    public bool DropIfIdle(Texture texture, TimeSpan idle)
    {
        if (version < 0 || !texture.MayBeDropped || Environment.TickCount64 - lastBound < idle.TotalMilliseconds)
            return false;

        gl.DeleteTexture(handle);
        handle = Generate();
        (version, baseLevel) = (-1, 0);
        texture.ForgetCopy();
        return true;
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private uint Generate()
    {
        var generated = gl.GenTexture();
        gl.BindTexture(Target, generated);
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)minFilter);
        if (anisotropic)
            gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, Anisotropy);
        return generated;
    }

    private void Upload(Texture texture)
    {
        version = texture.Version;
        SetBaseLevel(0);
        gl.TexImage2D<byte>(
            Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        texture.LetGoOfPixels();
        if (texture.Mipmapped)
            gl.GenerateMipmap(Target);
    }

    private void SetBaseLevel(int level)
    {
        if (baseLevel != level)
            gl.TexParameter(Target, GLEnum.TextureBaseLevel, baseLevel = level);
    }
}
