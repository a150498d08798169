/*
 * Tests a capsule walker that is moved by hand, as a player is, through steps, corners, people and
 * clutter at short and long frames. Walk does the driving: it steps the game, picks a velocity,
 * moves the walker and runs a check after each frame. The velocity is kept in a field, so a fall
 * goes on from one Walk to the next. The expected places fit a walker of radius 0.3.
 */
using OpenAisle.Engine.Physics;

namespace OpenAisle.Tests.Engine.Physics;

public sealed class WalkerTests : Yard
{
    private const float Gravity = 20;

    private readonly CapsuleWalker walker;
    private Vector3 velocity;

    public WalkerTests() => walker = Game.SetUp(() => Game.Scene.AddChild("Player").Add(new CapsuleWalker()));

    public static TheoryData<float> FrameTimes => [0.004f, 1 / 60f, 0.1f];

    private Vector3 Feet => walker.Node.Position;

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void It_stands_still_through_a_crouch_a_carried_box_and_a_teleport(float frame)
    {
        Game.FrameTime = frame;
        // The carried box reaches into the walker's own capsule, and must neither push it nor hold
        // it up.
        walker.Node.AddChild("Carried", new(0, 1, 0.3f)).Add(new BoxCollider(new(0.5f)));
        Walk(Vector3.Zero, 0.2f, AssertStanding);

        walker.Height = 0.5f;
        Walk(Vector3.Zero, 0.2f, AssertStanding);
        walker.Node.Hide().Position = new(31.7f, 0, -12.3f);
        walker.Node.Show();
        Walk(Vector3.Zero, 0.2f, AssertStanding);

        Assert.Equal(new(31.7f, 0, -12.3f), Feet);
    }

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void It_slides_along_a_row_of_shelves_and_stops_dead_in_the_corner(float frame)
    {
        Game.FrameTime = frame;
        // The faces of the shelves form one plane at Z = 0.3, which the walker already touches at
        // Z = 0. The seams between them must not catch it.
        for (var x = 0; x < 6; x++)
            Block(new(x, 1, 0.8f), new(1, 2, 1));
        Block(new(5, 1, 0), new(0.02f, 2, 8)).Node.Rotation = Rotations.Yaw(-30);

        Walk(new(3, 0, 3), 1.3f, () =>
        {
            Assert.Equal(3, walker.Velocity.X, 0.2f);
            Assert.Equal(0, Feet.Z, 0.01f);
        });
        Walk(new(3, 0, 3), 1);

        // Still pushing into the corner, it must report no velocity at all. The slanted wall stops
        // it at about X = 5 - 0.31 / cos 30° = 4.64.
        Walk(new(3, 0, 3), 0.3f, AssertStanding);
        Assert.InRange(Feet.X, 4.5f, 4.8f);
    }

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void It_takes_a_kerb_both_ways_without_leaving_the_ground_but_not_a_box(float frame)
    {
        Game.FrameTime = frame;
        Block(new(3, 0.075f, 0), new(4, 0.15f, 4));
        Block(new(-1.5f, 0.15f, 0), new(1, 0.3f, 4));

        Walk(new(2, 0, 0), 1, () => Assert.True(walker.IsGrounded));
        AssertAt(new(2, 0.15f, 0));
        // Two seconds would take it back to X = -2, but the box, 0.3 high, has its face at -1 and
        // stops it at -0.7. The kerb of 0.15 is taken in both directions.
        Walk(new(-2, 0, 0), 2, () => Assert.True(walker.IsGrounded));
        AssertAt(new(-0.7f, 0, 0));
    }

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void It_goes_round_people_and_corners_and_through_what_is_not_solid(float frame)
    {
        Game.FrameTime = frame;
        // The person stands slightly to one side, so the walker is turned to about Z = -0.45.
        // There it clips the corner of the block, whose side is at -0.65, and has to slide round
        // that too.
        Person(new(1, 0, 0.1f));
        Block(new(4, 1, -1.15f), new(1, 2, 1));
        Block(new(6, 1, 0), new(1, 2, 9)).Solid = false;

        Walk(new(3, 0, 0), 3.5f, () => Assert.Equal(0, Feet.Y, 0.001f));

        Assert.True(Feet.X > 8, $"{Feet}");
    }

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void It_lands_on_a_box_but_not_on_a_person(float frame)
    {
        Game.FrameTime = frame;
        Block(new(0, 0.2f, 0), new(1, 0.4f, 1));
        Person(new(5, 0, 0));

        walker.Node.Position = new(0, 30, 0);
        // The fall takes about 1.7 s and ends at some 34 m/s. At 0.1 s per frame that is over 3 m
        // in one move, far more than the height of the box.
        Walk(Vector3.Zero, 2.5f);
        AssertAt(new(0, 0.4f, 0));
        walker.Node.Position = new(5, 2, 0);
        Walk(Vector3.Zero, 1.5f);

        Assert.Equal(0, Feet.Y, 0.001f);
        // Slides off the person and ends beside them, at the sum of the radii, 0.3 + 0.25.
        Assert.Equal(0.55f, Vector3.Distance(Feet, new(5, 0, 0)), 0.03f);
    }

