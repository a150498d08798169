/*
 * Checks the shop computer from the catalogue cards through the basket to the delivered boxes and
 * crates. Most tests start from AtComputer, which launches a saved shop with a given balance and
 * level and opens the computer. They then fill the basket through the shopkeeper, order, and let
 * game time pass, since lines are delivered one after another. What was charged and delivered is
 * compared with the balance, the on-screen texts and the save, in places after a relaunch or a
 * kill.
 */
using OpenAisle.Content.Data;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Interaction;

public sealed class OrderingTests
{
    /// <summary>
    /// Both values are the texts on screen, so the total is compared with its currency sign and two
    /// decimals.
    /// </summary>
    private static (string Count, string Total) Basket => (Hub.basketCountText.Text, Hub.totalBalance.TotalText.Text);

    [Fact]
    public void A_line_delivers_what_it_charges_for()
    {
        // One game serves all the cases. A stepper of 0 buys a full box: 8 Pasta for 20, or 24
        // Apple for 26. Other amounts are charged by the item, 2.50 for Pasta and 3.25 for Apple,
        // and are split with the full box first, so 12 Pasta cost 30 and come as 8 and 4.
        using var game = AtComputer(balance: 700, level: 2);
        (string Product, int Stepper, float Cost, int[] Boxes)[] cases =
        [
            ("Pasta", 3, 7.5f, [3]),
            ("Pasta", 12, 30, [8, 4]),
            ("Pasta", 8, 20, [8]),
            ("Pasta", 0, 20, [8]),
            ("Apple", 0, 26, [24]),
            ("Apple", 12, 39, [12]),
        ];
        foreach (var (product, stepper, cost, boxes) in cases)
        {
            // Read again for each case, because the spending of earlier cases adds up in the same
            // game.
            var before = SaveGameData.Balance;
            game.Shopkeeper.AddToBasket(product, stepper);
            // Single also requires that exactly one of the card's cost labels is active. It is
            // read before the order, while the stepper still shows this case.
            var offer = game.Shopkeeper.FindCard(product).CostTexts.Single(label => label.Node.IsActive).Text;
            var delivered = game.Shopkeeper.OrderBasket();
            game.Shopkeeper.Wait(3);

            Assert.Equal((cost, "$" + Money.Fixed(cost)), (before - SaveGameData.Balance, offer));
            Assert.Equal(boxes, delivered.Select(box => ItemsIn(box, product)));
        }

        // The cases deliver 1 + 2 + 1 + 1 + 1 + 1 = 7 boxes, and Distinct makes a shared id fail.
        Assert.Equal(7, SaveGameData.prefabData.Distinct().Count());
    }

    [Fact]
    public void An_order_is_paid_line_by_line_down_to_nothing_and_the_computer_stays_open_meanwhile()
    {
        using var game = AtComputer(balance: 170);
        var keeper = game.Shopkeeper.AddToBasket("Shelf").AddToBasket("Pasta").Wait(0.1f).Press(Key.Enter);

        // The order is already under way here, so Escape must not close the computer and the
        // second Enter must not order again. After this quarter of a second nothing has been
        // charged yet.
        keeper.Press(Key.Escape).Press(Key.Enter).Wait(0.25f);
        Assert.Equal((true, 170), (Hub.ComputerUI.IsActive, SaveGameData.Balance));
        keeper.Wait(0.3f);
        // The shelf was added first and is settled first: 170 - 150 leaves 20, exactly the price
        // of the Pasta still to come.
        Assert.Equal((20, 1), (SaveGameData.Balance, SaveGameData.bigBoxData.Count));
        keeper.Wait(0.4f);
        Assert.Equal(("0", Money.GreenDollar + "0.00"), Basket);
        Assert.Equal(1, game.TimesPlayed(SFXClipIndex.OrderDelivered));
        keeper.CloseComputer();

        game.Relaunch();
        Assert.Equal((0, 1, 1), (SaveGameData.Balance, SaveGameData.bigBoxData.Count, SaveGameData.prefabData.Count));
    }

