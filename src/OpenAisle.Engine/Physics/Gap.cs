namespace OpenAisle.Engine.Physics;

/// <summary>How far one shape is from another, negative when they overlap.</summary>
/// <param name="Normal">Points from the other shape toward this one.</param>
/// <param name="Point">The nearest point of the other shape.</param>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point);
