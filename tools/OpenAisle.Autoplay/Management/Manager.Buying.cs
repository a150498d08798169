using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

public sealed partial class Manager
{
    /// <summary>The money that is kept back from furniture, for the day's stock.</summary>
    private const float StockMoney = 300;

    /// <summary>Orders a crate or a full box of each product, enters them in the books, and gives what came.</summary>
    public IReadOnlyList<Node> Order(params IReadOnlyList<ItemClassData> products)
    {
        if (products.Count == 0)
            return [];

        var delivered = Keeper.Order([.. products.Select(product => product.ItemNameENG)]);
        foreach (var product in products)
            Books.Ordered(product);

        return delivered;
    }

    private static ItemClassData UnitFor(ItemClassData product) => Catalogue.Find(product.ItemType switch
    {
        Category.Groceries => "Produce Stand",
        Category.Fridge => "Fridge",
        Category.Frozen => "Freezer",
        _ => "Shelf",
    })!;

    private static bool CanBuy(ItemClassData unit) =>
        unit.Tier <= SaveGameData.StoreLevel && unit.DefaultItemPrice + StockMoney <= SaveGameData.Balance;

    /// <summary>While goods have no level, buys the kind of unit that most of them are waiting for.</summary>
    private void Furnish()
    {
        foreach (var place in FloorPlan.FreePlaces(game))
        {
            var wanted = new StockPlan().Homeless.Select(UnitFor).Where(CanBuy).GroupBy(unit => unit);
            if (wanted.MaxBy(waiting => waiting.Count()) is not { Key: var unit })
                return;

            Keeper.Unpack(Order(unit)[0]).Place(place.Position, place.Yaw);
        }
    }
}
