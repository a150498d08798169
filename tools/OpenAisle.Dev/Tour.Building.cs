using OpenAisle.Autoplay;
using OpenAisle.Content.Furniture;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Building()
    {
        var shop = new SavedShop();
        shop.Furniture(FurnitureKind.Fridge, new Vector3(2.5f, 0, 33.5f), 180);
        foreach (var design in Furnishings.Designs.Where(design => design.Product is not null))
            shop.Crate(FurnitureKind.OfCrate(design.Kind));

        using var game = Playthrough.InShop(shop.Write, language);
        var (keeper, place) = (game.Shopkeeper, new Vector3(4.5f, 0, 33.5f));
        Look(keeper, "crates", from: new(10.5f, 0, 22.3f), at: Plan.CratePoints[2] with { Y = 0.8f });
        keeper.Approach(game.Crates[0]).Wait(0.3f);
        Shoot("crate");

        keeper.Unpack(game.Crates[0]).HoldGhostAt(new Vector3(9.5f, 0, 21.5f));
        Shoot("ghost-outside");
        keeper.WalkTo(new Vector3(5.5f, 0, 29.5f)).HoldGhostAt(place - Vector3.UnitX, 180);
        Shoot("ghost-blocked");
        keeper.HoldGhostAt(place, 0).WalkTo(new Vector3(6.8f, 0, 31)).AimAt(place with { Z = 33.1f }).Wait(0.3f);
        Shoot("ghost-facing-the-wall");
        keeper.HoldGhostAt(place, 180).WalkTo(new Vector3(6.8f, 0, 31)).AimAt(place with { Z = 33.1f }).Wait(0.3f);
        Shoot("ghost-front");
        keeper.Use(Hub.ghostPlace).Wait(0.25f);
        Shoot("placed");
    }
}
