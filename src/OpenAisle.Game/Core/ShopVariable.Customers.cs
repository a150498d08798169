namespace OpenAisle.Game.Core;

// Where customers go, and the register at which they pay.
public sealed partial class ShopVariable
{
    /// <summary>The spots at the window: seven for one end of the street, then two for the other.</summary>
    public IReadOnlyList<Node> LookWaypoints { get; set; } = [];

    /// <summary>The first is the way out.</summary>
    public IReadOnlyList<Node> LeaveWaypoints { get; set; } = [];

    public ShopItemGiver shopItemGiver { get; set; } = null!;

    public CashierQueue cashierQueue { get; set; } = null!;

    /// <summary>The staffed checkouts, in the order in which they were placed.</summary>
    public List<Staff.SideCashier> CurrentSideCashiers { get; } = [];

    /// <summary>The spots of the queue.</summary>
    public IReadOnlyList<Node> WaitCheckOut { get; set; } = [];

    /// <summary>Where the customer who is served stands.</summary>
    public Node UnpackZone { get; set; } = null!;

    /// <summary>Where goods are laid on the counter.</summary>
    public IReadOnlyList<Node> CheckoutSlots { get; set; } = [];

    /// <summary>Scanned goods fly to the first.</summary>
    public IReadOnlyList<Node> EndCheckoutSlots { get; set; } = [];

    /// <summary>The list on the register's screen.</summary>
    public Node ShopUIContent { get; set; } = null!;

    /// <summary>The template of one row of that list.</summary>
    public Node ShopUIContentPrefab { get; set; } = null!;

    /// <summary>Carries the register's camera between the counter and the terminal.</summary>
    public Node shopCamera { get; set; } = null!;

    public RotateMoveCamera shopMouse { get; set; } = null!;

    /// <summary>Points at the terminal.</summary>
    public Node arrowHelper { get; set; } = null!;

    public Camera shopCameraReal => shopCamera.AllInTree<Camera>().First();
}
