using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Core;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    internal const string LongShopName =
        "Grandmother Wilhelmina's Very Well Stocked Corner Market, Greengrocery and Emporium of Fine Household Goods";

    internal const string EmojiShopName = Shopkeeper.UsualShopName + " 🍎🥖🧀";

    private void Computer()
    {
        var saved = new SavedShop { Level = 3, Balance = 1250 }.Upgraded(SaveKeys.CanColor);
        using var game = Playthrough.InShop(saved.Write, language);
        var keeper = game.Shopkeeper;
        var desk = Plan.ComputerDesk.Position;
        Look(keeper, "desk", from: desk + new Vector3(-1.9f, 0, 0.7f), at: desk with { Y = 0.9f });
        keeper.OpenComputer();
        Shoot("catalogue");
        keeper.AddToBasket("Shelf").Wait(0.5f);
        Shoot("furniture");
        keeper.AddToBasket("Apple").AddToBasket("Toilet Paper", 12);
        keeper.AddToBasket("Pasta").AddToBasket("Tomato Soup", 5).Wait(0.1f);
        Shoot("basket");
        keeper.Tap("Order").Wait(1);
        Shoot("ordering");
        keeper.Wait(4).Tap("My shop").Wait(0.2f);
        Shoot("shop-page");
        keeper.Tap("Paint").Wait(0.3f);
        keeper.Tap(game.Stage.Root.FindActive("Red")!).Wait(0.2f);
        Shoot("wall-colour");
        keeper.Press(Key.Escape).Wait(0.3f);
        keeper.NameShop(language == 2 ? "بقالة الحي (24) للمواد الغذائية" : LongShopName).Wait(4);
        Look(keeper, "long-name-sign", from: new(6, 0, 18), at: Plan.ShopName.Position with { Y = 3 });
        keeper.OpenComputer().Tap("My shop").Wait(0.2f);
        Shoot("long-name-field");
        keeper.NameShop(EmojiShopName).Wait(1);
        Look(keeper, "emoji-sign", from: new(6, 0, 18), at: Plan.ShopName.Position with { Y = 3 });
        keeper.OpenComputer().Tap("My shop").Wait(0.2f);
        Shoot("emoji-field");
        keeper.CloseComputer();
        Look(keeper, "delivered", from: new(11, 0, 21), at: Plan.BoxPoints[10]);
    }
}
