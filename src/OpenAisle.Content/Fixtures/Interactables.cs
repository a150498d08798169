using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Fixtures;

public static class Interactables
{
    /// <summary>Makes a node something that the Interact button works, and that is outlined when it is aimed at.</summary>
    public static Node WorkedBy(this Node node, InteractObject interactable, Collider collider)
    {
        node.Layer = InteractionLayer.Interactable;
        node.Add(collider);
        node.Add(interactable);
        node.Add(new Outline());
        return node.Add(new OutlinedInReach()).Node;
    }
}
