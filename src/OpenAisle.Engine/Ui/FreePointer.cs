namespace OpenAisle.Engine.Ui;

/// <summary>
/// While this runs the mouse is free and the walking keys stop, though nothing is covered. It needs no canvas.
/// </summary>
public sealed class FreePointer : Component;
