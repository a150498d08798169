/*
 * Shifts the camera node to a local pose for each stance that Kavo_EventManager announces. The
 * standing pose is the one the node has at creation; the others are set from outside. A stance
 * event stops the move in progress and starts a new one, and b_WasAired carries over from one
 * event to the next so that leaving the air adds a dip first.
 */
using static OpenAisle.Game.Player.Kavo_EventManager;

namespace OpenAisle.Game.Player;

/// <summary>Moves its node, which holds the camera, to a pose for each stance, with a dip on landing.</summary>
public sealed class Kavo_CameraStatePositioner : Component
{
    private Routine? co_ChangeState;
    private bool b_WasAired;
    private Vector3 v3_DefaultPosition;
    private Vector3 v3_DefaultRotation;

    /// <summary>Like the other speeds here: the move takes one over this many seconds.</summary>
    public required float f_PosInterpolationSpeed { get; init; }

    public required float f_RotInterpolationSpeed { get; init; }

    public required float f_GoDownFromAirPosSpeed { get; init; }

    public required float f_GoDownFromAirRotSpeed { get; init; }

    public Vector3 v3_AirPosition { get; init; }

    public Vector3 v3_AirRotation { get; init; }

    /// <summary>The bottom of the landing dip.</summary>
    public Vector3 v3_AirDownPosition { get; init; }

    public Vector3 v3_AirDownRotation { get; init; }

    public Vector3 v3_CrouchingPosition { get; init; }

    public Vector3 v3_CrouchingRotation { get; init; }

    public Vector3 v3_CrawlingPosition { get; init; }

    public Vector3 v3_CrawlingRotation { get; init; }

    protected override void OnCreate() =>
        (v3_DefaultPosition, v3_DefaultRotation) = (Node.LocalPosition, Node.LocalEuler);

    protected override void OnEnable() => stanceStateChanged += EVO_StanceStateChanged;

    protected override void OnDisable()
    {
        StopRoutines();
        stanceStateChanged -= EVO_StanceStateChanged;
    }

    /// <summary>
    /// Repeated stances arrive here too and restart the move. A stance without a pose stops the
    /// current move and leaves b_WasAired as it was.
    /// </summary>
    private void EVO_StanceStateChanged(StanceState changedTo)
    {
        co_ChangeState?.Stop();
        if (PoseFor(changedTo) is not var (position, rotation))
            return;

        var isInAir = changedTo == StanceState.OnAir;
        // b_WasAired must be read before the next line overwrites it. OnAir followed by Standing
        // passes true and dips; OnAir followed by OnAir passes false.
        co_ChangeState = Run(CO_ChangeState(position, rotation, b_WasAired && !isInAir));
        b_WasAired = isInAir;
    }

    private (Vector3, Vector3)? PoseFor(StanceState stance) => stance switch
    {
        StanceState.Standing => (v3_DefaultPosition, v3_DefaultRotation),
        StanceState.Crouching => (v3_CrouchingPosition, v3_CrouchingRotation),
        StanceState.Crawling => (v3_CrawlingPosition, v3_CrawlingRotation),
        StanceState.OnAir => (v3_AirPosition, v3_AirRotation),
        _ => null,
    };

    /// <summary>
    /// The dip has its own pair of speeds and must finish before the move to the stance's pose
    /// begins. Stopping the routine during the dip drops that second move as well.
    /// </summary>
    private IEnumerator<Wait> CO_ChangeState(Vector3 targetPos, Vector3 targetRot, bool wasOnAirBefore)
    {
        if (wasOnAirBefore)
        {
            yield return Wait.For(Node.BlendTo(
                v3_AirDownPosition, v3_AirDownRotation, f_GoDownFromAirPosSpeed, f_GoDownFromAirRotSpeed));
        }

        yield return Wait.For(Node.BlendTo(targetPos, targetRot, f_PosInterpolationSpeed, f_RotInterpolationSpeed));
    }
}