    [Fact]
    public void A_kill_at_any_moment_of_an_order_leaves_each_line_delivered_whole_and_paid_for_or_neither()
    {
        // Each entry is the state after one more whole line: 700 - 30 = 670, - 26 = 644, - 150 =
        // 494. The counts of a product are sorted, so the delivery of 8 and 4 reads as "4 8".
        string[] deliveredInTurn =
        [
            "Pasta: , Apple: , crates: 0, empty: 0, $700.00",
            "Pasta: 4 8, Apple: , crates: 0, empty: 0, $670.00",
            "Pasta: 4 8, Apple: 24, crates: 0, empty: 0, $644.00",
            "Pasta: 4 8, Apple: 24, crates: 1, empty: 0, $494.00",
        ];
        var writes = Kills.BetweenEveryWrite(
            () => AtComputer(balance: 700, level: 2),
            game =>
            {
                // Replayed from a new game for each kill, so it has to make the same writes every
                // time. The wait lets the writes that follow the delivery fall within the
                // exchange.
                game.Shopkeeper.AddToBasket("Pasta", 12).AddToBasket("Apple").AddToBasket("Shelf").OrderBasket();
                game.Shopkeeper.Wait(0.5f);
            },
            game =>
            {
                string Boxes(string product) => $"{product}: " + string.Join(' ', game.Stage.Running<BoxDataHolder>()
                    .ToList().Where(box => box.secretItemId == product).Select(box => box.activeOccupiedSlot).Order());
                // Counted whatever the product, so a box that was saved without its items shows up
                // even if its product is missing too.
                var empty = game.Stage.Running<BoxDataHolder>().ToList().Count(box => box.activeOccupiedSlot == 0);
                var found = $"{Boxes("Pasta")}, {Boxes("Apple")}, crates: {game.Crates.Count}, empty: {empty}, "
                    + "$" + Money.Fixed(SaveGameData.Balance);
                Assert.Contains(found, deliveredInTurn);
            });

        // Without a single write the check above would not have run at all, and the test would
        // prove nothing.
        Assert.True(writes > 0);
    }

    [Fact]
    public void The_basket_refuses_a_sixth_line_and_an_order_beyond_the_balance()
    {
        using var game = AtComputer(balance: 99);
        var keeper = game.Shopkeeper;
        // The sixth line is refused, which leaves five at 20 each: 100 against a balance of 99, so
        // the order fails as well.
        for (var i = 0; i < 6; i++)
            keeper.AddToBasket("Pasta");

        keeper.Tap("Order");
        Assert.Equal([OrderTexts.BasketFull, OrderTexts.NotEnoughMoney.English], game.Notices);
        Assert.Equal(("5", Money.GreenDollar + "100.00"), Basket);

        // One Pasta line goes and one Water comes in its place: 100 - 20 + 1.50 = 81.50, again
        // with five lines.
        keeper.Wait(1).Tap("Remove").AddToBasket("Water", 1);
        Assert.Equal(("5", Money.GreenDollar + "81.50"), Basket);
        keeper.Tap("Empty basket");
        Assert.Equal(("0", 99), (Basket.Count, SaveGameData.Balance));
        Assert.Empty(SaveGameData.prefabData);
    }

    // A balance of float dollars drifts from the cents it shows, and an order of $20.00 is refused only where the
    // balance shows less.
    [Theory]
    [InlineData(19.99998f, "0.00", 1)]
    [InlineData(19.994f, "19.99", 0)]
    public void A_balance_that_reads_as_the_total_is_enough(float balance, string left, int boxes)
    {
        using var game = AtComputer(balance);

        game.Shopkeeper.AddToBasket("Pasta").Wait(0.1f).Press(Key.Enter).Wait(0.6f);

        // The balance is compared as text, so a tiny remainder on either side of zero passes only
        // if it reads "0.00", without a minus sign.
        Assert.Equal((left, boxes), (Money.Fixed(SaveGameData.Balance), SaveGameData.prefabData.Count));
        Assert.Equal(boxes == 0, game.Notices.Contains(OrderTexts.NotEnoughMoney.English));
    }

    [Fact]
    public void A_card_unlocks_with_its_level_and_a_new_day_has_an_empty_basket()
    {
        using var game = AtComputer(balance: 700, level: 2);
        var milk = game.Shopkeeper.FindCard("Milk");
        Assert.Equal((true, false), (milk.LevelLock.IsActive, milk.Adding.IsActive));
        Assert.Equal("Level 3", milk.LevelLockTier.Text);

        game.Shopkeeper.CloseComputer();
        // Changed while the computer is closed, so opening it again must bring the lock on the
        // card up to date.
        SaveGameData.StoreLevel = 3;
        game.Shopkeeper.OpenComputer().AddToBasket("Milk");
        // The Milk is left in the basket unpaid when the day changes.
        game.Stage.Scenes.Load(SceneNames.BetweenDays);
        game.Shopkeeper.Wait(1).WaitForShop();

        // A single delivery and a charge of 12, from 700 to 688, show that the Milk was not
        // ordered along with the Water.
        Assert.Single(game.Shopkeeper.Order("Water"));
        Assert.Equal(688, SaveGameData.Balance);
    }

