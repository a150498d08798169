/*
 * Bakes the light of a small scene and checks how bright chosen points come out. The constructor
 * gives the bakery all the boxes, which must happen before a bake, and keeps the ground's mesh
 * because its lightmap coordinates tell where a point lies in the baked picture. Each test then
 * bakes with its own rig and reads the surface light on the ground or the ambient light 1 m above
 * it.
 */
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Graphics.Baking;

namespace OpenAisle.Tests.Engine.Graphics;

/// <summary>A yard with a slab floating over it and a closed hut, 4 m square, with walls 0.2 m thick.</summary>
public sealed class LightBakeryTests
{
    private static readonly Bounds Hut = new(new Vector3(1, 0, -2), new Vector3(5, 2.5f, 2));
    private static readonly Light White = new(Color.White, 0.6f);
    private static readonly LightRig Sunny = new() { Sun = new Sun(new Vector3(1, -1, 0), White), Sky = White };

    private readonly LightBakery bakery = new(new Bounds(new Vector3(-6, 0, -3), new Vector3(6, 2.4f, 3)), size: 256);
    private readonly Mesh ground;

    public LightBakeryTests()
    {
        ground = Add(new(-6, -0.2f, -3), new(6, 0, 3), new BakeOptions(8));
        Add(new(-5.5f, 2, -1), new(-4, 2.1f, 1));
        // These two walls run past the hut's inside to z = ±2.2, and the roof covers the outer
        // edges, so the corners have no gap for light.
        Add(new(0.8f, 0, -2.2f), new(1, 2.5f, 2.2f));
        Add(new(5, 0, -2.2f), new(5.2f, 2.5f, 2.2f));
        Add(new(1, 0, -2.2f), new(5, 2.5f, -2));
        Add(new(1, 0, 2), new(5, 2.5f, 2.2f));
        Add(new(0.8f, 2.5f, -2.2f), new(5.2f, 2.7f, 2.2f));
    }

    [Fact]
    public void A_shadow_falls_away_from_the_sun_and_only_from_what_casts_one()
    {
        // Would shade the point at z = 2.3 just as the first slab shades the one at z = 0, if it
        // cast a shadow.
        Add(new(-5.5f, 2, 1.5f), new(-4, 2.1f, 3), new BakeOptions(2, CastsShadows: false));
        var light = bakery.Bake(Sunny);

        var open = OnGround(light, -2.75f, -2.3f);
        // The sun comes down at 45 degrees towards +X, so from 2 m up the slab's shadow lands 2 m
        // further on, at about x = -3.5 to -2. Skylight still reaches it, hence a share of the
        // open ground's light and not darkness. At 1 m up the shadow has moved only 1 m, and x =
        // -3.7 is in it.
        Assert.InRange(OnGround(light, -2.75f, 0), 0.5f * open, 0.85f * open);
        Assert.Equal(open, OnGround(light, -2.75f, 2.3f), 0.02f);
        Assert.True(InAir(light, -3.7f, 0) < 0.9f * InAir(light, -3.7f, -2.3f));
    }

    [Fact]
    public void No_daylight_leaks_into_a_closed_room_and_no_darkness_out_of_it()
    {
        var light = bakery.Bake(Sunny);

        // Points are taken 1 cm inside the wall and 8 cm outside it, where blending neighbouring
        // texels would most easily carry light through.
        Assert.True(OnGround(light, 1.01f, 0) < 0.05f);
        Assert.True(InAir(light, 1.05f, 0) < 0.05f);
        Assert.True(OnGround(light, 0.72f, 0) > 0.8f);
        Assert.True(InAir(light, 0.75f, 0) > 0.6f);
    }

    [Fact]
    public void Each_rig_has_its_own_light_and_a_room_is_darker_in_its_corners()
    {
        var filled = bakery.Bake(new LightRig { Rooms = [new RoomLight(Hut, White)] });
        var lamplit = bakery.Bake(new LightRig { Lamps = [Lamp.Panel(new(2, 2.4f, 0), 0.6f, White, reach: 6)] });

        Assert.InRange(OnGround(filled, 1.05f, 1.95f) / OnGround(filled, 3, 0), 0.5f, 0.85f);
        Assert.True(OnGround(lamplit, 2, 0) > 1.4f * OnGround(lamplit, 4.5f, 0));
        // Neither rig has sun or sky, so light outside the hut could only have come through its
        // walls.
        Assert.All([filled, lamplit], light => Assert.True(OnGround(light, 0.5f, 0) < 0.02f));
    }

    private static float InAir(Lightmap light, float x, float z) => light.LightAt(new Vector3(x, 1, z)).Ambient.Y;

    /// <summary>The brightness that a renderer would find, blended between the four nearest texels.</summary>
    private float OnGround(Lightmap light, float x, float z)
    {
        var top = ground.Vertices.ToArray().Zip(ground.LightmapUvs!).Where(v => v.First.Normal.Y > 0).ToArray();
        // Exact comparison works because Add clamps the corners to the box's own limits.
        Vector2 Uv(float atX, float atZ) => top.Single(v => v.First.Position == new Vector3(atX, 0, atZ)).Second;
        // The coordinates run evenly over the ground, 12 m by 6 m, so three corners are enough to
        // find any point between them.
        var uv = Uv(-6, -3) + (Uv(6, -3) - Uv(-6, -3)) * (x + 6) / 12 + (Uv(-6, 3) - Uv(-6, -3)) * (z + 3) / 6;
        // A texel's value belongs to its middle, half a texel in, so without the shift the blend
        // would be off by that much. The width serves both directions, which needs a square
        // picture.
        var at = uv * light.Surfaces.Width - new Vector2(0.5f);

        float Texel(int column, int row) => light.Surfaces.Pixels[(row * light.Surfaces.Width + column) * 4 + 1];
        float Row(int row) => float.Lerp(Texel((int)at.X, row), Texel((int)at.X + 1, row), at.X % 1);
        // A full byte stands for a brightness of 2, so 255 gives 2 and 51 gives 0.4.
        return float.Lerp(Row((int)at.Y), Row((int)at.Y + 1), at.Y % 1) * 2 / 255;
    }

    private Mesh Add(Vector3 min, Vector3 max, BakeOptions? options = null)
    {
        var box = new Bounds(min, max);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // Steps a whole size out from the centre, which overshoots, and clamps back to the exact
        // corner: from 0 to 2 the centre is 1, and 1 ± 2 ends at 2 or 0.
        var vertices =
            from axis in Enumerable.Range(0, 3)
            from side in new[] { -1f, 1f }
            let normal = axes[axis] * side
            let u = axes[(axis + 1) % 3]
            let v = Vector3.Cross(normal, u)
            from corner in new[] { -u - v, u - v, u + v, v - u }
            select new Vertex(Vector3.Clamp(box.Center + (normal + corner) * box.Size, min, max), normal, default, ~0u);
        var indices = Enumerable.Range(0, 6).SelectMany(face => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => face * 4 + i));
        return bakery.Add(new Mesh([.. vertices], [.. indices]), new Material(), options ?? new BakeOptions(2));
    }
}
