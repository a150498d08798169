using OpenAisle.Autoplay;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private static readonly (string Name, string Kind, int Count, string[] Products)[] Showpieces =
    [
        ("shelf", "Shelf - Single", 16, ["Toilet Paper", "Cereal", "Pasta", "Tomato Soup"]),
        ("double-shelf", "Shelving - Prefab", 16, ["Water", "Dish Soap", "Rice", "Potato Chips", "Coffee", "Honey"]),
        ("fridge", "Fridge", 16, ["Cola", "Milk", "Cheese", "Orange Juice"]),
        ("freezer", "Freezer", 16, ["Pizza", "Frozen Peas", "Ice Cream"]),
        ("produce-stand", "GroceryShelf", 24, ["Apple", "Banana"]),
    ];

    private void Furniture()
    {
        const float FacingRight = 90;
        static Vector3 PlaceOf(int piece) => new(0.5f, 0, 25 + 2 * piece);

        var shop = new SavedShop();
        foreach (var (piece, (_, kind, count, products)) in Showpieces.Index())
        {
            var unit = shop.Furniture(kind, PlaceOf(piece), FacingRight);
            foreach (var (level, product) in products.Index())
                shop.Stock(unit, $"Level{level + 1}", product, count, price: 1.99f + 3.5f * level);
        }

        using var game = Playthrough.InShop(shop.Write, language);
        var keeper = game.Shopkeeper.Wait(2);
        Look(keeper, "all", from: new(6.5f, 0, 29), at: PlaceOf(2) with { Y = 1.2f });
        foreach (var (piece, showpiece) in Showpieces.Index())
        {
            var place = PlaceOf(piece);
            Look(keeper, showpiece.Name, from: place + new Vector3(2.4f, 0, 0.3f), at: place with { Y = 1.05f });
        }
    }
}
