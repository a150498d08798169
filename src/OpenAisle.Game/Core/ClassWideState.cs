/*
 * Puts static state back to its starting values in one call, through a class's own Reset or by
 * assigning the static directly.
 */
using OpenAisle.Game.Customers;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Player;
using OpenAisle.Game.Progression;
using OpenAisle.Game.Staff;

namespace OpenAisle.Game.Core;

/// <summary>Everything that outlives a scene but not a launch. A new static belongs in this list.</summary>
public static class ClassWideState
{
    public static void Reset()
    {
        VeskCache.Reset();
        // A new loader destroys its node while this reference still exists, so a leftover one
        // would block the next launch's.
        GlobalDataReference.GlobalDataRef = null!;
        // Drops the collider events' subscribers along with the hub.
        GlobalVariables.Reset();
        ShopVariable.ShopGlobal = null!;
        SaveGameData.Reset();
        UpdateTotalBalance.currentBasketItems.Clear();
        ShopScrollData.currentShopID = null;
        Kavo_EventManager.Reset();
        Raycasting.Reset();
        InventoryHandler.Reset();
        BasketTotalPrice.Reset();
        CashierTrigger.Reset();
        RestockerTagger.Reset();
        DailyStats.Reset();
        XPFill.Reset();
        DayFinalizerData.ProfitValue = 0;
        GameClock.clockStopped = false;
        ComplainSystem.Reset();
        ObjectPoolManager.Instance = null;
    }
}
