/*
 * Checks how boxes are picked up, carried and put down by the player, and what a restocker's claim
 * on a box changes. The constructor launches a shop with Pasta at Start and Rice at Beside, and
 * the tests work on them through Keeper, usually by PickUp, an aim, and then Use(Hub.drop). A drop
 * takes time, so several tests act while it is still running. Results are read from
 * Hub.holdingBox, the box's own flags and the save file.
 */
using OpenAisle.Content.Goods;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Animation;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Physics;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Tests.Game.Interaction;

public sealed class CarryingTests : IDisposable
{
    private static readonly Vector3 Start = new(6, 0, 32.5f), Free = new(4, 0, 31), Beside = new(4, 0, 32.5f);

    private readonly Playthrough game;
    private readonly string id, otherId;

    /// <summary>
    /// Runs before each test case, with Dispose after it, so every case has its own game and
    /// untouched boxes.
    /// </summary>
    public CarryingTests()
    {
        var shop = new SavedShop();
        (id, otherId) = (shop.Box("Pasta", 8, Start), shop.Box("Rice", 8, Beside));
        game = Playthrough.InShop(shop.Write);
    }

    /// <summary>
    /// Looks the box up by id at each use and keeps no reference to it.
    /// </summary>
    private BoxDataHolder Box => game.Box(id);

    private Shopkeeper Keeper => game.Shopkeeper;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drop_holds_the_player_still_and_ends_with_the_box_shut_and_settled()
    {
        Keeper.PickUp(Box);
        Assert.Equal(("Open", false), (Box.Node.Get<Animator>().CurrentState, Box.infoCanvas.IsShown));
        Assert.All(Box.slotListeners, slot => Assert.True(slot.Node.IsShown));

        Keeper.AimToDrop(Free).Use(Hub.drop);
        var stood = Keeper.Position;
        // Walking back for 0.55 s must not move the player while the drop runs. The box still
        // counts as held then, and the drop is no longer offered, so it cannot be started twice.
        Keeper.Hold(Key.S, 0.55f);
        Assert.Equal((stood, true, false), (Keeper.Position, Hub.holdingBox, Keeper.IsOffered(Hub.drop)));

        Keeper.Wait(2.5f).Hold(Key.S, 0.3f);
        Assert.NotEqual(stood, Keeper.Position);
        Assert.Equal((false, false, false), (Hub.holdingBox, Box.heldbyPlayer, Hub.globalBoxGhost.Exists()));
        Assert.Equal(("Close", true), (Box.Node.Get<Animator>().CurrentState, Box.infoCanvas.IsShown));
        // Once settled the box is kinematic, so forces and gravity no longer move it.
        Assert.True(Box.rigidbody.IsKinematic);
        AssertNear(Vector3.One, Box.Node.WorldScale);
        AssertNear(Free, Box.Node.Position);
    }

    [Fact]
    public void A_box_cannot_be_dropped_on_a_wall_or_until_the_last_thing_in_its_way_is_gone()
    {
        Keeper.PickUp(Box).AimAt(new Vector3(6, 1.6f, Plan.FirstShopBack)).Wait(0.3f);
        Assert.False(Keeper.IsOffered(Hub.drop));

        Keeper.AimToDrop(Free);
        var across = Keeper.Eyes.Right * 0.2f;
        // The array is built before the loop, so both posts stand at the first check. After one is
        // destroyed the other still blocks the drop, which must be offered again only when both
        // are gone.
        foreach (var post in (Node[])[Post(Free + across), Post(Free - across)])
        {
            Assert.False(Keeper.Wait(0.2f).IsOffered(Hub.drop));
            post.Destroy();
        }

        Assert.True(Keeper.Wait(0.2f).IsOffered(Hub.drop));
    }

    [Fact]
    public void A_drop_that_loses_its_surface_lands_where_the_preview_stood()
    {
        Keeper.PickUp(Box).AimToDrop(Free).Use(Hub.drop);
        // Changes the view once the drop has begun, so the box has to land by the place fixed at
        // the start and not by the current aim.
        Keeper.Eyes.LocalEuler = new Vector3(-5, 0, 0);
        Keeper.Wait(2);

        AssertNear(Free, Box.Node.Position);
    }

    [Fact]
    public void A_box_snatched_up_as_it_lands_stays_open_and_held()
    {
        // The box is taken again as soon as Drop returns. The wait then gives any remaining steps
        // of the drop time to run, and these must not shut it.
        Keeper.PickUp(Box).Drop(Free).Use(Hub.pickUp).Wait(2);

        Assert.True(Box.heldbyPlayer);
        Assert.All(Box.slotListeners, slot => Assert.True(slot.Node.IsShown));
    }

    [Theory]
    [InlineData(false, "restocker")]
    [InlineData(true, "Save in progress, please wait!")]
    public void A_box_that_a_restocker_has_claimed_is_refused(bool saving, string notice)
    {
        Box.NPCHolding = true;
        // The walk comes before Saving, since a save is over in about a second and might end on
        // the way. While it runs, its notice takes the place of the one about the restocker.
        Keeper.Approach(Box.Node);
        if (saving)
            Box.Saving();

        Keeper.Use(Hub.pickUp);

        Assert.False(Hub.holdingBox);
        Assert.Contains(notice, game.Notices[^1], StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_stacked_box_falls_when_the_one_beneath_is_taken_and_is_saved_where_it_fell()
    {
        Keeper.PickUp(Box).Drop(Beside).Wait(2);
        // Dropped on the Rice box, it rests one box height above the floor spot.
        AssertNear(Beside + Vector3.UnitY * Sizes.Box.Y, Box.Node.Position);

        Keeper.PickUp(game.Box(otherId)).Wait(2);

        AssertNear(Beside, Box.Node.Position);
        // The save must hold the place where the box landed, not its former place on top of the
        // stack.
        AssertNear(Beside, SaveFiles.MainFile.Load(SaveKeys.Position(id), Vector3.Zero));
    }

    [Fact]
    public void A_restockers_put_down_lands_the_box_without_freeing_the_players_hands()
    {
        var other = game.Box(otherId);
        Keeper.PickUp(Box);
        other.NPC_Pick();
        // The test moves the box itself between pick and drop, as no restocker is there to carry
        // it.
        other.Node.Position = Free;
        other.NPC_Drop();
        Keeper.Wait(1);

        Assert.Equal((true, true, false), (Hub.holdingBox, other.infoCanvas.IsShown, other.slotListeners[0].Node.IsShown));
        AssertNear(Free, SaveFiles.MainFile.Load(SaveKeys.Position(otherId), Vector3.Zero));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.1f, $"{actual} is not near {expected}");

    /// <summary>
    /// The collider is centred on its node, so the node is raised by 0.15, half the post's height
    /// of 0.3, to stand on the foot.
    /// </summary>
    private Node Post(Vector3 foot) => game.Stage.Scenes.Root.AddChild("Post", foot + Vector3.UnitY * 0.15f)
        .Add(new BoxCollider(new Vector3(0.04f, 0.3f, 0.04f))).Node;
}
