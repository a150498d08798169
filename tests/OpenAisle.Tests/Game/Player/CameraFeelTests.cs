/*
 * Checks how the camera and the hands react to movement, blasts and recoil, and that they return
 * to rest. The nodes for bobbing, shaking and stance lie above the player's eyes, and the
 * properties look them up from there. Reach steps the game frame by frame and measures the
 * greatest offset of such a node, so measuring also lets game time pass. Blasts and recoils are
 * raised through static calls, without a weapon or an explosion in the scene.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Animation;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Player;
using static OpenAisle.Game.Player.Kavo_BobController;
using static OpenAisle.Game.Player.Kavo_EventManager;

namespace OpenAisle.Tests.Game.Player;

public sealed class CameraFeelTests : IDisposable
{
    private readonly Playthrough game = Playthrough.InShop(developer: true);

    private Shopkeeper Player => game.Shopkeeper;

    /// <summary>
    /// Found by climbing from the eyes, so it is the holder that really carries this view.
    /// </summary>
    private Node Bob => Player.Eyes.FindAbove<Kavo_BobController>()!.Node;

    private Kavo_CameraShake Shake => Player.Eyes.FindAbove<Kavo_CameraShake>()!;

    private Animator Arms => Player.Eyes.AllInTree<Kavo_ExampleHandsAnimator>().Single().anim_Target;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_view_bobs_more_at_a_run_without_nodding_and_comes_to_rest()
    {
        var (walking, running) = (0f, 0f);
        Player.Holding(Key.W, () =>
        {
            walking = Reach(Bob, 0.5f);
            Player.Press(Key.Shift);
            running = Reach(Bob, 0.4f);
            // The bob may shift the view but not turn it: a dot product of 1 means that both nodes
            // face the same way.
            Assert.Equal(1, Vector3.Dot(Bob.Forward, Bob.Parent!.Forward), 1e-6f);
            Assert.Equal(HandTriggers.RunStarted, Arms.StateOf(0));
        }).Wait(0.4f);

        Assert.InRange(walking, 0.005f, 0.02f);
        // A run must reach at least 1.3 times as far as the walk measured just before it.
        Assert.InRange(running, walking * 1.3f, 0.05f);
        AssertAtRest(Bob);
        AssertAtRest(Arms.Node);
    }

    [Fact]
    public void A_replaced_bob_setting_acts_only_in_its_own_stance()
    {
        // Only the slow crawl is changed. Its size of 0.3 is far above the 0.02 allowed in the
        // stance before, so the two cannot be confused.
        PSVO_ChangeBobCustom(
            BobSettings.CrawlSlowSettings, BobStyle.OnlyPosition, new(0.3f), new(12), default, default, 50, 50);
        Player.Press(Key.C).Wait(0.2f).Holding(Key.W, () =>
        {
            Assert.InRange(Reach(Bob, 0.5f), 0.002f, 0.02f);
            Player.Press(Key.Z);
            Assert.InRange(Reach(Bob, 0.5f), 0.3f, 0.6f);
            Assert.Equal(HandTriggers.CrawlStarted, Arms.StateOf(1));
        });
    }

    [Fact]
    public void A_jump_lifts_the_view_dips_it_on_landing_and_brings_it_back()
    {
        var stance = Player.Eyes.FindAbove<Kavo_CameraStatePositioner>()!.Node;
        var standing = stance.LocalPosition.Y;
        // NaN marks that the landing has not been seen yet.
        var (highest, lowest, landedAt) = (standing, standing, float.NaN);
        Player.Press(Key.Space);
        for (var passed = 0f; passed < 1.5f; passed += game.Host.FrameTime)
        {
            game.Host.Step();
            var height = stance.LocalPosition.Y;
            (highest, lowest) = (MathF.Max(highest, height), MathF.Min(lowest, height));
            // The first dip more than 0.01 below standing counts as the landing. The highest point
            // is kept at that moment, so a swing upwards after it is not taken for the lift of the
            // jump.
            if (float.IsNaN(landedAt) && height < standing - 0.01f)
                landedAt = highest;
        }

        Assert.InRange(landedAt - standing, 0.005f, 0.031f);
        Assert.InRange(standing - lowest, 0.03f, 0.121f);
        Assert.Equal(standing, stance.LocalPosition.Y, 1e-4f);
        // The vector part of a rotation is zero only when nothing is turned, whichever sign its W
        // has.
        Assert.Equal(0, stance.LocalRotation.AsVector4().AsVector3().Length(), 1e-5f);
    }

    [Theory]
    [InlineData(3, 0.03f, 0.1f, HandTriggers.GuardRight)]
    [InlineData(-20, 0.002f, 0.02f, HandTriggers.GuardLeft)]
    [InlineData(0, 0.03f, 0.1f, HandTriggers.GuardAhead)]
    [InlineData(31, 0, 0, HandTriggers.GuardRight)]
    public void A_blast_shakes_by_its_distance_and_is_guarded_against_on_its_side(
        float toTheRight, float least, float most, string guard)
    {
        // The blast is placed relative to the eyes. At 3 it shakes strongly, at 20 weakly and at
        // 31 not at all, yet even then the hands guard the right side.
        PSVO_CallGenericShake(Player.Eyes.ToWorld(Vector3.UnitX * toTheRight));

        // Measuring takes 1.3 seconds of game time, by the end of which the shake must have worn
        // off for the check at rest.
        Assert.InRange(Reach(Shake.Node, 1.3f), least, most);
        Assert.Equal(guard, Arms.StateOf(3));
        AssertAtRest(Shake.Node);
    }

    [Fact]
    public void Quick_recoils_build_up_to_a_limit_and_wear_off()
    {
        // Each recoil adds 0.4 to a power that starts at 1: 1.4, then 1.8, then 2 instead of 2.2,
        // because 2 is the limit. The 0.04 seconds between them are too short for it to wear off.
        foreach (var next in (float[])[1.4f, 1.8f, 2])
        {
            PSVO_CallRecoil();
            Player.Wait(0.04f);
            Assert.Equal(next, Shake.f_RecoilShake_StartPower, 0.001f);
        }

        Assert.InRange(Rotations.PitchOf(Shake.Node.Forward), -3.7f, -2.1f);
        Player.Wait(0.8f);
        Assert.Equal(1, Shake.f_RecoilShake_StartPower);
        AssertAtRest(Shake.Node);
    }

    [Fact]
    public void The_crate_goes_off_only_while_aimed_at_and_scatters_its_planks()
    {
        var crate = game.Stage.Running<Kavo_Explosive>().Last!;
        var place = Plan.ExplosiveCrate.Position;
        // Aimed above the crate, the key must do nothing and the prompt must stay hidden.
        Player.WalkTo(place - Vector3.UnitZ * 3).AimAt(place + Vector3.UnitY * 2).Press(Key.F);
        Assert.Equal((true, false), (crate.Node.IsActive, crate.go_Interact.IsActive));

        // The prompt needs a moment to appear before the key is pressed.
        Player.AimAt(place + Vector3.UnitY * 0.4f).Wait(0.1f);
        Assert.True(crate.go_Interact.IsActive);
        Player.Press(Key.F);

        // This also gives the planks a second to fly before their distance is checked.
        Assert.True(Reach(Shake.Node, 1) > 0.03f);
        Assert.False(crate.Node.IsActive);
        Assert.Contains(crate.go_Explosion.Children, plank => Vector3.Distance(plank.Position, place) > 1.5f);
    }

    [Fact]
    public void A_finger_sets_the_crate_off_by_tapping_its_prompt()
    {
        var crate = game.Stage.Running<Kavo_Explosive>().Last!;
        var place = Plan.ExplosiveCrate.Position;
        // Set before the approach, so that the prompt comes up while the player already plays by
        // touch.
        Player.PlaysByTouch = true;
        Player.WalkTo(place - Vector3.UnitZ * 3).AimAt(place + Vector3.UnitY * 0.4f).Wait(0.1f);

        Player.Tap(crate.go_Interact.AllInTree<Button>().Single().Node);

        Assert.False(crate.Node.IsActive);
    }

    private static void AssertAtRest(Node holder)
    {
        // The offset is compared with zero in the parent's space, so it does not matter where the
        // player stands or looks.
        Assert.Equal(0, holder.LocalPosition.Length(), 1e-5f);
        Assert.Equal(0, holder.LocalRotation.AsVector4().AsVector3().Length(), 1e-5f);
    }

    /// <summary>The farthest that a holder gets from its rest in the time given.</summary>
    private float Reach(Node holder, float seconds)
    {
        // Looks at the holder after each step and not before the first, so an offset that is gone
        // within one frame is not seen.
        var farthest = 0f;
        for (var passed = 0f; passed < seconds; passed += game.Host.FrameTime)
        {
            game.Host.Step();
            farthest = MathF.Max(farthest, holder.LocalPosition.Length());
        }

        return farthest;
    }
}
