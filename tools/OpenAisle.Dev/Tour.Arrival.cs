using OpenAisle.Autoplay;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Arrival()
    {
        using var game = Playthrough.AtTitle();
        var keeper = game.Shopkeeper.WaitForLanguages();
        Shoot("languages");
        keeper.ChooseLanguage(language).Wait(8);
        Shoot("start");
        keeper.Start().Wait(1.05f);
        Shoot("loading");
        keeper.WaitForShop();
        Shoot("shop");
    }
}
