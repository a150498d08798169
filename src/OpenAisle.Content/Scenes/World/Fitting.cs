using OpenAisle.Engine.Graphics.Baking;

namespace OpenAisle.Content.Scenes;

/// <summary>A kind of lamp.</summary>
/// <param name="At">The lamp that it is, once put in a place.</param>
internal sealed record Fitting(Func<Vector3, Lamp> At, bool BurnsByDay = false);
