using OpenAisle.Autoplay;

namespace OpenAisle.Tests.Engine;

/// <summary>The real engine with an empty scene, for tests that build their own few nodes.</summary>
public sealed class EmptyStage : WindowlessHost
{
    private readonly ScratchFolder folder;

    public EmptyStage(params SceneDefinition[] scenes)
        : this(new ScratchFolder(), scenes)
    {
    }

    private EmptyStage(ScratchFolder folder, SceneDefinition[] scenes)
        : base(folder.Path, seed: 1, host => new Stage(host, scenes)) => this.folder = folder;

    public Node Scene => Stage.Scenes.Root;

    /// <summary>
    /// Builds what a test class needs on the stage, and ends the stage if that fails: a test class whose constructor
    /// throws is never disposed.
    /// </summary>
    public T SetUp<T>(Func<T> setup)
    {
        try
        {
            return setup();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void SetUp(Action setup) => SetUp(() =>
    {
        setup();
        return true;
    });

    public override void Dispose()
    {
        using (folder)
            base.Dispose();
    }
}
