namespace OpenAisle.Engine.Scenes;

/// <summary>Holds the current scene and replaces it, always between two frames.</summary>
[Shared]
public sealed class SceneDirector
{
    private readonly Node stageRoot;
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private SceneLoad? pending;

    internal SceneDirector(Node stageRoot, IReadOnlyList<SceneDefinition> scenes)
    {
        this.stageRoot = stageRoot;
        this.scenes = scenes;
        Root = stageRoot.AddChild("Empty");
    }

    /// <summary>Raised after a new scene's creation callbacks and before any of its first runs.</summary>
    public event Action? Loaded;

    /// <summary>The root of the current scene.</summary>
    public Node Root { get; private set; }

    public string CurrentName => Root.Name;

    /// <summary>Builds a scene at once. It takes over at the end of the frame.</summary>
    public void Load(string name)
    {
        var load = LoadInBackground(name);
        while (!load.IsBuilt)
            load.BuildNextStep();

        load.Release();
    }

    /// <summary>Builds a scene over the coming frames. It takes over once it is released.</summary>
    public SceneLoad LoadInBackground(string name) => pending = new SceneLoad(scenes.First(scene => scene.Name == name));

    internal void Step()
    {
        pending?.BuildNextStep();
        if (pending is not { IsBuilt: true, IsReleased: true, Root: var next })
            return;

        pending = null;
        Root.TearDown();
        Root = next;
        stageRoot.Attach(next);
        Log.Guard(() => Loaded?.Invoke());
    }
}