    [Fact]
    public void Deliveries_to_one_point_stack_up_and_stay_there()
    {
        using var game = AtComputer(balance: 700);
        // With one slot of each kind left, all deliveries of that kind have to land on the same
        // point.
        var spawner = Hub.spawnBox;
        (spawner.slots, spawner.bigBoxSlots) = ([spawner.slots[0]], [spawner.bigBoxSlots[0]]);

        var delivered = game.Shopkeeper.Order(("Pasta", 12), ("Water", 0), ("Shelf", 0), ("Shelf", 0));
        game.Shopkeeper.Wait(5);

        // Pasta 12 makes two boxes and Water one, hence 3. Whatever has no BoxDataHolder is a
        // crate, and there are 2 of those.
        AssertStacked(spawner.slots[0], [.. delivered.Where(thing => thing.Find<BoxDataHolder>() is not null)], 3);
        AssertStacked(spawner.bigBoxSlots[0], [.. delivered.Where(thing => thing.Find<BoxDataHolder>() is null)], 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_text_of_every_page_fits(int language)
    {
        using var game = Playthrough.InShop(new SavedShop { Level = 16 }.Write, language);
        game.Stage.View.Size = new Vector2(1024, 600);
        game.Shopkeeper.OpenComputer().AddToBasket("Laundry Powder", 11).AddToBasket("Watermelon").Wait(0.6f);

        foreach (var tab in game.Stage.Running<ShopID>().ToList())
        {
            game.Shopkeeper.Tap(tab.Node).Wait(0.1f);
            // Labels without a Shown value are passed over. The texts are compared rather than a
            // count, so a failure names what is cut.
            var cut = Hub.ComputerUI.AllInTree<Label>().Where(label => label.Shown is { Overflows: true });
            Assert.Empty(cut.Select(label => label.Text));
        }
    }

    [Fact]
    public void The_catalogue_lists_the_products_in_the_same_order_after_a_relaunch()
    {
        // Read separately from the running game's catalogue, so a change of order there cannot
        // change the expectation. Names that the shop does not list are filtered out.
        var asShipped = CatalogueFile.Read(DataCreator.ResourceName);
        string[] InShippedOrder(string[] listed) =>
        [
            .. Category.Goods.Append(Category.Furnitures)
                .SelectMany(asShipped.ByTier).Select(product => product.ItemNameENG).Where(listed.Contains),
        ];
        string[] Listed(Playthrough game)
        {
            // Past the moment when the day's complaints are drawn from the catalogue.
            game.Shopkeeper.Wait(6).OpenComputer();
            var cards = game.Stage.Running<ShopID>().ToList()
                .SelectMany(tab => tab.ScrollView.AllInTree<ItemSpecification>().Select(card => card.ItemID));
            return [.. cards];
        }

        using var game = Playthrough.InShop(new SavedShop().Write);
        var first = Listed(game);
        // An empty list would count as well ordered, so a minimum length is required first.
        Assert.True(first.Length > 20);
        Assert.Equal(InShippedOrder(first), first);
        game.Relaunch();
        Assert.Equal(first, Listed(game));
    }

    private static Playthrough AtComputer(float balance, int level = 1) =>
        Playthrough.InShop(new SavedShop { Balance = balance, Level = level }.Write)
            .After(game => game.Shopkeeper.OpenComputer());

    /// <summary>
    /// Counts the slots in the save rather than asking the box: keys that begin with the box's id
    /// and hold the product's name.
    /// </summary>
    private static int ItemsIn(Node box, string product)
    {
        var (file, id) = (SaveFiles.Open(SaveFiles.BoxSlots), box.Get<BoxDataHolder>().UniqueID);
        return file.Keys.Count(key => key.StartsWith(id, StringComparison.Ordinal) && file.Load(key, "") == product);
    }

    private static void AssertStacked(Node point, List<Node> stack, int count)
    {
        // Sorted from the lowest up, so each gap lies between neighbours. A gap under 0.25 means
        // that things sank into each other, one over 1.3 that something hangs in the air.
        var heights = stack.Select(thing => thing.Position.Y).Order().ToList();
        Assert.Equal(count, stack.Count);
        Assert.All(stack, thing => Assert.InRange((thing.Position - point.Position).Flat().Length(), 0, 0.1f));
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.25f, 1.3f));
    }
}
