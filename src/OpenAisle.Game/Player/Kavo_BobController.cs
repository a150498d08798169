/*
 * Turns movement and stance events into a choice of one bob method, which OnFrame then calls until
 * bobbing is stopped. Each bob aims at the rest pose, captured in OnCreate, plus an oscillation,
 * so the node does not drift away. Stopping hands the node to the CO_Reset routine, and the next
 * choice raises a flag that makes OnFrame stop that routine before it bobs again, since both write
 * the same pose. OnDisable ends any ease and restores the rest pose at once.
 */
using static OpenAisle.Game.Player.Kavo_EventManager;

namespace OpenAisle.Game.Player;

/// <summary>Bobs its node, which holds the camera, while the player moves, and eases it back to rest after.</summary>
public sealed class Kavo_BobController : Component
{
    private bool b_MovementStateChanged;
    private bool b_EnableBobbing;
    private bool b_PositionAffected;
    private bool b_RotationAffected;
    private Vector3 v3_InitialTargetPOS;
    private Vector3 v3_InitialTargetROT;
    /// <summary>
    /// Never set back to null, so a value here means that an ease was started at some time, not
    /// that one is running.
    /// </summary>
    private Routine? co_ResetHeadOrientation;
    private DELVO_CurrentBobbing? bobbingMethod;
    private StanceState en_CurrentStanceState;
    private MovementState en_CurrentMovementState;

    public delegate void DELVO_CurrentBobbing();

    public enum BobSettings
    {
        WalkSettings,
        RunSettings,
        CrouchWalkSettings,
        CrouchRunSettings,
        CrawlSlowSettings,
        CrawlFastSettings,
    }

    public enum BobStyle
    {
        OnlyPosition,
        OnlyRotation,
        Both,
    }

    /// <summary>A way to bob for each of the six settings.</summary>
    public required Dictionary<BobSettings, Kavo_BobPresets> Settings { get; init; }

    /// <summary>The ease back to rest takes one over this many seconds.</summary>
    public required float f_ResetSpeed { get; init; }

    /// <summary>
    /// Looks its preset up on each call, as the five methods below do, so a preset replaced by an
    /// event applies from the next call.
    /// </summary>
    public void WalkBob() => Bob(Settings[BobSettings.WalkSettings]);

    public void RunBob() => Bob(Settings[BobSettings.RunSettings]);

    public void CrouchWalkBob() => Bob(Settings[BobSettings.CrouchWalkSettings]);

    public void CrouchRunBob() => Bob(Settings[BobSettings.CrouchRunSettings]);

    public void CrawlSlowBob() => Bob(Settings[BobSettings.CrawlSlowSettings]);

    public void CrawlFastBob() => Bob(Settings[BobSettings.CrawlFastSettings]);

