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
    private const float WithinReach = 1.5f;

    private (Vector3 Position, Quaternion Rotation) lay;
    private float risen;

    protected override void Advance(float seconds)
    {
        bubble.SetShown(stocker.notifyText.Text.Length > 0);
        var box = stocker.myBox.Exists() ? stocker.myBox.Node : null;
        var awaited = box?.Parent == stocker.BoxParentHand ? null : box;
        if (awaited is not null)
            (lay, risen) = ((awaited.Position, awaited.Rotation), 0);
        else if (box is not null && risen < 1)
            DrawIn(seconds);

        var isPicking = awaited is not null && stocker.stockAnimator.CurrentState == StockerAI.PickBox;
        stocker.stockAnimator.SetLayerWeight(
            RestockerClips.ReachingLayer, isPicking ? lay.Position.Y / FullReachHeight : 0);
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

    private void DrawIn(float seconds)
    {
        risen = Math.Min(1, risen + seconds / RestockerClips.RisingSeconds);
        var (hands, share) = (stocker.BoxParentHand, Ease.InOutSine.At(risen));
        hands.Position = Vector3.Lerp(lay.Position, hands.Parent!.Position, share);
        hands.Rotation = Quaternion.Slerp(lay.Rotation, hands.Parent.Rotation, share);
    }
}
