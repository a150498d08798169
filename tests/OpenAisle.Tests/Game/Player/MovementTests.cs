/*
 * Plays the shop through simulated keys, mouse moves and touch drags, then reads the player's
 * speed, stance, eyes and position from the shared static state. The field initialiser starts the
 * shop before the constructor body subscribes to the two state events, so start-up announcements
 * are not collected. Movement and stance changes go into one list, which keeps their order
 * relative to each other. xUnit builds a new instance for each test, so each begins in a fresh
 * shop that Dispose closes.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using static OpenAisle.Game.Player.Kavo_EventManager;

namespace OpenAisle.Tests.Game.Player;

public sealed class MovementTests : IDisposable
{
    private readonly Playthrough game = Playthrough.InShop();
    private readonly List<string> announced = [];

    public MovementTests()
    {
        movementStateChanged += state => announced.Add(state.ToString());
        stanceStateChanged += state => announced.Add(state.ToString());
    }

    private Shopkeeper Player => game.Shopkeeper;

    /// <summary>
    /// This is the length of the whole velocity, so vertical motion counts too; tests read it while
    /// the player is on the ground.
    /// </summary>
    private static float Speed => Hub.playerCharacterController.Velocity.Length();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_run_key_works_only_on_the_move_and_running_is_remembered_across_a_stop()
    {
        // Shift pressed at a standstill must do nothing, so W still gives walking speed. The
        // second Shift comes on the move and switches to running. With D added to W the diagonal
        // must still equal the run speed, not exceed it.
        Player.Press(Key.Shift).Holding(Key.W, () =>
        {
            Player.Wait(0.1f);
            Assert.Equal(Hub.playerController.f_WalkSpeed, Speed, 0.05f);
            Player.Press(Key.Shift).Holding(Key.D, () => Assert.Equal(Hub.playerController.f_RunSpeed, Speed, 0.05f));
        });
        // S is held without another Shift, yet the list below shows "Running" straight after
        // "Idling", with no "Walking" between them.
        Player.Wait(0.1f).Hold(Key.S, 0.1f).Wait(0.1f);

        Assert.Equal(["Walking", "Running", "Idling", "Running", "Idling"], announced);
    }

    [Fact]
    public void A_player_finds_no_explosive_crate() =>
        Assert.Empty(game.Stage.Root.AllInTree<OpenAisle.Game.Player.Kavo_Explosive>());

    [Fact]
    public void Stances_lower_the_eyes_and_slow_the_walk()
    {
        var standing = Player.Eyes.Position.Y;
        var crouching = Player.Press(Key.C).Wait(0.5f).Eyes.Position.Y;
        var lying = Player.Press(Key.Z).Wait(0.5f).Eyes.Position.Y;
        Assert.Equal(["Crouching", "Crawling"], announced);
        Assert.True(lying < crouching - 0.3f && crouching < standing - 0.3f);

        // The player is still lying here, so the upper limit of half the walking speed is that of
        // the lowest stance.
        Player.Holding(Key.W, () => Assert.InRange(Speed, 0.5f, Hub.playerController.f_WalkSpeed / 2));
        Assert.Equal(standing, Player.Press(Key.V).Wait(0.8f).Eyes.Position.Y, 0.02f);
    }

    [Fact]
    public void A_jump_keeps_its_course_and_lands_standing_even_from_a_crouch()
    {
        // Space is pressed while W is down and W is then released, so the flat distance covered in
        // the next 0.2 s has to come from the course kept in the air.
        Player.Press(Key.C).Wait(0.5f).Holding(Key.W, () => Player.Press(Key.Space));
        var takeOff = Player.Position;
        Player.Wait(0.2f);
        Assert.True(Player.Position.Y > 0.4f && Vector3.Distance(Player.Position.Flat(), takeOff.Flat()) > 0.2f);

        Player.Wait(1);
        Assert.Equal((StanceState.Standing, MovementState.Idling), (en_CurrentStanceState, en_CurrentMovementState));
        Assert.Equal(Hub.playerController.f_CrouchHeight, Hub.playerCharacterController.Height);
    }

    [Fact]
    public void The_look_stops_at_its_limit_and_input_is_lost_while_the_player_is_held()
    {
        // The move is far larger than the look range, so the pitch has to end on f_MaxY instead of
        // following the mouse.
        game.Stage.Input.MoveCapturedMouse(new Vector2(0, 5000));
        Player.Wait(1);
        var (place, view) = (Player.Position, Player.Eyes.Forward);
        Assert.Equal(Hub.cameraController.f_MaxY, Rotations.PitchOf(view), 0.1f);

        Hub.SetPlayerFree(false);
        game.Stage.Input.MoveCapturedMouse(new Vector2(300, -300));
        Player.Hold(Key.W, 0.3f);
        Hub.SetPlayerFree(true);
        // Waiting after the release shows that input made while held is dropped, not stored and
        // replayed. The two distances below cannot be negative, so one sum near zero proves that
        // both place and view stayed.
        Player.Wait(0.3f);

        Assert.Equal(0, Vector3.Distance(place, Player.Position) + Vector3.Distance(view, Player.Eyes.Forward), 0.002f);
    }

    [Fact]
    public void The_on_screen_controls_walk_look_and_jump()
    {
        var (place, yaw) = (Player.Position, Rotations.YawOf(Player.Eyes.Forward));
        var stick = game.Stage.Ui.ScreenRect(game.Stage.Running<Joystick>().First!.Node)!.Value;

        // Dragging from the centre of the stick to its top edge means forward. The dot product
        // counts only the distance made along the view.
        Player.Drag(stick.Center, stick.Center with { Y = stick.Y }, holdFor: 0.4f);
        Assert.InRange(Vector3.Dot(Player.Position - place, Player.Eyes.Forward), 0.9f, 1.4f);

        Player.Drag(new Vector2(700, 250), new Vector2(900, 250)).Wait(0.3f);
        Assert.InRange(Rotations.TurnBetween(yaw, Rotations.YawOf(Player.Eyes.Forward)), 15, 40);

        Player.Tap(game.Stage.Running<VirtualKey>().ToList().Single(key => key.Key == Key.Space).Node);
        Assert.Equal(StanceState.OnAir, en_CurrentStanceState);
    }

    [Fact]
    public void Running_and_jumping_in_any_direction_never_leaves_the_world()
    {
        var world = new Bounds(new(Plan.StreetLeft - 1, -0.2f, Plan.FarFrontage), new(Plan.StreetRight + 1, 3, Plan.ShopBack));
        // Longer frames make the running player cover more ground in each step, a harder case for
        // staying inside the walls.
        game.Host.FrameTime = 0.05f;
        // Shift counts only on the move, so it is pressed during a short walk. Running is then
        // remembered for the legs below.
        Player.Holding(Key.W, () => Player.Wait(0.2f).Press(Key.Shift)).WalkTo(new Vector3(8, 0, 16));

        // Steps of 97 degrees give 16 different headings (0, 97, 194, 291, then 388, which is 28).
        // The player is not put back between them, so each leg starts where the last one ended.
        for (var yaw = 0; yaw < 16 * 97; yaw += 97)
        {
            Player.AimAt(Player.Eyes.Position + Vector3.Transform(Vector3.UnitZ * 50, Rotations.Yaw(yaw))).Holding(Key.W, () =>
            {
                for (var jump = 0; jump < 16; jump++)
                    Assert.True(world.Contains(Player.Press(Key.Space).Wait(0.7f).Position), $"Out at {Player.Position}");
            });
        }
    }
}
