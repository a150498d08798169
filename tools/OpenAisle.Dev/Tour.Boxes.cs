using OpenAisle.Autoplay;
using OpenAisle.Content.Data;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Core;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Boxes()
    {
        var (shop, bay) = (new SavedShop(), Plan.BoxPoints);
        var products = CatalogueFile.Read(DataCreator.ResourceName);
        string[] packaged = [.. products.ByTier(Category.Pantry).Select(product => product.ItemNameENG)];
        string[] fresh = [.. products.ByTier(Category.Groceries).Select(product => product.ItemNameENG)];
        var carton = shop.Box(packaged[0], 8, bay[1]);
        var produce = shop.Box(fresh[0], 24, bay[0]);
        shop.Box(fresh[1], 17, bay[2]);
        shop.Box(packaged[1], 8, bay[5]);
        shop.Box(packaged[2], 5, bay[5] + Vector3.UnitY * 0.32f);
        shop.Box(packaged[3], 0, bay[4]);
        shop.Box(packaged[4], 8, bay[6]);

        using var game = Playthrough.InShop(shop.Write, language);
        var keeper = game.Shopkeeper;
        Shop.CurrentBoxInScene[^1].npcCanvas.Show();
        Look(keeper, "bay", from: bay[2] - Vector3.UnitZ * 2, at: bay[1] + Vector3.UnitY * 0.2f);
        keeper.PickUp(game.Box(produce)).AimToDrop(bay[0] - Vector3.UnitZ * 1.2f);
        Shoot("produce-carried");
        keeper.Drop(bay[0] - Vector3.UnitZ * 1.2f).Wait(0.1f);
        Shoot("dropped");
        keeper.PickUp(game.Box(carton)).AimToDrop(bay[3]);
        Shoot("carton-carried");
        Look(keeper, "dumpster-shut", from: new(15.8f, 0, 26.8f), at: Plan.Dumpster.Position with { Y = 0.7f });
        keeper.AimToDrop(Plan.Dumpster.Position).Wait(0.5f);
        Shoot("dumpster-open");
        keeper.ThrowAway().Wait(0.2f);
        Shoot("thrown-away");
    }
}
