/*
 * Keeps one framebuffer with a color texture and a depth buffer, whose handles last as long as the
 * object while their storage is made anew for each new size. Bind has to come first, since it
 * gives both attachments their storage and sets the size that ResolveInto copies. A target with
 * samples is drawn into and then resolved into one without, whose picture BindPicture hands to a
 * shader.
 */
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>A framebuffer apart from the window's, which follows the size asked of it.</summary>
/// <param name="samples">With 0 its picture can be read as a texture.</param>
internal sealed class RenderTarget(GL gl, uint samples) : IDisposable
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint color = gl.GenTexture();
    private readonly uint depth = gl.GenRenderbuffer();
    private PixelSize size;

    public void Bind(PixelSize wanted)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size == wanted)
            return;

        // Both methods below read the new size and attach to whichever framebuffer is bound, so
        // they must follow the bind and this assignment.
        size = wanted;
        AttachColor();
        AttachDepth();
    }

    public void BindPicture() => gl.BindTexture(TextureTarget.Texture2D, color);

    /// <summary>Merges the samples of each pixel into a target that has none.</summary>
    public void ResolveInto(RenderTarget plain)
    {
        var (width, height) = ((int)size.Width, (int)size.Height);
        plain.Bind(size);
        // Binding the plain target made it both the source and the destination, so the source has
        // to be pointed back here afterwards. The plain target stays bound for drawing.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        gl.DeleteRenderbuffer(depth);
    }

    private unsafe void AttachColor()
    {
        var target = samples > 0 ? GLEnum.Texture2DMultisample : GLEnum.Texture2D;
        gl.BindTexture(target, color);
        if (samples > 0)
        {
            gl.TexImage2DMultisample(target, samples, GLEnum.Rgba8, size.Width, size.Height, true);
        }
        else
        {
            gl.TexImage2D(
                target, 0, InternalFormat.Rgba8, size.Width, size.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
            // Only level 0 exists, and GL's default filter expects mipmaps, without which the
            // texture would not be readable. Multisample textures accept no such settings.
            gl.TexParameter(target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        }

        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, target, color, 0);
    }

    private void AttachDepth()
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        // With 0 samples this gives ordinary storage, so one call serves both kinds. The count
        // must match the color texture's, or the framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, samples, GLEnum.DepthComponent24, size.Width, size.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }
}
