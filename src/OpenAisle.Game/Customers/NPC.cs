namespace OpenAisle.Game.Customers;

/// <summary>A customer. The visit is a chain of routines: the window, the shelves, a checkout, the way out.</summary>
public sealed partial class NPC : Component
{
    private const float ArrivedWithin = 0.3f;

    /// <summary>The short pause between two steps, and the length of a change of gesture.</summary>
    private const float Moment = 0.1f;

    /// <summary>It comes from the other end of the street.</summary>
    public bool comingOther { get; set; }

    /// <summary>It wants one product, and leaves if the shop does not have it.</summary>
    public bool complainer { get; set; }

    /// <summary>The speech bubble.</summary>
    public Node complainCanvas { get; set; } = null!;

    public Label complainText { get; set; } = null!;

    /// <summary>The height from which an item is low, middling or high.</summary>
    public Node MiddlePoint { get; set; } = null!;

    public Node NPC_Hand { get; set; } = null!;

    public Node Basket { get; set; } = null!;

    public IReadOnlyList<Node> basketSlotsLowTier { get; set; } = [];

    public IReadOnlyList<Node> basketSlotsHighTier { get; set; } = [];

    public Node BankCard { get; set; } = null!;

    public Node BankGlow { get; set; } = null!;

    /// <summary>The cash in its hand.</summary>
    public Node CashHandy { get; set; } = null!;

    public Node CashGlow { get; set; } = null!;

    public Node Bag { get; set; } = null!;

    /// <summary>The outline of its goods on the counter.</summary>
    public OutlineProfile OptimizedLight { get; set; } = OutlineProfile.Plain;

    /// <summary>The shopping list: the positions whose items it has reserved.</summary>
    public List<SlotData> ourDesire { get; } = [];

    public int HowMuchWeNeed { get; internal set; }

    public int HowMuchWeGot => ourDesire.Count;

    /// <summary>The shop had fewer items on sale than it wanted.</summary>
    public bool unsatisfied { get; set; }

    /// <summary>The last item that it passed over as too expensive.</summary>
    public SlotData? pricySlot { get; set; }

    /// <summary>The items that it has taken.</summary>
    public List<Node> myBasketItems { get; } = [];

    public Animator npcAnimator => Node.Get<Animator>();

    public NavigationAgent aiPath => Node.Get<NavigationAgent>();

    protected override void OnFirstRun() => Run(CheckTheShop());

    protected override void OnFrame()
    {
        npcAnimator.SetFloat(CustomerStates.Speed, aiPath.Velocity.Length());
        TurnOnSettlingAtRegister();
    }

    private Wait WalkTo(Node place)
    {
        aiPath.Target = place;
        return Arrival(place);
    }

    /// <summary>The wait also ends if the place is destroyed, so that nobody waits for what is gone.</summary>
    private Wait Arrival(Node place) => Wait.Until(() => !place.Exists() || IsAt(place));

    private bool IsAt(Node place) => Vector3.Distance(Node.Position, place.Position) <= ArrivedWithin;

    private void Face(Node thing, float seconds = Moment) =>
        Node.TurnTo(Rotations.Yaw(Rotations.YawOf(thing.Position - Node.Position)), seconds, Ease.Linear);

    private void Gesture(string state) => npcAnimator.CrossFade(state, Moment);
}
