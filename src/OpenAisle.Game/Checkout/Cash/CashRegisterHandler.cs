namespace OpenAisle.Game.Checkout;

/// <summary>The till: the change that is owed and the money handed out. Its first child is the drawer.</summary>
public sealed class CashRegisterHandler : Component
{
    public const string OpenClip = "OpenRegister";
    public const string CloseClip = "CloseRegister";
    public const float LargestBill = 100;

    private const float Farewell = 1.3f;
    private const float Tip = 2;
    private const float LandingSeconds = 0.15f;
    private const float TurnBackSeconds = 0.3f;
    private const float FlyBackSeconds = 0.4f;

    private static readonly float[] Bills = [10, 20, 50, LargestBill];
    private static readonly Vector3 LandedTurn = new(0, -90, 0);

    private Watch<float> shownChange;
    private bool isConfirmed;

    /// <summary>Shown while the drawer is open.</summary>
    public Node MoneyCanvas { get; set; } = null!;

    public Label changeText { get; set; } = null!;

    /// <summary>Says which note the customer pays with.</summary>
    public Node BillCanvas { get; set; } = null!;

    /// <summary>Where coins land.</summary>
    public List<Node> SmallCoinSlots { get; } = [];

    /// <summary>Where notes land.</summary>
    public List<Node> BigCoinSlots { get; } = [];

    /// <summary>The point above the drawer that all money flies to first.</summary>
    public Node slotOut { get; set; } = null!;

    /// <summary>The drawer's animator.</summary>
    public Animator registerCash { get; set; } = null!;

    /// <summary>What is still owed; below zero, too much has been given.</summary>
    public float change { get; private set => field = Money.Exact(value); }

    public float billWeUse { get; private set; }

    /// <summary>The money that has been handed out.</summary>
    public List<Node> currentBills { get; } = [];

    /// <summary>A cash payment runs and its change has not been confirmed yet.</summary>
    public bool IsCountingChange => Shop.currentlyCashPayment && !isConfirmed;

    public bool IsChangeWithin(float tolerance) => MathF.Abs(change) < tolerance;

    /// <summary>The customer pays with the smallest note that is more than the total.</summary>
    public void CalculateBigBill()
    {
        if (Array.Find(Bills, bill => BasketTotalPrice.Value < bill) is > 0 and var smallest)
            (billWeUse, change) = (smallest, smallest - BasketTotalPrice.Value);

        BillCanvas.Show();
    }

    public void ValueUpdate(float amount) => change -= amount;

    public void ValueDeupdate(float amount) => change += amount;

    public void SetFakeChange(float amount) => change = amount;

    /// <summary>The Confirm button, which does what a tap on the customer's cash would.</summary>
    public void ConfirmChange()
    {
        if (IsCountingChange && !Hub.InteractProgress)
            Sale.Customer.CashHandy.Get<InteractObject>().CashyFinish();
    }

    public void FinishCashPayment()
    {
        if (IsCountingChange)
            Run(FinishCashP());
    }

    public void CloseCashier()
    {
        SlideDrawer(open: false);
        MoneyCanvas.Hide();
        Shop.currentlyCashPayment = Hub.InteractProgress = isConfirmed = false;
    }

    internal void SlideDrawer(bool open)
    {
        // A drawer that is already shut would jump out in order to close.
        var drawer = Node.Children[0].Get<InteractObject>();
        if (drawer.registerStatus != open)
            registerCash.Play(open ? OpenClip : CloseClip);

        drawer.registerStatus = open;
        PlaySound(SFXClipIndex.CashDrawer);
    }

    internal void HandOut(InteractObject source, float flight)
    {
        Hub.InteractProgress = true;
        var money = source.Node.Get<DollarStatus>();
        var piece = money.moneyType!.Clone();
        piece.Position = source.Node.Position;
        piece.Get<InteractObject>().myFlyBack = source.myFlyBack ?? source.Node;
        piece.Find<OutlineOnHover>()?.Camera = Shop.shopCameraReal;
        piece.MoveTo(slotOut.Position, flight, Ease.InSine, () => FinishDollar(piece, money));
        currentBills.Add(piece);
    }

    internal void TakeBack(InteractObject piece)
    {
        Hub.InteractProgress = true;
        piece.Node.TurnLocalTo(Vector3.Zero, TurnBackSeconds, Ease.Linear);
        piece.Node.MoveTo(piece.myFlyBack!.Position, FlyBackSeconds, Ease.InSine, () => DeductPayment(piece.Node));
    }

    protected override void OnFrame()
    {
        if (shownChange.Changed(change))
            changeText.Text = "$" + Money.Fixed(change);
    }

    private void FinishDollar(Node piece, DollarStatus money)
    {
        var spot = Stage.Random.Pick(money.Coin ? SmallCoinSlots : BigCoinSlots);
        piece.MoveTo(spot.Position, LandingSeconds, Ease.InSine);
        piece.TurnLocalTo(LandedTurn, LandingSeconds, Ease.Linear);
        ValueUpdate(money.DollarValue);
        PlaySound(money.Coin ? Stage.Random.Pick([SFXClipIndex.Coin1, SFXClipIndex.Coin2]) : SFXClipIndex.Note);
        Hub.InteractProgress = false;
    }

    private void DeductPayment(Node piece)
    {
        ValueDeupdate(piece.Get<DollarStatus>().DollarValue);
        if (currentBills.Remove(piece))
            piece.Destroy();

        Hub.InteractProgress = false;
    }

    private IEnumerator<Wait> FinishCashP()
    {
        isConfirmed = true;
        Hub.EndBag.Hide();
        currentBills.ForEach(piece => piece.Destroy());
        currentBills.Clear();
        change = billWeUse = 0;
        Sale.Customer.CashGlow.Hide();
        Sale.Customer.CashHandy.Hide();
        Sale.SayGoodbye();
        Notify(CheckoutTexts.SoldForCash.Then(Money.Fixed(BasketTotalPrice.Value)));
        yield return Wait.Seconds(Farewell);

        SaveFiles.Together(() =>
        {
            Sale.Settle();
            Notify(CheckoutTexts.Tip);
            SaveGameData.AddBalance(Tip);
            Sale.CallNextCustomer();
        });
        BillCanvas.Hide();
        CloseCashier();
    }
}
