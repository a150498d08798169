namespace OpenAisle.Engine.Ui;

/// <summary>
/// Takes the taps that land on it, so that what it covers gets neither those nor its keys. It draws nothing.
/// </summary>
public sealed class Panel : Control
{
    /// <summary>While it is shown the mouse is free and the walking keys stop.</summary>
    public bool FreesPointer { get; set; }
}
