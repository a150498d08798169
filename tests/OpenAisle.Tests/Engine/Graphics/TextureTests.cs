/*
 * Checks what a texture does after it has let go of its pixels: whether it makes them again or
 * keeps them, and how two textures painted on spare pixels share one array in turn.
 */
using OpenAisle.Engine.Graphics;
using SkiaSharp;

namespace OpenAisle.Tests.Engine.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void Letting_go_of_pixels_makes_them_again_but_keeps_what_was_written_to_them()
    {
        var made = 0;
        // The first byte counts the calls, so a 2 at the end proves a second making.
        var painted = new Texture(2, 1, () => [(byte)++made, 0, 0, 0, 0, 0, 0, 0]);
        var written = new Texture(2, 1, () => new byte[8]);
        _ = painted.Pixels;
        written.Pixels[0] = 200;
        // Marks the pixels as written by hand, which nothing could make again, so letting go must
        // keep them.
        written.MarkChanged();

        painted.LetGoOfPixels();
        written.LetGoOfPixels();

        Assert.Equal(2, painted.Pixels[0]);
        Assert.Equal(200, written.Pixels[0]);
    }

    [Fact]
    public void A_picture_painted_on_spare_pixels_is_painted_afresh_over_what_the_last_one_left()
    {
        var red = Texture.PaintedOnSpare(3, 5, canvas => canvas.DrawRect(0, 0, 3, 5, new SKPaint { Color = SKColors.Red }));
        var corner = Texture.PaintedOnSpare(3, 5, canvas => canvas.DrawRect(0, 0, 1, 1, new SKPaint { Color = SKColors.Blue }));
        var first = red.Pixels;
        Assert.Equal([255, 0, 0, 255], first[^4..]);

        red.LetGoOfPixels();

        // The second picture, of the same size, takes over the array that red gave up. It covers
        // one pixel only, so the rest must have been cleared of red.
        Assert.Same(first, corner.Pixels);
        Assert.Equal([0, 0, 255, 255], corner.Pixels[..4]);
        Assert.All(corner.Pixels[4..], value => Assert.Equal(0, value));
        Assert.Equal([255, 0, 0, 255], red.Pixels[^4..]);
    }
}
