/*
 * Sells, moves and adds shop furniture, then relaunches to see what the saves kept. Each test
 * writes its pieces into the shared SavedShop first and starts a playthrough from it, so pieces
 * added later to the saves do not reach a game that is already running. The kill test instead
 * stops a sale between its writes and allows only the state before it or the state after it.
 */
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Products;

public sealed class FurnitureTests
{
    private static readonly Vector3 ByBackWall = new(4.5f, 0, 33.5f);
    private static readonly Vector3 BySideWall = new(0.5f, 0, 31.5f);

    /// <summary>
    /// Starting from zero makes the balance after a sale equal to the refund.
    /// </summary>
    private readonly SavedShop shop = new() { Balance = 0 };

    [Theory]
    [InlineData("Shelf - Single", 99.99f, "REFUND $99.99")]
    [InlineData("Fridge", 149.99f, "REFUND $149.99")]
    [InlineData("Freezer", 214.99f, "REFUND $214.99")]
    [InlineData("GroceryShelf", 249f, "REFUND $249")]
    [InlineData("Shelving - Prefab", 0f, "SHELF DESTROYED")]
    public void A_sold_piece_is_refunded_and_leaves_the_saves_while_its_neighbour_stays(
        string kind, float refund, string lastNotice)
    {
        // The piece to be sold is saved first, so it comes back as Pieces[0].
        var (sold, kept) = (shop.Furniture(kind, ByBackWall, 180), shop.Furniture("Fridge", BySideWall, 90));
        using var game = Playthrough.InShop(shop.Write);

        game.Shopkeeper.Sell(game.Pieces[0].Node);

        // The last notice is checked together with the player being free and the HUD being back,
        // since a sale must give both back when it ends.
        Assert.Equal((lastNotice, true, true), (game.Notices[^1], Hub.playerController.Enabled, Hub.HUD.IsShown));
        game.Relaunch();
        Assert.Equal((refund, kept), (SaveGameData.Balance, game.Pieces.Single().UniqueID));
        // Searching for the id anywhere in a key also catches entries that belong to parts of the
        // piece, such as its levels.
        Assert.DoesNotContain(SaveFiles.MainFile.Keys, key => key.Contains(sold, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Fridge", 149.99f, 4)]
    [InlineData("VendingMachine04", 175f, 0)]
    public void A_kill_at_any_moment_of_a_sale_leaves_the_piece_with_its_goods_or_its_refund(
        string kind, float refund, int milk)
    {
        var id = shop.Furniture(kind, ByBackWall, 180);
        if (milk > 0)
            shop.Stock(id, "Level1", "Milk", milk, 2).Stock(id, "Level3", "Milk", milk, 2);

        (int Pieces, float Balance, int Milk)[] whole = [(1, 0, 2 * milk), (0, refund, 0)];
        // Only two results count as whole. For the fridge they are one piece, no money and 2 * 4 =
        // 8 milk, or no piece, 149.99 and no milk. A refund beside a piece that is still there, or
        // goods lost without a refund, matches neither.
        var writes = Kills.BetweenEveryWrite(
            () => Playthrough.InShop(shop.Write),
            game => game.Shopkeeper.Sell(game.Pieces[0].Node),
            game =>
            {
                var goods = game.Stage.Running<ShelfData>().ToList().Sum(level => level.ItemCurrentlyOccupy);
                Assert.Contains((game.Pieces.Count, SaveGameData.Balance, goods), whole);
            });

        Assert.True(writes > 0);
    }

    [Fact]
    public void A_unit_is_not_sold_under_a_restocker_nor_while_another_sale_runs()
    {
        shop.Furniture("Shelf - Single", ByBackWall, 180);
        shop.Furniture("Fridge", BySideWall, 90);
        using var game = Playthrough.InShop(shop.Write);
        var (shelf, fridge) = ((ShelfDataHolder)game.Pieces[0], game.Pieces[1]);

        // A claim on a single level is enough to block the sale of the whole unit.
        shelf.shelfBars[0].stockerUse = true;
        game.Shopkeeper.TakeEraser().Approach(shelf.Node).Use(Hub.DestroyB);
        Assert.Equal(ProductTexts.ShelfBeingRestocked, game.Notices[^1]);

        shelf.shelfBars[0].stockerUse = false;
        game.Shopkeeper.Use(Hub.DestroyB);
        // Called directly while the shelf is still being sold. It must be ignored: the fridge
        // stays and the balance is 99.99, not 99.99 + 149.99 = 249.98.
        fridge.DestroyShelf();
        game.Shopkeeper.Wait(3);

        Assert.Equal((fridge, 99.99f), (game.Pieces.Single(), SaveGameData.Balance));
    }

    [Fact]
    public void Selling_a_piece_with_an_empty_id_deletes_nothing_else()
    {
        var kept = shop.Furniture("Fridge", BySideWall, 90);
        using var game = Playthrough.InShop(shop.Write);
        // Cloning the prefab directly skips the normal placing, which leaves the piece without an
        // id of its own.
        Hub.saveData.PrefabObjects[0].Clone(ByBackWall, Rotations.Yaw(180));

        game.Shopkeeper.Wait(1).Sell(game.Pieces.Single(piece => piece.UniqueID == "").Node);
        game.Relaunch();

        // The neighbour and the shop's name are read after the relaunch, so both furniture and
        // other saves are shown to have survived.
        Assert.Equal((kept, shop.Name), (game.Pieces.Single().UniqueID, Hub.saveData.ShopName.Text));
    }

    [Theory]
    [InlineData("Shelf - Single")]
    [InlineData("Shelving - Prefab")]
    public void A_unit_moves_only_while_the_shop_is_closed_and_keeps_its_new_place(string kind)
    {
        shop.Furniture(kind, ByBackWall with { Z = 32.5f }, 180);
        using var game = Playthrough.InShop(shop.Write);
        var (keeper, unit, place) = (game.Shopkeeper, game.Pieces[0].Node, new Vector3(1.5f, 0, 31.5f));

        // The first flip opens the shop, so the move is refused and place mode stays off. The
        // second flip closes it again and the same unit can be moved.
        keeper.FlipSign().Approach(unit).Use(Hub.Move);
        Assert.Equal((false, ProductTexts.CloseToMoveShelf), (Hub.buildingPlaceMode, game.Notices[^1]));

        keeper.FlipSign().Move(unit, place, 90);
        game.Relaunch();

        Poses.AssertStandsAt(place, 90, game.Pieces.Single().Node);
    }

    [Fact]
    public void A_move_that_was_never_finished_leaves_the_piece_where_it_was()
    {
        shop.Furniture("Freezer", ByBackWall, 180);
        using var game = Playthrough.InShop(shop.Write);

        // The piece is lifted and its ghost held elsewhere but never placed, so the saves must
        // still have the old position and yaw.
        game.Shopkeeper.Lift(game.Pieces[0].Node).HoldGhostAt(BySideWall, 90);
        game.Relaunch();

        Poses.AssertStandsAt(ByBackWall, 180, game.Pieces.Single().Node);
    }

    [Fact]
    public void A_new_double_shelf_has_an_id_of_its_own_and_comes_back()
    {
        var old = shop.Furniture("Shelving - Prefab", new Vector3(1.5f, 0, 32.5f), 90);
        using var game = Playthrough.InShop(shop.Write);

        // The ghost is spawned from the type of the existing shelf, so the new piece must not take
        // over the id along with it.
        Hub.spawnBox.SpawnGhost(game.Pieces[0].myType);
        game.Shopkeeper.Place(new Vector3(4.5f, 0, 31.5f));
        game.Relaunch();

        // Two entries in this order mean that the old shelf kept its id and exactly one new piece
        // with another id came back.
        Assert.Equal([true, false], game.Pieces.Select(piece => piece.UniqueID == old));
        Poses.AssertStandsAt(new Vector3(4.5f, 0, 31.5f), 0, game.Pieces[1].Node);
    }
}
