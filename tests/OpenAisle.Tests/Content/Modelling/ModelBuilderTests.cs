using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Content.Modelling;

public class ModelBuilderTests
{
    private static readonly Vector3 Aside = new(3, 2, 1);
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, Action<ModelBuilder>> Solids = new()
    {
        ["box"] = model => model.Box(Aside, new(1, 2, 3), Palette.Teal),
        ["bevelled box"] = model => model.Box(Aside, new(1, 1, 1), Palette.Teal, bevel: 0.1f),
        ["cylinder"] = model => model.Cylinder(Aside, 1, 2, Palette.Teal, sides: 5),
        ["cone"] = model => model.Cone(Aside, 1, 3, Palette.Teal, sides: 4),
        ["ellipsoid"] = model => model.Ellipsoid(Aside, new(1, 2, 0.5f), Palette.Teal, sides: 96),
        ["capsule"] = model => model.Capsule(Aside, Aside + new Vector3(0, 0.6f, 0.8f), 1, Palette.Teal, sides: 96),
        ["concave extrusion"] = model => model.Extrude(Aside, Ell, 2, Palette.Teal),
        ["mirrored"] = model => model.Mirrored(() => model.Box(Aside, Vector3.One, Palette.Teal)),
    };

    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 0.945f)]
    [InlineData("cylinder", 4.755f)]
    [InlineData("cone", 2)]
    [InlineData("ellipsoid", 4.18f)]
    [InlineData("capsule", 7.32f)]
    [InlineData("concave extrusion", 6)]
    [InlineData("mirrored", 2)]
    public void A_solid_is_closed_and_faces_outward(string solid, float volume)
    {
        Assert.Equal(volume, Volume(Model.Of(Solids[solid]).Parts.Single().Mesh), 0.01f);
    }

    [Theory]
    [InlineData("bevelled box", 1)]
    [InlineData("ellipsoid", 4.18f)]
    [InlineData("capsule", 7.32f)]
    public void From_afar_a_solid_gives_way_to_a_plainer_one_of_the_same_size_that_is_still_closed(
        string solid, float volume)
    {
        var near = Model.Of(Solids[solid], plainFrom: 6).Parts.Single().Mesh;
        var far = near.Plainer!;

        Assert.Equal(6, near.PlainerFrom);
        Assert.InRange(far.Indices.Length, 1, near.Indices.Length / 2);
        Assert.Equal(volume, Volume(far), volume * 0.1f);
        Assert.Equal(near.Bounds.Size, far.Bounds.Size, new SizeWithin(0.1f));
    }

    [Fact]
    public void A_solid_that_is_as_plain_as_it_can_be_has_nothing_to_give_way_to()
    {
        Assert.Null(Model.Of(Solids["box"], plainFrom: 6).Parts.Single().Mesh.Plainer);
    }

    [Fact]
    public void A_picture_reads_the_right_way_round_from_the_front()
    {
        var panel = Model.Of(model => model.Panel(Vector3.Zero, new(2, 2), Palette.White)).Parts.Single().Mesh;

        var topLeft = panel.Vertices.ToArray().Single(vertex => vertex.Uv == Vector2.Zero);

        Assert.Equal((new Vector3(1, 1, 0), Vector3.UnitZ), (topLeft.Position, topLeft.Normal));
    }

    /// <summary>The volume that a mesh encloses, which is less than nothing where it faces inward.</summary>
    private static float Volume(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position)
        .Chunk(3).Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    private sealed class SizeWithin(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 size) => 0;
    }
}
