/*
 * Takes a customer to a vending machine for one purchase, then towards the exit. GoVending starts
 * the outer routine, which picks a machine and waits for Visit to finish. Visit queues beside a
 * taken machine, claims it through currentlyOccupied, and runs BuyFrom. Customers share that flag,
 * so Visit clears it after the purchase even when BuyFrom breaks off early.
 */
namespace OpenAisle.Game.Customers;

// A stop at a vending machine on the way out. Every wait ends if the machine is sold.
public sealed partial class NPC
{
    private const float VendingSeconds = 7;

    public void GoVending() => Run(GoToVending());

    private IEnumerator<Wait> GoToVending()
    {
        yield return Wait.Seconds(Moment);
        Node.Tag = Tags.Leaving;
        var machines = Shop.CurrentVendingMachines;
        // A free machine comes first. If all are occupied, the last one is chosen and queued for;
        // if there are none, the customer heads straight for the exit.
        if ((machines.Find(machine => !machine.currentlyOccupied) ?? machines.LastOrDefault()) is { } chosen)
            yield return Wait.For(Visit(chosen));

        HeadForExit();
    }

    private IEnumerator<Wait> Visit(VendingMachineData machine)
    {
        if (machine.currentlyOccupied)
            yield return Wait.For(WaitForTurn(machine));
        if (machine.destroyProgress)
            yield break;

        machine.currentlyOccupied = true;
        yield return WalkUpTo(machine, machine.VendingArrive);
        if (!machine.destroyProgress)
            yield return Wait.For(BuyFrom(machine));

        machine.currentlyOccupied = false;
    }

    private IEnumerator<Wait> WaitForTurn(VendingMachineData machine)
    {
        var arrival = WalkUpTo(machine, Stage.Random.Pick(machine.sideArrive));
        yield return Wait.Seconds(Moment);
        yield return arrival;
        yield return Wait.While(() => machine.currentlyOccupied && !machine.destroyProgress);
    }

    private IEnumerator<Wait> BuyFrom(VendingMachineData machine)
    {
        (aiPath.Target, aiPath.TurnsItself) = (null, false);
        Node.MoveTo(machine.VendingArrive.Position, Moment);
        Node.TurnTo(machine.VendingArrive.Rotation, Moment);
        yield return Wait.Seconds(Moment);

        aiPath.TurnsItself = true;
        // CarryBag(false) has not run yet, so breaking off here needs no CarryBag(true).
        if (machine.destroyProgress)
            yield break;

        CarryBag(false);
        Gesture(CustomerStates.LowPick);
        Notify(VendingTexts.Profit.Then(Money.Fixed(machine.ProfitRate)));
        SaveGameData.AddBalance(machine.ProfitRate);
        var doneAt = Stage.Clock.Now + VendingSeconds;
        yield return Wait.Until(() => machine.destroyProgress || Stage.Clock.Now >= doneAt);

        CarryBag(true);
    }

    /// <summary>
    /// Sets the target at once, before the returned wait is yielded, so a caller can pause between
    /// setting off and waiting for the arrival.
    /// </summary>
    private Wait WalkUpTo(VendingMachineData machine, Node place)
    {
        aiPath.Target = place;
        return Wait.Until(() => machine.destroyProgress || IsAt(place));
    }
}
