using OpenAisle.Autoplay;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Cash()
    {
        using var game = Playthrough.InShop(new SavedShop().Write, language);
        game.SendToRegister(("Cereal", 30.5f), ("Water", 19.51f));
        var keeper = game.Shopkeeper.EnterRegister();
        game.ScanForCash();

        keeper.TakeCash().PointAt(keeper.Drawer.Node).Wait(0.5f);
        Shoot("bill");
        keeper.OpenDrawer().HandOut(20, 5, 0.25f).Wait(0.3f);
        Shoot("owing");
        keeper.HandOut(50, 10, 1, 0.5f, 0.05f).Wait(0.3f);
        Shoot("too-much");
        keeper.TakeBack(50).CountOutChange().Wait(0.3f);
        Shoot("right");
        keeper.ConfirmChange().Wait(0.5f);
        Shoot("sold");
    }
}
