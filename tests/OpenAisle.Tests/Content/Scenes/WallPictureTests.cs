using OpenAisle.Content.Scenes;
using OpenAisle.Desktop;
using OpenAisle.Desktop.Drawing;
using OpenAisle.Engine.Graphics;
using OpenAisle.Tests.Engine;

namespace OpenAisle.Tests.Content.Scenes;

/// <summary>The shop's walls as the window draws them, with nothing beyond them but a sky that shows up.</summary>
[Trait("Category", "Window")]
public sealed class WallPictureTests : IDisposable
{
    private static readonly string[] ShopItself =
    [
        "Shop front wall", "Shop right wall", "Shop back wall", "Shop left wall", "Shop ceiling", "Shop floor",
        "Doorway", "First shop wall", "Second shop wall", "Third shop wall", "Indoors",
    ];

    private static readonly Color Sky = new(1, 0, 1);

    /// <summary>How near to an opening a pixel may be and still show the sky, as the edges are smoothed.</summary>
    private const float Margin = 3;

    private readonly EmptyStage host = new();

    public WallPictureTests() => host.SetUp(() =>
    {
        World.Build(host.Scene);
        var world = host.Scene.Children.Single(child => child.Name == "World");
        foreach (var lot in world.Children.Where(lot => !ShopItself.Contains(lot.Name)).ToArray())
            lot.Hide();

        host.Stage.View.Sky = new Sky(new Texture(1, 1, () => BitConverter.GetBytes(Sky.Pack())), Sky);
        host.Step();
    });

    public void Dispose() => host.Dispose();

    /// <summary>A crack narrower than a pixel shows only where it lines up with a row or a column of them.</summary>
    /// <param name="share">Which third of the views: each size of picture takes one, so that the views are all seen.</param>
    [Theory]
    [InlineData(1280, 720, 1, 0)]
    [InlineData(1024, 600, 1, 1)]
    [InlineData(1280, 720, 0.5f, 2)]
    public void Looking_up_round_the_entrance_the_sky_shows_only_through_the_openings(
        int width, int height, float renderScale, int share)
    {
        using var window = Window.Open(width, height);
        using var renderer = new Renderer(window.GL);
        var view = host.Stage.View;
        (view.Size, view.RenderScale) = (new Vector2(width, height), renderScale);
        var camera = host.Scene.AddChild("Eye").Add(new Camera());

        var (cracks, count) = (new List<string>(), 0);
        foreach (var (eye, yaw, pitch) in Views().Where((_, index) => index % 3 == share))
        {
            (camera.Node.Position, camera.Node.LocalRotation) = (eye, Rotations.Euler(pitch, yaw, 0));
            renderer.Draw(host.Stage);
            var pixels = renderer.ReadPixels();

            for (var at = 0; at < width * height; at++)
            {
                var pixel = new Vector2(at % width + 0.5f, at / width + 0.5f);
                if (!IsSky(pixels.AsSpan(at * 4, 3)) || !ThroughWall(camera, pixel))
                    continue;

                if (count++ < 10)
                    cracks.Add($"{eye}, yaw {yaw}, pitch {pitch}: {pixel} at {Exit(camera.RayThrough(pixel)).Point}");
            }
        }

        Assert.True(count == 0, $"{count} pixels of sky through the walls, as from\n{string.Join("\n", cracks)}");
    }

    /// <summary>
    /// Standing, crouching and lying a few steps in from the entrance and beside it, looking up at the front and the
    /// corner beside it.
    /// </summary>
    private static IEnumerable<(Vector3 Eye, float Yaw, float Pitch)> Views() =>
        from x in new[] { 6.3f, 7.1f, 7.9f, 8.7f, 9.5f }
        from z in new[] { 24.5f, 25.3f, 26.1f }
        from height in new[] { 1.65f, 1, 0.47f }
        from yaw in new[] { 120f, 150, 180, 210, 240 }
        from pitch in new[] { -30f, -60 }
        select (new Vector3(x, height, z), yaw, pitch);

    private static bool IsSky(ReadOnlySpan<byte> pixel) =>
        pixel[0] > 150 && pixel[2] > 150 && pixel[1] < 0.75f * Math.Min(pixel[0], pixel[2]) - 20;

    /// <summary>Whether the ray through a pixel and all those round it leave the shop through a wall.</summary>
    private static bool ThroughWall(Camera camera, Vector2 pixel)
    {
        for (var dx = -Margin; dx <= Margin; dx += 0.75f)
        {
            for (var dy = -Margin; dy <= Margin; dy += 0.75f)
            {
                if (Exit(camera.RayThrough(pixel + new Vector2(dx, dy))).IsOpen)
                    return false;
            }
        }

        return true;
    }

    /// <summary>Where a ray from inside leaves the whole shop, and whether that is through an opening.</summary>
    private static (Vector3 Point, bool IsOpen) Exit(Ray ray)
    {
        var (from, way) = (ray.Origin, ray.Direction);
        var (distance, face) = (float.PositiveInfinity, "");
        foreach (var (name, plane, along, start) in new[]
        {
            ("front", Plan.ShopFront, way.Z, from.Z), ("back", Plan.ShopBack, way.Z, from.Z),
            ("right", Plan.ShopRight, way.X, from.X), ("left", Plan.ShopLeft, way.X, from.X),
            ("ceiling", Plan.CeilingHeight, way.Y, from.Y), ("floor", 0, way.Y, from.Y),
        })
        {
            var reach = (plane - start) / along;
            if (reach > 0 && reach < distance)
                (distance, face) = (reach, name);
        }

        var point = from + way * distance;
        var isOpen = face switch
        {
            "front" => Plan.OpeningsToStreet.Any(opening => Within(point.X, opening.Min.X, opening.Max.X)
                && Within(point.Y, opening.Min.Y, opening.Max.Y)),
            "right" => Within(point.Z, Plan.StorageOpening.X, Plan.StorageOpening.Max.X)
                && point.Y <= Plan.StorageOpening.Max.Y,
            _ => false,
        };
        return (point, isOpen);

        static bool Within(float value, float low, float high) => value >= low && value <= high;
    }
}
