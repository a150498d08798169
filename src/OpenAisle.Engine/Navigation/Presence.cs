namespace OpenAisle.Engine.Navigation;

/// <summary>An agent or a bystander as the others see it.</summary>
internal readonly record struct Presence(Vector2 Position, Vector2 Velocity, float Radius);
