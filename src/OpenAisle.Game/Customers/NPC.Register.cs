/*
 * Takes a customer with a full basket through the main register. WaitAtMain reserves a waiting
 * spot and joins the CashierQueue, whose CheckQueue later calls ContinueToPackOut on the customer
 * in front. Continue then publishes the basket, walks to the counter and lays the goods out for
 * scanning, and ShowCard or ShowCash holds out the payment. Waiting spots and counter places are
 * shared between customers through Occupy, so each one taken has to be freed again.
 */
namespace OpenAisle.Game.Customers;

// Queueing and paying at the main register.
public sealed partial class NPC
{
    private const float WelcomeFade = 0.01f;
    private const float ReachingForWallet = 0.5f;
    private const float SettlingTurn = 0.35f;
    /// <summary>
    /// Below this speed a customer counts as standing, so small leftover movement does not keep
    /// them from settling.
    /// </summary>
    private const float StandingSpeed = 0.05f;

    private Node? currentWait;
    private bool isSettled;

    /// <summary>The places on the counter that its items have.</summary>
    public List<Node> occupiedTransforms { get; } = [];

    public void ContinueToPackOut() => Run(Continue());

    public void ShowCard() => Run(ShowMyCard());

    public void ShowCash() => Run(ShowMyCash());

    private IEnumerator<Wait> WaitAtMain()
    {
        var queue = Shop.cashierQueue;
        // The condition does the reserving itself: Reserve gives null while every spot is taken,
        // and the wait ends with the spot already held in currentWait.
        yield return Wait.Until(() => (currentWait = Occupy.Reserve(Shop.WaitCheckOut)) is not null);
        yield return WalkTo(currentWait!);
        yield return Wait.While(() => queue.customerInProgress);

        queue.NPC_QUEUE.Add(this);
        // Without a shopkeeper at the register the customer only stays listed, and is served when
        // CheckQueue is next called.
        if (queue.currentNPC is null && Shop.currentlyCashierMode)
            queue.CheckQueue();
    }

    /// <summary>The places move with the register, so a customer may come to rest at theirs more than once.</summary>
    private void TurnOnSettlingAtRegister()
    {
        var (place, wasSettled) = (aiPath.Target, isSettled);
        // Existence is tested first because a missing target would equal a currentWait that is
        // still null, and its position could not be read.
        isSettled = place.Exists() && (place == currentWait || place == Shop.UnpackZone)
            && aiPath.Velocity.Length() < StandingSpeed
            && Vector3.Distance(Node.Position, place.Position) <= ArrivedWithin;
        // Turns only on the change from moving to settled, not on each call while standing. A
        // waiting customer looks at the unpacking spot, the served one at the register's camera.
        if (isSettled && !wasSettled)
            Face(place == currentWait ? Shop.UnpackZone : Shop.shopCamera, SettlingTurn);
    }

    private IEnumerator<Wait> Continue()
    {
        // Clearing must come before the assignment; afterwards it would empty the basket of the
        // customer now being served.
        BasketTotalPrice.globalBasket.Clear();
        BasketTotalPrice.globalBasket = myBasketItems;
        (Hub.ScannedCount, Hub.BasketCount) = (0, myBasketItems.Count);
        yield return Wait.Seconds(Moment);

        // Freed before the walk, so that another customer can reserve the spot while this one is
        // on the way to the counter.
        Occupy.Free(currentWait);
        // The arrival is kept and awaited only after the pause, so unpacking starts no sooner than
        // a Moment after setting off, however short the way.
        var arrival = WalkTo(Shop.UnpackZone);
        yield return Wait.Seconds(Moment);
        yield return arrival;

        Face(Shop.shopCamera);
        Basket.Hide();
        npcAnimator.CrossFade(CustomerStates.Welcome, WelcomeFade);
        Hub.EndBag.Show();
        yield return Wait.For(Unpack());
    }

    private IEnumerator<Wait> Unpack()
    {
        foreach (var item in myBasketItems)
        {
            // An item that finds no free place is not laid out, and is taken off the count so that
            // the count matches the goods on the counter. With 10 items and 8 free places,
            // BasketCount ends at 8.
            if (Occupy.Reserve(Shop.CheckoutSlots) is not { } place)
            {
                Hub.BasketCount--;
                continue;
            }

            occupiedTransforms.Add(place);
            LayDown(item, place);
            yield return Wait.Seconds(Moment);
        }
    }

    private void LayDown(Node item, Node place)
    {
        // The scale goes back to one because PutInBasket gave the item the scale of its basket
        // slot.
        item.SnapTo(place);
        (item.LocalScale, item.Layer) = (Vector3.One, InteractionLayer.Interactable);
        // The collider is fitted to the first mesh found in the item, so an item needs at least
        // one MeshRenderer; First throws otherwise.
        var shape = item.AllInTree<MeshRenderer>().First().Mesh.Bounds;
        item.Add(new BoxCollider(shape.Size) { Center = shape.Center, Solid = false });
        item.Add(new InteractObject { CheckoutItem = true });
        item.Add(new Outline { Profile = OptimizedLight });
        item.Add(new OutlineOnHover { Camera = Shop.shopCameraReal });
        item.Add(new TapToBlowUp { forWhatUse = TapToBlowUp.Scan });
    }

    private IEnumerator<Wait> ShowMyCard() => HoldOut(BankCard);

    private IEnumerator<Wait> ShowMyCash() => HoldOut(CashHandy);

    private IEnumerator<Wait> HoldOut(Node payment)
    {
        // The path's own turning is off while the customer turns to the camera, and is given back
        // before the card gesture starts.
        aiPath.TurnsItself = false;
        Face(Shop.shopCamera);
        yield return Wait.Seconds(ReachingForWallet);

        Face(Shop.shopCamera);
        aiPath.TurnsItself = true;
        Gesture(CustomerStates.HoldCard);
        payment.Show();
    }
}
