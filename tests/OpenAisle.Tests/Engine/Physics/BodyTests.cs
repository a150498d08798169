/*
 * Tests how loose boxes fall, stack, sleep, wake and get thrown. Each test places cartons and
 * fixed blocks, lets the game run until things should be at rest, and compares places and
 * velocities. A carton is 0.4 high, so one lying on the floor has its centre at 0.2; a velocity of
 * exactly zero is taken as the sign of rest.
 */
using OpenAisle.Engine.Physics;

namespace OpenAisle.Tests.Engine.Physics;

public sealed class BodyTests : Yard
{
    /// <summary>
    /// Ways to take the lower box from under the upper one. The tests get only the names, and each
    /// runs with a free and with a kinematic lower box.
    /// </summary>
    private static readonly Dictionary<string, Action<Body>> Removals = new()
    {
        ["destroyed"] = body => body.Node.Destroy(),
        ["moved"] = body => body.Node.Position += Vector3.UnitX * 3,
        ["collider off"] = body => body.Node.Get<Collider>().Enabled = false,
        ["not solid"] = body => body.Node.Get<Collider>().Solid = false,
        ["scaled to nothing"] = body => body.Node.LocalScale = Vector3.Zero,
    };

    public static IEnumerable<object[]> RemovalCases =>
        Removals.Keys.SelectMany(removal => new object[][] { [removal, false], [removal, true] });

    [Fact]
    public void A_dropped_box_with_its_origin_underneath_is_soon_exactly_at_rest()
    {
        var box = Carton(new(0, 0.2f, 0));
        // The collider now sits 0.2 above its node, so the box drops 0.2 and the node ends at
        // height 0.
        box.Node.Get<Collider>().Center = new(0, 0.2f, 0);

        Game.Wait(0.1f);
        Assert.True(box.Velocity.Y < -0.5f);
        Game.Wait(0.6f);

        Assert.Equal(Vector3.Zero, box.Velocity);
        Assert.Equal(0, box.Node.Position.Length(), 0.005f);
    }

    [Fact]
    public void The_same_heap_falls_the_same_way_every_time()
    {
        var first = Heap();
        // Starts the game afresh, so the second heap has nothing left over from the first. The
        // places must then match exactly, with no tolerance.
        Relaunch();

        Assert.Equal(first, Heap());

        List<Vector3> Heap()
        {
            var boxes = Enumerable.Range(0, 10).Select(i => Carton(new(i * 0.05f, 1, 0))).ToList();
            Game.Wait(3);
            return boxes.ConvertAll(box => box.Node.Position);
        }
    }

    [Fact]
    public void A_box_rests_on_a_platform_that_shrinks_and_sinks_under_it()
    {
        var platform = Block(new(0, 2, 0), new(2)).Node;
        var box = Carton(new(0, 3.2f, 0));
        Game.Wait(1);

        for (var i = 1; i <= 50; i++)
        {
            // Each step lowers the top by 0.02, half by shrinking and half by sinking. After 50
            // steps the centre is at 1.5 and the half height 0.5, so the top is at 2 and the box
            // rests at 2.2.
            platform.LocalScale = new(1 - i * 0.01f);
            platform.Position -= Vector3.UnitY * 0.01f;
            Game.Step();
        }

        Game.Wait(1);
        Assert.Equal(2.2f, box.Node.Position.Y, 0.02f);
        Assert.Equal(Vector3.Zero, box.Velocity);
    }

    [Fact]
    public void A_stack_stands()
    {
        // The boxes start 5 cm apart and drop onto each other, every other one shifted by 4 cm.
        // The sixth ends at 0.2 + 5 * 0.4 = 2.2.
        var boxes = Enumerable.Range(0, 6).Select(i => Carton(new(i % 2 * 0.04f, 0.25f + i * 0.45f, 0))).ToList();

        Game.Wait(3);

        Assert.All(boxes, box => Assert.Equal(Vector3.Zero, box.Velocity));
        Assert.InRange(Vector3.Distance(new(0.04f, 2.2f, 0), boxes[^1].Node.Position), 0, 0.08f);
    }

