namespace OpenAisle.Engine.Input;

public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>Something that the player did. Positions are in pixels from the top left of the screen.</summary>
public readonly record struct InputEvent(InputEvent.Kinds Kind)
{
    /// <summary>The pointer that is the mouse. Fingers have any other number.</summary>
    public const long Mouse = -1;

    public enum Kinds
    {
        KeyDown,
        KeyRepeat,
        KeyUp,
        Typed,
        PointerDown,
        PointerMoved,
        PointerUp,
        CapturedMouseMoved,
        Scrolled,
        FocusLost,
        CloseRequested,
    }

    public Key Key { get; init; }

    public string? Text { get; init; }

    public long Pointer { get; init; }

    public PointerButton Button { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>How far the captured mouse moved, right and down; or, in Y, how many notches the wheel turned up.</summary>
    public Vector2 Delta { get; init; }
}
