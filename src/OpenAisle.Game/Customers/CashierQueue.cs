namespace OpenAisle.Game.Customers;

/// <summary>The queue at the main register, which serves one customer at a time.</summary>
public sealed class CashierQueue : Component
{
    /// <summary>In the order of joining. The customer being served stays in front until the sale is done.</summary>
    public List<NPC> NPC_QUEUE { get; } = [];

    public NPC? currentNPC { get; private set; }

    public bool customerInProgress { get; private set; }

    /// <summary>Gives the register to the customer at the front.</summary>
    public void CheckQueue()
    {
        Shop.exitBlocked = true;
        if (customerInProgress)
            return;

        currentNPC = NPC_QUEUE.Find(customer => customer.Exists());
        customerInProgress = currentNPC is not null;
        currentNPC?.ContinueToPackOut();
        Shop.exitBlocked = false;
    }

    /// <summary>Lets the served customer go, and calls the next.</summary>
    internal void MoveUp()
    {
        NPC_QUEUE.Remove(currentNPC!);
        (currentNPC, customerInProgress) = (null, false);
        if (NPC_QUEUE.Count > 0)
            CheckQueue();
    }
}
