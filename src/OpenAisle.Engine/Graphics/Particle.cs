namespace OpenAisle.Engine.Graphics;

/// <summary>One speck of a burst, in the world.</summary>
/// <param name="Age">From 0 at its birth to 1 at its end.</param>
/// <param name="Life">How many seconds that takes.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Life);
