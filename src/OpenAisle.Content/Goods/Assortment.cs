/*
 * Collects the goods of six makers into one list, paints an icon of each model, and on Install
 * gives both to the catalogue's product of the same name.
 */
using OpenAisle.Content.Goods.Packaging;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Goods;

/// <summary>Everything that the shop can sell: the model and the icon of each product.</summary>
public static class Assortment
{
    private const int IconSize = 128;

    /// <summary>
    /// Has room for at most 16 by 4 icons, 64 in all, so a longer list needs a larger sheet.
    /// </summary>
    private static readonly Atlas IconSheet = new(2048, 576);

    public static IReadOnlyList<Good> All { get; } =
    [
        .. PantryGoods.Make(), .. BeverageGoods.Make(), .. HouseholdGoods.Make(),
        .. FridgeGoods.Make(), .. FrozenGoods.Make(), .. GroceryGoods.Make(),
    ];

    private static readonly Sprite[] Icons = [.. All.Select(good => IconSheet.Add(
        IconSize, IconSize, canvas => Portrait.Paint(canvas, good.Model, IconSize, pitch: good.IconPitch)))];

    /// <summary>The labels and the icons, both slow to paint.</summary>
    public static IReadOnlyList<Texture> Textures { get; } = [Prints.Texture, IconSheet.Texture];

    public static void Install(StoreSet set)
    {
        // Icons are made from All in its order, so pairing by position is right.
        foreach (var (good, icon) in All.Zip(Icons))
        {
            // A name must match the catalogue exactly. A mismatch stops the installation, with the
            // goods before it already installed.
            var product = set.Catalogue.Find(good.Name)
                ?? throw new InvalidOperationException($"{good.Name} is not in the catalogue.");
            product.ItemImage = icon;
            product.ModellItem = new Node(good.Name).AddModel(good.Model);
            product.ModellItem.Add(new AnimateObject());
        }
    }
}
