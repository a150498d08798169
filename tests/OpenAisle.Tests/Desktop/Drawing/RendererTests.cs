using OpenAisle.Content.People;
using OpenAisle.Content.People.Bodies;
using OpenAisle.Desktop;
using OpenAisle.Desktop.Drawing;
using OpenAisle.Engine.Graphics;
using OpenAisle.Tests.Engine;
using OpenAisle.Tests.Engine.Graphics;

namespace OpenAisle.Tests.Desktop.Drawing;

[Trait("Category", "Window")]
public sealed class RendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void Each_thing_shows_where_the_camera_says_and_in_its_turn(float renderScale)
    {
        using var window = Window.Open(1280, 720);
        using var renderer = new Renderer(window.GL);
        using var host = new EmptyStage();
        var (scene, view) = (host.Scene, host.Stage.View);
        var camera = scene.AddChild("Eye").Add(new Camera());
        view.RenderScale = renderScale;
        view.Sky = new Sky(Swatch(Blue), Haze: Blue);

        scene.AddSquare(new(2, 1, 5), Red);
        scene.AddSquare(new(-2, 1, 5), Red).Node.LocalRotation = Rotations.Yaw(180);
        scene.AddSquare(new(-2, -1, 5), Red).Node.LocalScale = new Vector3(-1, 1, 1);
        scene.AddSquare(new(0, 0, 4), Red.WithAlpha(0.5f));
        scene.AddSquare(new(0, 0, 5), Green.WithAlpha(0.5f));
        scene.AddSquare(new(2, -1, 5), Red);
        scene.AddSquare(new(4, -2, 10), Green).Node.Add(new Foreground());
        scene.AddSquare(new(0, 2, 5), Red).Node.Add(new Patch(inWorld: true, new Rect(0, 0, 0.5f, 0.5f)) { Glow = 1 });
        scene.AddSquare(new(0, -2, 5), Red).Node.Add(new Outline { IsOn = true, Profile = new(Green, Width: 12) });
        scene.Add(new Patch(inWorld: false, new Rect(0, 0, 40, 40)));

        renderer.Draw(host.Stage);
        var pixels = renderer.ReadPixels();

        AssertShows(Red, new(2, 1, 5), "up and to the right");
        AssertShows(Blue, new(-2, 1, 5), "a square from behind");
        AssertShows(Red, new(-2, -1, 5), "a mirrored square");
        AssertShows(new Color(0.5f, 0.25f, 0.25f), new(0, 0, 5), "glass before glass");
        AssertShows(Green, new(2, -1, 5), "the foreground, though farther");
        AssertShows(Green, new(0.25f, 1.75f, 5), "a surface on its board");
        AssertShows(Red, new(-0.25f, 2.25f, 5), "the rest of the board");
        AssertShows(Green, new(0.55f, -2, 5), "an outline");
        AssertShows(Red, new(0, -2, 5), "what is outlined");
        AssertShows(Green, camera.RayThrough(new Vector2(20)).At(1), "the screen's top left");

        void AssertShows(Color expected, Vector3 point, string what)
        {
            var pixel = camera.PixelOf(point)!.Value;
            var at = ((int)pixel.Y * (int)view.Size.X + (int)pixel.X) * 4;
            var shown = new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) / 255;
            Assert.True(Vector4.Distance(expected.ToVector(), shown) < 0.02f, $"{what}: {shown}");
        }
    }

    [Fact]
    public void A_look_that_nobody_wears_any_more_is_given_back_and_shows_the_same_when_it_is_worn_again()
    {
        using var window = Window.Open(320, 240);
        using var renderer = new Renderer(window.GL) { KeepsUnneededPicturesFor = TimeSpan.FromMilliseconds(40) };
        using var host = new EmptyStage();
        host.Stage.View.Size = new Vector2(320, 240);
        var eye = host.Scene.AddChild("Eye", new Vector3(0, 1.5f, 0));
        eye.Add(new Camera());
        var someone = Townsfolk.All[0].Looks[0];
        var look = new Look(someone.Figure, someone.Outfit);

        Node Wearer()
        {
            var person = host.Scene.AddChild("Person", new Vector3(0, 0, 1.2f));
            person.LocalRotation = Rotations.Yaw(180);
            Skeleton.AddTo(person);
            person.AddChild("Look").Add(new WornLook(look));
            host.Step();
            return person;
        }

        byte[] Shot(float yaw)
        {
            eye.LocalRotation = Rotations.Yaw(yaw);
            renderer.Draw(host.Stage);
            return renderer.ReadPixels();
        }

        void LookAwayFor(int milliseconds)
        {
            var until = Environment.TickCount64 + milliseconds;
            while (Environment.TickCount64 < until)
                Shot(180);
        }

        var first = Wearer();
        var worn = Shot(0);
        var prints = first.Tree().SelectMany(node => node.Components.OfType<MeshRenderer>()).First().Material.Texture!;
        Assert.True(prints.IsCopied);

        LookAwayFor(150);
        Assert.True(prints.IsCopied);

        first.Destroy();
        host.Step();
        LookAwayFor(150);
        Assert.False(prints.IsCopied);

        Wearer();
        Assert.Equal(worn, Shot(0));
        Assert.True(prints.IsCopied);
    }

    private static Texture Swatch(Color color) => new(1, 1, () => BitConverter.GetBytes(color.Pack()));

    private sealed class Patch(bool inWorld, Rect area) : FlatSurface
    {
        public override bool IsInWorld => inWorld;

        public override Vector2 WorldSize => Vector2.One;

        public override DrawList Draw()
        {
            var list = new DrawList();
            list.AddQuad(Swatch(Green), Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
            return list;
        }

        private FlatVertex Corner(int x, int y) => new(area.Min + area.Size * new Vector2(x, y), default, uint.MaxValue);
    }
}
