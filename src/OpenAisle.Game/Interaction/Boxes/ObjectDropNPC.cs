namespace OpenAisle.Game.Interaction;

/// <summary>The landing of a box that a restocker put down. One that is back in its rack has nowhere to fall.</summary>
public sealed class ObjectDropNPC : LandingDetector
{
    protected override bool HasLanded => boxHolder.snapToTrigger || base.HasLanded;

    protected override void Land()
    {
        rb.IsKinematic |= boxHolder.snapToTrigger;
        base.Land();
    }
}
