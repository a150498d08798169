using static OpenAisle.Engine.Input.InputEvent;

namespace OpenAisle.Engine.Input;

/// <summary>Where a host puts what the player does. The next frame takes all of it, in order.</summary>
[Shared]
public sealed class InputFeed
{
    private readonly Queue<InputEvent> events = new();

    /// <summary>The game wants the mouse hidden and held, with its movement sent to <see cref="MoveCapturedMouse"/>.</summary>
    public bool WantsMouseCaptured { get; internal set; }

    /// <summary>A field is being edited, so the host should send what is typed.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>The game has ended, by the player's leave: the host should stop and let it go.</summary>
    public bool WantsToQuit { get; internal set; }

    public void PressKey(Key key) => events.Enqueue(new(Kinds.KeyDown) { Key = key });

    public void RepeatKey(Key key) => events.Enqueue(new(Kinds.KeyRepeat) { Key = key });

    public void ReleaseKey(Key key) => events.Enqueue(new(Kinds.KeyUp) { Key = key });

    public void Type(string text) => events.Enqueue(new(Kinds.Typed) { Text = text });

    /// <summary>A mouse button or a finger goes down. Mouse buttons come here also while the mouse is captured.</summary>
    public void PressPointer(Vector2 position, long pointer = Mouse, PointerButton button = PointerButton.Primary) =>
        events.Enqueue(new(Kinds.PointerDown) { Position = position, Pointer = pointer, Button = button });

    public void MovePointer(Vector2 position, long pointer = Mouse) =>
        events.Enqueue(new(Kinds.PointerMoved) { Position = position, Pointer = pointer });

    public void ReleasePointer(Vector2 position, long pointer = Mouse, PointerButton button = PointerButton.Primary) =>
        events.Enqueue(new(Kinds.PointerUp) { Position = position, Pointer = pointer, Button = button });

    public void MoveCapturedMouse(Vector2 delta) => events.Enqueue(new(Kinds.CapturedMouseMoved) { Delta = delta });

    public void Scroll(float notchesUp) => events.Enqueue(new(Kinds.Scrolled) { Delta = new Vector2(0, notchesUp) });

    /// <summary>The window lost the keyboard: everything held is let go.</summary>
    public void LoseFocus() => events.Enqueue(new(Kinds.FocusLost));

    /// <summary>
    /// The player asks to close the game, as by the window's close button or the system's keys for it. The game quits
    /// at once, or asks first.
    /// </summary>
    public void RequestClose() => events.Enqueue(new(Kinds.CloseRequested));

    internal bool TryTake(out InputEvent next) => events.TryDequeue(out next);
}
