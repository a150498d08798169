/*
 * Serves a customer at a checkout staffed by an employee, without the shopkeeper. FindSide picks
 * and claims a station, ContinueEmployee has the goods scanned one by one, and PayEmployee books
 * the sale and frees the station. The running total lives in automaticValue between the first scan
 * and the payment. The station's Occupied flag is what waiting customers watch, so it must stay
 * set from the claim until the payment.
 */
using OpenAisle.Game.Progression;
using OpenAisle.Game.Staff;

namespace OpenAisle.Game.Customers;

// Being served by an employee.
public sealed partial class NPC
{
    /// <summary>
    /// Given once per customer served, not per item.
    /// </summary>
    private const float SideExperience = 0.02f;

    /// <summary>What the employee has rung up so far.</summary>
    private float automaticValue;

    /// <summary>The station that it has taken or is waiting for.</summary>
    public SideCashier? currentSideCashier { get; private set; }

    private SoundSource mySound => Node.Get<SoundSource>();

    /// <summary>Where there is an employee, only a shopkeeper who stands idle at the register gets customers.</summary>
    private static bool PrefersSideCheckout() =>
        Shop.CurrentSideCashiers.Count > 0 && (!Shop.currentlyCashierMode || Shop.cashierQueue.customerInProgress);

    private IEnumerator<Wait> FindSide()
    {
        // Takes the first free station in the order of placing. When all are taken it settles on
        // the first one and waits for that one, even if another becomes free sooner.
        var station = Shop.CurrentSideCashiers.Find(other => !other.Occupied) ?? Shop.CurrentSideCashiers[0];
        currentSideCashier = station;
        if (station.Occupied)
        {
            yield return WalkTo(Stage.Random.Pick(station.WaitPoints));
            yield return Wait.While(() => station.Occupied);
        }

        // Claimed before the walk, so that customers who choose in the meantime see it as taken.
        // PayEmployee releases it.
        station.Occupied = true;
        yield return WalkTo(station.arriveWaypoint);
        Run(ContinueEmployee(station));
    }

    private IEnumerator<Wait> ContinueEmployee(SideCashier station)
    {
        // Remembered because the basket is about to be moved to the station; both values are
        // needed to put it back in the hand.
        var (hand, inHand) = (Basket.Parent!, Basket.LocalPosition);
        Basket.SnapTo(station.CustomerBasketParent);
        station.EmployeeItem.AddRange(myBasketItems);
        foreach (var item in station.EmployeeItem)
            yield return Wait.For(HaveScanned(item, station));

        station.BagUp();
        myBasketItems.Clear();
        Basket.Hide().SnapTo(hand);
        // Set after SnapTo, which places the basket at the hand itself rather than at its former
        // offset.
        Basket.LocalPosition = inHand;
        PayEmployee(station);
    }

    private IEnumerator<Wait> HaveScanned(Node item, SideCashier station)
    {
        var employee = station.currentEmployee!;
        Face(employee.Node);
        // Added before a slot is sought, so the item is paid for whether or not there is room for
        // it. Goods at 2.50 and 4.00 bring the total to 6.50.
        automaticValue += item.Get<SellData>().RingUp();
        employee.charAnimator.Play(SideCashierNPC.Scan);
        yield return Wait.Seconds(SideCashierNPC.Reaching);

        item.SnapTo(employee.handParent);
        yield return Wait.Seconds(SideCashierNPC.Holding);

        mySound.Play(Hub.sfxHandler.clips[(int)SFXClipIndex.Scan]);
        // With no free slot the item simply stays at the employee's hand.
        if (Occupy.Reserve(station.ItemEmployeeSlot) is { } slot)
        {
            item.SnapTo(slot);
            item.LocalScale = Vector3.One;
        }

        yield return Wait.Seconds(SideCashierNPC.BetweenItems);
    }

    /// <summary>The money and the experience go to the saves in one write, so that a kill cannot split them.</summary>
    private void PayEmployee(SideCashier station) => SaveFiles.Together(() =>
    {
        // The notice and the balance both read the total, so it may be reset only after them.
        Notify(SideCheckoutTexts.EmployeeSold.Then(Money.Fixed(automaticValue)));
        CarryBag(true);
        SaveGameData.AddBalance(automaticValue);
        automaticValue = 0;
        Run(KillCashier());
        PlaySound(SFXClipIndex.CheckoutFinished);

        // The station's goods are cleared before it is released, since the next customer adds
        // theirs to the same list.
        station.EmployeeItem.Clear();
        station.Occupied = false;
        Shop.CurrentPeopleInside--;
        XPFill.AddFill(SideExperience);
        GiveVerdict(SideCheckoutTexts.PraiseForEmployee);
    });

    private IEnumerator<Wait> KillCashier()
    {
        yield return Wait.Seconds(Moment);
        // Set here as well as in HeadForExit, because MoveOn may lead to a vending machine first;
        // the customer counts as leaving during that detour too.
        Node.Tag = Tags.Leaving;
        MoveOn();
    }
}
