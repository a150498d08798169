/*
 * Follows goods from a shelf level into customers' baskets and checks that no item is lost,
 * doubled, mispriced or sold under another product's name. A typical test stocks an Aisle, opens
 * the shop through Opened, sends visitors and waits until they join the register's queue. It then
 * compares the level's slots, the list of items free to choose, the baskets and the stored record.
 * Shopper gives a customer who picks a list, SentFor one who is sent for a given slot, and
 * WaitForQueue marks the end of the picking.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Products;
using OpenAisle.Tests.Game.Products;

namespace OpenAisle.Tests.Game.Customers;

public sealed class ShoppingTests
{
    private const float Price = 3;

    /// <summary>
    /// Negative values lie above the middle. The rows sit on the edges of the bands: 0.4 is still a
    /// low pick and 0.39 a middle one, -0.01 gives none and -0.011 a middle one again. A null state
    /// stands for a height at which no pick is made.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "MiddlePick")]
    [InlineData(1f, "LowPick")]
    [InlineData(0.4f, "LowPick")]
    [InlineData(0.39f, "MiddlePick")]
    [InlineData(0f, null)]
    [InlineData(-0.01f, null)]
    [InlineData(-0.011f, "MiddlePick")]
    [InlineData(-0.5f, "MiddlePick")]
    [InlineData(-0.55f, null)]
    [InlineData(-0.6f, "HighPick")]
    public void The_reach_depends_on_how_far_below_the_middle_an_item_is(float below, string? state) =>
        Assert.Equal(state, Pick.For(below)?.State);

    [Fact]
    public void What_a_customer_takes_is_reserved_priced_and_gone_from_the_level_for_good()
    {
        using var aisle = Opened(new Aisle().Stocked("Pasta", 8, Price));
        var visitor = Shopper(aisle);
        var left = 8 - visitor.ourDesire.Count;

        Assert.InRange(visitor.ourDesire.Count, 1, 6);
        // The slots flagged as wanted are exactly those on the list. Compared as sets, their order
        // does not matter.
        Assert.Equal(aisle.Level.slotDataL.Where(slot => slot.someoneDesire).ToHashSet(), [.. visitor.ourDesire]);
        // Reserved slots have left the shop's list of items, which keeps another customer from
        // choosing them.
        Assert.Empty(Shop.CurrentShopItems.Intersect(visitor.ourDesire));
        Assert.Equal((left, 1), (Shop.CurrentShopItems.Count, Shop.CurrentPeopleInside));

        WaitForQueue(aisle, visitor);
        Assert.Equal(visitor.ourDesire.Count, visitor.myBasketItems.Count(item => item.IsWithin(visitor.Basket)));
        Assert.All(visitor.myBasketItems, item => Assert.Equal(("Pasta", Price), Ticket(item)));
        // Once an item is in the basket, its slot must be both empty and free of the reservation,
        // or it could not be filled again.
        Assert.DoesNotContain(visitor.ourDesire, slot => slot.Occupied || slot.someoneDesire);
        Assert.False(visitor.unsatisfied || aisle.Unit.SomeoneAtShelf);
        Assert.Equivalent(Aisle.Record("Pasta", Price, left), Aisle.StoredRecord(aisle.Level));

        aisle.Game.Relaunch();
        Aisle.AssertHolds(aisle.Level, "Pasta", left, Price);
    }

    [Fact]
    public void A_crowd_shares_out_the_last_items()
    {
        using var aisle = Opened(new Aisle().Stocked("Pasta", 8, Price));
        var level = aisle.Level;
        // Ten customers want eight items, so at least two must leave with nothing.
        NPC[] crowd = [.. Enumerable.Range(0, 10).Select(_ => aisle.Game.SendVisitor())];

        aisle.Game.Host.WaitUntil(
            () => crowd.All(one => !one.Exists() || Shop.cashierQueue.NPC_QUEUE.Contains(one)), within: 120);

        var taken = crowd.SelectMany(one => one.myBasketItems).ToList();
        // The first count shows that no item was lost, the second that none lies in two baskets.
        Assert.Equal((8, 8), (taken.Count, taken.Distinct().Count()));
        Assert.Equal(Shop.cashierQueue.NPC_QUEUE.Count, Shop.CurrentPeopleInside);
        // An emptied level holds no product and no items, but it keeps the product assigned to it
        // and its price.
        Assert.Equivalent(Aisle.Record("", 0, 0, assigned: "Pasta") with { universalGlobal = Price },
            Aisle.StoredRecord(level));
    }

    [Fact]
    public void A_level_takes_no_other_product_while_its_last_item_waits_for_a_customer()
    {
        using var aisle = Opened(new Aisle().Stocked("Pasta", 2, Price).WithBox("Cereal", 8));
        var (quick, slow) = (SentFor(aisle, aisle.Level.slotDataL[0]), SentFor(aisle, aisle.Level.slotDataL[1]));
        // Standing still, this customer leaves the reserved second item on the level while the
        // shopkeeper tries to fill in another product.
        slow.aiPath.IsStopped = true;
        WaitForQueue(aisle, quick);

        aisle.TakeBox().FillShelf(aisle.Level, price: 7).WalkTo(new Vector3(8.5f, 0, 31));
        slow.aiPath.IsStopped = false;
        WaitForQueue(aisle, slow);

        Assert.Equal(("Pasta", Price), Ticket(slow.myBasketItems[0]));
        // All eight cereals are still in the box, and the level holds nothing once the slow
        // customer has taken the last pasta.
        Assert.Equal((8, ""), (aisle.ItemsInBox(), aisle.Level.currentItemHeld));
    }

    [Fact]
    public void A_fill_while_a_customer_takes_loses_nothing_and_doubles_nothing()
    {
        using var aisle = Opened(new Aisle().Stocked("Pasta", 6, Price).WithBox("Pasta", 8));
        aisle.TakeBox().Approach(aisle.Level.Node);
        var visitor = Shopper(aisle);
        // An item in the hand means that the customer is in the middle of taking, which is when
        // the fill has to happen.
        aisle.Game.Host.WaitUntil(() => visitor.NPC_Hand.Children.Count > 0);

        aisle.Keeper.Wait(0.8f).FillShelf(aisle.Level);
        WaitForQueue(aisle, visitor);

        // Six items on the level and eight in the box make 14, and whatever is in neither box nor
        // basket must be on the level. With 4 left in the box and 3 in the basket, that is 7.
        var onLevel = 14 - aisle.ItemsInBox() - visitor.myBasketItems.Count;
        // At least one item must have gone onto the level, or the sums would hold without any
        // fill.
        Assert.True(aisle.ItemsInBox() < 8);
        Assert.Equal(aisle.Level.slotDataL.Where(slot => slot.Occupied).ToHashSet(), [.. Shop.CurrentShopItems]);
        Assert.Equal((onLevel, onLevel), (Shop.CurrentShopItems.Count, Aisle.StoredRecord(aisle.Level)!.ItemCount));
    }

    [Fact]
    public void With_a_customer_inside_a_unit_cannot_be_erased_or_sold_but_is_followed_when_it_is_moved()
    {
        using var aisle = Opened(new Aisle().Stocked("Pasta", 8, Price));
        var (visitor, keeper) = (Shopper(aisle), aisle.Keeper);
        // The customer is held still so that the list stays unfulfilled while the prompts are
        // tested.
        visitor.aiPath.IsStopped = true;

        keeper.FlipSign().Wait(1).TakeEraser().Approach(aisle.Level.Node).Wait(0.2f);
        Assert.False(keeper.IsOffered(Hub.EraseShelf));
        keeper.Approach(aisle.Unit.Node).Wait(0.2f);
        Assert.False(keeper.IsOffered(Hub.DestroyB));

        keeper.PutEraserAway().Lift(aisle.Unit.Node);
        // The customer sets off again while the unit is still being carried, and has to find it at
        // its new place.
        visitor.aiPath.IsStopped = false;
        keeper.Wait(5).Place(new Vector3(7, 0, 33.4f), yaw: 180);
        WaitForQueue(aisle, visitor);

        Assert.Equal(visitor.ourDesire.Count, visitor.myBasketItems.Count);
    }

    /// <summary>
    /// Each row puts a shelf 0.4 from a wall and turns its front towards it, which leaves customers
    /// hardly any room before the goods.
    /// </summary>
    [Theory]
    [InlineData(4, Plan.FirstShopBack - 0.4f, 0)]
    [InlineData(Plan.FirstShopLeft + 0.4f, 31, 270)]
    public void A_unit_that_faces_a_wall_strands_nobody(float x, float z, float yaw)
    {
        var shop = new SavedShop();
        shop.Stock(shop.Furniture(FurnitureKind.Shelf, new Vector3(x, 0, z), yaw), "Level1", "Pasta", 8, Price);
        using var game = Playthrough.InShop(shop.Write);
        game.Shopkeeper.FlipSign();

        var visitor = game.SendVisitor();

        // The wait is the check: a customer who gets stuck never joins the queue.
        game.Host.WaitUntil(() => Shop.cashierQueue.NPC_QUEUE.Contains(visitor), within: 120);
    }

    /// <summary>
    /// Turns the sign and sends the shopkeeper aside, so that customers may come and nobody blocks
    /// their way. It returns the aisle it was given, which the caller's using then disposes.
    /// </summary>
    private static Aisle Opened(Aisle aisle)
    {
        aisle.Enter().Game.After(game => game.Shopkeeper.FlipSign().WalkTo(new Vector3(8.5f, 0, 31)));
        return aisle;
    }

    /// <summary>A customer who has just been given a list.</summary>
    private static NPC Shopper(Aisle aisle)
    {
        var visitor = aisle.Game.SendVisitor();
        aisle.Game.Host.WaitUntil(() => visitor.ourDesire.Count > 0);
        return visitor;
    }

    /// <summary>A customer who skips the window and sets off for one item.</summary>
    private static NPC SentFor(Aisle aisle, SlotData position)
    {
        var visitor = aisle.Game.SendVisitor();
        // One frame lets the visitor's own routines begin, so that StopRoutines has something to
        // stop. The slot is then taken off the shop's list and put on the visitor's by hand before
        // GetItem starts the walk.
        aisle.Game.Host.Step();
        visitor.StopRoutines();
        Shop.CurrentShopItems.Remove(position);
        visitor.ourDesire.Add(position);
        visitor.GetItem();
        return visitor;
    }

    private static void WaitForQueue(Aisle aisle, NPC visitor) =>
        aisle.Game.Host.WaitUntil(() => Shop.cashierQueue.NPC_QUEUE.Contains(visitor), within: 60);

    private static (string, float) Ticket(Node item)
    {
        // Single also requires that the item carries exactly one sales entry, so an item that was
        // priced twice fails here.
        var ticket = Assert.Single(item.Get<SellData>().ClassList);
        return (ticket.ItemID, ticket.CurrentPrice);
    }
}
