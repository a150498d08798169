/*
 * Feeds simulated pointer, wheel, key and text input to buttons, lists, sliders, text fields and a
 * canvas in the world, and checks what they report. A test builds its widgets with Put, acts
 * through Tap, Drag or Press, which also run a frame, and then compares the outcome. Buttons made
 * by ButtonCalled add their names to the shared Clicks list, so its content and order show which
 * were pressed. Input given straight to the Input property is followed by a Game.Step or by one of
 * those helpers before a test reads the widget.
 */
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;

namespace OpenAisle.Tests.Engine.Ui;

public sealed class ControlTests : UiTest
{
    private static readonly Vector2 OnButton = new(50, 20);

    /// <summary>
    /// The expected 2 is one click from the tap plus one from the E key. With an obstacle both have
    /// to fail, since a 1 would mean that key and tap disagree.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("covered", 0)]
    [InlineData("canvas off", 0)]
    [InlineData("scaled to nothing", 0)]
    public void A_key_presses_a_button_exactly_when_a_tap_does(string obstacle, int clicks)
    {
        var button = Put(Screen, At(0, 0, 100, 40), ButtonCalled("use", Key.E));
        button.SetShown(obstacle != "hidden");
        button.Get<Button>().Interactable = obstacle != "disabled";
        button.LocalScale = new Vector3(obstacle == "scaled to nothing" ? 0 : 1);
        // The panel is added in each case but shown only for "covered". It comes after the button
        // in the same parent, and so lies over it.
        Put(Screen, new Panel()).SetShown(obstacle == "covered");
        Screen.Get<Canvas>().Enabled = obstacle != "canvas off";

        Tap(OnButton);
        Press(Key.E);

        Assert.Equal(clicks, Clicks.Count);
        // PointToTap has to agree with the real tap: null exactly when the button cannot be
        // reached.
        Assert.Equal(clicks > 0, Ui.PointToTap(button) is not null);
    }

    [Fact]
    public void Of_buttons_with_one_key_only_the_topmost_is_pressed()
    {
        // This canvas is made before the one for "settings", so its Order, not its age, has to put
        // it on top.
        var above = Put(Game.Scene, new Canvas { Order = 1 });
        Put(above, At(0, 0, 50, 50), ButtonCalled("close", Key.Escape));
        Put(Put(Game.Scene, new Canvas()), At(100, 0, 50, 50), ButtonCalled("settings", Key.Escape));
        // Hiding the upper canvas from its own click leaves "settings" as the only button for the
        // second Escape. The first Escape must still not go on to it.
        above.Children[0].Get<Button>().AddListener(() => above.Hide());

        Press(Key.Escape);
        Assert.Equal(["close"], Clicks);
        Press(Key.Escape);
        Assert.Equal(["close", "settings"], Clicks);
    }

    [Fact]
    public void A_key_that_walks_reaches_a_panel_only_once_it_has_been_up_a_moment_and_other_keys_at_once()
    {
        var panel = Put(Screen, new Panel { FreesPointer = true }).Hide();
        Put(panel, At(0, 0, 100, 40), ButtonCalled("slider", Key.S));
        Put(panel, At(0, 50, 100, 40), ButtonCalled("type", Key.T));
        Put(panel, At(0, 100, 100, 40), ButtonCalled("jump", Key.Space));
        Put(Screen, At(600, 600, 40, 40), new VirtualKey { Key = Key.Space });
        // The panel is still hidden, so these presses must leave no click behind.
        Press(Key.S, Key.Space);

        panel.Show();
        Game.Step();
        // Right after showing, S and Space are held back while T works at once, so only "type" is
        // heard.
        Press(Key.S, Key.Space, Key.T);
        Game.Wait(0.3f);
        Press(Key.S, Key.Space);
        Assert.Equal(["type"], Clicks);
        // The limit lies between the two waits: S and Space still fail about 0.3 seconds after the
        // panel is shown and work after about 0.5.
        Game.Wait(0.2f);
        Press(Key.S, Key.Space);
        Assert.Equal(["type", "slider", "jump"], Clicks);
    }

