/*
 * Follows one visitor from the street to the shop window and checks what makes him pass by, come
 * in or complain. A test stocks an Aisle with one product, enters it, flips the sign if the shop
 * is to be open, then sends the visitor and waits for a change in him, such as the Leaving tag, a
 * stopped path or a place in the cashier queue. His reasons are read from the game's notices, and
 * the door bell among the sounds tells whether he went in.
 */
using OpenAisle.Content.Sounds;
using OpenAisle.Game.Customers;
using OpenAisle.Tests.Game.Products;

namespace OpenAisle.Tests.Game.Customers;

public sealed class WindowTests
{
    /// <summary>
    /// The limit itself is still accepted: a visitor queues at 4.5 below, while 4.51 sends him
    /// away.
    /// </summary>
    private const float HighestPastaPrice = 4.5f;

    /// <summary>
    /// With no items the reason is the empty store whether or not the sign was flipped, so
    /// emptiness outranks being closed.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3, "The store is empty!")]
    [InlineData(true, 0, 3, "The store is empty!")]
    [InlineData(false, 8, 3, "The store is closed!")]
    [InlineData(true, 8, HighestPastaPrice + 0.01f, "The prices here are too high.")]
    public void A_customer_who_gets_nothing_says_why_and_goes(bool open, int items, float price, string reason)
    {
        using var aisle = new Aisle().Stocked("Pasta", items, price).Enter();
        var game = aisle.Game;
        if (open)
            aisle.Keeper.FlipSign();

        var (visitor, sentAt) = (game.SendVisitor(), game.Stage.Clock.Now);
        game.Host.WaitUntil(() => visitor.Node.Tag == Tags.Leaving);

        Assert.InRange(game.Stage.Clock.Now - sentAt, 10, 18);
        Assert.StartsWith(reason, Assert.Single(game.Notices));
        game.Host.WaitUntil(() => !visitor.Exists(), within: 45);
        Assert.Equal((items, 0), (Shop.CurrentShopItems.Count, Shop.CurrentPeopleInside));
        Assert.DoesNotContain(SoundEffects.DoorBell, game.Sounds);
    }

    [Fact]
    public void Someone_who_only_looks_around_says_so_and_walks_past_an_open_shop()
    {
        using var aisle = new Aisle().Stocked("Pasta", 8, 3).Enter();
        var game = aisle.Game;
        aisle.Keeper.FlipSign();
        var visitor = game.SendVisitor();
        // Waits until his own routine has given him somewhere to go, so that there is a routine to
        // stop.
        game.Host.WaitUntil(() => visitor.aiPath.Target is not null);

        // His first routine is stopped before LookAround starts, or two routines would steer him
        // at once.
        visitor.StopRoutines();
        visitor.Run(visitor.LookAround());
        game.Host.WaitUntil(() => visitor.Node.Tag == Tags.Leaving);

        Assert.Contains("I am just looking today.", game.Notices);
        game.Host.WaitUntil(() => !visitor.Exists(), within: 45);
        Assert.DoesNotContain(SoundEffects.DoorBell, game.Sounds);
    }

    [Fact]
    public void A_customer_waiting_at_the_window_comes_in_once_it_opens_and_accepts_the_highest_price()
    {
        using var aisle = new Aisle().Stocked("Pasta", 8, HighestPastaPrice).Enter();
        var game = aisle.Game;
        var visitor = game.SendVisitor(comingOther: true);
        game.Host.WaitUntil(() => visitor.aiPath.IsStopped);
        // A visitor with comingOther set must stop at one of the waypoints from index 7 on, not at
        // the first seven.
        Assert.Contains(
            Shop.LookWaypoints.Skip(7), spot => Vector3.Distance(spot.Position, visitor.Node.Position) < 0.35f);

        aisle.Keeper.FlipSign().WalkTo(new Vector3(8.5f, 0, 31));
        Assert.False(visitor.Basket.IsShown);
        game.Host.WaitUntil(() => Shop.cashierQueue.NPC_QUEUE.Contains(visitor), within: 60);

        Assert.Null(visitor.pricySlot);
        Assert.True(visitor.Basket.IsShown);
        Assert.Single(game.Sounds, sound => sound == SoundEffects.DoorBell);
    }

    [Theory]
    [InlineData("Pasta", false)]
    [InlineData("Cereal", true)]
    public void A_complainer_names_what_is_not_stocked_and_otherwise_shops(string wanted, bool complains)
    {
        using var aisle = new Aisle().Stocked("Pasta", 8, 3).Enter();
        var game = aisle.Game;
        aisle.Keeper.FlipSign().Wait(5);
        // Leaves the wanted product as the sole entry, so what he asks for does not depend on the
        // list the game drew up.
        ComplainSystem.complainItems.Clear();
        ComplainSystem.complainItems.Add(Catalogue.Find(wanted)!);

        var visitor = game.SendVisitor(complainer: true);
        // Either outcome ends the wait: he leaves with a complaint, or he has a list of things to
        // buy.
        game.Host.WaitUntil(() => visitor.Node.Tag == Tags.Leaving || visitor.ourDesire.Count > 0);

        // One flag stands for both results: Cereal is not stocked, so the canvas shows and he
        // leaves, while for Pasta neither happens.
        Assert.Equal((complains, complains), (visitor.complainCanvas.IsShown, visitor.Node.Tag == Tags.Leaving));
        var complaint = $"This shop is boring, where is <b><i><color=orange>{wanted}</color></i></b> ?";
        Assert.Equal(complains, visitor.complainText.Text == complaint);
        Assert.Empty(game.Notices);
    }
}
