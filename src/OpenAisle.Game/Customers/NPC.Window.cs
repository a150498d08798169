/*
 * Decides at the window whether a new customer goes in. CheckTheShop is the first routine a
 * customer runs: it waits for LookThroughWindow, then ends in NPCKiller after a complaint or at a
 * closed shop, and otherwise browses and asks ShopItemGiver for a list. LookAround is a separate
 * routine that never reaches the list. The agent stands stopped after the window, so the paths
 * that follow must release it.
 */
namespace OpenAisle.Game.Customers;

// From the street to a shopping list.
public sealed partial class NPC
{
    private const int NearWindowSpots = 7;
    private const int OtherWindowSpots = 2;
    private const float Patience = 10;
    private const float Browsing = 10;
    private const float WindowShopping = 7;

    /// <summary>A stroll in place of a visit: a look through the window, a remark, and on down the street.</summary>
    public IEnumerator<Wait> LookAround()
    {
        yield return WalkTo(Stage.Random.Pick(Shop.LookWaypoints));
        Face(Hub.WindowLook);
        yield return Wait.Seconds(WindowShopping);
        Notify(CustomerTexts.JustLooking);
        HeadForExit();
    }

    private IEnumerator<Wait> CheckTheShop()
    {
        yield return Wait.For(LookThroughWindow());
        // This comes before the check for an open shop, so a complainer can speak up at a closed
        // one too.
        if (Complains())
        {
            npcAnimator.Play(CustomerStates.Movement);
            aiPath.IsStopped = false;
            Log.Info("WE ARE AT BLOCKME");
            NPCKiller();
            yield break;
        }

        Log.Info("WE ARE AT NO BLOCK ME");
        if (!Shop.Open)
        {
            NPCKiller();
            aiPath.IsStopped = false;
            yield break;
        }

        Log.Info("WE ARE AT YIELD 10 sEC");
        yield return Wait.Seconds(Browsing);
        Gesture(CustomerStates.Movement);
        aiPath.IsStopped = false;
        yield return Wait.For(AskForList());
    }

    private IEnumerator<Wait> LookThroughWindow()
    {
        // Spots 0 to 6 serve one direction and 7 to 8 the other, so LookWaypoints needs at least
        // nine entries.
        var spot = comingOther
            ? NearWindowSpots + Stage.Random.Next(OtherWindowSpots)
            : Stage.Random.Next(NearWindowSpots);
        var arrival = WalkTo(Shop.LookWaypoints[spot]);
        yield return Wait.Seconds(Moment);
        yield return arrival;

        aiPath.TurnsItself = false;
        Face(Hub.WindowLook);
        aiPath.Target = null;
        yield return Wait.Seconds(Moment);

        // Stopping holds the customer in its pose; each branch of CheckTheShop sets IsStopped back
        // to false so that it can walk again.
        aiPath.TurnsItself = aiPath.IsStopped = true;
        if (!complainer)
            npcAnimator.Play(comingOther ? CustomerStates.HipWaitNoMirror : CustomerStates.HipWait);

        var givesUpAt = Stage.Clock.Now + Patience;
        // Ends as soon as the shop opens, or after ten seconds at a closed one, so the caller has
        // to look at Shop.Open again.
        yield return Wait.While(() => !Shop.Open && Stage.Clock.Now < givesUpAt);
    }

    /// <summary>A complainer thinks of a product, and says so if no level holds it.</summary>
    private bool Complains()
    {
        if (!complainer || ComplainSystem.complainItems.Count == 0)
            return false;

        var complainData = Stage.Random.Pick(ComplainSystem.complainItems);
        var isStocked = Shop.CurrentShopItems.Exists(position =>
            position.ClassList.Count > 0 && position.myParentShelf.currentItemHeld == complainData.ItemNameENG);
        // Without a text there is no complaint, and the customer goes on like the others.
        if (isStocked || CustomerTexts.ComplaintAbout(complainData).Current is not { } complaint)
            return false;

        complainCanvas.Show();
        complainText.Text = complaint;
        return true;
    }

    private IEnumerator<Wait> AskForList()
    {
        var service = Shop.shopItemGiver;
        yield return Wait.While(() => service.chooseProgress);
        yield return Wait.While(() => Hub.refillProgress);
        yield return Wait.While(() => Hub.refillStockerProgress);
        (service.chooseProgress, service.currentNPC) = (true, this);
        // It reads the customer from currentNPC, so that must be set first, and it clears
        // chooseProgress before it returns.
        service.GivePlayerItem();
    }
}
