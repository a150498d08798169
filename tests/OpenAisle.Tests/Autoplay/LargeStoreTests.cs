/*
 * Opens the generated LargeStore and checks that its stock and layout keep to what a player could
 * build, that its staff can trade a day alone with sums that match the books, and that a fourth
 * restocker joins in however it was placed. Both tests of the restockers sample them at the end of
 * each frame and gather the levels seen in a set, so they need no hook in the restocker itself.
 * The last test makes sure that the store refuses a folder that already holds a save.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Physics;
using OpenAisle.Engine.Saves;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;
using OpenAisle.Game.Staff;
using Xunit.Abstractions;

namespace OpenAisle.Tests.Autoplay;

public sealed class LargeStoreTests(ITestOutputHelper output)
{
    private const float Shoulders = 0.3f;
    private const float ThirdOfADay = 240;

    [Fact]
    [Trait("Category", "Long")]
    public void It_is_fully_stocked_and_a_player_could_have_built_it()
    {
        using var game = Playthrough.InShop(LargeStore.Create().Write);
        // A restocker's claim takes its box off this list, so the full count has to be reached
        // before the first claim. The restockers wait three seconds before they search, which
        // leaves time for it.
        game.Host.WaitUntil(() => Shop.CurrentBoxInScene.Count == LargeStore.Boxes);

        var units = game.Pieces.OfType<ShelfDataHolder>().ToList();
        Assert.Equal(40, units.Count);
        Assert.InRange(Shop.CurrentShopItems.Count, 1900, 2400);
        Assert.All(units.SelectMany(unit => unit.shelfBars), level =>
        {
            Assert.True(level.holder.Accepts(Catalogue.Find(level.currentItemHeld)!));
            // Both ends count: a level with room for 24 must hold 16 to 24.
            Assert.InRange(level.ItemCurrentlyOccupy, level.MaximumItemCanBe * 2 / 3, level.MaximumItemCanBe);
        });
        // As many different products on the shelves as there are goods in the catalogue means that
        // none is missing from the shop.
        Assert.Equal(
            Catalogue.itemDataList.Count(product => product.ItemType != Category.Furnitures),
            Shop.CurrentShopItems.DistinctBy(position => position.ClassList[0].ItemID).Count());

        Assert.All(game.Pieces, piece => AssertGhostIsFree(game.Stage, piece));
        Assert.All(Waypoints(game), place => AssertCanBeReached(game.Stage, place));
    }

    [Fact]
    [Trait("Category", "Long")]
    public void Left_alone_it_trades_a_whole_day_without_a_jam_and_adds_up()
    {
        using var game = Playthrough.InShop(LargeStore.Create().Write);
        game.Host.FrameTime = 0.05f;
        game.Host.WaitUntil(() => Shop.CurrentBoxInScene.Count == LargeStore.Boxes);
        var manager = new Manager(game);
        var books = manager.Books;
        // A set, because a restocker is seen with the same level for many frames and that should
        // count once per third. A level still in work when the third changes counts in both.
        HashSet<(int Third, StockerAI Restocker, ShelfData Level)> fills = [];
        var opening = game.Stage.Clock.Now;
        // The cast cuts off the fraction: 100 seconds after opening is third 0 and 250 seconds is
        // third 1. From 720 seconds on it gives 3, which the count below leaves out.
        void NoteFills() => fills.UnionWith(
            from restocker in Shop.CurrentStockers
            where restocker is { myTargetShelf: not null, myBox: not null }
            select ((int)((game.Stage.Clock.Now - opening) / ThirdOfADay), restocker, restocker.myTargetShelf));

        game.Host.FrameEnded += NoteFills;
        using (var jams = new JamWatch(game))
        {
            manager.LeaveToStaff();
            output.WriteLine($"{books}; {books.ItemsSold.Count} items; longest: {string.Join(", ", jams.Longest)}");
        }

        var fillsPerThird = (
            from restocker in Shop.CurrentStockers
            from third in Enumerable.Range(0, 3)
            select fills.Count(fill => fill.Restocker == restocker && fill.Third == third)).ToList();
        output.WriteLine($"Levels taken on: {string.Join(' ', fillsPerThird)}");
        // Three restockers and three thirds make nine counts, and each must be above zero. A
        // restocker that works in the morning and then stands idle for a whole third fails here,
        // which a total would hide.
        Assert.Equal(3 * 3, fillsPerThird.Count(count => count > 0));
        Assert.InRange(books.StaffSales, 15, 40);
        Assert.Equal(books.StaffSales, DailyStats.customerServed);
        Assert.Equal(
            books.ItemsSold.Sum(name => (double)Manager.PriceFor(Catalogue.Find(name)!)), books[Account.Sales], 0.01);
        Assert.Equal(-100, books[Account.Wages]);
        Assert.True(books[Account.Vending] > 0);
        Assert.Equal(0, Shop.CurrentPeopleInside);

        game.Host.FrameEnded -= NoteFills;
        manager.PayTheDay().StartNextDay();
    }

    /// <summary>The ways that a player may set a new one to work beside the three who are there already.</summary>
    public static TheoryData<string> Placings => ["on the shop floor", "in the storage room", "moved", "relaunched"];

    [Theory]
    [MemberData(nameof(Placings))]
    public void A_restocker_bought_and_placed_takes_on_levels_as_the_others_do(string placing)
    {
        var id = "";
        using var game = Playthrough.InShop(LargeStore.Create().Write).After(game =>
        {
            game.Host.FrameTime = 0.05f;
            game.Host.WaitUntil(() => Shop.CurrentBoxInScene.Count == LargeStore.Boxes);
            var crew = game.Stage.Running<StockerAI>().ToList();
            var crate = game.Shopkeeper.Order("Restocker").Single();
            if (placing == "in the storage room")
                game.Shopkeeper.WorkDoor().Unpack(crate).Place(new Vector3(19.5f, 0, 33.5f));
            else
                game.Shopkeeper.Unpack(crate).Place(new Vector3(7.5f, 0, 28.5f), yaw: 180);

            // The new restocker is the one running now that was not in the crew noted before the
            // order.
            var placed = game.Stage.Running<StockerAI>().ToList().Except(crew).Single();
            // A relaunch builds the restockers anew, so the id is kept and the object looked up
            // again by it below.
            id = placed.UniqueID;
            if (placing == "moved")
                game.Shopkeeper.Move(placed.Node, new Vector3(7.5f, 0, 27.5f), yaw: 90);

            if (placing == "relaunched")
            {
                game.Relaunch();
                game.Host.FrameTime = 0.05f;
            }
        });
        // A restocker adds itself to this list on its first run, so it may not be there yet when
        // the setup ends.
        game.Host.WaitUntil(() => Shop.CurrentStockers.Count == 4);
        var stocker = Shop.CurrentStockers.Single(stocker => stocker.UniqueID == id);
        HashSet<ShelfData> taken = [];
        void NoteLevel()
        {
            // The level alone would not do: myTargetShelf keeps its value after a box has gone to
            // the dumpster, while myBox is cleared.
            if (stocker is { myTargetShelf: { } level, myBox: not null })
                taken.Add(level);
        }

        game.Host.FrameEnded += NoteLevel;
        game.Host.WaitUntil(() => taken.Count >= 5, ThirdOfADay, "the new restocker takes on five levels");
        game.Host.FrameEnded -= NoteLevel;
    }

    [Fact]
    public void It_is_never_written_over_saves()
    {
        using var folder = new ScratchFolder();
        new SavedShop { Name = "Mine" }.WriteTo(folder.Path);

        // The refusal has to leave the folder as it was, which the name read back below shows.
        Assert.Throws<SaveException>(() => LargeStore.Create().WriteTo(folder.Path));

        using var saves = SaveStore.Open(folder.Path);
        Assert.Equal("Mine", saves[SaveFiles.Main].Load(SaveKeys.ShopName, ""));
    }

    private static IEnumerable<Vector3> Waypoints(Playthrough game) =>
        game.Pieces.SelectMany(WaypointsOf).Concat(Shop.WaitCheckOut).Select(place => place.Position)
            .Append(Plan.PlayerStart.Position);

    private static IEnumerable<Node> WaypointsOf(Furniture piece) => piece switch
    {
        ShelfDataHolder unit => [unit.arriveWaypoint],
        SideCashier station => [station.arriveWaypoint, .. station.WaitPoints],
        VendingMachineData machine => [machine.VendingArrive, .. machine.sideArrive],
        WarehouseHolder rack => rack.boxTriggers.Select(place => place.GoBackTrigger),
        _ => [],
    };

    private static void AssertGhostIsFree(Stage stage, Furniture piece)
    {
        // Tests the trigger box of myType, not the visible body, against colliders on all layers.
        // The piece's own colliders are taken out of the result, so whatever remains belongs to
        // something else standing in its space.
        var (node, trigger) = (piece.Node, piece.myType.Get<BoxCollider>());
        var cell = stage.Running<GridOnGround>().First!.Snap(node.Position);
        Assert.True(Vector3.Distance(cell, node.Position) < 0.01f, $"{node} at {node.Position} is off the grid.");

        List<Collider> touched = [];
        var center = node.Position + Vector3.Transform(trigger.Center, node.Rotation);
        stage.Physics.OverlapsBox(center, trigger.Size, node.Rotation, LayerMask.All, touched);
        Assert.Empty(touched.Except(node.AllInTree<Collider>()).Select(other => $"{other.Node} at {node.Position}"));
    }

    private static void AssertCanBeReached(Stage stage, Vector3 place)
    {
        Assert.True(stage.Navigation.HasRoom(place, Shoulders), $"There is no room at {place}.");
        // The last point of the path is compared with the goal, so a path that stops short of it
        // fails.
        var end = stage.Navigation.FindPath(Plan.WindowSpots[0], place, Shoulders)[^1];
        Assert.True(Vector3.Distance(end, place) < 0.1f, $"There is no way to {place}.");
    }
}
