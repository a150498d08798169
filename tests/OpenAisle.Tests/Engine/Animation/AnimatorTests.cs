/*
 * Checks how an animator plays, blends and layers clips on a small body with an arm and a leg.
 * Poses are offsets from rest, and the arm rests at (1, 0, 0), so most expected positions are that
 * plus the clip's own move. Tests build the animator from its layers, start a state by name, by
 * trigger or as a layer's start, and then let the stage's time run before they look at the joints.
 */
using OpenAisle.Engine.Animation;

namespace OpenAisle.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Clip Lift = Clip.Once(0.4f)
        .Key(0, Pose.Rest).Key(0.4f, Pose.Rest.Move("Arm", 0, 1, 0).Turn("Arm", 0, 30))
        .Event(0, "Begun").Event(0.4f, "Lifted");

    private readonly EmptyStage stage = new();
    private readonly Node body = new("Body");
    private readonly Node arm;
    private readonly Node leg;

    public AnimatorTests() => (arm, leg) = (body.AddChild("Arm", Vector3.UnitX), body.AddChild("Leg"));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_clip_plays_relative_to_rest_raises_its_events_once_and_then_leaves_the_joints_alone()
    {
        List<string> heard = [];
        arm.LocalEuler = new Vector3(0, 10, 0);
        var animator = Animate(new ClipLayer(new ClipState("Lift", Lift)))
            .On("Begun", () => heard.Add("Begun")).On("Lifted", () => heard.Add("Lifted"));

        animator.Play("Lift");
        stage.Wait(1);
        // The rest position (1, 0, 0) plus the clip's (0, 1, 0), and below it the 10 degrees set
        // beforehand plus the clip's 30.
        Assert.Equal(new Vector3(1, 1, 0), arm.LocalPosition);
        Assert.Equal(40, arm.LocalEuler.Y, 0.01f);
        Assert.Equal(["Begun", "Lifted"], heard);

        // The clip ended after 0.4 s, so the animator must no longer write to the arm, and a
        // position set from outside has to survive the next step.
        arm.LocalPosition = Vector3.Zero;
        stage.Step();
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
        Assert.Throws<ArgumentException>(() => animator.Play("Lfit"));
    }

    [Fact]
    public void A_trigger_waits_for_its_state_and_a_finished_state_fades_into_the_next()
    {
        var animator = Animate(new ClipLayer(new("Idle", Clip.Empty), new("Lift", Lift, then: "Idle"))
        {
            Triggers = [new("Again", To: "Lift", From: "Idle")],
        });
        // No state is playing yet and this trigger leads only out of Idle, so it stays pending and
        // starts nothing until Idle is played.
        animator.SetTrigger("Again");
        stage.Step();
        Assert.Null(animator.CurrentState);

        animator.Play("Idle");
        // Idle gives way to Lift at once through the waiting trigger. By 0.48 s Lift has run its
        // 0.4 s and is fading back, which leaves the arm between 1 and 0.
        stage.Wait(0.48f);
        Assert.InRange(arm.LocalPosition.Y, 0.2f, 0.8f);
        stage.Wait(0.2f);
        Assert.Equal(("Idle", Vector3.UnitX), (animator.CurrentState, arm.LocalPosition));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void A_masked_layer_eases_in_over_the_one_beneath(bool additive, float height)
    {
        static ClipState Raised(string name, float y) =>
            new(name, Clip.Holding(Pose.Rest.Move("Arm", 0, y, 0).Move("Leg", 0, y, 0)));
        var animator = Animate(
            new ClipLayer(Raised("Stand", 1)) { Start = "Stand" },
            new ClipLayer(Raised("Carry", 3))
            {
                Start = "Carry",
                Mask = ["Arm"],
                Weight = 0,
                Smoothing = 0.2f,
                IsAdditive = additive,
            });

        // The weight is held to 1, as the last assertion shows. Half of the 0.2 s of smoothing
        // gives a weight of a half: a replacing layer then stands at (1 + 3) / 2 = 2, an additive
        // one at 1 + 3 / 2 = 2.5. The leg is not in the mask and stays at 1.
        animator.SetLayerWeight(1, 5);
        stage.Wait(0.1f);
        Assert.Equal((1 + height) / 2, arm.LocalPosition.Y, 0.01f);
        stage.Wait(0.2f);
        Assert.Equal((height, 1, 1), (arm.LocalPosition.Y, leg.LocalPosition.Y, animator.LayerWeight(1)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(2.5f, 17)]
    [InlineData(8, 40)]
    public void Gaits_take_as_many_strides_as_cover_the_ground(float speed, int strides)
    {
        static Clip Gait(float seconds) => Clip.Loop(seconds)
            .Sampled(phase => Pose.Rest.Turn("Leg", 30 * float.SinPi(2 * phase))).Event(seconds / 2, "Step");
        var taken = 0;
        // The gaits cover 1 m and 2 m a stride (1 m/s for 1 s, 4 m/s for 0.5 s). Speed 2.5 lies
        // halfway, so a stride is 1.5 m and 10 s hold 16.7 of them; the step sounds at half a
        // stride, which makes 17. Speed 8 is beyond the last gait, which then runs at double rate:
        // 4 strides a second, 40 in all.
        var movement = new ClipState("Move", "Speed", (0, Clip.Loop(3)), (1, Gait(1)), (4, Gait(0.5f)));

        Animate(new ClipLayer(movement) { Start = "Move" }).On("Step", () => taken++).SetFloat("Speed", speed);
        stage.Wait(10);

        Assert.Equal(strides, taken);
    }

    [Fact]
    public void A_clone_moves_its_own_surviving_variant_and_its_numbers()
    {
        // Gives the body a second joint named "Arm", deeper in the tree than the first and with a
        // number to animate.
        body.AddChild("Variant").AddChild("Arm").Add(new Lamp());
        Clip glow = Clip.Loop(1).Move("Arm", (0, 0, 0, 0), (0.5f, 0, 2, 0)).Number("Arm", "Glow", (0, 0), (0.5f, 1));
        body.Add(new Animator(new AnimationSet(new ClipLayer(new ClipState("Glow", glow)) { Start = "Glow" })));
        var clone = body.Clone();
        stage.Step();

        // Removes the clone's first arm, so that the name must now lead to the one in the variant.
        // The time run comes to about 1.5 s, the middle of the second loop, where the clip has its
        // peak of 2 and a glow of 1.
        clone.Children[0].Destroy();
        stage.Wait(1.48f);

        var lamp = clone.AllInTree<Lamp>().Single();
        Assert.Equal(2, lamp.Node.LocalPosition.Y, 0.01f);
        Assert.Equal(1, lamp.Glow, 0.01f);
        Assert.Equal(Vector3.UnitX, arm.LocalPosition);
    }

    private Animator Animate(params ClipLayer[] layers) =>
        stage.Scene.Attach(body).Add(new Animator(new AnimationSet(layers)));

    private sealed class Lamp : Component, IAnimatedNumbers
    {
        public float Glow { get; private set; }

        public float? ReadNumber(string name) => name == "Glow" ? Glow : null;

        public void WriteNumber(string name, float value) => Glow = value;
    }
}
