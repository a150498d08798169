using OpenAisle.Game.Progression;

namespace OpenAisle.Game.Customers;

// The end of a visit, with a bag or without.
public sealed partial class NPC
{
    /// <summary>Sends the customer away empty-handed.</summary>
    public void NPCKiller() => Run(Kill());

    internal void CarryBag(bool carries)
    {
        Bag.SetShown(carries);
        npcAnimator.SetLayerWeight(CustomerStates.CarryingLayer, carries ? 1 : 0);
    }

    /// <summary>Counts the served customer for the day, and lets them have their say.</summary>
    internal void GiveVerdict(IReadOnlyList<Localized> praise)
    {
        DailyStats.customerServed++;
        if (unsatisfied)
            DailyStats.AngryCustomer++;
        if (CustomerTexts.WasTooPricy.Current is not { } wasTooPricy)
            return;

        if (pricySlot is null)
        {
            Notify(Stage.Random.Pick(praise));
            DailyStats.HappyCustomer++;
            return;
        }

        pricySlot.someoneDesire = false;
        var id = pricySlot.ClassList.FirstOrDefault()?.ItemID ?? "";
        var name = Catalogue.Find(id)?.Name ?? new Localized(id, "", "", "", "");
        Notify(name.Current + wasTooPricy);
    }

    /// <summary>Sends a customer who has paid on their way.</summary>
    internal void MoveOn()
    {
        if (Shop.CurrentVendingMachines.Count > 0)
            GoVending();
        else
            HeadForExit();
    }

    private void HeadForExit() => (Node.Tag, aiPath.Target) = (Tags.Leaving, Shop.LeaveWaypoints[0]);

    private IEnumerator<Wait> Kill()
    {
        Log.Info("AT KILL");
        Gesture(CustomerStates.Movement);
        HeadForExit();
        if (Shop.CurrentShopItems.Count == 0)
            Notify(CustomerTexts.NothingOnSale);
        else if (!complainer && !Shop.Open)
            Notify(CustomerTexts.Closed);
        else if (!complainer && ourDesire.Count == 0)
            Notify(CustomerTexts.TooExpensive);

        yield return Arrival(Shop.LeaveWaypoints[0]);
    }
}
