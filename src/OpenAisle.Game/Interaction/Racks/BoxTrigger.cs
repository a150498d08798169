namespace OpenAisle.Game.Interaction;

/// <summary>
/// One place in a rack. It pulls in the box that is put into it, and stays reserved for that box until the box is put
/// down somewhere else or binned.
/// </summary>
public sealed class BoxTrigger : Component, ITriggerListener
{
    private const float HookDelay = 0.01f;
    private const float PullSeconds = 0.3f;
    private const float FirstSettling = 3;

    /// <summary>The first box since the scene began, which may have been restored here, has been settled.</summary>
    private bool sceneStart;

    /// <summary>The local scale of a box in a place.</summary>
    public static Vector3 RackedScale => new(5.639986f, 9.77226f, 5.548987f);

    /// <summary>The picture on its label.</summary>
    public Picture ItemImage { get; set; } = null!;

    public Label itemCount { get; set; } = null!;

    /// <summary>What the label shows for an empty box, or for none.</summary>
    public Sprite emptyImage { get; set; } = null!;

    /// <summary>Its own trigger, which is on while it is free.</summary>
    public Collider boxCollider { get; set; } = null!;

    /// <summary>Where a restocker stands to take or return its box.</summary>
    public Node GoBackTrigger { get; set; } = null!;

    /// <summary>Its box, even while someone carries that.</summary>
    public BoxDataHolder? boxDataHolder { get; private set; }

    public bool Occupied => boxDataHolder is not null;

    public bool IsPullingIn { get; private set; }

    public bool HasRoomFor(BoxDataHolder? box) => !Occupied || boxDataHolder == box;

    public void OnTriggerEnter(Collider other)
    {
        if (Occupied || other.Node.Layer is not (InteractionLayer.StockBox or InteractionLayer.UnsettledBox))
            return;

        var isInNobodysHands = other.Node.Parent == Stage.Scenes.Root;
        if (isInNobodysHands && other.Node.Find<BoxDataHolder>() is { snapToTrigger: false, NPCHolding: false } box)
            Run(Hook(Reserve(box)));
    }

    /// <summary>Frees the place.</summary>
    public void Resetting()
    {
        boxDataHolder?.myBoxTrigger = null;
        boxDataHolder = null;
        (ItemImage.Sprite, itemCount.Text) = (emptyImage, "");
        boxCollider.Enabled = true;
    }

    /// <summary>Brings the label up to date with what its box holds.</summary>
    public void Recheck()
    {
        if (boxDataHolder is not { } box)
            return;

        (ItemImage.Sprite, itemCount.Text) = Catalogue.Find(box.secretItemId) is { } product
            ? (product.ItemImage, $"x{box.activeOccupiedSlot}")
            : (emptyImage, InteractionTexts.Empty);
    }

    /// <summary>A restocker returns the box for which the place has been kept.</summary>
    public void TakeBack(BoxDataHolder box)
    {
        Seat(Reserve(box));
        Add(box);
    }

    /// <summary>Gives up its box, which stays where it is, and takes no other.</summary>
    internal void Close()
    {
        if (boxDataHolder is { } box && box.Node.Parent == Node)
        {
            Seat(box);
            box.Node.Detach();
            box.Node.LocalScale = Vector3.One;
        }

        Resetting();
        Enabled = false;
    }

    private BoxDataHolder Reserve(BoxDataHolder box)
    {
        (boxDataHolder, box.myBoxTrigger) = (box, this);
        box.rigidbody.IsKinematic = true;
        boxCollider.Enabled = false;
        return box;
    }

    private IEnumerator<Wait> Hook(BoxDataHolder box)
    {
        IsPullingIn = true;
        box.Node.Get<BoxCollider>().Enabled = Hub.pickupButton.Interactable = false;
        yield return Wait.Seconds(HookDelay);

        box.Node.SetParent(Node);
        box.Node.MoveLocalTo(Vector3.Zero, PullSeconds, Ease.OutQuad);
        box.Node.TurnLocalTo(Quaternion.Identity, PullSeconds, Ease.OutQuad, done: () =>
        {
            (IsPullingIn, Hub.pickupButton.Interactable) = (false, true);
            Add(box);
        });
        if (!sceneStart)
            Run(SetBack(box));
    }

    private void Add(BoxDataHolder box)
    {
        Recheck();
        box.Node.Get<BoxCollider>().Enabled = true;
        box.Node.LocalScale = RackedScale;
        box.SaveThePosition();
    }

    private IEnumerator<Wait> SetBack(BoxDataHolder box)
    {
        yield return Wait.Seconds(FirstSettling);
        if (box == boxDataHolder && box.Node.Parent == Node)
            Seat(box);

        sceneStart = true;
    }

    private void Seat(BoxDataHolder box)
    {
        box.rigidbody.IsKinematic = true;
        box.Node.SnapTo(Node);
        box.Node.Layer = InteractionLayer.StockBox;
    }
}
