/*
 * Turns events from Kavo_EventManager into triggers on the hands' animator. Handlers are attached
 * while the component is enabled. Most first reset the triggers they are about to choose between,
 * so that one set earlier and not yet used cannot play after the newer choice.
 */
using static OpenAisle.Game.Player.HandTriggers;
using static OpenAisle.Game.Player.Kavo_EventManager;

namespace OpenAisle.Game.Player;

/// <summary>Has the player's hands answer blasts, loads, running and crawling.</summary>
public sealed class Kavo_ExampleHandsAnimator : Component
{
    public Animator anim_Target { get; set; } = null!;

    /// <summary>A blast no more than this many metres to one side counts as straight ahead.</summary>
    public required float f_LeftRightShakeOffset { get; init; }

    protected override void OnEnable()
    {
        genericShake += EVO_DistanceShake;
        bobChangedPreset += EVO_BobChangedPreset;
        movementStateChanged += EVO_MovementStateChanged;
        stanceStateChanged += EVO_StanceStateChanged;
    }

    protected override void OnDisable()
    {
        genericShake -= EVO_DistanceShake;
        bobChangedPreset -= EVO_BobChangedPreset;
        movementStateChanged -= EVO_MovementStateChanged;
        stanceStateChanged -= EVO_StanceStateChanged;
    }

    private void EVO_DistanceShake(Vector3 position)
    {
        // The dot product gives the signed distance along the node's right. With an offset of 1, a
        // blast 3 to the right raises GuardRight, and one 0.5 to the left raises GuardAhead. So
        // does one straight behind, since only the sideways part counts.
        var toTheRight = Vector3.Dot(Node.Right, position - Node.Position);
        var side = toTheRight > 0 ? GuardRight : GuardLeft;
        anim_Target.SetTrigger(MathF.Abs(toTheRight) > f_LeftRightShakeOffset ? side : GuardAhead);
    }

    private void EVO_BobChangedPreset(Kavo_BobController.BobSettings setting, Kavo_BobPresets presetChangedTo)
    {
        ResetTriggers(Carry1, Carry2, Push, EndCarryPush);
        // The preset's name picks the animation, so renaming one of these four presets sends it to
        // the last arm, which ends carrying and pushing. Next(2) gives 0 or 1, so the two carries
        // are equally likely.
        anim_Target.SetTrigger(presetChangedTo.s_Name switch
        {
            "WalkCarrying" or "RunCarrying" => Stage.Random.Next(2) == 1 ? Carry2 : Carry1,
            "WalkPush" or "RunPush" => Push,
            _ => EndCarryPush,
        });
    }

    private void EVO_MovementStateChanged(MovementState changedTo)
    {
        // Comes before the stance check so that stopping ends the crawl motion in any stance.
        if (changedTo == MovementState.Idling)
            anim_Target.SetTrigger(CrawlStopped);
        if (en_CurrentStanceState != StanceState.Standing)
            return;

        // Only reached when standing. Walking and Idling both count as the end of a run.
        ResetTriggers(RunStarted, RunStopped);
        anim_Target.SetTrigger(changedTo == MovementState.Running ? RunStarted : RunStopped);
        anim_Target.SetTrigger(CrawlStopped);
    }

    private void EVO_StanceStateChanged(StanceState changedTo)
    {
        ResetTriggers(CrawlStarted, CrawlStopped);
        anim_Target.SetTrigger(changedTo == StanceState.Crawling ? CrawlStarted : CrawlStopped);
        anim_Target.SetTrigger(RunStopped);
    }

    private void ResetTriggers(params ReadOnlySpan<string> triggers)
    {
        foreach (var trigger in triggers)
            anim_Target.ResetTrigger(trigger);
    }
}
