using OpenAisle.Game.Staff;

namespace OpenAisle.Game.Products;

// A restocker's fill: as the player's, but without a word, and always at the level's price.
public sealed partial class ShelfData
{
    private const float FlightCheckInterval = 0.5f;

    private Routine? restocking;

    public void NPC_FILL(BoxDataHolder npcBox, StockerAI stocker) => restocking = Run(NPC_Fill_Shelf(npcBox, stocker));

    /// <summary>Its restocker is gone. What has been placed so far stays, and the level is free again.</summary>
    internal void AbandonRestocking(BoxDataHolder box)
    {
        if (restocking is { IsRunning: true })
        {
            restocking.Stop();
            box.CheckCountValues();
            FinishRestocking(box);
        }

        ReleaseForRestockers();
    }

    private IEnumerator<Wait> NPC_Fill_Shelf(BoxDataHolder npcBox, StockerAI stocker)
    {
        yield return Wait.For(TakeItemsFrom(npcBox, whileFlying: Wait.Seconds(FlightCheckInterval)));
        npcBox.CheckCountValues();
        stocker.CheckOurBox();
        FinishRestocking(npcBox);
        yield return Wait.While(() => Hub.stockerProgress);
        ReleaseForRestockers();
    }

    private void FinishRestocking(BoxDataHolder box)
    {
        box.Saving();
        Hub.refillStockerProgress = true;
        PutOnSale();
        Hub.refillStockerProgress = false;
    }

    private void ReleaseForRestockers()
    {
        Shop.CurrentActiveShelfs.Add(this);
        stockerUse = false;
    }
}
