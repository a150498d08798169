namespace OpenAisle.Engine.Scenes;

/// <summary>A scene being built off the stage, one step each frame.</summary>
[Shared]
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be released.</summary>
    public const float Ready = 0.9f;

    private readonly IEnumerator<float> steps;

    internal SceneLoad(SceneDefinition scene)
    {
        Root = new Node(scene.Name);
        steps = scene.Build(Root).GetEnumerator();
    }

    public float Progress { get; private set; }

    internal Node Root { get; }

    internal bool IsBuilt { get; private set; }

    internal bool IsReleased { get; private set; }

    /// <summary>Lets the scene replace the current one, at the end of the frame in which it is built.</summary>
    public void Release() => IsReleased = true;

    internal void BuildNextStep()
    {
        IsBuilt = IsBuilt || !steps.MoveNext();
        Progress = IsBuilt ? Ready : Math.Min(steps.Current * Ready, MathF.BitDecrement(Ready));
    }
}
