using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Content.Modelling;

public sealed class PortraitTests
{
    [Fact]
    public void A_portrait_shows_the_front_unmirrored_and_hides_what_is_behind()
    {
        var model = Model.Of(shape => shape
            .Panel(new Vector3(0.5f, 0.5f, 0), Vector2.One, new Color(1, 0, 0))
            .Panel(new Vector3(0.5f, 0.5f, -1), Vector2.One, new Color(0, 1, 0))
            .Panel(new Vector3(-0.5f, -0.5f, 0), Vector2.One, new Color(0, 0, 1)));

        var pixels = Texture.Painted(8, 8, canvas => Portrait.Paint(canvas, model, 8, yaw: 0, pitch: 0)).Pixels;

        bool[] ChannelsAt(int x, int y) => [.. pixels.Skip((y * 8 + x) * 4).Take(4).Select(channel => channel > 128)];
        Assert.Equal([true, false, false, true], ChannelsAt(2, 2));
        Assert.Equal([false, false, true, true], ChannelsAt(5, 5));
        Assert.Equal([false, false, false, false], ChannelsAt(5, 2));
    }
}
