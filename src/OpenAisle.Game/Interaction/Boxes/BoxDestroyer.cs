namespace OpenAisle.Game.Interaction;

/// <summary>The inside of the dumpster. It does away with the boxes that come to lie in it, one at a time.</summary>
public sealed class BoxDestroyer : Component, ITriggerListener
{
    private const float ShrinkSeconds = 0.6f;
    private const float Delay = 0.1f;

    private bool destroyProgress;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (destroyProgress || Hub.holdingBox || other.Node.Layer != InteractionLayer.StockBox)
            return;

        if (other.Node.Find<BoxDataHolder>() is { NPCHolding: false } box && box.Exists())
            Run(Swallow(box));
    }

    private IEnumerator<Wait> Swallow(BoxDataHolder box)
    {
        destroyProgress = true;

        // From here on neither the player nor a restocker can take it.
        box.Node.Layer = InteractionLayer.Default;
        Shop.CurrentBoxInScene.Remove(box);
        box.Node.ScaleTo(Vector3.Zero, ShrinkSeconds, Ease.OutBounce);
        yield return Wait.Seconds(Delay);

        box.rigidbody.IsKinematic = true;
        Log.Info(box.UniqueID);
        box.Discard();
        RaiseDust(box.Node.Position);
        Notify(InteractionTexts.BoxDestroyed);
        destroyProgress = false;
    }
}
