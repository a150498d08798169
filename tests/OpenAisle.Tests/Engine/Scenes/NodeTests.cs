/*
 * Tests how nodes are cloned, moved under another parent and turned, mostly on nodes outside a
 * scene. Part carries the kinds of reference that a clone must treat differently: nodes inside and
 * outside the template, an asset and a delegate.
 */
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Engine.Scenes;

public sealed class NodeTests
{
    [Fact]
    public void A_clone_points_into_itself_owns_its_lists_and_shares_assets_and_outsiders()
    {
        using var host = new EmptyStage();
        var template = new Node("Crate");
        var lid = template.AddChild("Lid").Add(new Part());
        var original = template.Add(new Part { Nodes = [lid.Node, host.Scene], Paint = new Material() });
        original.Clicked = lid.Count;
        // The lambda reaches the lid through a captured variable, so cloning must redirect that as
        // well as the target of Count.
        original.Clicked += () => lid.Counted += 10;

        var clone = template.Clone();
        var copy = clone.Get<Part>();
        copy.Clicked!();

        Assert.Equal("Crate(Clone)", clone.Name);
        Assert.Equal([clone.Children[0], host.Scene], copy.Nodes);
        Assert.Equal([lid.Node, host.Scene], original.Nodes);
        Assert.Same(original.Paint, copy.Paint);
        // One click on the copy adds 1 through Count and 10 through the lambda, on the clone's lid
        // only.
        Assert.Equal((11, 0), (clone.Children[0].Get<Part>().Counted, lid.Counted));
    }

    [Fact]
    public void Reparenting_under_a_turned_and_stretched_node_keeps_the_world_pose()
    {
        var parent = new Node("Rack") { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0), LocalScale = new(0.2f, 0.1f, 4) };
        var box = new Node("Box") { LocalPosition = new(5, 6, 7), LocalEuler = new(0, 180, 0), LocalScale = new(1, 2, 3) };

        // The parent's quarter turn sets its z scale along the box's x, so the local scale becomes
        // 1 / 4, 2 / 0.1, 3 / 0.2, that is 0.25, 20, 15.
        box.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(new(5, 6, 7), box.Position), 3);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitZ, box.Forward), 3);
        Assert.Equal(0, Vector3.Distance(new(1, 2, 3), box.WorldScale), 3);
    }

    /// <summary>
    /// Negative angles gain 360, as -83.3 becomes 276.7. At 90 about x the other two angles turn
    /// about one axis, and the reading must put the whole turn into y.
    /// </summary>
    [Theory]
    [InlineData(15.5f, -83.3f, -0.3f, 15.5f, 276.7f, 359.7f)]
    [InlineData(-40, 10, 120, 320, 10, 120)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void Euler_angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(0, Vector3.Distance(new(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler()), 0.05f);

    private sealed class Part : Component
    {
        public List<Node> Nodes { get; init; } = [];

        public Material? Paint { get; init; }

        public Action? Clicked { get; set; }

        public int Counted { get; set; }

        public void Count() => Counted++;
    }
}
