using OpenAisle.Engine.Animation;
using OpenAisle.Engine.Audio;
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Navigation;
using OpenAisle.Engine.Physics;
using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Ui;

namespace OpenAisle.Engine;

/// <summary>One launch of a game: its nodes, the systems that move them, and the order of a frame.</summary>
[Shared]
public sealed class Stage : IDisposable
{
    private static Stage? current;

    public Stage(Host host, IReadOnlyList<SceneDefinition> scenes)
    {
        if (current is not null)
            throw new InvalidOperationException("Another stage is still running.");

        current = this;
        Host = host;
        Lifecycle = new Lifecycle(Root);
        Scenes = new SceneDirector(Root, scenes);
    }

    /// <summary>The stage that is running. There is one at a time.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public static bool IsRunning => current is not null;

    public Host Host { get; }

    public Random Random => Host.Random;

    public SaveStore Saves => Host.Saves;

    /// <summary>Holds the scene and the nodes that are kept from one scene to the next.</summary>
    public Node Root { get; } = Node.CreateStageRoot();

    public Clock Clock { get; } = new();

    public SceneDirector Scenes { get; }

    public InputFeed Input { get; } = new();

    public UiSystem Ui { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public NavigationWorld Navigation { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public View View { get; } = new();

    public Mixer Audio { get; } = new();

    /// <summary>While this holds, a host runs as many frames as fit between two drawn ones.</summary>
    public bool IsLoading => Running<LoadingScreen>().Count > 0;

    internal Lifecycle Lifecycle { get; }

    internal Scheduler Scheduler { get; } = new();

    /// <summary>Every enabled component of a type on an active node, in creation order.</summary>
    public Roster<T> Running<T>()
        where T : Component => Lifecycle.RosterOf<T>();

    /// <summary>Runs one frame. Drawing is the host's, afterwards.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Ui.Step(Input);
        Lifecycle.RunFirstRuns();
        Physics.Step(Clock.Delta);
        Lifecycle.RunFrame();
        Scheduler.Step(Clock);
        Tweens.Step(Clock.Delta);
        Navigation.Step(Clock.Delta);
        foreach (var animated in Running<Animated>())
            Log.Guard(animated, static animated => animated.Advance(Current.Clock.Delta));

        Lifecycle.RemoveDestroyed();
        Scenes.Step();
    }

    /// <summary>Ends the game once this frame is over, by telling the host so through <see cref="InputFeed.WantsToQuit"/>.</summary>
    public void Quit() => Input.WantsToQuit = true;

    public void Dispose()
    {
        if (current != this)
            return;

        Root.TearDown();
        Physics.Dispose();
        current = null;
    }
}
