/*
 * Pins down when components are called, and when routines and delayed calls start, go on and end.
 * Recorder and the Tick routine write what happens to them into one shared list, in order. Take
 * joins that list and empties it, so each assertion sees only what came after the last one. Frames
 * pass only through the host's Step and Wait, which keeps the counts exact.
 */
namespace OpenAisle.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_new_scene_is_created_then_announced_then_run_parents_first_and_a_hidden_node_waits()
    {
        // Filled in by the scene's builder, so it can be used only once the scene has been built.
        Node panel = null!;
        using var host = new EmptyStage(SceneDefinition.Small("Next", root =>
        {
            // The child gets its recorder before the parent does, so parents coming first cannot
            // be a result of the order of adding.
            var parent = root.AddChild("parent");
            parent.AddChild("child").Add(new Recorder(calls));
            parent.Add(new Recorder(calls));
            (panel = root.AddChild("panel").Hide()).Add(new Recorder(calls));
        }));
        host.Stage.Scenes.Loaded += () => calls.Add("loaded");

        host.Stage.Scenes.Load("Next");
        // Two steps give one round of frame calls, as the other step goes into the change of
        // scene.
        host.Step(2);
        Assert.Equal(
            "parent create, child create, parent enable, child enable, loaded, parent first, child first, parent frame, child frame",
            Take());

        panel.Show();
        Assert.Equal("panel create, panel enable", Take());
        host.Step();
        Assert.Equal("panel first, parent frame, child frame, panel frame", Take());
    }

    [Fact]
    public void A_destroyed_node_is_absent_at_once_and_takes_its_routines_and_delayed_calls_along()
    {
        using var host = new EmptyStage();
        var doomed = host.Scene.AddChild("doomed");
        var recorder = doomed.AddChild("child").Add(new Recorder(calls));
        recorder.Run(Tick());
        recorder.After(0.01f, () => calls.Add("delayed"));
        // Drops the calls of the set-up and the first tick, leaving only what the destruction
        // causes.
        Take();

        doomed.Destroy();
        Assert.False(recorder.Exists());
        host.Step(3);

        // The routine ends before its component is disabled, and "delayed" never comes.
        Assert.Equal("ended, child disable, child destroy", Take());
        Assert.Empty(host.Scene.Children);
    }

    [Fact]
    public void A_routine_starts_at_once_outlasts_its_switch_and_ends_when_hidden_unlike_a_delayed_call()
    {
        using var host = new EmptyStage();
        // A component that is switched off can still run a routine: one tick comes from Run
        // itself, the other from the step.
        var owner = host.Scene.AddChild("owner").Add(new Quiet { Enabled = false });
        owner.Run(Tick());
        owner.After(0.1f, () => calls.Add("delayed"));
        host.Step();
        Assert.Equal("tick, tick", Take());

        owner.Node.Hide();
        host.Wait(0.1f);
        Assert.Equal("ended, delayed", Take());
    }

    [Fact]
    public void Waits_take_their_time_and_no_more()
    {
        using var host = new EmptyStage();
        List<long> frames = [];
        host.Scene.Add(new Quiet()).Run(Steps());
        host.Wait(1);

        // The first wait is over at once, in frame 0. A tenth of a second ends in frame 5, the
        // nested routine takes one frame more, and the last condition holds in frame 9.
        Assert.Equal([0, 5, 6, 9], frames);

        IEnumerator<Wait> Steps()
        {
            var clock = host.Stage.Clock;
            foreach (var wait in new[] { Wait.While(() => false), Wait.Seconds(0.1f), Wait.For(OneFrame()), Wait.Until(() => clock.Frame == 9) })
            {
                yield return wait;
                frames.Add(clock.Frame);
            }
        }

        static IEnumerator<Wait> OneFrame()
        {
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine_and_fails_a_test()
    {
        using var host = new EmptyStage();
        var owner = host.Scene.Add(new Quiet());
        owner.After(0, () => throw new FormatException());
        owner.Run(Tick());

        // The host wraps the exception and throws it out of Step, so a test cannot miss it. The
        // routine still ticks in that step: one tick from Run and one from each step make three.
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(() => host.Step()).InnerException);
        host.Step();
        Assert.Equal("tick, tick, tick", Take());
    }

    private IEnumerator<Wait> Tick()
    {
        try
        {
            while (true)
            {
                calls.Add("tick");
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // Runs when the enumerator is disposed, so "ended" shows that a stopped routine is
            // cleaned up and not just dropped.
            calls.Add("ended");
        }
    }

    private string Take()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Quiet : Component;

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{Node.Name} create");

        protected override void OnEnable() => calls.Add($"{Node.Name} enable");

        protected override void OnFirstRun() => calls.Add($"{Node.Name} first");

        protected override void OnFrame() => calls.Add($"{Node.Name} frame");

        protected override void OnDisable() => calls.Add($"{Node.Name} disable");

        protected override void OnDestroy() => calls.Add($"{Node.Name} destroy");
    }
}