    [Fact]
    public void Listeners_changed_during_a_click_count_from_the_next_and_letting_go_elsewhere_is_no_click()
    {
        var button = Put(Screen, At(0, 0, 100, 40), new Button()).Get<Button>();
        // This listener replaces the whole set while the click is being handed round. The "old"
        // one, added after it, must still hear that click, and "new" must wait for the next.
        button.AddListener(() =>
        {
            button.RemoveListeners();
            button.AddListener(() => Clicks.Add("new"));
        });
        button.AddListener(() => Clicks.Add("old"));

        Tap(OnButton);
        // Pressed on the button but released far off it, so neither "old" nor "new" may be added.
        Drag(OnButton, new Vector2(500, 500));
        Tap(OnButton);

        Assert.Equal(["old", "new"], Clicks);
    }

    [Fact]
    public void A_list_scrolls_by_a_drag_from_a_button_by_the_wheel_and_by_its_bar()
    {
        var list = Put(Screen, At(0, 0, 200, 100), new ScrollList(), new Column()).Get<ScrollList>();
        for (var i = 0; i < 10; i++)
            Put(list.Node, Placement.Sized(height: 50), ButtonCalled($"{i}"));
        var last = list.Node.Children[^1];
        // The tenth row starts at 450 in a list 100 high, so there is no point at which it could
        // be tapped yet.
        Assert.Null(Ui.PointToTap(last));

        // Dragging 30 pixels up scrolls by 30. Press and release both fall on button "1", yet the
        // drag must not count as its click, as Clicks shows at the end.
        Drag(new Vector2(50, 90), new Vector2(50, 60));
        Assert.Equal(30, list.Offset);

        // The wheel asks for more than there is. Ten rows of 50 make 500, less the 100 in view, so
        // the offset stops at 400.
        Input.Scroll(-100);
        Game.Step();
        Tap(Ui.PointToTap(last)!.Value);
        Assert.Equal(400, list.Offset);

        // This drag begins near the right edge, on the bar, where pulling upwards goes back
        // towards the start.
        Drag(new Vector2(195, 90), new Vector2(195, 0));
        Assert.Equal(0, list.Offset);
        Assert.Equal(["9"], Clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_keeps_its_value_in_a_changed_range()
    {
        var slider = Put(Screen, At(0, 0, 224, 40), new Slider { Max = 10 }).Get<Slider>();
        List<float> heard = [];
        slider.Changed += heard.Add;

        // The press in the middle of the 224 wide slider gives 5. The pointer then goes far past
        // the right end, which gives the maximum, 10.
        Drag(new Vector2(112, 20), new Vector2(900, 300));
        // The value 10 is cut to 4 by the smaller range. Widening to 30 leaves it at 4 and so
        // raises no event, and the new minimum lifts it to 20.
        slider.Max = 4;
        slider.Max = 30;
        slider.Min = 20;

        Assert.Equal([5, 10, 4, 20], heard);
    }

    [Fact]
    public void Typing_edits_the_field_and_reaches_no_key_but_enter_and_escape()
    {
        Put(Screen, At(0, 0, 100, 40), ButtonCalled("sell", Key.X));
        Put(Screen, At(0, 50, 100, 40), ButtonCalled("accept", Key.Enter));
        var field = new InputField { TakesFocusOnShow = true, MaxLength = 5 };
        Put(Screen, At(0, 100, 200, 40), field);
        var heard = "";
        field.Changed += text => heard = text;

        // The line break is dropped and the emoji counts as one character, so the limit of five
        // leaves "a😀cde".
        Input.Type("a\n😀cdefg");
        // Backspace at the start and Delete at the end do nothing. After Home and two steps right,
        // Backspace removes the emoji and Delete the "c", which leaves "ade".
        Press(Key.X, Key.Home, Key.Backspace, Key.Right, Key.Right, Key.Backspace, Key.Delete, Key.End, Key.Delete);
        Assert.False(Ui.WasKeyPressed(Key.X));
        // Two places are left, so only "<b" is taken.
        Input.Type("<b>");
        // Enter gets through to the "accept" button, yet the field keeps the focus and goes on
        // wanting text.
        Press(Key.Enter);
        Assert.Equal(("ade<b", true), (heard, Input.WantsText));

        // Hiding the field gives up its focus, so the X that was swallowed before now reaches
        // "sell".
        field.Node.Hide();
        Press(Key.X);
        Assert.False(Input.WantsText);
        Assert.Equal(["accept", "sell"], Clicks);
    }

    [Fact]
    public void A_field_too_narrow_for_its_text_shows_the_stretch_round_the_caret_with_an_ellipsis_at_each_cut()
    {
        var field = new InputField { TakesFocusOnShow = true };
        Put(Screen, At(0, 0, 200, 40), field);
        const string Text = "one two three four five six seven eight nine ten";

        // Typing leaves the caret at the end, so only the front of the text is cut.
        Input.Type(Text);
        Game.Step();
        Assert.Matches("^…[a-z ]+ ten$", field.Shown);
        // Twenty-four steps from the start put the caret just before "six", halfway through the 48
        // characters, so both sides are cut.
        Press([Key.Home, .. Enumerable.Repeat(Key.Right, 24)]);
        Assert.Matches("^…[a-z ]+…$", field.Shown);
        Press(Key.Home);
        var start = field.Shown!;
        Assert.Matches("^one two [a-z ]+…$", start);

        // A tap at the right edge puts the caret behind the last letter shown. The ellipsis is one
        // character and not part of the text, hence the index start.Length - 1.
        Tap(new Vector2(199, 20));
        Input.Type("!");
        Game.Step();
        Assert.Equal(start.Length - 1, field.Text.IndexOf('!', StringComparison.Ordinal));
        // Tapping elsewhere takes the focus away, and the field shows its beginning again. The "!"
        // sits just where the cut falls, so the shown text is the same as before.
        Tap(new Vector2(300, 300));
        Assert.Equal(start, field.Shown);
    }

    [Fact]
    public void A_button_in_the_world_is_tapped_through_the_camera_from_the_front_only()
    {
        Put(Game.Scene, new Camera());
        Put(Screen, new LookArea(), new FreePointer());
        var keypad = Put(Game.Scene, Canvas.InWorld(200, 200, 0.002f));
        (keypad.LocalPosition, keypad.LocalEuler) = (new Vector3(0, 0, 1), new Vector3(20, 30, 0));
        var seven = Put(keypad, At(0, 0, 50, 50), ButtonCalled("7", Key.Digit7));
        // The final list holds no "world", so a tap that a button takes must not raise Tapped as
        // well.
        Ui.Tapped += _ => Clicks.Add("world");

        var pixel = Ui.PointToTap(seven)!.Value;
        // The button is in the top left corner of a keypad straight ahead of the camera, so its
        // pixel lies left of and above the middle of the 1280 by 720 view.
        Assert.True(pixel is { X: < 640, Y: < 360 });
        Tap(pixel);
        Press(Key.Digit7);
        // A drag with the secondary button turns the view by its 40 pixels even though it starts
        // on a button, and clicks nothing.
        Drag(pixel, pixel + new Vector2(40, 0), PointerButton.Secondary);
        Assert.Equal(40, Ui.Controls.Axis(TouchControls.MouseX), 0.01f);

        // The keypad now shows its back, so the key must fail just as a tap would, and the count
        // stays at two.
        keypad.LocalEuler = new Vector3(0, 180, 0);
        Press(Key.Digit7);
        Assert.Equal(["7", "7"], Clicks);
    }
}
