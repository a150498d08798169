/*
 * Checks that money and shop progress survive saving and loading, and how the cache in front of
 * the save files behaves. Values are written to the main file before the game starts, or changed
 * in play and followed by a relaunch, then read back from the screen and from memory.
 */
namespace OpenAisle.Tests.Game.Core;

public sealed class EconomyTests
{
    [Fact]
    public void A_saved_shop_comes_back_with_its_name_money_walls_and_colour()
    {
        var paint = new Color(0.2f, 0.4f, 0.6f);
        using var game = Playthrough.InShop(saves =>
        {
            var file = saves[SaveFiles.Main];
            file.Save(SaveKeys.Tutorial, false);
            // Quotes, a bracket and a semicolon in the name must come back unchanged.
            file.Save(SaveKeys.ShopName, "Corner'); DROP TABLE");
            file.Save(SaveKeys.Balance, 12.5f);
            // Saved as 0 beside an expanded shop, the level is expected to read 1 after loading.
            file.Save(SaveKeys.StoreLevel, 0);
            file.Save(SaveKeys.ShopExpanded, true);
            file.Save(SaveKeys.StorageExpanded01, true);
            file.Save(SaveKeys.CanColor, true);
            file.Save(SaveKeys.ShopColor, paint);
        });
        var shop = Hub.saveData;

        Assert.Equal(("Corner'); DROP TABLE", "12.50$", 1), (shop.ShopName.Text, Hub.balanceText.Text, SaveGameData.StoreLevel));
        Assert.Equal(
            [false, true, true, false, true, false],
            new[] { shop.removeWall, shop.removeWallLV2, shop.removeWallLV3, shop.storageWall01, shop.storageWall02, shop.giveName }
                .Select(node => node.IsShown));
        Assert.Equal(paint, shop.ShopMaterial.Color);
    }

    [Fact]
    public void Money_is_saved_as_it_changes_and_may_go_below_zero()
    {
        using var game = Playthrough.InShop();
        // Taking 3 more than there is leaves -3 whatever the starting balance. Nothing saves
        // explicitly before the relaunch.
        SaveGameData.DeductBalance(SaveGameData.Balance + 3);

        game.Relaunch();

        Assert.Equal("-3.00$", Hub.balanceText.Text);
    }

    [Fact]
    public void The_cache_keeps_what_passed_through_it_and_gives_zero_for_what_is_absent()
    {
        using var game = Playthrough.AtTitle(saves => saves[SaveFiles.Main].Save("kept", 1));
        var cache = VeskCache.Instance;
        // An absent key gives 0 and not the 7 passed in.
        Assert.Equal((1, 0), (cache.Load("kept", SaveFiles.Main, 7), cache.Load("absent", SaveFiles.Main, 7)));

        SaveFiles.MainFile.Save("kept", 2);
        // The file now holds 2, but the cache answers with the 1 it read earlier.
        Assert.Equal(1, cache.Load("kept", SaveFiles.Main, 7));

        cache.DeleteKey("kept", SaveFiles.Main);
        // Deleting through the cache clears both the remembered value and the one in the file.
        Assert.Equal((0, false), (cache.Load("kept", SaveFiles.Main, 7), SaveFiles.MainFile.Has("kept")));
    }
}
