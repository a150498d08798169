namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>The light in the air at one point.</summary>
/// <param name="Room">
/// How far it can see along each axis, backward and forward. Its light is not trusted beyond.
/// </param>
internal readonly record struct Probe(LightSample Light, Bounds Room);
