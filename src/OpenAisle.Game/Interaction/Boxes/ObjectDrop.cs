namespace OpenAisle.Game.Interaction;

/// <summary>The landing of a box that the player dropped, which frees their hands.</summary>
public sealed class ObjectDrop : LandingDetector
{
    protected override void Land()
    {
        base.Land();
        Hub.holdingBox = false;
    }
}
