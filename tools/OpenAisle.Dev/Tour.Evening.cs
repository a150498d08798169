using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Core;
using OpenAisle.Game.Progression;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Evening()
    {
        var shop = new SavedShop().With(SaveKeys.Experience, 0.95f);
        var shelf = shop.Furniture("Shelf - Single", new Vector3(5, 0, 33.4f), yaw: 180);
        var fridge = shop.Furniture("Fridge", new Vector3(3, 0, 33.4f), yaw: 180);
        shop.Stock(shelf, "Level2", "Tomato Soup", 13, 4.75f).Stock(fridge, "Level2", "Water", 16, 2.5f);
        using var game = Playthrough.InShop(shop.Write, language);

        var keeper = game.Shopkeeper.FlipSign().WalkTo(new Vector3(7, 0, 29.5f)).AimAt(new Vector3(4, 1.3f, 33.4f));
        XPFill.AddFill(0.1f);
        keeper.Wait(1.5f);
        Shoot("level-up");
        XPFill.AddFill(0.95f);
        keeper.Wait(4).SkipToClosingTime().Wait(0.5f);
        Shoot("closing-time");
        keeper.AimAt(Plan.WindowSpots[0] with { Y = 1.5f });
        Shoot("window");
        keeper.WalkTo(new Vector3(9, 0, 17)).AimAt(Plan.ShopName.Position with { Y = 2.4f });
        Shoot("shop-front");
        keeper.AimAt(Plan.Van.Position with { Y = 1.5f });
        Shoot("street");
        game.SendToRegister([.. FullBasket.Select(product => (product, 2.49f))]);
        keeper.EnterRegister().WaitForCustomer();
        XPFill.AddFill(0.1f);
        keeper.Wait(1.5f);
        Shoot("last-customer");
        keeper.Wait(4).ReadStatement();
        keeper.Wait(1.5f);
        Shoot("statement");
        keeper.StartNextDay();
        Shoot("morning");
    }
}
