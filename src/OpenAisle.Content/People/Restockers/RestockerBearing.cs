using OpenAisle.Game.Staff;

namespace OpenAisle.Content.People;

/// <summary>
/// Sees to what the rules never ask for: a restocker faces its work, reaches up for a box that is high, draws the box
/// into its arms from where it lay, and has a bubble only while it speaks.
/// </summary>
public sealed class RestockerBearing(StockerAI stocker, Node bubble) : Animated
{
    private const float Standstill = 0.6f;
    private const float TurnRate = 9;
    private const float FullReachHeight = 0.9f;
    private const float WithinReach = 1.5f, ArmsLength = 0.58f;

    private (Vector3 Position, Quaternion Rotation) lay;
    private float picking;

    protected override void Advance(float seconds)
    {
        bubble.SetShown(stocker.notifyText.Text.Length > 0);
        var awaited = stocker.myBox.Exists() && !stocker.IsCarrying ? stocker.myBox.Node : null;
        var isPicking = awaited is not null && stocker.stockAnimator.CurrentState == StockerAI.PickBox;
        picking = isPicking ? picking + seconds : 0;
        var isRising = picking > RestockerClips.Gripped;
        stocker.stockAnimator.SetLayerWeight(
            RestockerClips.ReachingLayer, picking > 0 && !isRising ? lay.Position.Y / FullReachHeight : 0);
        if (isRising)
        {
            DrawIn(awaited!);
            return;
        }

        if (awaited is not null && stocker.aiPath.IsStopped)
            StandBefore(awaited);
        if (stocker.aiPath.Velocity.Length() < Standstill && WayToFace(awaited) is { } way)
            Turn(Rotations.TurnBetween(Rotations.YawOf(Node.Forward), Rotations.YawOf(way)), seconds);
    }

    private Vector3? WayToFace(Node? awaited) => awaited is not null
        ? IsAt(awaited) ? awaited.Position - Node.Position : null
        : stocker.aiPath.Target is { } place && IsAt(place) ? place.Forward : null;

    private bool IsAt(Node place) => (place.Position - Node.Position).Flat().Length() < WithinReach;

    private void Turn(float degrees, float seconds)
    {
        if (Math.Abs(degrees) > 1)
            Node.Rotation *= Rotations.Yaw(degrees * Math.Min(1, TurnRate * seconds));
    }

    /// <summary>Coming to a stop from a jog would take it right into the box.</summary>
    private void StandBefore(Node box)
    {
        lay = (box.Position, box.Rotation);
        var away = (Node.Position - box.Position).Flat();
        if (away.Length() is > 0 and < ArmsLength and var distance)
            Node.Position += away * (ArmsLength / distance - 1);
    }

    private void DrawIn(Node box)
    {
        var share = Ease.InOutSine.At(Math.Min(1, (picking - RestockerClips.Gripped) / RestockerClips.RisingSeconds));
        box.Position = Vector3.Lerp(lay.Position, stocker.BoxParentHand.Position, share);
        box.Rotation = Quaternion.Slerp(lay.Rotation, Node.Rotation * RestockerDesign.Crosswise, share);
    }
}
