/*
 * Tests path finding and walking agents on a small floor, where the only way between the halves is
 * the door. The constructor lays the floor and the two walls; the tests add furniture through
 * Block and walkers through Agent, which gives each walker a target node of its own. Most then run
 * frames with WaitUntil, whose condition doubles as a check on each frame and ends the run once
 * HasArrived holds for those concerned.
 */
using OpenAisle.Engine.Navigation;

namespace OpenAisle.Tests.Engine.Navigation;

/// <summary>A 20 m square, split along Z = 0 by a wall with a 1.2 m door in the middle.</summary>
public sealed class NavigationTests : IDisposable
{
    private readonly EmptyStage stage = new();

    public NavigationTests() => stage.SetUp(() =>
    {
        stage.Scene.AddChild("Floor").Add(new NavigationArea { Size = new Vector2(20, 20) });
        // The walls reach from 10 to 0.6 on either side (5.3 - 4.7 = 0.6), which leaves the door
        // 1.2 wide. They are 0.15 thick, so their faces lie at Z = ±0.075.
        Block(-5.3f, 0, 9.4f, 0.15f, isWall: true);
        Block(5.3f, 0, 9.4f, 0.15f, isWall: true);
    });

    /// <summary>
    /// Frame times and speeds, paired. The hardest pair, 0.1 s at 5 m/s, makes strides of 0.5 m,
    /// over three times the thickness of the wall.
    /// </summary>
    public static TheoryData<float, float> Paces => new()
    {
        { 0.004f, 1.3f }, { 0.02f, 1.3f }, { 0.1f, 1.3f }, { 0.004f, 5 }, { 0.02f, 5 }, { 0.1f, 5 },
    };

    private NavigationWorld World => stage.Stage.Navigation;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_floor_follows_an_obstacle_that_is_turned_parked_hidden_scaled_and_destroyed()
    {
        var shelf = Block(0, 5, 4, 0.5f);
        // Probes one point beyond each axis of the shelf. Lying along X it covers X -2 to 2 and Z
        // 4.75 to 5.25, so (1.5, 5) is blocked and (0, 6.5) is free; a quarter turn swaps the two.
        void AssertBlocks(bool alongX, bool alongZ) =>
            Assert.Equal((alongX, alongZ), (!World.HasRoom(At(1.5f, 5), 0.3f), !World.HasRoom(At(0, 6.5f), 0.3f)));

        AssertBlocks(true, false);
        shelf.LocalEuler = new Vector3(0, 90, 0);
        AssertBlocks(false, true);
        shelf.Position = new Vector3(-5144, -2, -13435);
        AssertBlocks(false, false);
        shelf.Position = At(0, 5);
        AssertBlocks(false, true);
        shelf.Hide();
        AssertBlocks(false, false);
        // The shelf is still turned, so its local Z lies along X: 0.5 * 8 = 4 makes it a square of
        // 4 by 4 that blocks both points.
        shelf.Show().LocalScale = new Vector3(1, 1, 8);
        AssertBlocks(true, true);
        shelf.Destroy();
        // Only the destruction needs a step before the floor is free; the changes above show in
        // the very next query.
        stage.Step();
        AssertBlocks(false, false);
    }

