namespace OpenAisle.Game.Staff;

/// <summary>A restocker: bought, placed and sold as furniture is, and at work in an open or a closed shop.</summary>
public sealed partial class StockerAI : Furniture
{
    public const string SpeedFloat = "Speed";
    public const string PickBox = "PickBox";
    public const int CarryingLayer = 2;

    private const string CloseToMove = "CLOSE THE SHOP TO MOVE THE RESTOCKER!";
    private const string Sold = "RESTOCKER DESTROYED";

    private Routine? work;

    public Node BoxParentHand { get; set; } = null!;

    /// <summary>What it says.</summary>
    public Label notifyText { get; set; } = null!;

    /// <summary>The level of its current job.</summary>
    public ShelfData? myTargetShelf { get; private set; }

    public BoxDataHolder? myBox { get; private set; }

    public bool IsCarrying => myBox?.Node.Parent == BoxParentHand;

    /// <summary>Its home: where it was placed.</summary>
    public Node? waitPosition { get; private set; }

    public Animator stockAnimator => Node.Get<Animator>();

    public NavigationAgent aiPath => Node.Get<NavigationAgent>();

    protected override string? MoveRefusal => Shop.Open ? CloseToMove : null;

    protected override string SoldNotice => Sold;

    public override void SaveObjectData()
    {
        base.SaveObjectData();
        MakeHomeHere();
    }

    protected override void OnFirstRun()
    {
        Shop.CurrentStockers.Add(this);
        base.OnFirstRun();
        waitPosition = Stage.Scenes.Root.AddChild("waitObj");
        MakeHomeHere();
        work = Run(Find());
    }

    protected override void OnFrame() => stockAnimator.SetFloat(SpeedFloat, aiPath.Velocity.Length());

    protected override void OnDestroy()
    {
        Shop.CurrentStockers.Remove(this);
        waitPosition?.Destroy();
        boxTempPos?.Destroy();
    }

    /// <summary>Sold in the middle of a job, it leaves nothing claimed and takes nothing along.</summary>
    protected override IEnumerator<Wait> ClearOut()
    {
        work?.Stop();
        (aiPath.Target, aiPath.IsStopped) = (null, true);
        Node.Get<Collider>().Enabled = false;
        notifyText.Text = "";
        ReleaseLock();
        if (claimedLevel is { } level)
            level.AbandonRestocking(myBox!);
        if (myBox.Exists())
            PutBoxDown(Node);

        yield break;
    }

    private void MakeHomeHere() => (waitPosition!.Position, waitPosition.Rotation) = (Node.Position, Node.Rotation);
}
