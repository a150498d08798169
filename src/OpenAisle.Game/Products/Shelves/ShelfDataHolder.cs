namespace OpenAisle.Game.Products;

/// <summary>A shelving unit: a shelf, a produce stand, a fridge or a freezer.</summary>
public sealed partial class ShelfDataHolder : Furniture
{
    private const float EraseInterval = 0.2f;

    /// <summary>Every item position of every level.</summary>
    public List<SlotData> slotsData { get; } = [];

    /// <summary>Its levels.</summary>
    public List<ShelfData> shelfBars { get; } = [];

    /// <summary>The categories that it takes.</summary>
    public IReadOnlyList<string> Capable { get; set; } = [];

    /// <summary>Where customers stand, facing as they then do.</summary>
    public Node arriveWaypoint { get; set; } = null!;

    /// <summary>A step back from there, which leaves room for the box in a restocker's arms.</summary>
    public Node staffWaypoint { get; set; } = null!;

    /// <summary>A customer is taking something from it.</summary>
    public bool SomeoneAtShelf { get; set; }

    /// <summary>A restocker has claimed one of its levels.</summary>
    public bool currentlyNoDestroy => shelfBars.Exists(level => level.stockerUse);

    protected override string? MoveRefusal => Shop.Open ? ProductTexts.CloseToMoveShelf : null;

    protected override string? SaleRefusal => currentlyNoDestroy ? ProductTexts.ShelfBeingRestocked : null;

    protected override string SoldNotice => ProductTexts.ShelfSold;

    public bool Accepts(ItemClassData product) => Capable.Contains(product.ItemType);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        Spawn();
    }

    protected override void RestorePose()
    {
        if (Loader.defaultsPosition.TryGetValue(SaveKeys.Position(UniqueID), out var place) && SavedPose.IsFinite(place))
            Node.Position = place;

        if (Loader.defaultsRotation.TryGetValue(SaveKeys.Rotation(UniqueID), out var turn) && SavedPose.IsFinite(turn))
            Node.Rotation = turn;
    }

    /// <summary>
    /// The levels' records are emptied only once the unit has left the saves with its refund: a kill before leaves the
    /// unit with its goods, and one after leaves the records of a unit that nothing reads.
    /// </summary>
    protected override void AfterSale() => SaveFiles.Together(() => shelfBars.ForEach(level => level.SaveRecord()));

    /// <summary>Erases every level, in memory only: the sale saves the erasure once it has paid.</summary>
    protected override IEnumerator<Wait> ClearOut()
    {
        foreach (var level in shelfBars)
        {
            level.EraseContent();
            Shop.CurrentActiveShelfs.Remove(level);
            yield return Wait.Seconds(EraseInterval);
        }
    }
}
