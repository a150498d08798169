namespace OpenAisle.Game.Checkout;

/// <summary>Makes its node something to tap at the register. It hears every tap and acts on its own.</summary>
public sealed class TapToBlowUp : Component
{
    public const string Scan = "Scan";
    public const string Bankcard = "Bankcard";

    /// <summary>The customer's cash: first to take it, then to confirm the change.</summary>
    public const string Cashy = "Cashy", CashyFinish = "CashyFinish";

    public const string CashRegister = "CashRegister";

    /// <summary>Money in the drawer, and money that has been handed out.</summary>
    public const string Dollar = "Dollar", Chargeback = "Chargeback";

    /// <summary>What a tap does: one of the constants here. Anything else does nothing.</summary>
    public required string forWhatUse { get; set; }

    /// <summary>It has had the one tap that it takes.</summary>
    public bool alreadyScan { get; private set; }

    private InteractObject myInteract => Node.Get<InteractObject>();

    private Outline? myHigh => Node.Find<Outline>();

    protected override void OnEnable() => Stage.Ui.Tapped += OnFingerTap;

    protected override void OnDisable() => Stage.Ui.Tapped -= OnFingerTap;

    private void OnFingerTap(Ray finger)
    {
        if (!Shop.currentlyCashierMode || Hub.InteractProgress || alreadyScan || Shop.SellProgress)
            return;

        if (Stage.Physics.Raycast(finger, out var hit) && hit.Collider!.Node == Node)
            Act();
    }

    private void Act()
    {
        alreadyScan = forWhatUse is Scan or Bankcard;
        switch (forWhatUse)
        {
            case Scan:
                myInteract.ScanItem();
                myHigh?.IsOn = true;
                break;
            case Bankcard:
                myInteract.BankCardInter();
                break;
            case Cashy:
                myInteract.Cashy();
                forWhatUse = CashyFinish;
                break;
            case CashyFinish:
                myInteract.CashyFinish();
                break;
            case CashRegister:
                myInteract.CashReg();
                break;
            case Dollar:
                myInteract.Dollar();
                break;
            case Chargeback:
                myInteract.Charge();
                break;
        }
    }
}
