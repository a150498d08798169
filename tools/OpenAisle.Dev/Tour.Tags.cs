/*
 * Tags a shelf that holds no goods with a product to restock, in a shop that has a restocker.
 */
using OpenAisle.Autoplay;
using OpenAisle.Game.Products;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void RestockTags()
    {
        var shop = new SavedShop();
        shop.Furniture("Shelf - Single", new Vector3(5, 0, 33.4f), yaw: 180);
        shop.Furniture(FurnitureKind.Restocker, new Vector3(2.5f, 0, 32.5f), yaw: 180);
        using var game = Playthrough.InShop(shop.Write, language);
        var level = game.Pieces.OfType<ShelfDataHolder>().Single().shelfBars[2];

        var keeper = game.Shopkeeper.Approach(level.itemPriceChange.Node).Wait(0.3f);
        Shoot("offer");
        keeper.PressRestockTag(level);
        Shoot("picker");
        // Milk is refused and the picker stays up, so Cereal can be picked next without another
        // press of the tag.
        keeper.PickProduct("Milk");
        Shoot("refused");
        keeper.PickProduct("Cereal").SetPrice(5.5f).Wait(1.2f);
        Shoot("tagged");
    }
}
