namespace OpenAisle.Game.Checkout;

/// <summary>The scanner, which beeps as an item passes over it.</summary>
public sealed class ScanEnter : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == InteractionLayer.Interactable)
            PlaySound(SFXClipIndex.Scan);
    }
}
