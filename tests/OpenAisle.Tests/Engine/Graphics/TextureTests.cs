using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Engine.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void Letting_go_of_pixels_makes_them_again_but_keeps_what_was_written_to_them()
    {
        var made = 0;
        var painted = new Texture(2, 1, () => [(byte)++made, 0, 0, 0, 0, 0, 0, 0]);
        var written = new Texture(2, 1, () => new byte[8]);
        _ = painted.Pixels;
        written.Pixels[0] = 200;
        written.MarkChanged();

        painted.LetGoOfPixels();
        written.LetGoOfPixels();

        Assert.Equal(2, painted.Pixels[0]);
        Assert.Equal(200, written.Pixels[0]);
    }
}
