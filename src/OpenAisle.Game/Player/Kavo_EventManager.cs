/*
 * Relays events between the player's body, camera and hands, and remembers the current pace and
 * stance. Components add handlers to the events, and callers raise them through the static
 * methods, which do nothing when no handler is present. Handlers run at once, inside the caller's
 * call. State and subscriptions are static, so they outlast any one component until Reset clears
 * them.
 */
namespace OpenAisle.Game.Player;

/// <summary>Through this the parts of the first-person view hear of each other without holding each other.</summary>
public static class Kavo_EventManager
{
    public delegate void MovementStateActions(MovementState currentMovementState);

    /// <summary>
    /// The argument is the new stance, whatever its name says.
    /// </summary>
    public delegate void StanceStateActions(StanceState currentMovementState);

    public delegate void PlayerActions();

    public delegate void GenericShakes(Vector3 pos);

    public delegate void CustomShake(
        Vector3 posShakeAmount, Vector3 posShakeSpeed, Vector3 rotShakeAmount, Vector3 rotShakeSpeed, float shakeTime);

    public delegate void CustomShakePreset(Kavo_GenericShakePreset preset);

    public delegate void ChangeBobPreset(
        Kavo_BobController.BobSettings settingToChange, Kavo_BobPresets presetToChange);

    public delegate void ChangeBobCustom(
        Kavo_BobController.BobSettings settingToChange, Kavo_BobController.BobStyle bobStyle,
        Vector3 posAmount, Vector3 posSpeed, Vector3 rotAmount, Vector3 rotSpeed, float posSmooth, float rotSmooth);

    public static event MovementStateActions? movementStateChanged;

    public static event StanceStateActions? stanceStateChanged;

    public static event PlayerActions? recoilShake;

    public static event GenericShakes? genericShake;

    public static event CustomShake? customShake;

    public static event CustomShakePreset? customShakePreset;

    public static event ChangeBobPreset? bobChangedPreset;

    public static event ChangeBobCustom? bobChangedCustom;

    public enum MovementState
    {
        Idling,
        Walking,
        Running,
    }

    public enum StanceState
    {
        Standing,
        Crouching,
        Crawling,
        OnAir,
    }

    /// <summary>
    /// Starts as Idling, the enum's zero value, and changes only through PSVO_ChangeMovementState
    /// and Reset.
    /// </summary>
    public static MovementState en_CurrentMovementState { get; private set; }

    public static StanceState en_CurrentStanceState { get; private set; }

    /// <summary>Announces a pace, but only a new one.</summary>
    public static void PSVO_ChangeMovementState(MovementState changeTo)
    {
        // The player controller calls this on nearly every grounded frame, so without the check
        // the handlers would run each time.
        if (changeTo == en_CurrentMovementState)
            return;

        // Stored before the event is raised, so a handler that reads the property sees the new
        // pace.
        en_CurrentMovementState = changeTo;
        movementStateChanged?.Invoke(changeTo);
    }

    /// <summary>Announces a stance, also the one that the player has already.</summary>
    public static void PSVO_ChangeStanceState(StanceState changeTo)
    {
        // As with the pace, the value is stored first. There is no check for a repeat, so handlers
        // must cope with hearing the same stance twice in a row.
        en_CurrentStanceState = changeTo;
        stanceStateChanged?.Invoke(changeTo);
    }

    public static void PSVO_CallGenericShake(Vector3 sourcePosition) => genericShake?.Invoke(sourcePosition);

    public static void PSVO_CallRecoil() => recoilShake?.Invoke();

    public static void PSVO_CallCustomShake(
        Vector3 posShakeAmount, Vector3 posShakeSpeed, Vector3 rotShakeAmount, Vector3 rotShakeSpeed, float shakeTime) =>
        customShake?.Invoke(posShakeAmount, posShakeSpeed, rotShakeAmount, rotShakeSpeed, shakeTime);

    /// <summary>
    /// This overload raises a separate event: a handler on customShake alone does not hear presets.
    /// </summary>
    public static void PSVO_CallCustomShake(Kavo_GenericShakePreset preset) => customShakePreset?.Invoke(preset);

    public static void PSVO_ChangeBobPreset(
        Kavo_BobController.BobSettings settingToChange, Kavo_BobPresets presetToChange) =>
        bobChangedPreset?.Invoke(settingToChange, presetToChange);

    public static void PSVO_ChangeBobCustom(
        Kavo_BobController.BobSettings settingToChange, Kavo_BobController.BobStyle bobStyle,
        Vector3 posAmount, Vector3 posSpeed, Vector3 rotAmount, Vector3 rotSpeed, float posSmooth, float rotSmooth) =>
        bobChangedCustom?.Invoke(
            settingToChange, bobStyle, posAmount, posSpeed, rotAmount, rotSpeed, posSmooth, rotSmooth);

    /// <summary>
    /// Static events keep their subscribers reachable, so the handlers are dropped along with the
    /// state. Nothing is raised, so no listener hears of the change, and a component that should go
    /// on listening must subscribe again.
    /// </summary>
    internal static void Reset()
    {
        (en_CurrentMovementState, en_CurrentStanceState) = (MovementState.Idling, StanceState.Standing);
        (movementStateChanged, stanceStateChanged) = (null, null);
        (recoilShake, genericShake, customShake, customShakePreset) = (null, null, null, null);
        (bobChangedPreset, bobChangedCustom) = (null, null);
    }
}
