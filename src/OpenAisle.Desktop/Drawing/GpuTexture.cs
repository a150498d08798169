/*
 * Keeps one GL texture in step with a picture by comparing version numbers. Prepare and Bind both
 * upload when the versions differ: the whole picture the first time, and later just the changed
 * area if enough is known. Smaller mipmap levels are computed here on the processor, each from the
 * one before. DropIfIdle returns the copy to its state before any upload, so that the next use
 * starts afresh. The uploading methods act on whatever texture is bound, so the handle must be
 * bound before they are called.
 */
using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = OpenAisle.Engine.Graphics.Texture;

namespace OpenAisle.Desktop.Drawing;

/// <summary>A texture's GL copy. It holds no reference to the texture, which would keep that alive.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int Anisotropy = 8;

    private readonly GL gl;
    private readonly MipmapScratch scratch;
    private readonly GLEnum wrap;
    private readonly GLEnum minFilter;
    private readonly bool anisotropic;
    private uint handle;
    /// <summary>
    /// The picture's version at the last upload, or -1 while the GL texture holds no pixels.
    /// </summary>
    private int version = -1;
    /// <summary>
    /// Mirrors the GL parameter, which is 0 for a new texture, and must be reset whenever the
    /// handle is replaced.
    /// </summary>
    private int baseLevel;
    /// <summary>
    /// In milliseconds of TickCount64. Bind sets it, Prepare does not.
    /// </summary>
    private long lastBound;

    /// <summary>The smaller levels of a picture that is written to, kept so that a change is redone only where it lies.</summary>
    private byte[]? levels;

    public GpuTexture(GL gl, Texture texture, bool trilinear, bool anisotropic, MipmapScratch scratch)
    {
        this.gl = gl;
        this.scratch = scratch;
        wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        // Trilinear filtering blends the two nearest levels; the other takes one level, at less
        // cost.
        var mipmapFilter = trilinear ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        minFilter = texture.Mipmapped ? mipmapFilter : GLEnum.Linear;
        this.anisotropic = anisotropic && texture.Mipmapped;
        handle = Generate();
    }

    /// <summary>Copies the pixels if they have changed since they were last copied.</summary>
    public void Prepare(Texture texture)
    {
        if (version == texture.Version)
            return;

        gl.BindTexture(Target, handle);
        Upload(texture);
    }

    public void Bind(Texture texture, int mipmapLimit)
    {
        gl.BindTexture(Target, handle);
        lastBound = Environment.TickCount64;
        if (version != texture.Version)
            Upload(texture);
        // The base level is the largest one that GL samples, so a higher limit gives a coarser
        // picture. The clamp keeps it on a level that exists: with 9 levels, a limit of 12 becomes
        // 8. It follows the upload, which may set the level back to 0.
        if (texture.Mipmapped)
            SetBaseLevel(Math.Clamp(mipmapLimit, 0, Mipmaps.LevelCount(texture.Width, texture.Height) - 1));
    }

    /// <summary>
    /// Gives back the memory of a picture that is no longer needed once it has gone undrawn for so long, and uploads
    /// it afresh if it is drawn again. Says whether it did.
    /// </summary>
    public bool DropIfIdle(Texture texture, TimeSpan idle)
    {
        // A negative version means that there is nothing to give back.
        if (version < 0 || !texture.MayBeDropped || Environment.TickCount64 - lastBound < idle.TotalMilliseconds)
            return false;

        gl.DeleteTexture(handle);
        // The new handle keeps later binds valid, and the reset state below makes the next one
        // upload everything.
        handle = Generate();
        (version, baseLevel, levels) = (-1, 0, null);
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
        var changed = texture.TakeChanges();
        // Must be read before the version is overwritten. A mipmapped picture first uploaded at
        // version 0 has no kept levels, so its first change uploads it whole and creates them;
        // later changes can then be confined to their area.
        var isKnown = version >= 0 && !changed.IsEmpty && (levels is not null || !texture.Mipmapped);
        version = texture.Version;
        if (isKnown)
            UploadChange(texture, changed);
        else
            UploadWhole(texture);

        // Comes last, since both ways of uploading read the pixels.
        texture.LetGoOfPixels();
    }

    private void UploadWhole(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var pixels = texture.Pixels;
        SetBaseLevel(0);
        gl.TexImage2D<byte>(
            Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels);
        if (!texture.Mipmapped)
            return;

        // A picture that is never written to is shrunk in scratch that the next one uses.
        var length = Mipmaps.Offset(Mipmaps.LevelCount(width, height), width, height);
        // The scratch may be overwritten by the next picture, which does no harm because every
        // level is handed to GL before this method returns.
        var chain = texture.Version == 0 ? scratch.Take(length) : levels ??= new byte[length];
        UploadSmallerLevels(chain, pixels, width, height, new PixelArea(0, 0, width, height), anew: true);
    }

    private void UploadChange(Texture texture, PixelArea changed)
    {
        var (width, height) = (texture.Width, texture.Height);
        var pixels = texture.Pixels;
        UploadArea(0, pixels, width, changed);
        if (levels is not null)
            UploadSmallerLevels(levels, pixels, width, height, changed, anew: false);
    }

    /// <summary>Works out each smaller level where a change to the first touches it, and copies that.</summary>
    private void UploadSmallerLevels(byte[] chain, byte[] pixels, int width, int height, PixelArea changed, bool anew)
    {
        // Level 0 is the picture itself. Each level is shrunk from the one before, so they must go
        // in rising order, and the changed area shrinks along with them. Outside that area the
        // chain must still hold the earlier result, which is why a partial change needs the kept
        // levels.
        ReadOnlySpan<byte> larger = pixels;
        var (largerWidth, largerHeight) = (width, height);
        for (var level = 1; level < Mipmaps.LevelCount(width, height); level++)
        {
            var (levelWidth, levelHeight) = Mipmaps.SizeOf(level, width, height);
            var smaller = chain.AsSpan(Mipmaps.Offset(level, width, height), levelWidth * levelHeight * Mipmaps.BytesPerPixel);
            changed = changed.Halved(levelWidth, levelHeight);
            Mipmaps.Shrink(larger, largerWidth, largerHeight, smaller, levelWidth, changed);
            if (anew)
            {
                gl.TexImage2D<byte>(
                    Target, level, InternalFormat.Rgba8, (uint)levelWidth, (uint)levelHeight, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, smaller);
            }
            else
            {
                UploadArea(level, smaller, levelWidth, changed);
            }

            larger = smaller;
            (largerWidth, largerHeight) = (levelWidth, levelHeight);
        }
    }

    private void UploadArea(int level, ReadOnlySpan<byte> pixels, int rowWidth, PixelArea area)
    {
        // The first byte of the area within the full rows. In a picture 256 wide, an area at X 10
        // and Y 2 starts at pixel 522, which is byte 2088 at four bytes a pixel.
        var start = (area.Y * rowWidth + area.X) * Mipmaps.BytesPerPixel;
        // Lets GL step over the rest of each full row when the area is narrower.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowWidth);
        gl.TexSubImage2D(
            Target, level, area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels[start..]);
        // Back to the default, as this setting is shared by the context and the whole uploads pass
        // tightly packed rows.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void SetBaseLevel(int level)
    {
        // Spares the GL call when nothing changes. The texture must be bound.
        if (baseLevel != level)
            gl.TexParameter(Target, GLEnum.TextureBaseLevel, baseLevel = level);
    }
}
