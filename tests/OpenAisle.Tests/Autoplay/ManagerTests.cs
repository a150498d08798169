/*
 * Tests the Manager that the other playthroughs rely on, and the room on the shop floor. One test
 * changes money and stock behind the manager's back and expects CheckBooks to name both
 * differences; the other fills the fully expanded shop with units and walks to each.
 */
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Autoplay;

public class ManagerTests
{
    private const float LongFrame = 0.05f;

    [Fact]
    public void The_books_name_money_and_items_that_come_from_nowhere_or_vanish()
    {
        var shop = new SavedShop();
        shop.Stock(shop.Furniture(FurnitureKind.Shelf, new Vector3(3.5f, 0, 33.5f), 180), "Level1", "Pasta", 5, 4);
        var box = shop.Box("Pasta", 3);
        using var game = Playthrough.InShop(shop.Write);
        var manager = new Manager(game);
        manager.Order(Catalogue.Find("Water")!);
        // This check must pass, so that the exception below can come only from the two changes
        // that follow.
        manager.CheckBooks();

        // Neither change goes through the manager, so the books stay at 688.00 and at 5 + 3 = 8
        // Pasta, while only the 5 on the shelf are left.
        SaveGameData.AddBalance(0.05f);
        game.Shopkeeper.PickUp(game.Box(box)).ThrowAway();

        Assert.Equal(
            [
                "The balance is 688.05, but the books say 700.00 - 12.00 Stock = 688.00.",
                "Pasta: 8 at first, 0 ordered and 0 sold leave 8, "
                    + "but there are 0 in boxes, 5 on shelves and 0 in baskets.",
            ],
            Assert.Throws<BooksException>(manager.CheckBooks).Message.Split(Environment.NewLine));
    }

    [Fact]
    [Trait("Category", "Long")]
    public void The_grown_shop_holds_forty_units_that_can_all_be_walked_to()
    {
        var shop = new SavedShop { Level = 16, Balance = 20_000 }
            .Upgraded(SaveKeys.ShopExpanded, SaveKeys.ShopExpandedLV2, SaveKeys.ShopExpandedLV3);
        using var game = Playthrough.InShop(shop.Write);
        game.Host.FrameTime = LongFrame;
        string[] kinds = ["Shelf", "Produce Stand", "Fridge", "Freezer"];

        // The number of pieces already placed picks the kind, so the four take turns: 0 gives a
        // Shelf, 5 a Produce Stand.
        foreach (var place in FloorPlan.FreePlaces(game))
            game.Shopkeeper.Unpack(game.Shopkeeper.Order(kinds[game.Pieces.Count % 4])[0])
                .Place(place.Position, place.Yaw);

        Assert.Equal(40, game.Pieces.Count);
        Assert.All(game.Pieces.Cast<ShelfDataHolder>().Select(unit => unit.arriveWaypoint.Position), spot =>
            Assert.InRange(Vector3.Distance(game.Shopkeeper.WalkTo(spot).Position, spot), 0, 0.6f));
    }
}
