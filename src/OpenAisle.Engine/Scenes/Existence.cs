using System.Diagnostics.CodeAnalysis;

namespace OpenAisle.Engine.Scenes;

/// <summary>A destroyed object counts as absent: test a reference that may outlive its object with these.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Node.IsDestroyed: false };
}