    [Theory]
    [InlineData(0.004f, 2)]
    [InlineData(0.1f, 2)]
    [InlineData(0.02f, 0.4f)]
    [InlineData(0.02f, 0.2f)]
    public void It_gets_out_of_furniture_gently_and_not_through_the_wall(float frame, float height)
    {
        Game.FrameTime = frame;
        // The wall's face is at X = -0.31, just 1 cm from the walker. The furniture starts at
        // -0.3, so the nearest way out of it leads through the wall.
        Block(new(-0.32f, 1, 0), new(0.02f, 2, 20));
        Walk(Vector3.Zero, 0.1f);
        var furniture = Block(new(0.2f, height / 2, 0), new(1, height, 2));

        var before = Feet;
        Walk(Vector3.Zero, 1, () =>
        {
            // Limits the speed of the push, so a buried walker is eased out and does not jump.
            Assert.InRange(Vector3.Distance(before, Feet) / frame, 0, 2.1f);
            Assert.True(Feet is { X: > -0.012f, Y: > -0.001f }, $"{Feet}");
            before = Feet;
        });

        AssertStanding();
        List<Collider> found = [];
        Physics.OverlapsBox(furniture.Node.Position, furniture.Size * 0.98f, Quaternion.Identity, found: found);
        Assert.DoesNotContain(walker, found);
    }

    [Fact]
    public void Random_running_and_jumping_among_clutter_never_gets_into_or_through_anything()
    {
        var random = new Random(7);
        foreach (var side in new[] { -3, 3 })
        {
            // The inner faces are at 2.99, so feet that keep a radius away stay within 2.7. At 8
            // m/s a long frame covers 0.8 m, forty times the thickness of a wall.
            Block(new(side, 5, 0), new(0.02f, 10, 8));
            Block(new(0, 5, side), new(8, 10, 0.02f));
        }

        for (var i = 0; i < 14; i++)
        {
            var clutter = Block(new(random.Between(-3, 3), 0.1f, random.Between(-3, 3)), new(random.Between(0.2f, 1)));
            clutter.Node.Rotation = Rotations.Euler(i % 3 * 25, random.Between(0, 90), 0);
        }

        var person = Person(Vector3.Zero).Node;
        for (var i = 0; i < 400; i++)
        {
            Game.FrameTime = random.Between(0.004f, 0.1f);
            // Every ninth round jumps. With 5 m/s up against a gravity of 20 that is about 0.6 m
            // high, enough to get onto some of the clutter.
            Walk(new(random.Between(-8, 8), i % 9 == 0 ? 5 : 0, random.Between(-8, 8)), 0.5f, () =>
            {
                // The person follows the walker at 1 m/s and so keeps crowding it.
                person.Position = person.Position.Toward(Feet.Flat(), Game.FrameTime);
                Assert.True(new Bounds(new(-2.7f, -0.005f, -2.7f), new(2.7f, 4, 2.7f)).Contains(Feet), $"{Feet}");
            });
            Game.FrameTime = 0.02f;
            // Time to fall and settle. A walker that is still not grounded is wedged between
            // things.
            Walk(Vector3.Zero, 1.5f);
            Assert.True(walker.IsGrounded, $"Stuck in the air at {Feet}");
        }
    }

    private void AssertStanding() => Assert.Equal((true, Vector3.Zero), (walker.IsGrounded, walker.Velocity));

    private void AssertAt(Vector3 place) => Assert.True(Vector3.Distance(place, Feet) < 0.04f, $"{Feet}");

    /// <summary>
    /// Moves as the player does: steering only on the ground, where gravity starts afresh each frame.
    /// </summary>
    private void Walk(Vector3 wish, float seconds, Action? afterEachFrame = null)
    {
        for (var i = 0; i < MathF.Round(seconds / Game.FrameTime); i++)
        {
            Game.Step();
            // A new walker at the origin has not touched the ground yet, so without the second
            // condition its first frame would ignore the wish. In the air the old velocity is
            // kept, so there is no steering.
            if (walker.IsGrounded || Feet == Vector3.Zero)
                velocity = wish;

            // On the ground this is one frame's worth only, as the wish has just replaced the
            // rest. It presses the walker down a little, which keeps it in touch with the floor.
            velocity.Y -= Gravity * Game.FrameTime;
            walker.Move(velocity * Game.FrameTime);
            afterEachFrame?.Invoke();
        }
    }
}
