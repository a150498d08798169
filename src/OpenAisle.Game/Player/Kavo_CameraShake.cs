/*
 * Plays camera shakes and kicks that arrive as events from Kavo_EventManager, subscribed while the
 * component is enabled. Each request stops the shake or kick in progress and runs its own routine,
 * so one at a time drives the node. A routine that runs to its end starts a move back to the local
 * pose stored in OnCreate. The recoil half shares the routine handles, StopShaking and EaseBack
 * with this one.
 */
using static OpenAisle.Game.Player.Kavo_EventManager;

namespace OpenAisle.Game.Player;

/// <summary>
/// Shakes its node, which holds the camera, on request, and eases it back to rest. A move at one of its speeds takes
/// one over that many seconds.
/// </summary>
public sealed partial class Kavo_CameraShake : Component
{
    private Vector3 v3_InitialLocalPos;
    private Vector3 v3_InitialLocalROT;
    private Routine? co_ResetHeadOrientation;
    private Routine? co_SineShake;

    public bool b_UseGenericShake { get; init; }

    /// <summary>Of those that reach as far as a source, the one with the shortest reach is played.</summary>
    public List<Kavo_GenericShakeData> _GenericShakes { get; init; } = [];

    /// <summary>How keenly the node follows the shake's curve, as a rate a second.</summary>
    public float f_GenericShakeSmooth { get; init; } = 0.2f;

    public required float f_GenericShakeResetSpeed { get; init; }

    protected override void OnCreate()
    {
        // Kicks raise f_RecoilShake_StartPower as they go, so its first value is kept here for the
        // power to fall back to.
        f_RecoilShake_InitialStartPower = f_RecoilShake_StartPower;
        (v3_InitialLocalPos, v3_InitialLocalROT) = (Node.LocalPosition, Node.LocalEuler);
    }

    protected override void OnEnable()
    {
        if (b_UseRecoilShake)
            recoilShake += EVO_Recoil;
        // The custom shakes hang on this flag too, not only the generic one.
        if (!b_UseGenericShake)
            return;

        genericShake += EVO_GenericShake;
        customShake += EVO_CustomShake;
        customShakePreset += EVO_CustomShakePreset;
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing in C#, so the two flags need no check
        // here.
        StopRoutines();
        recoilShake -= EVO_Recoil;
        genericShake -= EVO_GenericShake;
        customShake -= EVO_CustomShake;
        customShakePreset -= EVO_CustomShakePreset;
    }

    private void EVO_GenericShake(Vector3 sourcePosition)
    {
        if (_GenericShakes.Count == 0)
        {
            Log.Error($"No Shake Data is registered from the inspector to: {Node.Name}");
            return;
        }

        // The comparison is strict. With reaches of 5 and 20, a source 3 away plays the 5, one 8
        // away plays the 20, and one exactly 20 away plays nothing, as MinBy gives null for an
        // empty sequence of records.
        var distance = Vector3.Distance(Node.Position, sourcePosition);
        var inReach = _GenericShakes.Where(shake => distance < shake.f_ApplyDistance);
        if (inReach.MinBy(shake => shake.f_ApplyDistance) is not { } tightest)
            return;

        // A return to rest still under way would move the same node against the new shake.
        co_ResetHeadOrientation?.Stop();
        EVO_CustomShake(
            tightest.v3_PosAmount, tightest.v3_PosSpeed, tightest.v3_RotAmount, tightest.v3_RotSpeed,
            tightest.f_ShakeTime);
    }

    /// <summary>
    /// No source position comes with a preset, so it plays whatever its f_ApplyDistance.
    /// </summary>
    private void EVO_CustomShakePreset(Kavo_GenericShakePreset shake) => EVO_CustomShake(
        shake.v3_PosAmount, shake.v3_PosSpeed, shake.v3_RotAmount, shake.v3_RotSpeed, shake.f_ShakeTime);

    private void EVO_CustomShake(Vector3 posAmount, Vector3 posSpeed, Vector3 rotAmount, Vector3 rotSpeed, float time)
    {
        StopShaking();
        co_SineShake = Run(CO_SineShake(posAmount, posSpeed, rotAmount, rotSpeed, time));
    }

    /// <summary>
    /// Recoil and sine shakes both write the node's rotation, so starting either one stops both.
    /// </summary>
    private void StopShaking()
    {
        co_RecoilShake?.Stop();
        co_SineShake?.Stop();
    }

    private IEnumerator<Wait> CO_SineShake(
        Vector3 posAmount, Vector3 posSpeed, Vector3 rotAmount, Vector3 rotSpeed, float time)
    {
        // The waves swing about the pose at the start of the shake, which may be off rest if
        // another was cut short. The closing EaseBack removes that offset.
        var (position, angles) = (Node.LocalPosition, Node.LocalEuler);
        var elapsed = 0f;
        while (elapsed < time)
        {
            elapsed += Stage.Clock.Delta;
            // The swing shrinks in a straight line: with a time of 2, fade is 0.75 after 0.5
            // seconds. A time of zero or less skips the loop, so nothing divides by zero.
            var (fade, follow) = ((time - elapsed) / time, Stage.Clock.Delta * f_GenericShakeSmooth);
            Node.BlendPosition(Node.LocalPosition, position + fade * Oscillation.Now(posAmount, posSpeed), follow);
            Node.BlendRotation(Node.LocalRotation, angles + fade * Oscillation.Now(rotAmount, rotSpeed), follow);
            yield return Wait.NextFrame;
        }

        EaseBack(f_GenericShakeResetSpeed);
    }

    private void EaseBack(float speed)
    {
        co_ResetHeadOrientation?.Stop();
        co_ResetHeadOrientation = Run(CO_ResetHeadOrientation(speed));
    }

    private IEnumerator<Wait> CO_ResetHeadOrientation(float speed) =>
        Node.BlendTo(v3_InitialLocalPos, v3_InitialLocalROT, speed, speed);

    /// <summary>
    /// A shake for blasts within <see cref="f_ApplyDistance"/>. Amounts are metres and degrees, speeds radians a
    /// second.
    /// </summary>
    [Shared]
    public sealed record Kavo_GenericShakeData(
        string s_Name,
        Vector3 v3_PosAmount,
        Vector3 v3_RotAmount,
        Vector3 v3_PosSpeed,
        Vector3 v3_RotSpeed,
        float f_ShakeTime,
        float f_ApplyDistance);
}
