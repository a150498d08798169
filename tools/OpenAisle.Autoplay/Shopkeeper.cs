namespace OpenAisle.Autoplay;

/// <summary>
/// A scripted player. It may look at anything, but acts only as a player can: by keys, the mouse, taps and typing.
/// Each action returns once it has played out.
/// </summary>
public sealed partial class Shopkeeper(WindowlessHost host)
{
    private Stage Stage => host.Stage;

    private InputFeed Input => host.Stage.Input;

    /// <summary>A key is about to go down, as the screen stands before it does.</summary>
    public event Action<Key>? Pressing;

    public Shopkeeper Wait(float seconds)
    {
        host.Wait(seconds);
        return this;
    }

    public Shopkeeper Press(Key key)
    {
        if (PlaysByTouch)
            return TapControlFor(key);

        Pressing?.Invoke(key);
        Input.PressKey(key);
        Input.ReleaseKey(key);
        host.Step();
        return this;
    }

    /// <summary>Asks to close the game, as the window's close button does. Whether it quits is the game's to say.</summary>
    public Shopkeeper CloseWindow()
    {
        Input.RequestClose();
        host.Step();
        return this;
    }

    public Shopkeeper Hold(Key key, float seconds) => Holding(key, () => host.Wait(seconds));

    public Shopkeeper Holding(Key key, Action meanwhile)
    {
        KeyDown(key);
        host.Step();
        meanwhile();
        KeyUp(key);
        host.Step();
        return this;
    }

    /// <summary>Whether a tap would reach a button or another control now.</summary>
    public bool CanTap(Node control) => Stage.Ui.PointToTap(control) is not null;

    /// <summary>Clicks a control that is really on the screen, with the mouse if it is free and else with a finger.</summary>
    public Shopkeeper Tap(Node control) =>
        TapAt(Stage.Ui.PointToTap(control) ?? throw new ShopkeeperException($"{control} cannot be tapped."));

    /// <summary>Clicks the button on the screen whose node has this name or that shows this text.</summary>
    public Shopkeeper Tap(string button) =>
        Tap(FindButton(button)?.Node ?? throw new ShopkeeperException($"There is no button \"{button}\" to tap."));

    public Shopkeeper TapAt(Vector2 pixel) => Drag(pixel, pixel);

    /// <summary>Presses at one pixel and lets go at another.</summary>
    public Shopkeeper Drag(Vector2 from, Vector2 to, float holdFor = 0)
    {
        var pointer = PlaysByTouch || Input.WantsMouseCaptured ? 0 : InputEvent.Mouse;
        Input.PressPointer(from, pointer);
        Input.MovePointer(to, pointer);
        host.Wait(holdFor);
        Input.ReleasePointer(to, pointer);
        host.Step();
        return this;
    }

    /// <summary>Drags a slider's knob until it shows a value to the nearest hundredth.</summary>
    public Shopkeeper Slide(Slider slider, float value)
    {
        const float Tolerance = 0.005f;
        const int Corrections = 12;

        // Whole corrections would hop to and fro over the value on a slider that moves in steps.
        const float Share = 0.8f;
        var track = Stage.Ui.ScreenRect(slider.Node)!.Value;
        var knob = track.Center;
        TapAt(knob);
        for (var tries = 0; MathF.Abs(slider.Value - value) > Tolerance; tries++)
        {
            if (tries == Corrections)
                throw new ShopkeeperException($"The slider does not reach {value}.");

            knob.X += Share * (value - slider.Value) / (slider.Max - slider.Min) * track.Width;
            Drag(track.Center, knob);
        }

        return this;
    }

    /// <summary>Clicks into a field, rubs out what is there and types.</summary>
    public Shopkeeper TypeInto(InputField field, string text)
    {
        if (PlaysByTouch)
            throw new ShopkeeperException($"There are no keys to type \"{text}\" with.");

        Tap(field.Node).Press(Key.End);
        for (var left = field.Text.Length; left > 0; left--)
            Input.RepeatKey(Key.Backspace);

        Input.Type(text);
        host.Step();
        return this;
    }

    public Button? FindButton(string nameOrText) => Stage.Running<Button>().ToList().FindLast(button =>
        (button.Node.Name == nameOrText || button.Node.AllInTree<Label>().Any(label => label.Text == nameOrText))
        && CanTap(button.Node));
}
