/*
 * Watches who the spawner sends down the street: how often, from which end, which of them
 * complain, and when nobody comes. The tests start a Playthrough from a SavedShop, let its clock
 * run, and read the visitors it produced. They also set or read static state on Shop, Hub and
 * ComplainSystem, which the running game uses too.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Customers;

public sealed class StreetTests
{
    [Theory]
    [InlineData(false, 26)]
    [InlineData(true, 21)]
    public void Customers_come_at_a_steady_pace_and_every_third_complains(bool expanded, float interval)
    {
        using var game = Playthrough.InShop(new SavedShop().With(SaveKeys.ShopExpanded, expanded).Write);
        List<(NPC Who, double When)> arrivals = [];

        while (arrivals.Count < 6)
        {
            // The newest NPC is noted before the wait, so a pass ends on a later arrival and does
            // not count the same one twice.
            var last = game.Stage.Running<NPC>().Last;
            game.Host.WaitUntil(() => game.Stage.Running<NPC>().Last is { } newest && newest != last);
            var who = game.Visitors[^1];
            Assert.InRange(Vector3.Distance(who.Node.Position, Plan.Spawns[who.comingOther ? 1 : 0]), 0, 0.1f);
            arrivals.Add((who, game.Stage.Clock.Now));
        }

        Assert.Equal([false, false, true, false, false, true], arrivals.Select(arrival => arrival.Who.complainer));
        // Six arrivals make five neighbouring pairs, and each gap must be within 0.1 s of the
        // interval.
        Assert.All(
            arrivals.Zip(arrivals.Skip(1)), two => Assert.Equal(interval, two.Second.When - two.First.When, 0.1));
        Assert.False(arrivals[0].Who.Exists());
    }

    [Fact]
    public void Nobody_comes_to_a_crowded_shop_or_after_hours_and_nobody_comes_twice()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        // With one NPC left in the pool, a second arrival would have to reuse it.
        game.Spawner.NPC = [game.Spawner.NPC[0]];

        Shop.CurrentPeopleInside = 11;
        game.Shopkeeper.Wait(20);
        Assert.Empty(game.Visitors);

        (Shop.CurrentPeopleInside, Hub.endDayActive) = (10, true);
        game.Shopkeeper.Wait(1);
        Assert.Empty(game.Visitors);

        Hub.endDayActive = false;
        // The wait outlasts one 26-second interval, so a second attempt falls within it, finds the
        // pool used up and logs the message.
        game.Shopkeeper.Wait(27);
        Assert.Single(game.Visitors);
        Assert.Single(game.Host.LogEntries, entry => entry.Message == "No available NPCs to spawn.");
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(7, 5)]
    [InlineData(15, 5)]
    [InlineData(16, 6)]
    public void The_complaint_list_grows_with_the_level_and_names_only_goods_that_can_be_had(int level, int size)
    {
        using var game = Playthrough.InShop(new SavedShop { Level = level }.Write);

        game.Shopkeeper.Wait(5.1f);

        Assert.Equal(size, ComplainSystem.complainItems.Distinct().Count());
        Assert.DoesNotContain(
            ComplainSystem.complainItems, product => product.Tier > level || product.ItemType == Category.Furnitures);
    }
}