    /// <summary>
    /// Blends from the pose at its start by a growing share. With f_ResetSpeed 4 and frames of 0.1
    /// seconds, progress runs 0.4, 0.8, 1.2; the blend clamps the last to 1, so the node lands on
    /// the rest pose. The speed has to be above zero, or the loop would not end.
    /// </summary>
    public IEnumerator<Wait> CO_Reset()
    {
        var (position, rotation) = (Node.LocalPosition, Node.LocalRotation);
        var progress = 0f;
        while (progress < 1)
        {
            progress += Stage.Clock.Delta * f_ResetSpeed;
            if (b_RotationAffected)
                Node.BlendRotationLinearly(rotation, v3_InitialTargetROT, progress);
            if (b_PositionAffected)
                Node.BlendPosition(position, v3_InitialTargetPOS, progress);

            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate()
    {
        (v3_InitialTargetPOS, v3_InitialTargetROT) = (Node.LocalPosition, Node.LocalEuler);
        var (walk, run) = (Settings[BobSettings.WalkSettings], Settings[BobSettings.RunSettings]);
        // The walk and run presets alone decide which parts of the pose CO_Reset eases.
        b_PositionAffected = Moves(walk) || Moves(run);
        b_RotationAffected = Turns(walk) || Turns(run);
    }

    protected override void OnEnable()
    {
        // These events are static: without the removal in OnDisable they would go on calling this
        // component, and once more for each time it was enabled.
        movementStateChanged += EVO_MovementStateChanged;
        stanceStateChanged += EVO_StanceStateChanged;
        bobChangedCustom += EVO_BobChangedCustom;
        bobChangedPreset += EVO_BobChangedPreset;
    }

    protected override void OnDisable()
    {
        // Goes first, so that no ease can write to the pose after it has been restored.
        StopRoutines();
        (Node.LocalPosition, Node.LocalEuler) = (v3_InitialTargetPOS, v3_InitialTargetROT);
        movementStateChanged -= EVO_MovementStateChanged;
        stanceStateChanged -= EVO_StanceStateChanged;
        bobChangedCustom -= EVO_BobChangedCustom;
        bobChangedPreset -= EVO_BobChangedPreset;
    }

    protected override void OnFrame()
    {
        if (!b_EnableBobbing)
            return;

        if (b_MovementStateChanged)
        {
            b_MovementStateChanged = false;
            co_ResetHeadOrientation?.Stop();
        }

        bobbingMethod?.Invoke();
    }

    private static bool Moves(Kavo_BobPresets bob) => bob.m_BobStyle != BobStyle.OnlyRotation;

    private static bool Turns(Kavo_BobPresets bob) => bob.m_BobStyle != BobStyle.OnlyPosition;

    private void Bob(Kavo_BobPresets bob)
    {
        if (Moves(bob))
        {
            var position = v3_InitialTargetPOS + Oscillation.Now(bob.v3_PosAmount, bob.v3_PosSpeed);
            // The share is of the distance still left: at 0.02 seconds and f_PosSmooth 10 it is
            // 0.2, and from 0.1 seconds up it clamps to 1 and the node jumps onto the target.
            Node.BlendPosition(Node.LocalPosition, position, Stage.Clock.Delta * bob.f_PosSmooth);
        }

        if (Turns(bob))
        {
            var angles = v3_InitialTargetROT + Oscillation.Now(bob.v3_RotAmount, bob.v3_RotSpeed);
            Node.BlendRotationLinearly(Node.LocalRotation, angles, Stage.Clock.Delta * bob.f_RotSmooth);
        }
    }

    private void EVO_MovementStateChanged(MovementState currentMovementState)
    {
        en_CurrentMovementState = currentMovementState;
        // In the air any change of movement stops the bobbing, even one to walking; the stance
        // event on landing then chooses a setting again, unless the player idles.
        if (en_CurrentStanceState == StanceState.OnAir)
            StopBobbing(easesBack: co_ResetHeadOrientation is not null);
        else if (currentMovementState == MovementState.Idling)
            StopBobbing(easesBack: true);
        else
            ChooseSetting();
    }

    private void EVO_StanceStateChanged(StanceState currentStanceState)
    {
        en_CurrentStanceState = currentStanceState;
        if (en_CurrentMovementState == MovementState.Idling)
            StopBobbing(easesBack: co_ResetHeadOrientation is not null);
        else
            ChooseSetting();
    }

    /// <summary>A jump has no setting of its own: the one in use goes on.</summary>
    private void ChooseSetting()
    {
        DELVO_CurrentBobbing? chosen = (en_CurrentStanceState, en_CurrentMovementState) switch
        {
            (StanceState.Standing, MovementState.Walking) => WalkBob,
            (StanceState.Standing, MovementState.Running) => RunBob,
            (StanceState.Crouching, MovementState.Walking) => CrouchWalkBob,
            (StanceState.Crouching, MovementState.Running) => CrouchRunBob,
            (StanceState.Crawling, MovementState.Walking) => CrawlSlowBob,
            (StanceState.Crawling, MovementState.Running) => CrawlFastBob,
            _ => null,
        };
        // Without a match the flags stay untouched too, so jumping while walking neither starts
        // nor stops anything.
        if (chosen is not null)
            (bobbingMethod, b_MovementStateChanged, b_EnableBobbing) = (chosen, true, true);
    }

    private void StopBobbing(bool easesBack)
    {
        b_EnableBobbing = false;
        if (!easesBack)
            return;

        // Two eases at once would both write the pose, so the old one ends before the new one
        // starts from wherever the node is.
        co_ResetHeadOrientation?.Stop();
        co_ResetHeadOrientation = Run(CO_Reset());
    }

    private void EVO_BobChangedPreset(BobSettings settingToChange, Kavo_BobPresets presetToChange)
    {
        // A value outside the six, such as 6, is dropped instead of adding a key that no bob
        // method reads.
        if (Enum.IsDefined(settingToChange))
            Settings[settingToChange] = presetToChange;
    }

    private void EVO_BobChangedCustom(
        BobSettings settingToChange, BobStyle bobStyle,
        Vector3 posAmount, Vector3 posSpeed, Vector3 rotAmount, Vector3 rotSpeed, float posSmooth, float rotSmooth) =>
        EVO_BobChangedPreset(
            settingToChange, new("Custom", bobStyle, posAmount, posSpeed, rotAmount, rotSpeed, posSmooth, rotSmooth));
}
