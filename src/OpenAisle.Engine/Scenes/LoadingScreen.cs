namespace OpenAisle.Engine.Scenes;

/// <summary>While one of these is shown, work that takes a step each frame need not wait for the display.</summary>
public sealed class LoadingScreen : Component;
