namespace OpenAisle.Game.Interaction;

/// <summary>The physics layers. The layer of the thing under the crosshair decides what can be done with it.</summary>
public static class InteractionLayer
{
    public const int Default = 0;

    /// <summary>Rays pass through whatever is on it.</summary>
    public const int Unseen = 2;

    public const int StockBox = 6;

    /// <summary>The shop floor, on which any furniture may stand.</summary>
    public const int Floor = 7;

    public const int ShelfLevel = 8;
    public const int ShelfBody = 11;
    public const int FurnitureCrate = 12;
    public const int PriceTag = 13;

    /// <summary>Takes a box but no furniture.</summary>
    public const int OtherSurface = 14;

    public const int Interactable = 15;
    public const int SideCashier = 18;
    public const int VendingMachine = 19;
    public const int Restocker = 21;
    public const int WarehouseRack = 22;

    /// <summary>The storage room's floor, which takes only the furniture that belongs backstage.</summary>
    public const int InsideFloor = 23;

    public const int CheckoutCounter = 24;

    /// <summary>A box that has just been made and cannot be picked up yet.</summary>
    public const int UnsettledBox = 25;
}
