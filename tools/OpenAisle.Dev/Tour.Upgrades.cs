/*
 * Buys the shop's upgrades one after another and shows what each adds, then paints the walls and
 * looks at them after a relaunch. The shop grows first, then the storage, and the paint comes
 * last, so that the final view has the mixed colour in the fully grown shop.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Upgrades()
    {
        using var game = Playthrough.InShop(new SavedShop { Balance = 8000 }.Write, language);
        var keeper = game.Shopkeeper;
        keeper.OpenShopPage();
        Shoot("page");
        keeper.CloseComputer();
        GrowShop(keeper);
        GrowStorage(keeper);

        keeper.OpenShopPage().Tap(keeper.SignOf(Upgrade.WallColor.Key).Buy).Wait(0.3f);
        keeper.MixColor(new Color(0.65f, 0.82f, 0.95f));
        Shoot("mixing");
        keeper.Press(Key.Enter).Wait(0.3f).CloseComputer();
        // Relaunching shows that the colour comes back from the save. The keeper is then read from
        // the game again, since the local one was taken before the relaunch.
        game.Relaunch(language);
        Look(game.Shopkeeper, "painted", from: new(8.5f, 0, 26), at: new(-2, 1.6f, 38));
    }

    /// <summary>
    /// Each purchase comes between the views before and after it, so views and purchases can't be
    /// reordered separately. The viewpoints move as the shop grows, to bring the new parts into
    /// sight.
    /// </summary>
    private void GrowShop(Shopkeeper keeper)
    {
        Look(keeper, "shop-0", from: new(8.5f, 0, 26), at: new(0, 1.6f, 35));
        keeper.BuyUpgrade(Upgrade.Shop1.Key).OpenShopPage();
        Shoot("page-after-one");
        keeper.CloseComputer();
        Look(keeper, "shop-1", from: new(8.5f, 0, 28), at: new(2, 1.6f, 38));
        Look(keeper, "shop-1-back", from: new(2, 0, 39.5f), at: new(9, 1.6f, 31));
        keeper.BuyUpgrade(Upgrade.Shop2.Key);
        Look(keeper, "shop-2", from: new(7, 0, 29), at: new(-4, 1.6f, 36));
        Look(keeper, "shop-2-front", from: new(3, 0, 33), at: new(-2, 1.6f, 24));
        Look(keeper, "shop-2-street", from: new(-4.5f, 0, 17.5f), at: new(-4.5f, 1.8f, 24));
        keeper.BuyUpgrade(Upgrade.Shop3.Key);
        Look(keeper, "shop-3", from: new(5, 0, 29), at: new(-8, 1.6f, 37));
        Look(keeper, "shop-3-front", from: new(-8, 0, 38), at: new(0, 1.6f, 24));
    }

    /// <summary>
    /// The first three stops share one viewpoint and target, so they can be compared directly.
    /// BuyUpgrade runs as an argument, hence before Look moves the keeper. The last view looks back
    /// at the doorway from the far end.
    /// </summary>
    private void GrowStorage(Shopkeeper keeper)
    {
        var (door, farCorner) = (new Vector3(12, 0, 32), new Vector3(18, 1.5f, 38));
        Look(keeper, "storage-0", door, farCorner);
        Look(keeper.BuyUpgrade(Upgrade.Storage1.Key), "storage-1", door, farCorner);
        Look(keeper.BuyUpgrade(Upgrade.Storage2.Key), "storage-2", door, farCorner);
        Look(keeper, "storage-2-back", from: new(20.5f, 0, 39.5f), at: door with { Y = 1.5f });
    }
}
