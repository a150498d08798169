namespace OpenAisle.Game.Checkout;

// The parts of the register, as taps and the Interact button work them. The two differ only in their constants.
public sealed partial class InteractObject
{
    /// <summary>Change that is out by less than this is accepted.</summary>
    public const float TapTolerance = 0.05f, ButtonTolerance = 0.001f;

    private const float TapFlight = 0.1f, ButtonFlight = 0.4f;
    private const float DrawerSeconds = 1;

    /// <summary>It is an item on the counter.</summary>
    public bool CheckoutItem { get; set; }

    public bool BankCard { get; set; }

    /// <summary>It is the cash drawer.</summary>
    public bool CashRegister { get; set; }

    /// <summary>It is money in the drawer.</summary>
    public bool DollarBill { get; set; }

    /// <summary>It is money that has been handed out.</summary>
    public bool ChargebackBill { get; set; }

    /// <summary>It is the customer's cash, not yet taken.</summary>
    public bool CashHandy { get; set; }

    /// <summary>It is the customer's cash, waiting for the change.</summary>
    public bool CheckCashAmount { get; set; }

    /// <summary>It is one of the register's parts, which are worked at the register.</summary>
    public bool IsRegisterPart =>
        CheckoutItem || BankCard || CashRegister || DollarBill || ChargebackBill || CashHandy || CheckCashAmount;

    /// <summary>At the register the Interact button would do something to it now, if only say why it cannot.</summary>
    public bool IsReadyAtRegister => this switch
    {
        { DollarBill: true } or { ChargebackBill: true } => Till.IsCountingChange,

        // Near enough for a tap but not for the button, it would be refused while the register calls the change right.
        { CheckCashAmount: true } => Till.IsCountingChange
            && (Till.IsChangeWithin(ButtonTolerance) || !Till.IsChangeWithin(TapTolerance)),
        { CashRegister: true } => Till.IsCountingChange || !Shop.currentlyCashPayment,
        _ => IsRegisterPart,
    };

    /// <summary>The drawer is open.</summary>
    public bool registerStatus { get; internal set; }

    /// <summary>Where a piece of money goes when it is taken back.</summary>
    public Node? myFlyBack { get; set; }

    private static CashRegisterHandler Till => Hub.cashRegisterHandler;

    private static bool IsAtRegister => Shop.currentlyCashierMode;

    private AnimateObject animateObject => Node.Get<AnimateObject>();

    public void ScanItem()
    {
        if (!CheckoutItem || Shop.SellProgress)
            return;

        Hub.InteractProgress = Shop.SellProgress = true;
        CashierTrigger.LeaveGlobal?.Hide();
        Hub.ScannedCount++;
        animateObject.MoveToScan();
    }

    public void BankCardInter() => TakeCard(RegisterView.Terminal);

    public void Cashy()
    {
        if (!CashHandy || !IsAtRegister)
            return;

        Shop.currentlyCashPayment = true;
        CashierTrigger.LeaveGlobal?.Hide();
        Notify(CheckoutTexts.RegisterOpened);
        PlaySound(SFXClipIndex.CashTaken);
        Till.CalculateBigBill();
        (CashHandy, CheckCashAmount) = (false, true);
        Reset();
    }

    public void CashReg()
    {
        if (!Hub.InteractProgress)
            Run(CashRegRo(DrawerSeconds));
    }

    public void Dollar() => HandOut(TapFlight);

    public void Charge()
    {
        if (ChargebackBill && IsAtRegister && Till.IsCountingChange)
            Till.TakeBack(this);
    }

    public void CashyFinish()
    {
        if (Confirm(TapTolerance))
            Node.Get<Collider>().Enabled = false;
    }

    private void WorkRegisterPart()
    {
        Confirm(ButtonTolerance);
        if (DollarBill && IsAtRegisterOrSays(CheckoutTexts.EnterToGiveMoney))
            HandOut(ButtonFlight);

        Charge();
        Run(CashRegRo(opening: 0));
        TakeCard(RegisterView.TerminalFromAbove);
        if (CashHandy && IsAtRegisterOrSays(CheckoutTexts.EnterToTakeCash))
            Cashy();
        if (CheckoutItem && !Shop.SellProgress && IsAtRegisterOrSays(CheckoutTexts.EnterToScan))
            ScanItem();
    }

    private static bool IsAtRegisterOrSays(Localized notice)
    {
        if (!IsAtRegister)
            Notify(notice);

        return IsAtRegister;
    }

    private void TakeCard(RegisterView view)
    {
        if (BankCard && IsAtRegister)
            Hub.cardTerminal.Open(view);
    }

    private void HandOut(float flight)
    {
        if (DollarBill && IsAtRegister && Till.IsCountingChange)
            Till.HandOut(this, flight);
    }

    private bool Confirm(float tolerance)
    {
        if (!CheckCashAmount || !IsAtRegister || !Till.IsCountingChange)
            return false;

        var isRight = Till.IsChangeWithin(tolerance);
        if (isRight)
            Till.FinishCashPayment();
        else
            Notify(CheckoutTexts.InvalidAmount);

        return isRight;
    }

    private IEnumerator<Wait> CashRegRo(float opening)
    {
        if (!CashRegister || !IsAtRegister)
            yield break;

        if (!Till.IsCountingChange)
        {
            if (!Shop.currentlyCashPayment)
                Notify(CheckoutTexts.NoCustomer);

            yield break;
        }

        Log.Info("HERE");
        Hub.InteractProgress = true;
        Till.SlideDrawer(open: !registerStatus);
        if (registerStatus && opening > 0)
            yield return Wait.Seconds(opening);

        Till.MoneyCanvas.SetShown(registerStatus);
        Reset();
    }
}
