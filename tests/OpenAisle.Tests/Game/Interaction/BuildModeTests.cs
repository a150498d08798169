/*
 * Checks the way from a crate to a piece of furniture: unpacking brings out a ghost, aiming moves
 * it from tile to tile, and placing it leaves a saved piece and no crate. The shop field has to be
 * filled before Playthrough.InShop is given its Write method, and WithGhostOut does so for a shelf
 * crate and returns a game with the ghost already out. The tests read the ghost's state from
 * static members of Hub, such as buildingPlaceMode, ghostPlace and raycastGhost.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Tests.Game.Interaction;

public sealed class BuildModeTests
{
    /// <summary>
    /// Both points are tile centres; tiles are one unit wide with borders on whole numbers, hence
    /// the halves.
    /// </summary>
    private static readonly Vector3 ByBackWall = new(4.5f, 0, 33.5f);
    private static readonly Vector3 MidShop = new(3.5f, 0, 30.5f);

    /// <summary>
    /// The test framework makes a new instance for each test case, so crates and furniture added
    /// here do not carry over.
    /// </summary>
    private readonly SavedShop shop = new();

    private static bool IsPlaceable => Hub.ghostPlace.IsActive;

    [Theory]
    [InlineData("Shelf-Single", "Shelf - Single")]
    [InlineData("Fridge", "Fridge")]
    [InlineData("Freezer", "Freezer")]
    [InlineData("GroceryShelf", "GroceryShelf")]
    public void A_crate_becomes_a_piece_on_the_grid_that_is_there_after_a_relaunch(string crateKey, string kind)
    {
        var crate = shop.Crate(crateKey);
        using var game = Playthrough.InShop(shop.Write);

        // Aims 0.3 off the centre, at X 4.8 and Z 33.2. That is still inside the tile, so the
        // piece must end up at 4.5 and 33.5.
        game.Shopkeeper.Unpack(game.Crates.Single()).Place(ByBackWall + new Vector3(0.3f, 0, -0.3f), yaw: 180);

        Assert.Equal((false, false, 0), (Hub.buildingPlaceMode, Hub.ghostHUD.IsShown, game.Crates.Count));
        game.Relaunch();
        var unit = game.Pieces.Single();
        Assert.Equal((kind, true), (unit.Kind, Guid.TryParseExact(unit.UniqueID, "D", out _)));
        Poses.AssertStandsAt(ByBackWall, 180, unit.Node);
        // Both the crate's entry in the list and its own key must be gone, or a trace of it would
        // outlive the unpacking.
        Assert.Equal((0, false), (SaveGameData.bigBoxData.Count, SaveFiles.MainFile.Has(SaveKeys.Kind(crate))));
    }

    [Fact]
    public void A_kill_at_any_moment_of_an_unpacking_leaves_the_crate_or_its_piece()
    {
        shop.Crate("Fridge");
        (int Crates, int Pieces)[] whole = [(1, 0), (0, 1)];
        var writes = Kills.BetweenEveryWrite(
            () => Playthrough.InShop(shop.Write),
            game => game.Shopkeeper.Unpack(game.Crates.Single()).Place(ByBackWall + new Vector3(0.3f, 0, -0.3f), 180),
            game =>
            {
                game.Shopkeeper.Wait(1);
                // One crate or one piece will do, which rules out both a loss (0, 0) and a double
                // (1, 1).
                Assert.Contains((game.Crates.Count, game.Pieces.Count), whole);
            });

        // Without a single write no moment between writes would have been tried, and the test
        // would prove nothing.
        Assert.True(writes > 0);
    }

    [Fact]
    public void A_delivered_crate_whose_ghost_was_never_placed_comes_back()
    {
        using var game = Playthrough.InShop(shop.Write);
        // This crate arrives during play, not from the prepared save, so its return shows that the
        // delivery itself was saved.
        Hub.spawnBox.SpawnCustomBigBox(Catalogue.Find("Shelf")!.ModellItem);
        game.Shopkeeper.Unpack(Hub.spawnBox.theObj!).HoldGhostAt(MidShop);

        game.Relaunch();

        Assert.Equal("Shelf-Single", game.Crates.Single().Get<BigBoxDataHolder>().myType);
        Assert.Empty(SaveGameData.shelfData);
    }

    [Fact]
    public void A_ghost_is_placeable_only_on_free_shop_floor_and_names_what_is_in_its_way()
    {
        // This shelf at X 4.5 blocks a ghost at 3.5 but not one at 2.5 in the same row. The tries
        // also show that turning matters: the tile at 0.5, 30.5 is too near the wall at yaw 0 and
        // free at yaw 90.
        shop.Furniture("Shelf - Single", ByBackWall, 180);
        using var game = WithGhostOut();
        (Vector3 Tile, float Yaw, string? Hint)[] tries =
        [
            (new(9.5f, 0, 21.5f), 0, "Aim at the shop floor"),
            (new(7.5f, 0, 25.5f), 90, "Keep the doorway clear"),
            (new(9.5f, 0, 32.5f), 270, "Keep the doorway clear"),
            (new(8.5f, 0, 25.5f), 0, "Keep the doorway clear"),
            (new(7.5f, 0, 25.5f), 0, "Keep the doorway clear"),
            (new(5.5f, 0, 25.5f), 0, "Leave room round the register"),
            (new(0.5f, 0, 30.5f), 0, "Move it away from the wall"),
            (new(5.5f, 0, 24.5f), 0, "Move it away from the wall"),
            (new(0.5f, 0, 30.5f), 90, null),
            (new(3.5f, 0, 33.5f), 180, "Another piece of furniture is in the way"),
            (new(8.5f, 0, 27.5f), 0, "Another piece of furniture is in the way"),
            (new(9.5f, 0, 25.5f), 90, "Something is in the way"),
            (new(2.5f, 0, 33.5f), 180, null),
        ];

        foreach (var (tile, yaw, hint) in tries)
        {
            game.Shopkeeper.HoldGhostAt(tile with { X = tile.X - 0.2f }, yaw);
            // A ghost with nothing in its way shows no hint, so the text is null, just as in the
            // table.
            var (ghost, shown) = (Hub.globalGhost!, Hub.ghostHUD.FindActive("Hint")?.AllInTree<Label>().Single().Text);
            Assert.Equal((tile, hint, hint is null), (tile, shown, IsPlaceable));
            // The ghost wears material 1 where it may stand and material 0 where it is blocked.
            Assert.Same(ghost.materials[hint is null ? 1 : 0], ghost.myRenderers[0].Material);
        }
    }

    [Fact]
    public void Place_is_offered_only_once_the_ghost_has_glided_to_its_tile()
    {
        var tile = MidShop - 2 * Vector3.UnitX;
        using var game = WithGhostOut();
        var keeper = game.Shopkeeper.HoldGhostAt(MidShop);

        // E comes straight after the new aim, while the ghost is still gliding, so build mode must
        // stay on; the same key works 0.3 s later.
        keeper.AimAt(tile + new Vector3(0.3f, 0, 0.3f)).Press(Key.E);
        Assert.True(Hub.buildingPlaceMode);

        keeper.Wait(0.3f).Press(Key.E).Wait(0.3f);
        Poses.AssertStandsAt(tile, 0, game.Pieces.Single().Node);
    }

    [Fact]
    public void A_new_ghost_comes_out_with_its_front_to_the_street()
    {
        using var game = WithGhostOut();

        Assert.InRange(Vector3.Distance(-Vector3.UnitZ, Hub.raycastGhost!.Forward), 0, 0.001f);
    }

    [Fact]
    public void A_ghost_stays_blocked_until_its_last_overlap_ends()
    {
        shop.Furniture("Shelf - Single", new Vector3(1.5f, 0, 33.5f), 180);
        using var game = WithGhostOut();
        game.Shopkeeper.HoldGhostAt(new Vector3(0.3f, 0, 33.3f));

        // Moves the ghost one tile out of the shelf's row, but it stays in the column beside the
        // wall, so one overlap ends while another remains.
        game.Shopkeeper.AimAt(new Vector3(0.3f, 0, 32.3f)).Wait(0.5f).Press(Key.E);

        Assert.Equal((false, true), (IsPlaceable, Hub.buildingPlaceMode));
    }

    [Fact]
    public void Two_quick_presses_make_one_turn_during_which_nothing_can_be_placed()
    {
        using var game = WithGhostOut();

        // The second R comes 0.2 s into the first turn and must be ignored, as must E; the ghost
        // ends at 90 degrees, not 180.
        game.Shopkeeper.HoldGhostAt(MidShop).Press(Key.R).Wait(0.2f).Press(Key.R).Press(Key.E).Wait(1);

        Assert.True(IsPlaceable);
        Poses.AssertStandsAt(MidShop, 90, Hub.raycastGhost!);
    }

    [Fact]
    public void A_border_belongs_to_the_tile_on_its_positive_side_also_beyond_the_floor()
    {
        using var game = Playthrough.InShop(shop.Write);
        var grid = game.Stage.Running<GridOnGround>().First!;

        Assert.Equal(new Vector3(3.5f, 0.4f, 30.5f), grid.Snap(new Vector3(3, 0.4f, 30)));
        // Tiles are found by rounding down, also below zero: -10.2 lies between -11 and -10, so
        // its centre is -10.5, where cutting off the decimals would give -9.5.
        Assert.Equal(new Vector3(-10.5f, 0, 23.5f), grid.Snap(new Vector3(-10.2f, 0, 23.99f)));
    }

    private Playthrough WithGhostOut()
    {
        // The crate must be added before the launch that writes the shop; furniture a test added
        // earlier goes into the same save.
        shop.Crate("Shelf-Single");
        return Playthrough.InShop(shop.Write).After(game => game.Shopkeeper.Unpack(game.Crates.Single()));
    }
}
