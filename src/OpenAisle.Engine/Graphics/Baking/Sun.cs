namespace OpenAisle.Engine.Graphics.Baking;

/// <param name="Direction">The way its light travels: downward.</param>
/// <param name="Softness">The radius of its disc in degrees. A larger sun casts softer shadows.</param>
public sealed record Sun(Vector3 Direction, Light Light, float Softness = 2);
