using Silk.NET.OpenGL;
using Texture = OpenAisle.Engine.Graphics.Texture;

namespace OpenAisle.Desktop.Drawing;

/// <summary>A texture's GL copy. It holds no reference to the texture, which would keep that alive.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int Anisotropy = 8;

    private readonly GL gl;
    private readonly uint handle;
    private int version = -1;
    private int baseLevel;

    public GpuTexture(GL gl, Texture texture, bool trilinear, bool anisotropic)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        gl.BindTexture(Target, handle);

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var mipmapFilter = trilinear ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)(texture.Mipmapped ? mipmapFilter : GLEnum.Linear));
        if (anisotropic && texture.Mipmapped)
            gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }

    public void Bind(Texture texture, int mipmapLimit)
    {
        gl.BindTexture(Target, handle);
        if (version != texture.Version)
            Upload(texture);
        if (texture.Mipmapped)
            SetBaseLevel(Math.Clamp(mipmapLimit, 0, int.Log2(Math.Max(texture.Width, texture.Height))));
    }

    public void Dispose() => gl.DeleteTexture(handle);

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
