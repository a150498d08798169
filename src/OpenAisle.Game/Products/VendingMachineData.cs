namespace OpenAisle.Game.Products;

/// <summary>A vending machine. It earns from customers on their way out, and charges for being refilled.</summary>
public sealed class VendingMachineData : Furniture
{
    private const float LeadIn = 5;
    private const float RefillInterval = 1200;

    /// <summary>The fee for a refill.</summary>
    public float HourRate { get; set; }

    /// <summary>What each use earns.</summary>
    public float ProfitRate { get; set; }

    /// <summary>Where its customer stands, facing it.</summary>
    public Node VendingArrive { get; set; } = null!;

    /// <summary>Where customers wait for their turn.</summary>
    public IReadOnlyList<Node> sideArrive { get; set; } = [];

    /// <summary>A customer is using it, or is on the way to.</summary>
    public bool currentlyOccupied { get; internal set; }

    protected override string? MoveRefusal =>
        Shop.Open ? VendingTexts.CloseToMove : currentlyOccupied ? VendingTexts.InUse : null;

    protected override string SoldNotice => VendingTexts.Sold;

    protected override void OnFirstRun()
    {
        Shop.CurrentVendingMachines.Add(this);
        base.OnFirstRun();
        Run(Initialize());
    }

    protected override void OnDestroy() => Shop.CurrentVendingMachines.Remove(this);

    private IEnumerator<Wait> Initialize()
    {
        yield return Wait.Seconds(LeadIn);
        Run(Refill());
    }

    private IEnumerator<Wait> Refill()
    {
        while (true)
        {
            yield return Wait.Seconds(RefillInterval);
            if (SaveGameData.Balance < HourRate)
                continue;

            SaveGameData.DeductBalance(HourRate);
            Notify(VendingTexts.Fee.Then(Money.Fixed(HourRate)));
        }
    }
}