    [Theory]
    [InlineData(2, 0.2f, 0)]
    [InlineData(8, 0.2f, 0)]
    [InlineData(12, 1, 0)]
    [InlineData(20, 1, 5)]
    public void Boxes_delivered_inside_one_another_ease_apart_in_a_corner(int count, float height, int framesApart)
    {
        // The inner faces of the two walls are at X = -0.4 and Z = -0.3.
        Block(new(-0.45f, 5, 0), new(0.1f, 10, 20));
        Block(new(0, 5, -0.35f), new(20, 10, 0.1f));
        List<Body> boxes = [];
        for (var i = 0; i < count; i++)
        {
            boxes.Add(Carton(new(0, height, 0)));
            Game.Step(framesApart);
        }

        Game.Wait(6);

        List<Collider> found = [];
        Assert.All(boxes, box =>
        {
            var place = box.Node.Position;
            Assert.True(new Bounds(new(-0.25f, 0.15f, -0.15f), new(3, 3.5f, 3)).Contains(place), $"{place}");
            Assert.Equal(Vector3.Zero, box.Velocity);
            // The probe is a little smaller than a carton, so boxes may press into each other
            // slightly, but each probe must find its own box alone. The list is reused, which
            // relies on the query emptying it.
            Physics.OverlapsBox(place, new(0.52f, 0.32f, 0.32f), box.Node.Rotation, found: found);
            Assert.Single(found);
        });
    }

    [Theory]
    [MemberData(nameof(RemovalCases))]
    public void A_sleeping_box_falls_when_what_it_lay_on_goes(string removal, bool kinematic)
    {
        var (lower, upper) = (Carton(new(0, 0.2f, 0)), Carton(new(0, 0.6f, 0)));
        lower.IsKinematic = kinematic;
        Game.Wait(1);
        Assert.Equal(0.6f, upper.Node.Position.Y, 0.03f);

        Removals[removal](lower);
        Game.Wait(1);

        Assert.Equal(0.2f, upper.Node.Position.Y, 0.02f);
        // The lower box, if it still exists, must not have sunk into the floor, even with its
        // collider off.
        Assert.True(!lower.Exists() || lower.Node.Position.Y > 0.15f);
    }

    [Fact]
    public void A_carried_box_shoves_nothing_and_falls_when_let_go()
    {
        var (carried, lying) = (Carton(new(-2, 0.2f, 0)), Carton(new(0, 0.2f, 0)));
        var player = Game.Scene.AddChild("Player", new(-2.5f, 0, 0)).Add(new CapsuleWalker()).Node;
        Game.Wait(1);
        var place = lying.Node.Position;

        carried.IsKinematic = true;
        carried.Node.SetParent(player);
        // Moves the player 4 m, from -2.5 to 1.5, and the box from -2 to 2, straight through the
        // box that lies at 0.
        for (var i = 0; i < 80; i++)
        {
            player.Position += Vector3.UnitX * 0.05f;
            Game.Step();
        }

        carried.Node.Detach();
        carried.Node.Position += Vector3.UnitY;
        carried.IsKinematic = false;
        Game.Wait(1.5f);

        Assert.Equal(place, lying.Node.Position);
        Assert.InRange(Vector3.Distance(new(2, 0.2f, 0), carried.Node.Position), 0, 0.05f);
    }

    [Fact]
    public void An_explosion_throws_what_is_in_reach_but_not_through_a_wall()
    {
        // The wall is only 0.05 thick, so a fast, small box could skip it within a step. The other
        // box is 6 m from the blast, beyond its reach of 5.
        Block(new(3, 5, 0), new(0.05f, 10, 20));
        var (near, far) = (Block(new(1, 1, 0), new(0.1f)).Node.Add(new Body()), Carton(new(-6, 0.2f, 0)));

        near.AddExplosionForce(5000, new(0, 1, 0), 5);
        far.AddExplosionForce(5000, new(0, 1, 0), 5);
        Game.Wait(2);

        Assert.InRange(near.Node.Position.X, 2, 3);
        Assert.InRange(near.Node.Position.Y, 0.03f, 0.07f);
        Assert.Equal(-6, far.Node.Position.X, 0.01f);
    }
}
