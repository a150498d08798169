namespace OpenAisle.Game.Staff;

/// <summary>A checkout with an employee behind it. The customer who takes it runs the sale.</summary>
public sealed class SideCashier : Furniture
{
    /// <summary>A customer is being served, or is on the way to be.</summary>
    public bool Occupied { get; set; }

    /// <summary>The items of the customer who is being served.</summary>
    public List<Node> EmployeeItem { get; } = [];

    /// <summary>Where customers stand while every station is taken.</summary>
    public IReadOnlyList<Node> WaitPoints { get; set; } = [];

    /// <summary>Where scanned items are laid to be bagged.</summary>
    public IReadOnlyList<Node> ItemEmployeeSlot { get; set; } = [];

    public Node CustomerBasketParent { get; set; } = null!;

    public SideCashierNPC? currentEmployee { get; set; }

    /// <summary>Where the customer who is served stands.</summary>
    public Node arriveWaypoint { get; set; } = null!;

    protected override string? MoveRefusal => Shop.Open ? SideCheckoutTexts.CloseToMove : null;

    protected override string SoldNotice => SideCheckoutTexts.StationSold;

    /// <summary>Clears away what has been scanned.</summary>
    internal void BagUp()
    {
        foreach (var slot in ItemEmployeeSlot)
        {
            Occupy.Free(slot);
            foreach (var item in slot.Children.ToArray())
                item.Destroy();
        }
    }

    protected override void OnFirstRun()
    {
        Shop.CurrentSideCashiers.Add(this);
        base.OnFirstRun();
    }

    protected override void OnDestroy() => Shop.CurrentSideCashiers.Remove(this);
}
