namespace OpenAisle.Engine.Scenes;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">
/// Fills a root that is not on the stage yet, yielding from time to time how far it is, from 0 to 1.
/// </param>
public sealed record SceneDefinition(string Name, Func<Node, IEnumerable<float>> Build)
{
    /// <summary>A scene small enough to be built in one go.</summary>
    public static SceneDefinition Small(string name, Action<Node> build) => new(name, root =>
    {
        build(root);
        return [];
    });
}
