namespace OpenAisle.Game.Products;

public static class FurnitureRefundTable
{
    /// <summary>What selling a piece brings. The double shelf, which cannot be bought, brings nothing.</summary>
    public static float? RefundFor(string kind) => kind switch
    {
        FurnitureKind.Shelf => 99.99f,
        FurnitureKind.Fridge => 149.99f,
        FurnitureKind.Freezer or FurnitureKind.SideCashier => 214.99f,
        FurnitureKind.VendingMachine => 175,
        FurnitureKind.Restocker => 650,
        FurnitureKind.Warehouse => 349,
        FurnitureKind.ProduceStand => 249,
        _ => null,
    };
}
