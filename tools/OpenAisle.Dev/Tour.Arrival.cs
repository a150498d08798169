using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Arrival()
    {
        using var game = Playthrough.AtTitle();
        var keeper = game.Shopkeeper.WaitForLanguages();
        Shoot("languages");
        keeper.ChooseLanguage(language).AllowAds().Wait(8);
        Shoot("start");
        keeper.Start().Wait(1.05f);
        Shoot("loading");
        keeper.WaitForShop();
        Shoot("naming");
        keeper.NameShop(Shopkeeper.UsualShopName).Wait(0.5f);
        Shoot("shop");
        keeper.Holding(Key.Alt, () =>
        {
            keeper.Wait(0.3f);
            Shoot("touch-controls");
        });

        Look(keeper, "shop-back", from: new(8, 0, 25), at: Plan.FirstShop.Center + new Vector3(-2, 0, 3));
        Look(keeper, "storage", from: new(11.6f, 0, 32), at: Plan.FirstStorage.Max with { Y = 1.2f });
        Look(keeper, "shop-front", from: new(9.5f, 0, 14.5f), at: Plan.ShopName.Position with { Y = 2.6f });
        Look(keeper, "closed-sign", from: new(11, 0, 20.5f), at: Plan.OpenSign.Position + new Vector3(0, 0, 0.4f));
        Look(keeper, "street", from: new(14, 0, 20.5f), at: new(Plan.StreetLeft, 2, 15));
        Look(keeper, "delivery-bay", from: new(9.5f, 0, 20.5f), at: new(16, 1, 27));
        Look(keeper, "sign-over-the-door", from: new(6.5f, 0, 29), at: new(8, 2.3f, 24));
        Look(keeper, "way-to-the-bay", from: new(8.3f, 0, 21.6f), at: new(12.5f, 0.9f, 24));
        Look(keeper, "roller-door", from: new(14.5f, 0, 34), at: new(15.2f, 1.3f, Plan.StorageFront));
        Look(keeper, "roller-door-from-the-bay", from: new(14.5f, 0, 26.5f), at: new(15.2f, 1.3f, 30));
    }

    private void Look(Shopkeeper keeper, string name, Vector3 from, Vector3 at)
    {
        keeper.WalkTo(from).AimAt(at).Wait(0.3f);
        Shoot(name);
    }
}
