/*
 * Runs the restocker's endless loop: wait until the shared Hub.stockerProgress flag is down, raise
 * it, look for a level and a box that match, and go on to Restock, FindTrash or WaitAtCall.
 * holdsLock records that this restocker raised the flag, so that ReleaseLock does not lower it for
 * another. Each Claim marks its level or box and also takes it off the shop's list, so later
 * searches pass it by.
 */
namespace OpenAisle.Game.Staff;

// Looking for work. Restockers search one at a time, and claim what they find.
public sealed partial class StockerAI
{
    private const float SettlingIn = 3;
    private const float Moment = 0.1f;

    private bool holdsLock;

    /// <summary>The level that it has claimed and whose fill has not ended yet.</summary>
    private ShelfData? claimedLevel;

    private static bool IsFree(BoxDataHolder box) => box.Exists() && box is { heldbyPlayer: false, NPCHolding: false };

    private static bool WantsStock(ShelfData level) =>
        level is { npcItemHeld.Length: > 0, stockerUse: false, playerUse: false, holder.destroyProgress: false }
        && level.ItemCurrentlyOccupy < level.MaximumItemCanBe
        && !Hub.CurrentPriceSetting
        && level.Exists();

    private static bool Suits(BoxDataHolder box, ShelfData level) =>
        box.secretItemId == level.npcItemHeld
        && Catalogue.Find(box.secretItemId) is { } product
        && level.holder.Accepts(product);

    private IEnumerator<Wait> Find()
    {
        yield return Wait.Seconds(SettlingIn);
        while (true)
            yield return Wait.For(FindABox());
    }

    private IEnumerator<Wait> FindABox()
    {
        yield return Wait.While(static () => Hub.stockerProgress);
        Hub.stockerProgress = holdsLock = true;
        yield return Wait.Seconds(Moment);

        if (FindItemType())
        {
            yield return Wait.For(Restock());
        }
        else if (myTargetShelf is null && Shop.CurrentBoxInScene.Count > 0)
        {
            // A job that ended at the dumpster leaves its level in myTargetShelf. The next
            // fruitless search then goes to WaitAtCall, which clears it, and only the round after
            // that can come here.
            Log.Info("FindTrash");
            yield return Wait.For(FindTrash());
        }
        else
        {
            ReleaseLock();
            Log.Info(myTargetShelf is null ? "WaitATCall" : "WaitAtCall");
            yield return Wait.For(WaitAtCall());
        }
    }

    /// <summary>Claims the first level that wants stock for which there is a box, and the first such box.</summary>
    private bool FindItemType()
    {
        foreach (var level in Shop.CurrentActiveShelfs)
        {
            if (!WantsStock(level))
                continue;

            foreach (var box in Shop.CurrentBoxInScene)
            {
                if (box.activeOccupiedSlot < 1 || !Suits(box, level) || !IsFree(box))
                    continue;

                // The claims remove entries from the two lists being walked here, so the method
                // has to return at once and not take another turn of either loop.
                Claim(level);
                Claim(box);
                return true;
            }
        }

        return false;
    }

    private void Claim(ShelfData level)
    {
        level.stockerUse = true;
        myTargetShelf = claimedLevel = level;
        Shop.CurrentActiveShelfs.Remove(level);
    }

    private void Claim(BoxDataHolder box)
    {
        box.NPCHolding = true;
        myBox = box;
        box.npcCanvas.Show();
        Shop.CurrentBoxInScene.Remove(box);
    }

    private void ReleaseLock()
    {
        // A second call does nothing, so ClearOut can call this at whatever point the job was
        // stopped.
        if (holdsLock)
            Hub.stockerProgress = holdsLock = false;
    }
}
