/*
 * Walks a customer through the positions in ourDesire, one after the other, and then sends them to
 * a checkout. For each position Fetch goes to the shelf unit, PutInBasket plays the reach and
 * moves the item, and Take empties the position and makes the item a piece of the basket. Wait.For
 * lets each of these routines finish before the next step, so shelf and basket change in a fixed
 * order.
 */
namespace OpenAisle.Game.Customers;

// From shelf to shelf.
public sealed partial class NPC
{
    private const float ToHandSeconds = 0.3f;
    private const float InHandSeconds = 1;
    private const float AfterTakingSeconds = 1;
    /// <summary>
    /// Tier 2 still goes to the low-tier basket slots, tier 3 to the high-tier ones.
    /// </summary>
    private const int LowestHighTier = 3;

    public void GetItem() => Run(GetItems());

    private IEnumerator<Wait> GetItems()
    {
        foreach (var position in ourDesire)
            yield return Wait.For(Fetch(position));

        aiPath.TurnsItself = true;
        Run(PrefersSideCheckout() ? FindSide() : WaitAtMain());
    }

    private IEnumerator<Wait> Fetch(SlotData position)
    {
        var unit = position.myParentShelf.holder;
        unit.SomeoneAtShelf = aiPath.TurnsItself = true;
        // Counted down before the walk, so the shelf's count already leaves out an item that
        // stands there until Take.
        position.myParentShelf.ItemCurrentlyOccupy--;
        yield return WalkTo(unit.arriveWaypoint);

        var item = position.myValue!;
        // Positive when the item lies below MiddlePoint: with MiddlePoint at 1.2 and the item at
        // 0.4 it is 0.8. Pick.For chooses the reach from it.
        var ObjectDistance = MiddlePoint.Position.Y - item.Position.Y;
        (aiPath.Target, aiPath.TurnsItself) = (null, false);
        // Target and self-turning are dropped first, so that the path does not work against this
        // turn towards the shelf.
        Node.TurnTo(unit.arriveWaypoint.Rotation, Moment);
        yield return Wait.Seconds(Moment);

        // Has to run before Take, which blanks the ItemID that the tier is looked up by. A product
        // missing from the catalogue counts as tier 0.
        if (Pick.For(ObjectDistance) is { } pick)
            yield return Wait.For(PutInBasket(item, pick, Catalogue.Find(position.ClassList[0].ItemID)?.Tier ?? 0));

        Take(position, item);
        yield return Wait.Seconds(AfterTakingSeconds);
        unit.SomeoneAtShelf = false;
    }

    private IEnumerator<Wait> PutInBasket(Node item, Pick pick, int tier)
    {
        Gesture(pick.State);
        yield return Wait.Seconds(pick.BeforeHand);
        item.SetParent(NPC_Hand);
        item.MoveLocalTo(Vector3.Zero, ToHandSeconds);
        item.TurnLocalTo(Quaternion.Identity, Moment);
        yield return Wait.Seconds(pick.AfterHand);
        yield return Wait.Seconds(InHandSeconds);

        var spawnPoint = Stage.Random.Pick(tier < LowestHighTier ? basketSlotsLowTier : basketSlotsHighTier);
        item.SnapTo(spawnPoint);
        item.LocalScale = spawnPoint.LocalScale;
    }

    private void Take(SlotData position, Node item)
    {
        var record = position.ClassList[0];
        // A copy, because the position's own record is blanked below; the item must keep its
        // product and prices for the checkout.
        item.Add(new SellData { ClassList = [record with { }] });
        myBasketItems.Add(item);
        position.Occupied = false;
        position.DeleteSlotPriceNPC();
        (record.ItemID, record.TolerancePrice, record.DefaultPrice) = ("", 0, 0);
        position.myValue = null;
    }
}
