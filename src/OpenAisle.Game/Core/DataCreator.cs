namespace OpenAisle.Game.Core;

/// <summary>The product catalogue.</summary>
[Shared]
public sealed class DataCreator
{
    public const string ResourceName = "SupermarketItemData";

    public List<ItemClassData> itemDataList { get; init; } = [];

    /// <summary>The product with an id. Each id occurs once, so the order of the list does not matter here.</summary>
    public ItemClassData? Find(string? id)
    {
        foreach (var product in itemDataList)
        {
            if (product.ItemNameENG == id)
                return product;
        }

        return null;
    }

    /// <summary>A category's products, lowest tier first and otherwise in catalogue order.</summary>
    public IEnumerable<ItemClassData> ByTier(string category) =>
        itemDataList.Where(product => product.ItemType == category).OrderBy(product => product.Tier);
}
