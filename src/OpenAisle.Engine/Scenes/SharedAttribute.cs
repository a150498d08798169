namespace OpenAisle.Engine.Scenes;

/// <summary>
/// Marks a class whose objects a clone shares with its template, such as a mesh or a sound. Objects of our other
/// classes are copied along with the component that holds them.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
