using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Hands()
    {
        var shop = new SavedShop();
        shop.Stock(shop.Furniture(FurnitureKind.Shelf, new(4, 0, 33.5f), yaw: 180), "Level2", "Cereal", 8, price: 3);
        var box = shop.Box("Pasta", 8, new(6, 0, 30));
        using var game = Playthrough.InShop(shop.Write, language);
        var keeper = game.Shopkeeper;
        var level = game.Stage.Running<ShelfDataHolder>().Last!.shelfBars[1].Node;
        keeper.TakeEraser().Approach(level).Wait(0.4f);
        Shoot("eraser");
        keeper.Use(Hub.EraseShelf).Wait(0.34f);
        Shoot("erasing");
        keeper.Approach(keeper.Sign.Node).Wait(0.4f);
        Shoot("sign-closed");
        keeper.FlipSign();
        Shoot("sign-open");
        Look(keeper, "sign-from-the-street", from: new(8, 0, 19.5f), at: Plan.OpenSign.Position);
        keeper.WalkTo(new(7.5f, 0, 31)).Approach(keeper.Door.Node).Wait(0.2f);
        Shoot("door-shut");
        keeper.WorkDoor();
        Shoot("door-open");
        keeper.Approach(game.Box(box).Node).Wait(0.2f);
        Shoot("box-info");
        keeper.PickUp(game.Box(box)).Approach(level).Wait(0.5f);
        Shoot("carrying");
    }
}
