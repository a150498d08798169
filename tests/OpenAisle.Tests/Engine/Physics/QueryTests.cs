/*
 * Tests rays and box overlaps against colliders that have just been changed. The ray tests look
 * along Z from (0, 1, 0) or at a standing person, and the expected distance tells what was hit.
 * Changes are made after the last step and queried without another, so a query that relied on
 * stale places would fail.
 */
using OpenAisle.Engine.Physics;

namespace OpenAisle.Tests.Engine.Physics;

public sealed class QueryTests : Yard
{
    private static readonly Ray Ahead = new(new(0, 1, 0), Vector3.UnitZ);

    /// <summary>
    /// The box has its centre at 3 and its near face at 2.5; a second one behind it has its face at
    /// 9.5, which is the answer whenever the first goes unseen. Turned by 45 degrees the box shows
    /// an edge, half a diagonal (0.707) nearer than its centre. Resized, its centre moves to 4 and
    /// its face to 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<BoxCollider> Change, float Distance)> Changes = new()
    {
        ["none"] = (_ => { }, 2.5f),
        ["not solid"] = (box => box.Solid = false, 2.5f),
        ["moved"] = (box => box.Node.Position = new(0, 1, 6), 5.5f),
        ["turned"] = (box => box.Node.Rotation = Rotations.Yaw(45), 3 - MathF.Sqrt(0.5f)),
        ["scaled"] = (box => box.Node.LocalScale = new(2), 2),
        ["resized"] = (box => (box.Size, box.Center) = (new(2), Vector3.UnitZ), 3),
        ["large under a small parent"] = (Nest, 2.5f),
        ["scaled to nothing"] = (box => box.Node.LocalScale = Vector3.Zero, 9.5f),
        ["parked"] = (box => box.Node.Position = new(-5144, -2, -13435), 9.5f),
        ["around the origin"] = (box => box.Node.Position = Ahead.Origin, 9.5f),
        ["layer 2"] = (box => box.Node.Layer = 2, 9.5f),
        ["trigger"] = (box => box.IsTrigger = true, 9.5f),
        ["unseen"] = (box => box.SeenByRays = false, 9.5f),
        ["off"] = (box => box.Enabled = false, 9.5f),
        ["hidden"] = (box => box.Node.Hide(), 9.5f),
        ["destroyed"] = (box => box.Node.Destroy(), 9.5f),
        ["cloned, and the clone moved"] = (box => box.Node.Clone().Position = new(0, 1, 2), 1.5f),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_ray_sees_a_change_at_once(string change)
    {
        var box = Block(new(0, 1, 3), Vector3.One);
        Block(new(0, 1, 10), Vector3.One);
        Game.Step();

        Changes[change].Change(box);

        Assert.True(Physics.Raycast(Ahead, out var hit));
        Assert.Equal(Changes[change].Distance, hit.Distance, 0.001f);
    }

    [Fact]
    public void A_ray_keeps_to_its_length_and_layers()
    {
        var box = Block(new(0, 1, 3), Vector3.One);
        box.Node.Layer = 2;

        // The face is at 2.5, so a length of 2.4 falls short and 2.6 reaches it. A miss has to
        // leave the hit at its default.
        Assert.False(Physics.Raycast(Ahead, out var miss, 2.4f, LayerMask.All));
        Assert.Equal(default, miss);
        Assert.False(Physics.Raycast(Ahead, out _, layers: LayerMask.Of(0, 1)));
        Assert.True(Physics.Raycast(Ahead, out var hit, 2.6f, LayerMask.Of(2)));
        Assert.Equal(new RayHit(box, new(0, 1, 2.5f), -Vector3.UnitZ, 2.5f), hit);
    }

    [Theory]
    [InlineData(1, -2, 0, 1, 1.75f)]
    [InlineData(1.6f, -2, 0, 1, 1.8f)]
    [InlineData(3, 0, -1, 0, 1.3f)]
    [InlineData(1, 0, -1, 0, 1)]
    [InlineData(1.8f, -2, 0, 1, 0)]
    public void A_ray_meets_a_capsule_from_outside_only(float y, float z, float up, float forward, float distance)
    {
        Person(Vector3.Zero);

        Physics.Raycast(new Ray(new(0, y, z), new(0, up, forward)), out var hit);

        Assert.Equal(distance, hit.Distance, 0.001f);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.99f, 0, true)]
    [InlineData(1.2f, 45, true)]
    [InlineData(1.22f, 45, false)]
    public void A_box_overlaps_what_it_reaches_into(float x, float yaw, bool overlaps)
    {
        var box = Block(new(0, 0.5f, 0), Vector3.One);
        List<Collider> found = [];

        Assert.Equal(overlaps, Physics.OverlapsBox(new(x, 0.5f, 0), Vector3.One, Rotations.Yaw(yaw), found: found));
        Assert.Equal(overlaps ? [box] : [], found);
    }

    /// <summary>
    /// Puts the box under a tiny parent at the same place. The scales cancel out, 65 * 1/65 = 1, so
    /// the ray must still meet it at 2.5.
    /// </summary>
    private static void Nest(BoxCollider box)
    {
        var hand = box.Node.Parent!.AddChild("Hand", box.Node.Position);
        hand.LocalScale = new(1 / 65f);
        box.Node.SnapTo(hand);
        box.Node.LocalScale = new(65);
    }
}
