/*
 * Checks the easing curves and the tweens that move, scale and turn a node. Tests start tweens on
 * nodes of an empty stage, let time run and compare where the nodes are. A new move takes the
 * place of the node's last one, while a scale runs on beside it. Only a tween that reaches its end
 * calls back.
 */
using OpenAisle.Engine.Animation;

namespace OpenAisle.Tests.Engine.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly EmptyStage stage = new();
    private readonly Node node;

    public TweenTests() => node = stage.SetUp(() => stage.Scene.AddChild("Thing"));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_ease_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 1e-5f);
            Assert.Equal(1, ease.At(1), 1e-5f);
            // A change of at most 0.03 in a step of 0.005 allows a slope of 6, which is steep but
            // no jump.
            for (var time = 0f; time < 0.99f; time += 0.005f)
                Assert.Equal(ease.At(time), ease.At(time + 0.005f), 0.03f);
        }
    }

    [Fact]
    public void A_hidden_node_lands_exactly_and_its_callback_may_start_the_next_tween()
    {
        var target = new Vector3(0.1f, 0.7f, -3.3f);
        // The callback starts a move on the very node whose move is just ending, so the new tween
        // must outlive the clearing away of the old.
        node.Hide().MoveTo(target, 0.1f, Ease.OutBounce, () => node.MoveTo(Vector3.One, 0.1f));

        stage.Step(5);
        Assert.Equal(target, node.Position);
        stage.Step(5);
        Assert.Equal(Vector3.One, node.Position);
    }

    [Fact]
    public void Replaced_stopped_and_destroyed_tweens_call_nobody()
    {
        var (stopped, destroyed) = (stage.Scene.AddChild("Stopped"), stage.Scene.AddChild("Destroyed"));
        foreach (var mover in new[] { node, stopped, destroyed })
            mover.MoveTo(Vector3.UnitX, 1, Ease.Linear, () => Assert.Fail("Called back"));
        node.ScaleTo(new Vector3(2), 1);
        stage.Wait(0.5f);

        node.MoveLocalTo(Vector3.UnitZ, 0.1f);
        stopped.StopTweens();
        destroyed.Destroy();
        stage.Wait(1);

        Assert.Equal((Vector3.UnitZ, new Vector3(2)), (node.Position, node.LocalScale));
        Assert.Equal(0.5f, stopped.Position.X, 1e-3f);
    }

    [Fact]
    public void A_local_turn_takes_the_short_way_and_ends_when_the_node_leaves_its_parent()
    {
        var waypoint = stage.Scene.AddChild("Waypoint");
        waypoint.LocalEuler = new Vector3(0, 90, 0);
        // From 0 to 340 degrees the short way is 20 backwards, so half the time gives -10. Under a
        // parent turned by 90 that is 80 in the world, which the node keeps when it is detached.
        waypoint.Attach(node).TurnLocalTo(new Vector3(0, 340, 0), 1, Ease.Linear);
        stage.Wait(0.5f);

        node.Detach();
        stage.Wait(1);

        Assert.Equal(80, node.LocalEuler.Y, 0.1f);
    }

    [Theory]
    [InlineData(0.002f)]
    [InlineData(0.016f)]
    [InlineData(0.1f)]
    public void A_move_asked_for_every_frame_keeps_up_and_arrives(float frameTime)
    {
        stage.FrameTime = frameTime;
        var target = Vector3.Zero;
        // The target stops after 1 s, and the rest of the loop leaves the last 0.2 s move time to
        // arrive. Until then it goes 2 m a second, so a lag of 0.25 m is an eighth of a second. A
        // tween that began its slow start anew in each frame would fall further behind.
        for (var time = 0f; time < 1.25f; time += frameTime)
        {
            target.X = Math.Min(time, 1) * 2;
            node.MoveTo(target, 0.2f, Ease.InOutSine);
            stage.Step();
            Assert.InRange(target.X - node.Position.X, 0, 0.25f);
        }

        Assert.Equal(target, node.Position);
    }
}
