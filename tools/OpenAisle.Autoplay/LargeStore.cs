using OpenAisle.Content.Data;
using OpenAisle.Content.Furniture.Racks;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Products.FurnitureKind;

namespace OpenAisle.Autoplay;

/// <summary>
/// The saves of a fully grown supermarket that trades by itself. Produce faces the entrance, three aisles run back
/// from the tills, and everything cold stands along the far walls.
/// </summary>
public static class LargeStore
{
    public const int Boxes = 40;

    private const float ToBack = 0, ToRight = 90, ToStreet = 180, ToLeft = 270;
    private const float UnitWidth = 2;

    private static readonly DataCreator Products = CatalogueFile.Read(DataCreator.ResourceName);

    /// <summary>How many items each level lacks, in turn. The front rows are always full.</summary>
    private static readonly int[] Gaps = [2, 0, 5, 3, 1, 4, 3];

    private static readonly float[] RestockerHomes = [34.5f, 36.5f, 38.5f];
    private static readonly float[] RackColumns = [13.5f, 15.5f];

    private static readonly Row[] Rows =
    [
        new(ProduceStand, Category.Groceries, 3, 5.5f, 30.5f, ToRight),
        new(ProduceStand, Category.Groceries, 3, 4.5f, 30.5f, ToLeft),
        new(DoubleShelf, Category.Pantry, 2, 1.5f, 32.5f, ToRight),
        new(Shelf, Category.Pantry, 1, 1.5f, 36.5f, ToRight),
        new(Shelf, Category.Pantry, 3, 0.5f, 32.5f, ToLeft),
        new(Shelf, Category.Pantry, 3, -2.5f, 32.5f, ToRight),
        new(Shelf, Category.Beverages, 3, -3.5f, 32.5f, ToLeft),
        new(Shelf, Category.Pantry, 3, -6.5f, 32.5f, ToRight),
        new(Shelf, Category.Household, 3, -7.5f, 32.5f, ToLeft),
        new(Shelf, Category.Household, 5, -9.5f, 30.5f, ToRight),
        new(Fridge, Category.Beverages, 2, -7.5f, 40.5f, ToStreet),
        new(Fridge, Category.Fridge, 4, -3.5f, 40.5f, ToStreet),
        new(Freezer, Category.Frozen, 2, 4.5f, 40.5f, ToStreet),
        new(Freezer, Category.Frozen, 3, 9.5f, 34.5f, ToLeft),
    ];

    /// <param name="copies">
    /// How many times over the store holds all its furniture, stock and boxes. Beyond one, the copies of each piece
    /// stand where it stands and the boxes are stacked in layers: a store that no player would build, but one that
    /// shows how the work grows with what there is to look after.
    /// </param>
    public static SavedShop Create(int copies = 1)
    {
        var shop = new SavedShop { Name = "Sunny Side Market", Level = 16, Balance = 12_500 }.Upgraded(
            SaveKeys.ShopExpanded, SaveKeys.ShopExpandedLV2, SaveKeys.ShopExpandedLV3,
            SaveKeys.StorageExpanded01, SaveKeys.StorageExpanded02, SaveKeys.CanColor);
        for (var copy = 0; copy < copies; copy++)
        {
            AddUnits(shop);
            AddTills(shop);
            AddStorage(shop, layer: copy);
        }

        return shop;
    }

    private static void AddUnits(SavedShop shop)
    {
        foreach (var department in Rows.GroupBy(row => row.Category))
        {
            var goods = Products.ByTier(department.Key).ToArray();
            var levels =
                from row in department
                from position in row.Positions
                let unit = shop.Furniture(row.Kind, position, row.Yaw)
                from level in Enumerable.Range(1, row.Levels)
                select (unit, Name: $"Level{level}", row.ItemsPerLevel);

            foreach (var (turn, (unit, level, full)) in levels.Index())
            {
                var product = goods[turn % goods.Length];
                var count = full - Gaps[turn % Gaps.Length];
                shop.Stock(unit, level, product.ItemNameENG, count, Manager.PriceFor(product));
            }
        }
    }

    private static void AddTills(SavedShop shop)
    {
        shop.Furniture(SideCashier, new(-1.5f, 0, 26.5f));
        shop.Furniture(SideCashier, new(-6.5f, 0, 26.5f));
        shop.Furniture(VendingMachine, new(9.5f, 0, 25.5f), ToLeft);
        shop.Furniture(VendingMachine, new(9.5f, 0, 30.5f), ToLeft);
    }

    private static void AddStorage(SavedShop shop, int layer)
    {
        foreach (var z in RestockerHomes)
            shop.Furniture(Restocker, new(11.5f, 0, z), ToRight);

        string[] racks = [.. RackColumns.Select(x => shop.Furniture(Warehouse, new(x, 0, 40.5f), ToStreet))];
        var places = RackPlan.Places.Count;
        var goods = Products.itemDataList.Where(product => product.ItemType != Category.Furnitures);
        foreach (var (index, product) in goods.Take(Boxes).Index())
        {
            if (index < racks.Length * places)
                shop.Racked(racks[index / places], index % places, product.ItemNameENG, Books.ItemsIn(product));
            else
                shop.Box(product.ItemNameENG, Books.ItemsIn(product), FloorPlace(index - racks.Length * places, layer));
        }
    }

    /// <summary>Double rows of boxes with a gangway between them, in layers one upon another.</summary>
    private static Vector3 FloorPlace(int index, int layer)
    {
        const int InARow = 7;
        const float Pitch = 0.85f, Gangway = 1, LayerHeight = 0.35f;
        var (row, along) = Math.DivRem(index, InARow);
        return new Vector3(15.5f + Pitch * along, 0.2f + LayerHeight * layer, 38 - Pitch * row - Gangway * (row / 2));
    }

    /// <summary>Units side by side, from the one at <paramref name="X"/>, <paramref name="Z"/> on.</summary>
    private sealed record Row(string Kind, string Category, int Units, float X, float Z, float Yaw)
    {
        public int Levels => Kind switch { ProduceStand => 2, Freezer => 3, DoubleShelf => 8, _ => 4 };

        public int ItemsPerLevel => Kind == ProduceStand ? 24 : 16;

        public IEnumerable<Vector3> Positions => Enumerable.Range(0, Units).Select(unit =>
            new Vector3(X, 0, Z) + UnitWidth * unit * (Yaw is ToBack or ToStreet ? Vector3.UnitX : Vector3.UnitZ));
    }
}
