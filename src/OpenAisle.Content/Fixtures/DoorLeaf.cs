namespace OpenAisle.Content.Fixtures;

/// <summary>Lets a swinging door pass through the player, and makes it solid again once they are clear of it.</summary>
public sealed class DoorLeaf : Component
{
    private readonly List<Collider> touched = [];
    private Watch<Quaternion> angle;

    protected override void OnFrame()
    {
        var leaf = Node.Get<BoxCollider>();
        if (angle.Changed(Node.LocalRotation))
            leaf.Solid = false;
        else if (!leaf.Solid)
            leaf.Solid = !TouchesPlayer(leaf);
    }

    private bool TouchesPlayer(BoxCollider leaf) =>
        Stage.Physics.OverlapsBox(Node.ToWorld(leaf.Center), leaf.Size, Node.Rotation, LayerMask.All, touched)
        && touched.Contains(Shortcuts.Hub.playerCharacterController);
}
