namespace OpenAisle.Game.Interaction;

/// <summary>
/// Switched on when its box is let go. It notices the landing, saves the place, and switches itself off.
/// </summary>
public abstract class LandingDetector : Component
{
    private const float GroundDistance = 0.5f;
    private const float SlowSquared = 0.5f;

    private static readonly LayerMask Ground = LayerMask.Of(0, 1, 2);

    protected LandingDetector() => Enabled = false;

    protected BoxDataHolder boxHolder => Node.Get<BoxDataHolder>();

    protected Body rb => boxHolder.rigidbody;

    protected virtual bool HasLanded =>
        Stage.Physics.Raycast(new Ray(Node.Position, -Vector3.UnitY), out _, GroundDistance, Ground)
        || rb.Velocity.LengthSquared() < SlowSquared;

    protected override void OnFrame()
    {
        if (HasLanded)
            Land();
    }

    protected virtual void Land()
    {
        PlaySound(SFXClipIndex.BoxLands);
        boxHolder.dropinProgress = false;
        boxHolder.SaveThePosition();
        Enabled = false;
    }
}
