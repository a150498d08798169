namespace OpenAisle.Engine.Input;

/// <summary>A key by its position, named for what it shows on an English keyboard.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Period, Comma, Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down, Shift, Alt, F1,

    /// <summary>The mouse buttons count as keys while the pointer is captured.</summary>
    LeftClick,
    RightClick,
}
