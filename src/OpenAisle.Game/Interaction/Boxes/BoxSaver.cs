namespace OpenAisle.Game.Interaction;

/// <summary>Lies under the world, and puts back the boxes that fall out of it.</summary>
public sealed class BoxSaver : Component, ITriggerListener
{
    public Node revertBack { get; set; } = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != InteractionLayer.StockBox || other.Node.Find<Body>() is not { } body)
            return;

        body.IsKinematic = true;
        other.Node.Position = revertBack.Position;
        body.IsKinematic = false;
    }
}
