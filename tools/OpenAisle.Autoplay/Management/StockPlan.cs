using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

/// <summary>What belongs on each level of the shop as it stands, and what has to be bought for that.</summary>
internal sealed class StockPlan
{
    /// <summary>A product with fewer items than this may well sell out within the day.</summary>
    private const int Few = 5;

    /// <summary>A box is worth ordering once this much of it fits on the shelves.</summary>
    private const float WorthwhileShare = 0.65f;

    private readonly Dictionary<ShelfData, ItemClassData> products = [];

    /// <summary>A level keeps its product until that is sold out, then gets the one with fewest levels.</summary>
    public StockPlan()
    {
        foreach (var level in Shop.CurrentActiveShelfs)
        {
            if (Catalogue.Find(level.currentItemHeld) is { } held)
                products[level] = held;
        }

        foreach (var level in Shop.CurrentActiveShelfs.Where(level => !products.ContainsKey(level)))
        {
            var candidates = OpenGoods.Where(level.holder.Accepts);
            if (candidates.MinBy(product => (LevelsOf(product).Count(), -Margin(product))) is { } neediest)
                products[level] = neediest;
        }
    }

    /// <summary>The goods that can be ordered, the most profitable first.</summary>
    public static IEnumerable<ItemClassData> OpenGoods => Catalogue.itemDataList
        .Where(product => product.ItemType != Category.Furnitures && product.Tier <= SaveGameData.StoreLevel)
        .OrderByDescending(Margin)
        .ThenBy(product => product.ItemNameENG, StringComparer.Ordinal);

    /// <summary>The goods for which there is no level.</summary>
    public IEnumerable<ItemClassData> Homeless => OpenGoods.Except(products.Values);

    public static bool HasRoom(ShelfData level) => level.slotDataL.Exists(position => !position.Occupied);

    public IEnumerable<ShelfData> LevelsOf(ItemClassData product) =>
        products.Where(level => level.Value == product).Select(level => level.Key);

    /// <summary>
    /// A box at a time of whatever there is least of, until nothing is short and the shop holds enough in all.
    /// </summary>
    public List<ItemClassData> BoxesToOrder(Stocktake stock, int enough, float budget)
    {
        var held = OpenGoods.Intersect(products.Values)
            .ToDictionary(product => product, product => stock.CountOf(product.ItemNameENG));
        bool CanOrder(ItemClassData product) => Books.CostOf(product) <= budget
            && LevelsOf(product).Sum(level => level.MaximumItemCanBe) - held[product]
                >= WorthwhileShare * Books.ItemsIn(product);

        List<ItemClassData> boxes = [];
        while (held.Keys.Where(CanOrder).MinBy(product => held[product]) is { } scarcest
            && (held[scarcest] < Few || held.Values.Sum() < enough))
        {
            boxes.Add(scarcest);
            held[scarcest] += Books.ItemsIn(scarcest);
            budget -= Books.CostOf(scarcest);
        }

        return boxes;
    }

    private static float Margin(ItemClassData product) =>
        Manager.PriceFor(product) - Books.CostOf(product) / Books.ItemsIn(product);
}
