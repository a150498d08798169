/*
 * Checks what becomes of boxes that end up in the dumpster, both in the running scene and in the
 * save. The tests first describe a shop in SavedShop, then launch a Playthrough on it and drive
 * the shopkeeper. The ids that shop.Box gives before the launch are used to find the running boxes
 * afterwards. Results are read from the scene, from SaveGameData or, through SavedKeys, from the
 * raw keys of two save files.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Tests.Game.Interaction;

public sealed class DumpsterTests
{
    private static readonly Vector3 Inside = Plan.Dumpster.Position + Vector3.UnitY;

    [Theory]
    [InlineData("Pasta", 0)]
    [InlineData("Apple", 24)]
    public void A_box_thrown_away_is_gone_for_good_and_the_lids_follow_the_player(string product, int count)
    {
        var shop = new SavedShop();
        var (binned, kept) = (shop.Box(product, count, Plan.BoxPoints[0]), shop.Box("Rice", 8, Plan.BoxPoints[2]));
        using var game = Playthrough.InShop(shop.Write);
        var lids = game.Stage.Running<TrashEnter>().ToList()[0];

        game.Shopkeeper.PickUp(game.Box(binned)).ThrowAway();
        Assert.Equal(("OpenLid", "OpenLid02"), (lids.lid01.CurrentState, lids.lid02.CurrentState));
        Assert.Equal("BOX DESTROYED", game.Notices[^1]);
        // The list must hold the kept box alone, so a destroyed box that is still registered in
        // the shop fails here even when its node is gone.
        Assert.Equal([game.Box(kept)], Shop.CurrentBoxInScene);
        game.Shopkeeper.WalkTo(Plan.BoxPoints[8]);
        Assert.Equal(("CloseLid01", "CloseLid02"), (lids.lid01.CurrentState, lids.lid02.CurrentState));
        game.Relaunch();

        Assert.Equal([kept], SaveGameData.prefabData);
        Assert.Equal(8, game.Box(kept).activeOccupiedSlot);
        // The id is searched for in the key names of both files, so a leftover slot entry fails
        // even when the list of boxes is right.
        Assert.DoesNotContain(SavedKeys(), key => key.Contains(binned, StringComparison.Ordinal));
    }

    [Fact]
    public void A_claimed_box_stays_until_it_is_released_and_one_without_an_id_takes_no_keys_with_it()
    {
        var shop = new SavedShop();
        var (nameless, claimed) = (shop.Box("Pasta", 8, Plan.BoxPoints[0]), shop.Box("Rice", 8, Plan.BoxPoints[2]));
        using var game = Playthrough.InShop(shop.Write);
        var (first, second) = (game.Box(nameless), game.Box(claimed));
        // Taken while both boxes still have their ids. The keys of the nameless box stay in this
        // expectation, because it loses its id before it is destroyed.
        string[] others = [.. SavedKeys().Where(key => !key.Contains(claimed, StringComparison.Ordinal))];

        (first.UniqueID, second.NPCHolding) = ("", true);
        (first.Node.Position, second.Node.Position) = (Inside - Vector3.UnitX * 0.4f, Inside + Vector3.UnitX * 0.4f);
        game.Shopkeeper.Wait(1);
        Assert.Equal((false, true), (first.Exists(), second.Exists()));

        // The box is not moved again: giving up the claim must be enough for it to go within the
        // next second.
        second.NPCHolding = false;
        game.Shopkeeper.Wait(1);
        Assert.False(second.Exists());
        Assert.Equal(others, SavedKeys());
    }

    [Fact]
    public void An_empty_box_aimed_anywhere_at_the_dumpster_goes_into_it()
    {
        // From the front: its front low down, a corner of its rim, the top of a lid. From beside it, where the lids
        // may still be shut: its side low down and the top of the nearer lid.
        var (width, depth, rim) = (1.9f, 1.2f, 0.98f);
        var beside = new Vector3(-width / 2 - 1.45f, 0, 0);
        (Vector3 Stand, Vector3 Aim)[] sights =
        [
            (new(0, 0, 1.6f), new(0, 0.3f, depth / 2)),
            (new(width / 2 - 0.15f, 0, 1.6f), new(width / 2 - 0.15f, rim - 0.05f, depth / 2)),
            (new(-0.4f, 0, 1.6f), new(-0.4f, rim, 0.1f)),
            (beside, new(-width / 2, 0.3f, 0)),
            (beside, new(-width / 4, rim, 0)),
        ];
        var shop = new SavedShop();
        var ids = sights.Select((_, i) => shop.Box("Pasta", 0, Plan.BoxPoints[i])).ToList();
        using var game = Playthrough.InShop(shop.Write);
        // Sights are given in the space of the destroyer's parent node, so ToWorld has to go
        // through that node.
        var dumpster = game.Stage.Running<BoxDestroyer>().ToList()[0].Node.Parent!;
        var lids = game.Stage.Running<TrashEnter>().ToList()[0];

        foreach (var ((stand, aim), id) in sights.Zip(ids))
        {
            var box = game.Box(id);
            game.Shopkeeper.PickUp(box).WalkTo(dumpster.ToWorld(stand)).AimAt(dumpster.ToWorld(aim)).Wait(0.3f);
            Assert.Equal("OpenLid", lids.lid01.CurrentState);
            Assert.True(game.Shopkeeper.IsOffered(Hub.drop), $"Put down is not offered aimed at {aim}: {Raycasting.hit.Collider?.Node} {Hub.drop.IsShown} {Hub.dropButton.Interactable}.");
            game.Shopkeeper.Use(Hub.drop);
            // A miss ends the wait too: below 0.3 the box has come down outside, and the assertion
            // after this reports where it lies.
            game.Host.WaitUntil(() => !box.Exists() || box.Node.Position.Y < 0.3f, within: 6);
            Assert.False(box.Exists(), $"The box aimed at {aim} from {stand} lies at {dumpster.ToLocal(box.Node.Position)}.");
        }

        Assert.Empty(SaveGameData.prefabData);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void A_bay_heaped_with_boxes_can_be_cleared_from_the_bottom_up()
    {
        var shop = new SavedShop();
        // 7 and 16 share no factor, so each run of 16 boxes visits all 16 points once, starting 5,
        // 12, 3. The integer division i / 16 gives layers at 0, 0.4 and 0.8, the last with only
        // four boxes.
        List<string> ids = [.. Enumerable.Range(0, 36).Select(i =>
            shop.Box("Pasta", 1, Plan.BoxPoints[(i * 7 + 5) % 16] + Vector3.UnitY * (i / 16 * 0.4f)))];
        using var game = Playthrough.InShop(shop.Write);

        // The ids are in order of layers, so lower boxes are pulled out while others still lie on
        // them.
        ids.ForEach(id => game.Shopkeeper.PickUp(game.Box(id)).ThrowAway());

        Assert.Empty(SaveGameData.prefabData);
    }

    /// <summary>
    /// Sorted, so that two snapshots compare equal whatever order the files list their keys in.
    /// </summary>
    private static IEnumerable<string> SavedKeys() =>
        SaveFiles.MainFile.Keys.Concat(SaveFiles.Open(SaveFiles.BoxSlots).Keys).Order(StringComparer.Ordinal);
}
