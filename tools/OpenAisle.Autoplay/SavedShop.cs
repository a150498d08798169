using OpenAisle.Content.Data;
using OpenAisle.Content.Furniture.Racks;
using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Services;
using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

/// <summary>
/// The saves of a named shop past its first day, for <c>Playthrough.InShop(saved: shop.Write)</c>. The same calls
/// always give the same ids. Keys are spelled out, as the saves that players hold have them.
/// </summary>
public sealed class SavedShop
{
    private static readonly DataCreator Products = CatalogueFile.Read(DataCreator.ResourceName);

    private readonly List<Action<SaveStore>> writes = [];
    private readonly List<string> furniture = [];
    private readonly List<string> boxes = [];
    private readonly List<string> crates = [];
    private readonly Dictionary<string, (Vector3 Position, float Yaw)> poses = [];
    private int idsGiven;

    public string Name { get; init; } = "Corner Market";

    public float Balance { get; init; } = 700;

    public int Level { get; init; } = 1;

    /// <param name="upgrades">Keys such as <see cref="SaveKeys.ShopExpanded"/>.</param>
    public SavedShop Upgraded(params string[] upgrades)
    {
        foreach (var upgrade in upgrades)
            With(upgrade, true);

        return this;
    }

    /// <summary>Places a piece of furniture and gives its id. With no yaw its front faces +Z.</summary>
    public string Furniture(string kind, Vector3 position, float yaw = 0)
    {
        var id = NextId();
        furniture.Add(id);
        poses[id] = (position, yaw);
        With(SaveKeys.Kind(id), kind).With(SaveKeys.Position(id), position);
        With(SaveKeys.Rotation(id), Rotations.Yaw(yaw));
        return id;
    }

    /// <summary>Stocks a level, such as "Level1". A count of 0 leaves it sold out, but assigned and priced.</summary>
    public SavedShop Stock(string unit, string level, string product, int count, float price) => With(
        unit + level + SaveKeys.LevelRecordSuffix,
        new SaveableItemData
        {
            ItemID = count > 0 ? product : "",
            ItemPrice = count > 0 ? price : 0,
            ItemCount = count,
            npcHeld = product,
            universalGlobal = price,
        },
        SaveFiles.ShelfLevels);

    /// <summary>Leaves a box of the product's own kind somewhere, or in the delivery bay, and gives its id.</summary>
    public string Box(string product, int count, Vector3? position = null)
    {
        var id = NextId();
        var entry = Products.itemDataList.Find(entry => entry.ItemNameENG == product);
        boxes.Add(entry?.ItemType == Category.Groceries ? id + "GroceryBox" : id);
        if (position is { } place)
            With(SaveKeys.Position(id), place);

        for (var slot = 1; slot <= count; slot++)
            With($"{id}Slot{slot}", product, SaveFiles.BoxSlots);

        return id;
    }

    /// <summary>Puts a box into one of the <see cref="RackPlan.Places"/> of a rack, and gives its id.</summary>
    public string Racked(string rack, int place, string product, int count)
    {
        var (position, yaw) = poses[rack];
        return Box(product, count, position + Vector3.Transform(RackPlan.Places[place], Rotations.Yaw(yaw)));
    }

    /// <summary>Leaves an unopened crate in the delivery bay and gives its id.</summary>
    public string Crate(string kind)
    {
        var id = NextId();
        crates.Add(id);
        With(SaveKeys.Kind(id), FurnitureKind.OfCrate(kind));
        return id;
    }

    /// <summary>Any other value.</summary>
    public SavedShop With<T>(string key, T value, string file = SaveFiles.Main)
    {
        writes.Add(saves => saves[file].Save(key, value));
        return this;
    }

    public void Write(SaveStore saves)
    {
        var main = saves[SaveFiles.Main];
        main.Save(SaveKeys.Tutorial, false);
        main.Save(LocalConsent.AnswerKey, true);
        main.Save(SaveKeys.ShopName, Name);
        main.Save(SaveKeys.Balance, Balance);
        main.Save(SaveKeys.StoreLevel, Level);
        main.Save(SaveKeys.FurnitureList, furniture);
        main.Save(SaveKeys.BoxList, boxes);
        main.Save(SaveKeys.CrateList, crates);
        writes.ForEach(write => write(saves));
    }

    /// <exception cref="SaveException">The folder holds saves already, or cannot be written.</exception>
    public void WriteTo(string folder)
    {
        using var saves = SaveStore.Open(folder);
        if (!saves.IsEmpty)
            throw new SaveException($"{saves.Folder} holds saves already. Name a folder that does not.");

        saves.OutageChanged += _ => throw new SaveException($"{saves.Folder} cannot be written: {saves.Failure}");
        saves.Together(() => Write(saves));
    }

    private string NextId() => $"5a7ed000-0000-4000-8000-{++idsGiven:x12}";
}
