/*
 * Drives the player's capsule from the on-screen controls. Each frame sets the hands' animation
 * from the current speed, steers if the capsule is grounded, then adds gravity and moves. Steering
 * also handles run, jump and stance keys and reports pace and stance to Kavo_EventManager. Stance
 * changes run as a routine over several frames and take effect at its end.
 */
using static OpenAisle.Game.Player.Kavo_EventManager;

namespace OpenAisle.Game.Player;

/// <summary>Moves the player's body: walking, running, jumping, and three stances.</summary>
public sealed class Kavo_PlayerControllerDemo : Component
{
    private const float SlowestMovement = 0.1f;
    private const int HandsMovementLayer = 1;

    // Above this speed the hands swing at a quarter of it rather than half, so that running does not make them flail.
    private const float HandsRunFrom = 3;

    private CapsuleWalker cc_This = null!;
    private Routine? co_HeightChange;
    private Vector3 v3_MoveDir;
    private float f_UsedSpeed;
    private float f_StandHeight;
    private float f_SpeedMultiplier = 1;
    private bool b_RunToggle;

    public required float f_WalkSpeed { get; init; }

    public required float f_RunSpeed { get; init; }

    public required float f_JumpSpeed { get; init; }

    public required float f_Gravity { get; init; }

    public required float f_CrouchHeight { get; init; }

    public required float f_CrouchSpeedMultiplier { get; init; }

    public required float f_CrawlHeight { get; init; }

    public required float f_CrawlSpeedMultiplier { get; init; }

    /// <summary>A change of stance takes one over this many seconds.</summary>
    public required float f_HeightChangeSpeed { get; init; }

    public string s_StandKey { get; init; } = PlayerKeys.Stand;

    public string s_CrouchKey { get; init; } = PlayerKeys.Crouch;

    public string s_ProneKey { get; init; } = PlayerKeys.Prone;

    public Animator handAnimator { get; set; } = null!;

    private static TouchControls Controls => Stage.Ui.Controls;

    /// <summary>
    /// The pace while moving. Idling is decided from the speed in VO_Steer.
    /// </summary>
    private MovementState Pace => b_RunToggle ? MovementState.Running : MovementState.Walking;

    protected override void OnCreate()
    {
        cc_This = Node.Get<CapsuleWalker>();
        f_UsedSpeed = f_WalkSpeed;
        f_StandHeight = cc_This.Height;
    }

    protected override void OnFrame()
    {
        var speed = cc_This.Velocity.Length();
        handAnimator.SetLayerWeight(HandsMovementLayer, speed);
        // The limit itself still counts as slow: a speed of 3 gives 1.5, while 4 gives 1.
        handAnimator.Speed = speed * (speed > HandsRunFrom ? 0.25f : 0.5f);

        // In the air no control is read, so the body keeps its horizontal course and key presses
        // have no effect on it.
        if (cc_This.IsGrounded)
            VO_Steer(speed);

        // Gravity builds up only in the air, because steering sets v3_MoveDir afresh on each
        // grounded frame. Delta is applied here to change the velocity and again below to turn it
        // into a distance.
        v3_MoveDir.Y -= f_Gravity * Stage.Clock.Delta;
        cc_This.Move(v3_MoveDir * Stage.Clock.Delta);
    }

    private void VO_Steer(float speed)
    {
        // The first grounded frame after a jump ends the air stance. It comes before the jump key
        // is read, so a jump in this same frame still ends as OnAir.
        if (en_CurrentStanceState == StanceState.OnAir)
            PSVO_ChangeStanceState(StanceState.Standing);
        if (Controls.WasPressed(PlayerKeys.Run) && en_CurrentMovementState != MovementState.Idling)
            VO_ToggleRun(speed);

        var stick = new Vector3(Controls.Axis(TouchControls.Horizontal), 0, Controls.Axis(TouchControls.Vertical));
        v3_MoveDir = Vector3.Transform(stick, Node.Rotation) * (f_UsedSpeed * f_SpeedMultiplier);
        if (Controls.WasPressed(PlayerKeys.Jump))
        {
            // Must follow the assignment of v3_MoveDir above, which would otherwise wipe out the
            // jump.
            v3_MoveDir.Y = f_JumpSpeed;
            PSVO_ChangeStanceState(StanceState.OnAir);
        }

        if (speed > SlowestMovement)
            PSVO_ChangeMovementState(Pace);
        else if (speed < SlowestMovement)
            PSVO_ChangeMovementState(MovementState.Idling);

        // If several stance keys are pressed in one frame, the last checked wins, since each
        // change stops the one before.
        if (Controls.WasPressed(s_CrouchKey))
            VO_Crouch();
        if (Controls.WasPressed(s_StandKey))
            VO_Stand();
        if (Controls.WasPressed(s_ProneKey))
            VO_Crawl();
    }

    /// <summary>
    /// Runs before the direction is worked out, so the new speed applies in the same frame.
    /// </summary>
    private void VO_ToggleRun(float speed)
    {
        b_RunToggle = !b_RunToggle;
        f_UsedSpeed = b_RunToggle ? f_RunSpeed : f_WalkSpeed;
        if (speed > 0)
            PSVO_ChangeMovementState(Pace);
    }

    private void VO_Crouch() => VO_ChangeStance(f_CrouchHeight, f_CrouchSpeedMultiplier, StanceState.Crouching);

    private void VO_Stand() => VO_ChangeStance(f_StandHeight, 1, StanceState.Standing);

    private void VO_Crawl() => VO_ChangeStance(f_CrawlHeight, f_CrawlSpeedMultiplier, StanceState.Crawling);

    private void VO_ChangeStance(float height, float speedMult, StanceState stance)
    {
        co_HeightChange?.Stop();
        co_HeightChange = Run(CO_LerpControllerHeight(height, speedMult, stance));
    }

    /// <summary>
    /// Starts from the present height, so a change that interrupts another goes on from there. With
    /// a speed of 4, going from 1.8 to 1 takes a quarter of a second. The speed must be above zero
    /// or the loop would not end.
    /// </summary>
    private IEnumerator<Wait> CO_LerpControllerHeight(float target, float speedMult, StanceState targetState)
    {
        var (progress, startHeight) = (0f, cc_This.Height);
        while (progress < 1)
        {
            progress += Stage.Clock.Delta * f_HeightChangeSpeed;
            cc_This.Height = float.Lerp(startHeight, target, MathF.Min(progress, 1));
            yield return Wait.NextFrame;
        }

        // Only a completed change gets here; one that is replaced midway leaves the stance and the
        // speed multiplier as they were.
        f_SpeedMultiplier = speedMult;
        PSVO_ChangeStanceState(targetState);
    }
}
