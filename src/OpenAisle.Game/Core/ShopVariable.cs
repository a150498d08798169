using OpenAisle.Game.Staff;

namespace OpenAisle.Game.Core;

/// <summary>
/// The state of the store today. Each day has a new one, so the store always starts closed and empty.
/// </summary>
public sealed partial class ShopVariable : Component
{
    public static ShopVariable ShopGlobal { get; internal set; } = null!;

    /// <summary>Customers who hold a shopping list.</summary>
    public int CurrentPeopleInside { get; set; }

    public bool Open { get; set; }

    /// <summary>A scanned item is on its way to the bag.</summary>
    public bool SellProgress { get; set; }

    /// <summary>The player may not leave the register.</summary>
    public bool exitBlocked { get; set; }

    /// <summary>The player stands behind the register.</summary>
    public bool currentlyCashierMode { get; set; }

    /// <summary>The customer at the register is paying cash.</summary>
    public bool currentlyCashPayment { get; set; }

    /// <summary>The positions whose item a customer may take.</summary>
    public List<SlotData> CurrentShopItems { get; } = [];

    /// <summary>In the order in which they were placed.</summary>
    public List<VendingMachineData> CurrentVendingMachines { get; } = [];

    public List<StockerAI> CurrentStockers { get; } = [];

    /// <summary>The stock boxes that no restocker is working with.</summary>
    public List<BoxDataHolder> CurrentBoxInScene { get; } = [];

    /// <summary>The shelf levels that no restocker is working on.</summary>
    public List<ShelfData> CurrentActiveShelfs { get; } = [];

    protected override void OnCreate()
    {
        if (!ShopGlobal.Exists())
            ShopGlobal = this;
    }
}
