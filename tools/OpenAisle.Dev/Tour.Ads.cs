using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Ads()
    {
        using var game = Playthrough.AtTitle();
        var keeper = game.Shopkeeper.ChooseLanguage(language).Wait(1);
        Shoot("consent");
        keeper.Start().WaitForShop().NameShop(Shopkeeper.UsualShopName).Wait(0.5f);
        Shoot("offer");
        keeper.Press(Key.B).Wait(2);
        Shoot("countdown");
        keeper.Wait(3.5f);
        Shoot("rewarded");
        for (var night = 0; night < 2; night++)
        {
            keeper.CloseAd().SkipToClosingTime().ReadStatement();
            keeper.Press(Key.Enter).Wait(1);
            Shoot("between-days");
            keeper.WaitForShop();
        }
    }
}
