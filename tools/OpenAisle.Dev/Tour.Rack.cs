using OpenAisle.Autoplay;
using OpenAisle.Content.Data;
using OpenAisle.Game.Core;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Rack()
    {
        var (shop, spot) = (new SavedShop(), new Vector3(14.5f, 0, 36.5f));
        var products = CatalogueFile.Read(DataCreator.ResourceName);
        string[] packaged = [.. products.ByTier(Category.Pantry).Select(product => product.ItemNameENG)];
        var rack = shop.Furniture(FurnitureKind.Warehouse, spot, yaw: 180);
        foreach (var (place, count) in (ReadOnlySpan<(int, int)>)[(0, 8), (2, 0), (3, 5), (6, 8)])
            shop.Racked(rack, place, packaged[place % packaged.Length], count);

        shop.Racked(rack, 5, "Apple", 24);
        var loose = shop.Box(packaged[1], 8, spot + new Vector3(-1.5f, 0, -3));

        using var game = Playthrough.InShop(shop.Write, language);
        var (keeper, holder) = (game.Shopkeeper, game.Pieces.OfType<WarehouseHolder>().Single());
        Look(keeper, "restored", from: spot + new Vector3(1.2f, 0, -3), at: spot + Vector3.UnitY);
        keeper.PickUp(game.Box(loose)).AimIntoRack(holder.boxTriggers[4]);
        Shoot("aiming");
        keeper.PutInRack(holder.boxTriggers[4]).Wait(1);
        Look(keeper, "labels", from: spot - Vector3.UnitZ * 2.4f, at: spot + Vector3.UnitY);
        keeper.Lift(holder.Node).HoldGhostAt(spot + new Vector3(2, 0, -2), yaw: 270);
        Shoot("moving");
    }
}
