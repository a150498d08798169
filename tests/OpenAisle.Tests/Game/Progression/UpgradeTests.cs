/*
 * Covers the shop's upgrades: floor in three steps, storage in two, and the wall colour. Purchases
 * go through the signs on the computer's shop page, and the results are read back as short
 * strings, Signs for what is offered or owned and Walls for what still stands. The long tests
 * repeat those readings after a relaunch, or build on the new floor and send a customer there.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Progression;

public sealed class UpgradeTests
{
    /// <summary>
    /// The order carries meaning: Signs prints its letters in it, and the building test slices it
    /// by index, 0 to 2 for the shop floor and 3 to 4 for storage.
    /// </summary>
    private static readonly string[] Keys =
        ["Expand", "ExpandLV2", "ExpandLV3", "StorageExpanded01", "StorageExpanded02", "CanColor"];

    /// <summary>
    /// One mark a wall, '|' standing and '.' gone, the three shop walls first and then the two of
    /// the storage.
    /// </summary>
    private static string Walls => string.Concat(
        new[]
        {
            Hub.saveData.removeWall, Hub.saveData.removeWallLV2, Hub.saveData.removeWallLV3,
            Hub.saveData.storageWall01, Hub.saveData.storageWall02,
        }.Select(wall => wall.IsShown ? '|' : '.'));

    [Fact]
    [Trait("Category", "Long")]
    public void Each_purchase_is_charged_takes_its_wall_and_offers_the_next_also_after_a_relaunch()
    {
        (string Key, float Left, string Signs, string Walls)[] purchases =
        [
            ("Expand", 6150, "OB-B-B", ".||||"),
            ("StorageExpanded01", 5750, "OB-OBB", ".||.|"),
            ("ExpandLV2", 3950, "OOBOBB", "..|.|"),
            ("CanColor", 3800, "OOBOBO", "..|.|"),
            ("StorageExpanded02", 3000, "OOBOOO", "..|.."),
            ("ExpandLV3", 0, "OOOOOO", "....."),
        ];
        // The sum of the six prices: 900, 400, 1800, 150, 800 and 3000. The last purchase
        // therefore leaves exactly 0, which also shows that having just enough is enough.
        using var game = Playthrough.InShop(new SavedShop { Balance = 7050 }.Write);
        // At the start the first step of the floor, the first step of the storage and the colour
        // are on offer; later steps wait for the one before.
        Assert.Equal("B--B-B", Signs(game));
        foreach (var (key, left, signs, walls) in purchases)
        {
            // The count runs on over the purchases, so it is compared with its value just before
            // this one.
            var chimes = game.TimesPlayed(SFXClipIndex.UpgradeBought);
            game.Shopkeeper.BuyUpgrade(key);
            Assert.Contains(CheckMyStatus.Bought, game.Notices);
            Assert.Equal(chimes + 1, game.TimesPlayed(SFXClipIndex.UpgradeBought));
            Assert.Equal((left, signs, walls), (SaveGameData.Balance, Signs(game), Walls));

            // The same three readings must come back from the saves alone.
            game.Relaunch();
            Assert.Equal((left, signs, walls), (SaveGameData.Balance, Signs(game), Walls));
        }
    }

    [Fact]
    public void Nothing_is_bought_a_cent_short_twice_or_under_an_unknown_key()
    {
        // Expand costs 900, so this is one cent short.
        using var game = Playthrough.InShop(new SavedShop { Balance = 899.99f }.Upgraded(SaveKeys.CanColor).Write);
        var keeper = game.Shopkeeper.OpenShopPage();
        var (owned, unknown) = (keeper.SignOf("CanColor"), keeper.SignOf("StorageExpanded01"));
        // The balance would cover this sign's usual upgrade, so the unknown key is the sole reason
        // for the refusal.
        unknown.checkWhat = "Basement";

        keeper.Tap(keeper.SignOf("Expand").Buy).Tap(unknown.Buy);
        // An owned upgrade's button cannot be tapped, so the purchase is called directly.
        owned.TryBuy();

        // One notice for three attempts: the unknown key and the owned upgrade are turned down
        // without a word.
        Assert.Equal(["NOT ENOUGH MONEY!"], game.Notices);
        Assert.Equal((899.99f, "|||||"), (SaveGameData.Balance, Walls));
        Assert.Equal(0, game.TimesPlayed(SFXClipIndex.UpgradeBought));
    }

    [Fact]
    public void Buying_the_colour_offers_the_panel_at_once_and_a_repaint_comes_back()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        var keeper = game.Shopkeeper.OpenShopPage();

        keeper.Tap(keeper.SignOf("CanColor").Buy).Wait(0.3f);
        Assert.NotNull(game.Stage.Running<ColorPicker>().Last);
        keeper.Press(Key.Escape).Wait(0.3f).Repaint(new Color(0.2f, 0.9f, 0.6f));
        game.Relaunch();

        var paint = Hub.saveData.ShopMaterial.Color;
        // Measured as a distance between colours, so a small error in one channel passes but a
        // wrong channel does not.
        Assert.InRange(Vector3.Distance(new(0.2f, 0.9f, 0.6f), new(paint.R, paint.G, paint.B)), 0, 0.01f);
    }

    /// <summary>
    /// The first number is an index into Keys, and the other two give a spot on the floor that this
    /// upgrade opens.
    /// </summary>
    [Theory]
    [Trait("Category", "Long")]
    [InlineData(0, 3.5f, 38.5f)]
    [InlineData(1, -2.5f, 36.5f)]
    [InlineData(2, -7.5f, 36.5f)]
    [InlineData(3, 13.5f, 39.5f)]
    [InlineData(4, 19.5f, 36.5f)]
    public void New_floor_can_be_built_on_as_soon_as_it_is_bought_and_customers_shop_there(int upgrade, float x, float z)
    {
        var (place, saved) = (new Vector3(x, 0, z), new SavedShop { Balance = 9000 });
        var inShop = upgrade < 3;
        // The piece starts on the old floor, since the new floor does not exist until the
        // purchase. Storage gets a warehouse rack in place of a shelf.
        saved.Furniture(inShop ? FurnitureKind.Shelf : FurnitureKind.Warehouse, new Vector3(3.5f, 0, 31.5f));
        var box = saved.Box("Pasta", 8);
        using var game = Playthrough.InShop(saved.Write);
        var (keeper, shelf) = (game.Shopkeeper, game.Pieces.Single().Node);
        // Buys the earlier steps of the same chain: for 2 that is Expand and ExpandLV2, for 4 only
        // StorageExpanded01, and for 0 or 3 nothing.
        foreach (var key in Keys[(inShop ? 0 : 3)..upgrade])
            keeper.BuyUpgrade(key);

        keeper.BuyUpgrade(Keys[upgrade]).Move(shelf, place, 180);
        Assert.InRange(Vector3.Distance(place, shelf.Position), 0, 0.75f);
        // Customers shop on the sales floor, so for storage the move itself is the whole test.
        if (!inShop)
            return;

        keeper.PickUp(game.Box(box)).FillShelf(shelf.AllInTree<ShelfData>().First(), price: 3);
        keeper.Drop(new Vector3(8.5f, 0, 33)).FlipSign().WalkTo(new Vector3(8.5f, 0, 31));
        game.SendVisitor();
        game.Host.WaitUntil(() => game.Visitors.Any(one => one.myBasketItems.Count > 0), within: 60);
        var visitor = game.Visitors.First(one => one.myBasketItems.Count > 0);
        // The shelf is the one piece in the shop, and this is checked as soon as a basket fills,
        // so the visitor must still be standing by it.
        Assert.InRange(Vector3.Distance(place, visitor.Node.Position), 0, 2.5f);
        // Reaching the queue shows that there is also a way back from the new floor.
        game.Host.WaitUntil(() => Shop.cashierQueue.NPC_QUEUE.Contains(visitor), within: 90);
    }

    /// <summary>A letter for each sign: it can be Bought, it is Owned, or neither.</summary>
    private static string Signs(Playthrough game)
    {
        var keeper = game.Shopkeeper.OpenShopPage();
        // Tappable is asked first; a sign that is neither tappable nor owned is still locked
        // behind an earlier step.
        return string.Concat(Keys.Select(keeper.SignOf)
            .Select(sign => keeper.CanTap(sign.Buy) ? 'B' : sign.Unlocked.IsActive ? 'O' : '-'));
    }
}
