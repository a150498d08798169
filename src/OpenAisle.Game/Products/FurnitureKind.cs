namespace OpenAisle.Game.Products;

/// <summary>The kinds of furniture, by the keys that saves hold. A kind's templates are named by its key.</summary>
public static class FurnitureKind
{
    public const string Shelf = "Shelf - Single";
    public const string DoubleShelf = "Shelving - Prefab";
    public const string Fridge = "Fridge";
    public const string Freezer = "Freezer";
    public const string ProduceStand = "GroceryShelf";
    public const string SideCashier = "SideCashier";
    public const string VendingMachine = "VendingMachine04";
    public const string Restocker = "Restocker";
    public const string Warehouse = "Warehouse";

    private const string PackedShelf = "Shelf-Single";

    /// <summary>The key that a crate of this kind is saved under.</summary>
    public static string OfCrate(string kind) => kind == Shelf ? PackedShelf : kind;

    /// <summary>The kind that a saved key stands for, whichever way it is spelt.</summary>
    public static string OfSaved(string key) => key == PackedShelf ? Shelf : key;
}