    [Fact]
    public void A_path_has_few_corners_keeps_its_radius_and_avoids_costly_floor()
    {
        // Two shelves leave an aisle from X -0.5 to 0.5 between Z 2 and 6. A path of radius 0.3
        // has to keep within 0.2 of its middle there, and the check below allows 0.25.
        Block(-0.9f, 4, 0.8f, 4);
        Block(0.9f, 4, 0.8f, 4);
        stage.Scene.AddChild("Road", At(4, -4)).Add(new NavigationArea { Size = new Vector2(4, 4), Cost = 5 });

        var from = At(7, -4);
        var path = World.FindPath(from, At(0, 7), 0.3f);

        Assert.InRange(path.Count, 2, 7);
        Assert.Equal(At(0, 7), path[^1]);
        foreach (var corner in path)
        {
            // Walks the path in steps of 5 cm, carrying the place over from corner to corner. The
            // slack of 0.03 in the radius and 0.2 round the costly square lets the path graze
            // their edges.
            for (; from != corner; from = from.Toward(corner, 0.05f))
            {
                Assert.True(World.HasRoom(from, 0.27f), $"No room at {from}");
                Assert.False(new Rect(2.2f, -5.8f, 3.6f, 3.6f).Contains(new Vector2(from.X, from.Z)));
                Assert.True(from.Z < 2 || Math.Abs(from.X) < 0.25f, "Did not take the aisle");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void Crowds_pass_each_other_in_a_doorway_and_never_enter_the_wall(float frameTime, float speed)
    {
        stage.FrameTime = frameTime;
        List<NavigationAgent> agents = [];
        for (var i = 0; i < 12; i++)
        {
            // Six columns from -2.5 to 2.5 with one agent on either side of the wall. For i = 3
            // that is x = -1.5 and side = 1: from (-1.5, 4) to (1.5, -6), so the ways cross in the
            // door.
            var (x, side) = (i / 2 - 2.5f, i % 2 * 2 - 1);
            agents.Add(Agent(At(x, 4 * side), At(-x, -6 * side), speed));
        }

        stage.WaitUntil(
            () =>
            {
                Assert.All(agents, agent => Assert.True(World.HasRoom(agent.Node.Position, 0.15f)));
                return agents.TrueForAll(HasArrived);
            },
            within: 25);
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void All_reach_a_shared_raised_target_through_furniture_rather_than_the_wall(float frameTime, float speed)
    {
        stage.FrameTime = frameTime;
        // The three blocks and the wall close off a pocket from X 4.5 to 5.5 in which the target
        // lies. The agents start beyond the wall, so they have to go round by the door and then
        // push through furniture.
        Block(4, 1, 1, 2);
        Block(6, 1, 1, 2);
        Block(5, 2, 3, 1);
        var target = new Vector3(5, 1.5f, 0.6f);
        var agents = Enumerable.Range(0, 5).Select(i => Agent(At(3 + i, -2), target, speed)).ToList();

        stage.WaitUntil(
            () =>
            {
                Assert.DoesNotContain(agents, agent => agent.Node.Position is { X: > 0.6f, Z: > -0.1f and < 0.1f });
                return agents.TrueForAll(HasArrived);
            },
            within: 30);

        // Two more steps let the last to arrive come to a halt; all five then share the very same
        // spot.
        stage.Step(2);
        Assert.All(agents, agent => Assert.Equal((At(5, 0.6f), Vector3.Zero), (agent.Node.Position, agent.Velocity)));
    }

    [Fact]
    public void Everyone_arrives_however_the_furniture_is_strewn()
    {
        stage.FrameTime = 0.05f;
        stage.Scene.AddChild("Player").Add(new Bystander());
        // A fixed seed gives the same rounds on each run, as long as the order of the draws stays
        // the same.
        var random = new Random(5);
        // Keeps 0.35 off the middle of the wall on either side, but not off the shelves, so starts
        // and targets may lie buried.
        Vector3 Anywhere() => At(random.Between(-6, 6), random.Between(0.35f, 6) * (random.Next(2) * 2 - 1));
        var shelves = Enumerable.Range(0, 30).Select(_ => Block(0, 0, 2, 0.7f)).ToList();
        var agents = Enumerable.Range(0, 12).Select(i => Agent(Anywhere(), Anywhere(), i % 3 == 0 ? 5 : 1.3f)).ToList();

        for (var round = 0; round < 40; round++)
        {
            foreach (var shelf in shelves)
                (shelf.Position, shelf.Rotation) = (Anywhere(), Rotations.Yaw(45 * random.Next(8)));
            foreach (var agent in agents)
                agent.Target!.Position = Anywhere();

            stage.WaitUntil(() => agents.TrueForAll(HasArrived), within: 60);
        }
    }

    [Fact]
    public void An_agent_walks_round_those_who_stand_and_does_not_shove_them()
    {
        var player = stage.Scene.AddChild("Player", At(-2, 5)).Add(new Bystander()).Node;
        var idler = stage.Scene.AddChild("Idler", At(2, 5)).Add(new NavigationAgent()).Node;
        var agent = Agent(At(-6, 5), At(6, 5));

        // The straight way of 12 m takes 9.2 s at 1.3 m/s, which leaves under 2 s for going round
        // the two who stand on it.
        stage.WaitUntil(
            () =>
            {
                var place = agent.Node.Position;
                Assert.All([player, idler], other => Assert.True(Vector3.Distance(other.Position, place) > 0.55f));
                return HasArrived(agent);
            },
            within: 11);

        Assert.Equal(At(2, 5), idler.Position);
    }

    [Fact]
    public void An_agent_that_is_all_but_there_keeps_the_facing_that_it_is_given()
    {
        var agent = Agent(At(5, 2), At(5, 5));
        // From here 0.3 m is left. The agent has been facing along Z, so a yaw of 90 at the end
        // shows that the last bit of the walk did not turn it back.
        stage.WaitUntil(() => agent.Node.Position.Z >= 4.7f);

        agent.Node.Rotation = Rotations.Yaw(90);
        stage.WaitUntil(() => HasArrived(agent), within: 1);

        Assert.Equal(90, agent.Node.LocalEuler.Y, 0.01f);
    }

    [Fact]
    public void An_agent_waits_while_stopped_or_its_target_is_parked_or_destroyed()
    {
        var agent = Agent(At(5, 5), new Vector3(-5144, -2, -13435));
        stage.Wait(1);
        (agent.Target!.Position, agent.IsStopped) = (At(5, -5), true);
        stage.Wait(1);
        // The target goes before the agent is released; the other way round, it would be free to
        // walk to a living target.
        agent.Target.Destroy();
        agent.IsStopped = false;
        stage.Wait(1);

        Assert.Equal((At(5, 5), Quaternion.Identity), (agent.Node.Position, agent.Node.Rotation));
    }

    [Fact]
    public void An_agent_that_is_moved_and_buried_gets_out_and_follows_a_moving_target()
    {
        var agent = Agent(At(5, -5), At(8, -5));
        stage.Wait(1);
        agent.Node.Position = At(-5, 0.4f);
        // The block covers Z 0.05 to 1.55, so the agent is buried with the wall close behind it,
        // and the short way out towards its target is forbidden.
        Block(-5, 0.8f, 3, 1.5f);
        stage.Step();
        Assert.InRange(agent.Velocity.Length(), 0, 1.3f);

        stage.WaitUntil(
            () =>
            {
                agent.Target!.Position = agent.Target.Position.Toward(At(-8, -5), 0.02f);
                Assert.False(agent.Node.Position is { X: < -0.6f, Z: > -0.1f and < 0.1f });
                // The agent may catch up with the target on the way, so the target must also have
                // reached its last place.
                return HasArrived(agent) && agent.Target.Position == At(-8, -5);
            },
            within: 20);
    }

    private static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// Compares exactly, so an agent has to end on the very spot. The target's height is dropped,
    /// as agents stay on the floor.
    /// </summary>
    private static bool HasArrived(NavigationAgent agent) => agent.Node.Position == agent.Target!.Position.Flat();

    private Node Block(float x, float z, float width, float depth, bool isWall = false) => stage.Scene
        .AddChild("Block", At(x, z)).Add(new Obstacle { Size = new Vector3(width, 2, depth), IsWall = isWall }).Node;

    private NavigationAgent Agent(Vector3 from, Vector3 to, float speed = 1.3f) => stage.Scene
        .AddChild("Agent", from)
        .Add(new NavigationAgent { Target = stage.Scene.AddChild("Target", to), MaxSpeed = speed });
}
