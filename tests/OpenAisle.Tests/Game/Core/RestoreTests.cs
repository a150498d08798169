/*
 * Launches the game on prepared saves and checks what stands in the shop afterwards: furniture,
 * crates and boxes, including entries whose kind is unknown or whose place is not a finite number.
 * Each test first fills the shared SavedShop and then hands its Write method to Playthrough, so
 * everything must be recorded before the launch. xUnit creates a new instance of the class for
 * each test case, so no saved shop carries over to the next. Skipped entries are recognised by
 * what the game logs.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Physics;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Tests.Game.Core;

public sealed class RestoreTests
{
    private readonly SavedShop shop = new();

    [Fact]
    public void Furniture_comes_back_piece_by_piece_behind_its_panel_and_an_unknown_kind_is_skipped()
    {
        string[] kinds = ["Shelf-Single", "Aquarium", "Fridge", "Freezer"];
        // The pieces stand two units apart, at x = 1.5, 3.5, 5.5 and 7.5, so none is saved inside
        // another.
        for (var i = 0; i < kinds.Length; i++)
            shop.Furniture(kinds[i], new Vector3(1.5f + 2 * i, 0, 33.5f), 180);

        using var game = Playthrough.AtTitle(shop.Write);
        game.Shopkeeper.ChooseLanguage(0).Start();
        // This stops the game in the middle of restoring. Two pieces mean that the shelf and the
        // fridge stand, the aquarium has been passed over and the freezer is still to come, so the
        // panel must still be up and the HUD hidden.
        game.Host.WaitUntil(() => game.Pieces.Count == 2);
        Assert.Equal(
            (0.5f, true, false, false),
            (Loader.shelfFill.Fill, Loader.shelfSpawnLoading.IsShown, Hub.HUD.IsShown, SaveGameData.allshelfReady));

        game.Shopkeeper.WaitForShop();

        // The order of the save is kept, and the kind saved as "Shelf-Single" is reported with
        // spaces around the hyphen.
        Assert.Equal(["Shelf - Single", "Fridge", "Freezer"], game.Pieces.Select(piece => piece.Kind));
        Assert.Equal((false, true), (Loader.shelfSpawnLoading.IsShown, Hub.HUD.IsShown));
        AssertLogged(game, "Component not found for 'Aquarium'. Skipping instantiation.");
    }

    [Fact]
    public void The_store_is_uncovered_in_its_first_frame_after_the_title_and_after_a_night()
    {
        using var game = Playthrough.AtTitle(shop.Write);
        game.Shopkeeper.ChooseLanguage(0).Start();
        // The first round enters the store from the title, the second from the scene between two
        // days.
        foreach (var night in new[] { false, true })
        {
            if (night)
            {
                game.Stage.Scenes.Load(SceneNames.BetweenDays);
                // The store must be seen to go first. Otherwise the next wait could be met at once
                // by the store that is still the current scene.
                game.Host.WaitUntil(() => game.Stage.Scenes.CurrentName == SceneNames.BetweenDays);
            }

            game.Host.WaitUntil(() => game.Stage.Scenes.CurrentName == SceneNames.Store);
            var cover = Hub.saveData.LoadingCanv;
            // The wait ends in the store's first frame, where the cover is still up with its bar
            // full. A single step later it must be gone.
            Assert.True(cover.IsActive && game.Stage.IsLoading);
            Assert.Equal(1, cover.AllInTree<Picture>().Single(picture => picture.Node.Name == "Bar").Fill);
            game.Host.Step();
            Assert.False(cover.IsActive || game.Stage.IsLoading);
            // Six more seconds show that nothing brings the cover back.
            game.Host.Wait(6);
            Assert.False(cover.IsActive);
        }
    }

    [Fact]
    public void A_crate_of_an_unknown_or_missing_kind_is_skipped_and_logged()
    {
        // The id "nameless" stands in the list with no crate recorded under it, so looking up its
        // kind fails on the key "nameless" + "myType". The two good crates lie on either side of
        // the bad ones, which shows that a skip does not end the loading.
        string[] ids = [shop.Crate("Fridge"), shop.Crate("Aquarium"), "nameless", shop.Crate("Freezer")];
        using var game = Playthrough.InShop(shop.With(SaveKeys.CrateList, ids.ToList()).Write);

        Assert.Equal(["Fridge", "Freezer"], game.Crates.Select(crate => crate.Get<BigBoxDataHolder>().myType));
        AssertLogged(game, "'Aquarium'");
        AssertLogged(game, "Key 'namelessmyType' not found in defaultsData.");
    }

    [Fact]
    public void More_crates_than_delivery_points_come_to_rest_where_each_can_be_unpacked()
    {
        for (var i = 0; i < 9; i++)
            shop.Crate("Shelf-Single");

        using var game = Playthrough.InShop(shop.Write);
        game.Shopkeeper.Wait(6);

        Assert.Equal(9, game.Crates.Count);
        Assert.All(game.Crates, crate =>
        {
            // The velocity must be exactly zero: after six seconds a crate that still slides or
            // jitters fails.
            Assert.Equal(Vector3.Zero, crate.Get<Body>().Velocity);
            game.Shopkeeper.Approach(crate).Wait(0.1f);
            Assert.True(game.Shopkeeper.IsOffered(Hub.Unpack));
        });
    }

    [Fact]
    public void A_piece_or_a_box_saved_at_no_finite_place_comes_back_where_a_new_one_would()
    {
        // One coordinate that is not a number is enough to make the whole position unusable.
        var nowhere = new Vector3(float.NaN, 0, 30.5f);
        string[] pieces =
        [
            shop.Furniture("Shelf - Single", new Vector3(2.5f, 0, 30.5f)),
            shop.Furniture("Fridge", new Vector3(-3.5f, 0, 40.5f)),
            shop.Furniture("VendingMachine04", new Vector3(9.5f, 0, 25.5f)),
        ];
        var box = shop.Box("Pasta", 8, nowhere);
        // The overrides need the ids that Furniture returned, so they come after it. Two pieces
        // lose their position and the fridge its rotation, which covers both halves of a pose.
        shop.With(SaveKeys.Position(pieces[0]), nowhere).With(SaveKeys.Position(pieces[2]), nowhere)
            .With(SaveKeys.Rotation(pieces[1]), new Quaternion(float.NaN, 0, 0, 1));

        using var game = Playthrough.InShop(shop.Write);
        game.Shopkeeper.Wait(1);

        Assert.Equal(3, game.Pieces.Count);
        Assert.All(game.Pieces, piece => Assert.True(
            SavedPose.IsFinite(piece.Node.Position) && SavedPose.IsFinite(piece.Node.Rotation), piece.Kind));
        Assert.True(SavedPose.IsFinite(game.Box(box).Node.Position));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void A_piece_on_the_spot_where_the_day_begins_does_not_trap_the_player(float yaw)
    {
        // The freezer is centred half a unit beside the player's starting point, so the two share
        // the spot. The yaw turns a different side of it towards the player.
        shop.Furniture("Freezer", Plan.PlayerStart.Position + new Vector3(0.5f, 0, 0), yaw);
        using var game = Playthrough.InShop(shop.Write);

        game.Shopkeeper.WalkTo(new Vector3(8, 0, 25));

        // The feet must be within 0.1 of the floor, so a player who was pushed up onto the freezer
        // or down through the floor fails.
        Assert.Equal(0, game.Shopkeeper.Position.Y, 0.1f);
    }

    private static void AssertLogged(Playthrough game, string text) =>
        Assert.Contains(game.Host.LogEntries, entry => entry.Message.Contains(text, StringComparison.Ordinal));
}
