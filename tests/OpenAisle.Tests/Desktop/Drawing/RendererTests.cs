/*
 * Draws small scenes with the real renderer in a real window, reads the pixels back and compares
 * chosen ones with the colours that must show there. Most tests place unit squares before a camera
 * at the origin and let the camera turn a point of the scene into the pixel to probe, while the
 * tests of flat surfaces probe screen pixels directly. Each test opens its window first, then the
 * renderer on that window's GL, then the stage, and the using declarations dispose of them in
 * reverse, so the renderer goes before its window.
 */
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
        // The probes below count in view.Size at both scales, so ReadPixels has to give a picture
        // of full size even when the scene is rendered at half of it.
        view.RenderScale = renderScale;
        view.Sky = new Sky(Swatch(Blue), Haze: Blue);

        scene.AddSquare(new(2, 1, 5), Red);
        // Turned by 180 degrees the square shows its back, which must not be drawn, so the blue
        // sky is expected there. The mirrored square after it has its winding reversed by the
        // negative scale and must show all the same.
        scene.AddSquare(new(-2, 1, 5), Red).Node.LocalRotation = Rotations.Yaw(180);
        scene.AddSquare(new(-2, -1, 5), Red).Node.LocalScale = new Vector3(-1, 1, 1);
        // The nearer glass is added first, so drawing in the order of adding would give the wrong
        // mix. From back to front, green over the blue sky gives (0, 0.5, 0.5), and red over that
        // gives (0.5, 0.25, 0.25). The other way round it would be (0.25, 0.5, 0.25).
        scene.AddSquare(new(0, 0, 4), Red.WithAlpha(0.5f));
        scene.AddSquare(new(0, 0, 5), Green.WithAlpha(0.5f));
        scene.AddSquare(new(2, -1, 5), Red);
        // Twice as far and twice as far off the axis as the red square before it, so both centres
        // fall on one pixel: 4/10 = 2/5 and -2/10 = -1/5. By depth alone red would show.
        scene.AddSquare(new(4, -2, 10), Green).Node.Add(new Foreground());
        // The surface covers only the lower right quarter of its board, as its y runs downwards
        // from the board's centre. That is x from 0 to 0.5 and y from 2 down to 1.5, which leaves
        // the upper left probe red.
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
        // Pixel (20, 20) is the middle of the 40 by 40 surface on the screen. It is turned into a
        // point one unit along its ray only because AssertShows takes points of the scene.
        AssertShows(Green, camera.RayThrough(new Vector2(20)).At(1), "the screen's top left");

        void AssertShows(Color expected, Vector3 point, string what)
        {
            var pixel = camera.PixelOf(point)!.Value;
            // Four bytes a pixel, row after row from the top.
            var at = ((int)pixel.Y * (int)view.Size.X + (int)pixel.X) * 4;
            var shown = new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) / 255;
            // A distance of 0.02 over all four channels lets a single one be off by about 5 of
            // 255, which leaves room for rounding in the blending.
            Assert.True(Vector4.Distance(expected.ToVector(), shown) < 0.02f, $"{what}: {shown}");
        }
    }

    [Fact]
    public void What_lies_in_an_outlined_thing_shows_over_its_outline_though_it_has_an_outline_of_its_own_that_is_off()
    {
        using var window = Window.Open(1280, 720);
        using var renderer = new Renderer(window.GL);
        using var host = new EmptyStage();
        var camera = host.Scene.AddChild("Eye").Add(new Camera());

        // A tray and, a centimetre in front of it, a piece that lights up only when it is hovered.
        var tray = host.Scene.AddSquare(new(0, 0, 5), Red).Node;
        tray.Add(new Outline { IsOn = true, Profile = new(Green, Width: 12) });
        // As a child of the tray the piece stands at z = 4.99, and its scale leaves it reaching
        // 0.15 from the centre, against the tray's 0.5.
        var piece = tray.AddSquare(new(0, 0, -0.01f), Blue).Node;
        piece.LocalScale = new Vector3(0.3f);
        piece.Add(new Outline());

        renderer.Draw(host.Stage);
        var pixels = renderer.ReadPixels();

        // The probes go outwards: the piece at the centre, the bare tray at 0.3, and the outline
        // at 0.55, just past the tray's edge.
        Assert.Equal(Blue, Shown(new(0, 0, 4.99f)));
        Assert.Equal(Red, Shown(new(0.3f, 0.3f, 5)));
        Assert.Equal(Green, Shown(new(0.55f, 0, 5)));

        Color Shown(Vector3 point)
        {
            var pixel = camera.PixelOf(point)!.Value;
            return ColorAt(pixels, 1280, (int)pixel.X, (int)pixel.Y);
        }
    }

    [Fact]
    public void Plain_and_pictured_things_drawn_by_shader_each_keep_their_own_look_and_place()
    {
        using var window = Window.Open(1280, 720);
        using var renderer = new Renderer(window.GL);
        using var host = new EmptyStage();
        var camera = host.Scene.AddChild("Eye").Add(new Camera());
        (Vector3 At, Color Color, bool IsPictured)[] things =
        [
            (new(-2, 1, 5), Red, false), (new(0, 1, 6), Green, true), (new(2, 1, 7), Blue, false),
            (new(-2, -1, 8), Blue, true), (new(0, -1, 9), Green, false), (new(2, -1, 10), Red, true),
        ];
        foreach (var (at, color, isPictured) in things)
        {
            // Sideways and upwards the place grows with the distance, so each square's centre
            // lands on the pixel it would have at z = 5. The one at (2, -1, 10) is put at (4, -2,
            // 10), and 4/10 is 2/5 again. The squares thus keep apart on the screen while depth
            // and kind of material vary.
            var square = host.Scene.AddSquare(at * new Vector3(at.Z / 5, at.Z / 5, 1), color);
            if (isPictured)
                square.Material = new Material { Texture = Swatch(color), Glow = 1 };
        }

        renderer.Draw(host.Stage);
        var pixels = renderer.ReadPixels();

        foreach (var (at, color, _) in things)
        {
            var pixel = camera.PixelOf(at * new Vector3(at.Z / 5, at.Z / 5, 1))!.Value;
            var index = ((int)pixel.Y * (int)host.Stage.View.Size.X + (int)pixel.X) * 4;
            // Alpha is set to 255 here rather than read, so only red, green and blue are compared.
            var shown = new Vector4(pixels[index], pixels[index + 1], pixels[index + 2], 255) / 255;
            Assert.True(Vector4.Distance(color.ToVector(), shown) < 0.02f, $"{at}: {shown}");
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(12_000, true)]
    public void On_the_software_renderer_the_scenery_is_drawn_first_once_there_is_much_else_to_send(
        int otherTriangles, bool sceneryFirst)
    {
        using var window = Window.Open(1280, 720);
        using var renderer = new Renderer(window.GL);
        using var host = new EmptyStage();
        var camera = host.Scene.AddChild("Eye").Add(new Camera());

        // A piece of scenery and a plain square in one place: whichever is drawn later shows.
        var plain = host.Scene.AddSquare(new(0, 0, 5), Red);
        // The same shape as the plain square, but with lightmap coordinates, one for each vertex.
        // They are the only difference between the two meshes.
        var scenery = new Mesh(plain.Mesh.Vertices.ToArray(), plain.Mesh.Indices.ToArray())
        {
            LightmapUvs = new Vector2[plain.Mesh.Vertices.Length],
        };
        host.Scene.AddSquare(new(0, 0, 5), Green).Mesh = scenery;
        // The crowd stands up and to the right of the probed centre, so it adds triangles to send
        // without covering the two squares.
        if (otherTriangles > 0)
            host.Scene.AddChild("Crowd", new Vector3(2, 1, 5)).Add(new MeshRenderer(Crowd(otherTriangles), new Material()));

        renderer.Draw(host.Stage);

        var pixel = camera.PixelOf(new Vector3(0, 0, 5))!.Value;
        Assert.Equal(sceneryFirst ? Red : Green, ColorAt(renderer.ReadPixels(), 1280, (int)pixel.X, (int)pixel.Y));

        // One triangle with corners (0, 0), (1, 0) and (0, 1), by integer division, whose three
        // indices are repeated as often as asked. For 12,000 triangles that makes 36,000 indices
        // on only three vertices.
        static Mesh Crowd(int triangles) => new(
            [.. Enumerable.Range(0, 3).Select(corner => new Vertex(new(corner % 2, corner / 2, 0), -Vector3.UnitZ, default,
                uint.MaxValue))],
            [.. Enumerable.Range(0, triangles * 3).Select(index => index % 3)]);
    }

    [Fact]
    public void A_look_that_nobody_wears_any_more_is_given_back_and_shows_the_same_when_it_is_worn_again()
    {
        using var window = Window.Open(320, 240);
        using var renderer = new Renderer(window.GL) { KeepsUnneededPicturesFor = TimeSpan.FromMilliseconds(40) };
        using var host = new EmptyStage();
        // Matches the window, since the screen positions and the row length of the pixels both
        // follow from the view's size.
        host.Stage.View.Size = new Vector2(320, 240);
        var eye = host.Scene.AddChild("Eye", new Vector3(0, 1.5f, 0));
        eye.Add(new Camera());
        var someone = Townsfolk.All[0].Looks[0];
        // Both wearers get this one look, so the texture taken from the first can be checked again
        // on the second.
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

        // Draws frame after frame with the eye turned away from the person, so that time passes
        // for the renderer while the look is out of sight. The 150 ms used below are well over the
        // 40 ms for which unneeded pictures are kept.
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

        // Being out of sight is not enough to give the picture back, as somebody still wears it.
        LookAwayFor(150);
        Assert.True(prints.IsCopied);

        first.Destroy();
        host.Step();
        LookAwayFor(150);
        Assert.False(prints.IsCopied);

        // The copy is gone by now, so this shot proves that the picture can be copied anew and
        // gives the very same bytes.
        Wearer();
        Assert.Equal(worn, Shot(0));
        Assert.True(prints.IsCopied);
    }

    [Fact]
    public void Quads_of_many_pictures_are_drawn_in_their_order()
    {
        using var window = Window.Open(320, 240);
        using var renderer = new Renderer(window.GL);
        using var host = new EmptyStage();
        host.Stage.View.Size = new Vector2(320, 240);
        Color[] colors = [Red, Green, Blue, new(1, 1, 0), new(0, 1, 1), new(1, 0, 1)];
        var swatches = colors.Select(Swatch).ToArray();

        // More pictures than one call draws from, and one of them again after others.
        int[] order = [0, 1, 2, 1, 3, 4, 0, 5, 2];
        var sheet = new Sheet();
        // Each quad starts 20 pixels further right and down than the last but is 60 wide, so it
        // overlaps the two before it at its own probe.
        for (var i = 0; i < order.Length; i++)
            sheet.Add(swatches[order[i]], new Rect(10 + 20 * i, 10 + 20 * i, 60, 60));

        host.Scene.Add(sheet);
        renderer.Draw(host.Stage);
        var pixels = renderer.ReadPixels();

        // The probe lies 10 pixels inside quad i and before quad i + 1 begins. For i = 3 it is
        // pixel 80: quad 3 covers 70 to 130, quads 1 and 2 reach over it too, and quad 4 starts at
        // 90. Grouping quads by picture would show a wrong colour.
        for (var i = 0; i < order.Length; i++)
            Assert.Equal(colors[order[i]], ColorAt(pixels, 320, 20 + 20 * i, 20 + 20 * i));
    }

    [Fact]
    public void A_picture_written_to_after_it_was_drawn_shows_the_change_at_every_size_as_if_it_were_new()
    {
        using var window = Window.Open(320, 240);
        using var host = new EmptyStage();
        host.Stage.View.Size = new Vector2(320, 240);
        const int Side = 64;
        var picture = new Texture(Side, Side, () => [.. Enumerable.Repeat<byte[]>([255, 0, 0, 255], Side * Side).SelectMany(pixel => pixel)]);
        var sheet = new Sheet();
        // The same 64 pixel picture at full, quarter and eighth size, so its reduced sizes have to
        // follow each change as well.
        sheet.Add(picture, new Rect(10, 10, Side, Side));
        sheet.Add(picture, new Rect(100, 10, 16, 16));
        sheet.Add(picture, new Rect(140, 10, 8, 8));
        host.Scene.Add(sheet);

        // Writes into the picture's own pixels, and must then mark the area, which is how the
        // renderer learns of the change.
        void Paint(Color color, PixelArea area)
        {
            for (var y = area.Y; y < area.Bottom; y++)
            {
                for (var x = area.X; x < area.Right; x++)
                    BitConverter.GetBytes(color.Pack()).CopyTo(picture.Pixels, (y * Side + x) * 4);
            }

            picture.MarkChanged(area);
        }

        // The first change is copied whole, as nothing of the picture is known to have been written to before.
        byte[] changed;
        using (var renderer = new Renderer(window.GL))
        {
            renderer.Draw(host.Stage);
            Paint(Green, new PixelArea(16, 16, 32, 32));
            renderer.Draw(host.Stage);
            Paint(Blue, new PixelArea(32, 0, 32, 32));
            renderer.Draw(host.Stage);
            changed = renderer.ReadPixels();
        }

        // Less the quad's corner and scaled up, the probes are (5, 5), (20, 40) and (50, 10) in
        // the picture. The last two, on the small quads, are both (48, 16): 12 and 4 times 4, and
        // 6 and 2 times 8.
        Assert.Equal(Red, ColorAt(changed, 320, 15, 15));
        Assert.Equal(Green, ColorAt(changed, 320, 30, 50));
        Assert.Equal(Blue, ColorAt(changed, 320, 60, 20));
        Assert.Equal(Blue, ColorAt(changed, 320, 112, 14));
        Assert.Equal(Blue, ColorAt(changed, 320, 146, 12));

        // A new renderer has no earlier copy to update, so it shows what the final pixels should
        // look like throughout.
        using var fresh = new Renderer(window.GL);
        fresh.Draw(host.Stage);
        Assert.Equal(fresh.ReadPixels(), changed);
    }

    /// <summary>
    /// Leaves alpha out. Pixel (15, 15) at a width of 320 starts at byte (15 * 320 + 15) * 4 =
    /// 19260.
    /// </summary>
    private static Color ColorAt(byte[] pixels, int width, int x, int y)
    {
        var at = (y * width + x) * 4;
        return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
    }

    private static Texture Swatch(Color color) => new(1, 1, () => BitConverter.GetBytes(color.Pack()));

    /// <summary>Quads on the screen, each showing the whole of a picture.</summary>
    private sealed class Sheet : FlatSurface
    {
        private readonly List<(Texture Picture, Rect Area)> quads = [];

        public override bool IsInWorld => false;

        public override Vector2 WorldSize => Vector2.One;

        public void Add(Texture picture, Rect area) => quads.Add((picture, area));

        public override DrawList Draw()
        {
            var list = new DrawList();
            foreach (var (picture, area) in quads)
                list.AddQuad(picture, Corner(area, 0, 0), Corner(area, 1, 0), Corner(area, 1, 1), Corner(area, 0, 1));

            return list;
        }

        /// <summary>
        /// x and y are 0 or 1 and serve both as the share of the area and as the place in the
        /// picture, so the whole picture fills the area. Corner (1, 0) of an area at (10, 10) that
        /// is 64 wide lies at (74, 10).
        /// </summary>
        private static FlatVertex Corner(Rect area, int x, int y) =>
            new(area.Min + area.Size * new Vector2(x, y), new Vector2(x, y), uint.MaxValue);
    }

    /// <summary>
    /// A green quad over a part of a board in the world or of the screen. Its corners can share one
    /// picture coordinate because the swatch is a single pixel.
    /// </summary>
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
