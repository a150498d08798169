/*
 * Moves a stock box between the world and a carrier's hands. PickUp parents it to the hand anchor
 * and clones a ghost as the drop preview; DropObjectStart needs that ghost and runs DropObject,
 * which closes the box, releases it at the chosen spot and waits for Settle. Hub.GlobalBoxData
 * names the carried box for other code until the release. NPC_Pick and NPC_Drop change only the
 * box's look and its drop listener, not NPCHolding or its parent.
 */
namespace OpenAisle.Game.Interaction;

// Being picked up and put down, by the player or by a restocker.
public sealed partial class BoxDataHolder
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";

    private const float CloseSeconds = 0.6f;
    private const float ReleaseSeconds = 0.1f;
    private const float RestSeconds = 1;
    private const float DropHeight = 0.2f;

    private Vector3 originalScale;
    private Routine? dropping;

    /// <summary>The local pose of a carried box under the hand anchor.</summary>
    public static Vector3 snapPos => new(3.8f, -8.7f, 14);

    public static Quaternion snapRot => Rotations.Euler(-2.486f, 88.28f, 3.241f);

    public static Vector3 snapScale => new(65.234f);

    /// <summary>From the pick-up until it has lain still for a moment.</summary>
    public bool heldbyPlayer { get; private set; }

    /// <summary>It is being dropped and has not landed yet.</summary>
    public bool dropinProgress { get; internal set; }

    /// <summary>A restocker has claimed it or carries it.</summary>
    public bool NPCHolding { get; set; }

    private Animator myAnimation => Node.Get<Animator>();

    private Outline effect => Node.Get<Outline>();

    private ObjectDrop dropObjectListener => Node.Get<ObjectDrop>();

    private ObjectDropNPC dropObjectNPC => Node.Get<ObjectDropNPC>();

    /// <summary>The Pick up button.</summary>
    public void PickUp()
    {
        if (NPCHolding)
        {
            if (saveProgress)
                Notify(InteractionTexts.SaveInProgress);
            else
                Notify(InteractionTexts.WaitForRestocker);

            return;
        }

        // A box can be taken again while it is still settling. Left running, the old routine would
        // later clear heldbyPlayer and hide the contents in the player's hands.
        dropping?.Stop();
        heldbyPlayer = Hub.holdingBox = true;
        Hub.GlobalBoxData = this;
        GlobalVariables.ActivateColliders();
        effect.Enabled = false;
        rigidbody.IsKinematic = true;
        Node.SetParent(Hub.boxSnap);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (snapPos, snapRot, snapScale);
        Open();
        PlaySound(SFXClipIndex.Handle);
        Hub.globalBoxGhost = Hub.ghostBox.Clone();
    }

    /// <summary>The Drop button.</summary>
    public void DropObjectStart()
    {
        // A second press during a drop, or one with no preview to aim by, does nothing.
        if (dropinProgress || !Hub.globalBoxGhost.Exists())
            return;

        myAnimation.Play(CloseClip);
        PlaySound(SFXClipIndex.Handle);
        Node.Layer = InteractionLayer.Default;
        dropping = Run(DropObject(Hub.globalBoxGhost));
    }

    public void NPC_Pick()
    {
        Open();
        npcCanvas.Hide();
    }

    public void NPC_Drop()
    {
        myAnimation.Play(CloseClip);
        infoCanvas.Show();
        npcCanvas.Hide();
        dropObjectNPC.Enabled = true;
        // Only a grocery box keeps its contents visible once closed.
        ShowContents(groceryBox);
    }

    private void Open()
    {
        ShowContents(true);
        myAnimation.Play(OpenClip);
        infoCanvas.Hide();
    }

    private void ShowContents(bool shown) => slotListeners.ForEach(slot => slot.Node.SetShown(shown));

    private IEnumerator<Wait> DropObject(Node preview)
    {
        Hub.SetPlayerFree(false);
        // The pose is copied before the preview is destroyed, as it is needed after the closing
        // animation.
        var (previewPosition, rotation) = (preview.Position, preview.Rotation);
        var destination = BoxRaycasting.DestinationOf(Raycasting.hit);
        preview.Destroy();
        // Must be set before DeactivateColliders: Activator takes a carried box that is not being
        // dropped as a reason to switch the shelf levels back on.
        dropinProgress = true;
        GlobalVariables.DeactivateColliders();
        yield return Wait.Seconds(CloseSeconds);

        // A destination found at the start wins. Otherwise the crosshair is read again after the
        // 0.6 seconds, and the preview's position serves if what it hits takes no box.
        var spot = destination?.Position
            ?? (BoxRaycasting.TakesBox(Raycasting.hit) ? Raycasting.hit.Point : previewPosition);
        effect.Enabled = true;
        Node.Detach();
        (Node.LocalScale, Node.Position, Node.Rotation) = (originalScale, spot + Vector3.UnitY * DropHeight, rotation);
        rigidbody.IsKinematic = false;
        yield return Wait.Seconds(ReleaseSeconds);

        dropObjectListener.Enabled = true;
        // Cleared only now, so the box still counts as the carried one while it closes.
        Hub.GlobalBoxData = null;
        Hub.SetPlayerFree(true);
        RaiseDust(spot);
        myBoxTrigger?.Resetting();
        Node.Layer = InteractionLayer.StockBox;
        infoCanvas.Show();
        yield return Wait.For(Settle());
    }

    private IEnumerator<Wait> Settle()
    {
        // Physics is switched off only once the velocity is exactly zero; heldbyPlayer then lasts
        // one more second.
        yield return Wait.While(() => rigidbody.Velocity != Vector3.Zero);
        rigidbody.IsKinematic = true;
        ShowContents(groceryBox);
        yield return Wait.Seconds(RestSeconds);
        heldbyPlayer = false;
    }
}
