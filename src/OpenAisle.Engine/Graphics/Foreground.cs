namespace OpenAisle.Engine.Graphics;

/// <summary>
/// What is on and beneath this node is drawn in front of the world, so that it never cuts into a wall.
/// </summary>
public sealed class Foreground : Component;
