/*
 * Drives one rig of on-screen controls (a stick, a jump key and a look area under a fading parent)
 * by keys, a captured mouse and several fingers. The constructor builds the rig and steps the game
 * once, so each test starts from live controls. The tests then feed Input and read Walk, Look,
 * presses and taps, often before the next step, because looks and presses last for one frame only.
 */
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Tests.Engine.Ui;

namespace OpenAisle.Tests.Engine.Input;

public sealed class TouchControlsTests : UiTest
{
    private const int Jump = 32;

    private static readonly Vector2 Middle = new(640, 360);

    private readonly Node rig;

    public TouchControlsTests() => rig = Game.SetUp(() =>
    {
        var rig = Put(Screen, new TouchFade());
        Put(rig, At(0, 500, 200, 200), new Joystick());
        Put(rig, At(1100, 600, 80, 80), new VirtualKey { Code = Jump, Name = "Jump", Key = Key.Space });
        Put(rig, new LookArea());
        Game.Step();
        return rig;
    });

    private TouchControls Controls => Ui.Controls;

    private Vector2 Walk => new(Controls.Axis(TouchControls.Horizontal), Controls.Axis(TouchControls.Vertical));

    private Vector2 Look => new(Controls.Axis(TouchControls.MouseX), Controls.Axis(TouchControls.MouseY));

    [Fact]
    public void Keys_and_the_captured_mouse_work_the_faded_out_controls()
    {
        // With the view doubled a mouse move counts half, and Y is turned to point up: (20, 10)
        // becomes a look of (10, -5).
        Game.Stage.View.Size *= 2;
        Put(Screen, At(0, 0, 50, 50), ButtonCalled("drop", Key.RightClick));

        Input.MoveCapturedMouse(new Vector2(20, 10));
        Input.PressPointer(Middle, button: PointerButton.Secondary);
        Hold(Key.W, Key.Left, Key.Space);
        Assert.Equal((Vector2.Normalize(new Vector2(-1, 1)), new Vector2(10, -5)), (Walk, Look));
        Assert.True(Controls.WasPressed(Jump) && Controls.WasPressed("Jump") && Input.WantsMouseCaptured);
        Assert.Equal(["drop"], Clicks);

        // The keys are still held, so the walk keeps its full length, while the look and the press
        // are gone after one step.
        Game.Step();
        Assert.Equal((1, default, false), (MathF.Round(Walk.Length(), 3), Look, Controls.WasPressed(Jump)));
        Assert.Equal(0, rig.Get<Fade>().Opacity);
    }

    [Theory]
    [InlineData("alt", true)]
    [InlineData("panel", false)]
    [InlineData("register", false)]
    [InlineData("hidden", false)]
    public void What_frees_the_mouse_stops_the_walking_keys_unless_it_is_alt(string cause, bool walks)
    {
        Put(Screen, At(0, 0, 10, 10), new Panel { FreesPointer = true }).SetShown(cause == "panel");
        Put(Game.Scene, new FreePointer()).SetShown(cause == "register");
        rig.SetShown(cause != "hidden");

        Hold(cause == "alt" ? Key.Alt : Key.Tab, Key.W, Key.Space);

        Assert.Equal((false, true), (Input.WantsMouseCaptured, Controls.IsTouching));
        Assert.Equal((walks, walks), (Walk.Y > 0, Controls.WasPressed(Jump)));
    }

    [Fact]
    public void Three_fingers_walk_look_and_jump_at_once_until_the_window_loses_focus()
    {
        Input.PressPointer(new Vector2(100, 600), pointer: 1);
        Input.PressPointer(Middle, pointer: 2);
        Input.PressPointer(new Vector2(1120, 620), pointer: 3);
        // The stick's centre is (100, 600), so this finger goes 400 up, far past the rim, and the
        // walk is cut to length 1. The held S does not pull it back.
        Input.MovePointer(new Vector2(100, 200), pointer: 1);
        Input.MovePointer(Middle + new Vector2(30, -40), pointer: 2);
        Hold(Key.S);
        Assert.Equal((Vector2.UnitY, new Vector2(30, 40)), (Walk, Look));
        Assert.True(Controls.WasPressed(Jump) && Controls.IsTouching);

        Input.LoseFocus();
        // A finger that was down before the focus went must not steer any more, and neither may
        // the held S.
        Input.MovePointer(Middle, pointer: 2);
        Game.Step();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Walk, Look));
    }

    [Fact]
    public void Only_a_short_still_tap_that_no_widget_takes_reaches_the_world()
    {
        Put(Game.Scene, new Camera(), new FreePointer());
        Put(Screen, At(0, 0, 100, 100), new Panel());
        List<Ray> taps = [];
        Ui.Tapped += taps.Add;

        Tap(new Vector2(50, 50));
        // Each of these breaks one condition: 50 pixels is too far, the button is the wrong one,
        // and a second is too long. The last drag, of 3 pixels, still counts, and its ray goes
        // through the release point.
        Drag(Middle, Middle + new Vector2(50, 0));
        Drag(Middle, Middle, PointerButton.Secondary);
        Input.PressPointer(Middle);
        Game.Wait(1);
        Input.ReleasePointer(Middle);
        Drag(Middle + new Vector2(3, 0), Middle);

        Assert.Equal([new Ray(Vector3.Zero, Vector3.UnitZ)], taps);
        Assert.Equal((Vector2.Zero, Middle), (Look, Ui.Pointer));
    }
}
