/*
 * Checks that boxes in a warehouse rack keep their place, label and contact with the rack through
 * carrying, moving, selling and relaunching. The constructor puts one rack into the save before
 * each test, and a test adds boxes on the floor or already racked, then launches the game. Many
 * tests wait for FirstSettling before they look, because saved boxes find their places some time
 * after the launch. AssertRacked holds the full set of conditions for a box that sits properly in
 * a place.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Physics;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Interaction;

public sealed class RackTests
{
    /// <summary>
    /// Seconds to wait until the rack has settled its boxes. A shorter wait could look at them
    /// before they are in place.
    /// </summary>
    private const float FirstSettling = 3.2f;

    private static readonly Vector3 Spot = new(4.5f, 0, 33.5f), OtherSpot = new(0.5f, 0, 30.5f);
    private static readonly Vector3 Floor = new(5.5f, 0, 30);

    private readonly SavedShop shop = new();
    private readonly string rack;

    public RackTests() => rack = shop.Furniture(FurnitureKind.Warehouse, Spot, yaw: 180);

    /// <summary>
    /// Looked up on each use, so it also finds the rack of a relaunched game. Single fails when
    /// there is no rack or more than one.
    /// </summary>
    private static WarehouseHolder Rack => Stage.Current.Scenes.Root.AllInTree<WarehouseHolder>().Single();

    [Fact]
    public void A_box_goes_from_place_to_place_back_into_its_own_and_out_again()
    {
        var id = shop.Box("Pasta", 8, Floor);
        using var game = Playthrough.InShop(shop.Write);
        var (keeper, box) = (game.Shopkeeper, game.Box(id));

        // Place 4 comes twice in a row to cover a box that returns to the place it has just left.
        foreach (var place in (int[])[0, 1, 2, 3, 4, 4, 5, 6, 7, 8])
        {
            var before = box.myBoxTrigger;
            keeper.PickUp(box);
            // The place that a box was taken from stays occupied while the box is in hand. In the
            // first round the box comes from the floor, and null passes.
            Assert.NotEqual(false, before?.Occupied);
            keeper.PutInRack(Rack.boxTriggers[place]);
            AssertRacked(box, place, "x8");
            // Once the box is in its new place, the former one must have given up both its claim
            // and its label.
            Assert.Single(Rack.boxTriggers, other => other.Occupied || other.itemCount.Text != "");
        }

        keeper.PickUp(box).Drop(Floor).Wait(FirstSettling);
        Assert.DoesNotContain(Rack.boxTriggers, place => place.Occupied || place.ItemImage.Sprite != place.emptyImage);
        Assert.InRange(Vector3.Distance(Floor, box.Node.Position), 0, 0.1f);
    }

    [Fact]
    public void The_first_settling_leaves_a_box_in_the_hands_that_took_it_out()
    {
        var id = shop.Box("Pasta", 8, Floor);
        using var game = Playthrough.InShop(shop.Write);
        var box = game.Box(id);

        // The box goes in and out again before the settling has run, which must then not pull it
        // back into the rack.
        game.Shopkeeper.PickUp(box).PutInRack(Rack.boxTriggers[4]).PickUp(box).Wait(FirstSettling);

        Assert.Equal((Hub.boxSnap, BoxDataHolder.snapPos), (box.Node.Parent, box.Node.LocalPosition));
    }

    [Fact]
    public void An_occupied_place_takes_no_second_box()
    {
        // Both boxes are saved for place 4. The first gets it, and the second must not be snapped
        // there.
        var (first, second) = (shop.Racked(rack, 4, "Pasta", 8), shop.Racked(rack, 4, "Rice", 3));
        using var game = Playthrough.InShop(shop.Write);
        var keeper = game.Shopkeeper.Wait(FirstSettling);
        AssertRacked(game.Box(first), 4, "x8");
        Assert.False(game.Box(second).snapToTrigger);

        // Moved out to the floor, so that the shopkeeper can pick it up and try the occupied place
        // by hand.
        game.Box(second).Node.Position = Floor;
        keeper.PickUp(game.Box(second)).AimIntoRack(Rack.boxTriggers[4]);

        Assert.False(keeper.IsOffered(Hub.drop));
    }

    [Fact]
    public void A_returned_box_is_relabelled_and_can_be_picked_up()
    {
        var id = shop.Racked(rack, 3, "Pasta", 8);
        using var game = Playthrough.InShop(shop.Write);
        var box = game.Box(id);
        game.Shopkeeper.Wait(0.5f);
        // Carries the box off without the shopkeeper: no collider, fixed to a node of its own, and
        // one item fewer, so 8 become 7.
        box.Node.Get<BoxCollider>().Enabled = false;
        box.Node.SnapTo(game.Stage.Scenes.Root.AddChild("Hand", Floor));
        box.slotListeners[0].GiveUpItem().Destroy();
        game.Shopkeeper.Wait(FirstSettling);

        // The box still knows its place while it is away, and that place takes it back before the
        // carrier lets go.
        box.myBoxTrigger!.TakeBack(box);
        box.NPC_Drop();

        game.Shopkeeper.Wait(1);
        AssertRacked(box, 3, "x7");
        game.Shopkeeper.PickUp(box);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boxes_are_in_their_places_after_a_move_with_the_shop_open_finished_or_not(bool finished)
    {
        string[] ids =
            [shop.Racked(rack, 0, "Pasta", 8), shop.Racked(rack, 1, "Apple", 24), shop.Racked(rack, 8, "Rice", 0)];
        using var game = Playthrough.InShop(shop.Write);
        game.Shopkeeper.FlipSign().Lift(Rack.Node).Wait(FirstSettling);
        Assert.True(Shop.Open);
        // Otherwise the game is relaunched with the rack still lifted, and it must stand at its
        // old spot again.
        if (finished)
            game.Shopkeeper.Place(OtherSpot, yaw: 90);

        game.Relaunch();

        game.Shopkeeper.Wait(FirstSettling);
        Assert.InRange(Vector3.Distance(finished ? OtherSpot : Spot, Rack.Node.Position), 0, 0.05f);
        AssertRacked(game.Box(ids[0]), 0, "x8");
        AssertRacked(game.Box(ids[1]), 1, "x24");
        AssertRacked(game.Box(ids[2]), 8, "EMPTY");
        game.Shopkeeper.PickUp(game.Box(ids[1]));
    }

    [Fact]
    public void A_rack_from_a_crate_stands_in_the_storage_room_and_is_kept()
    {
        // A separate save without the constructor's rack, because Rack accepts only one in the
        // scene.
        var (bare, spot) = (new SavedShop(), new Vector3(14.5f, 0, 36.5f));
        bare.Crate(FurnitureKind.Warehouse);
        using var game = Playthrough.InShop(bare.Write);

        game.Shopkeeper.Wait(0.5f).Unpack(game.Crates[0]).WalkTo(spot - Vector3.UnitZ * 3).Place(spot, yaw: 180);
        game.Relaunch();

        Assert.InRange(Vector3.Distance(spot, Rack.Node.Position), 0, 0.05f);
    }

    [Fact]
    public void No_button_sells_a_rack_and_its_sale_loses_no_box()
    {
        string[] ids = [shop.Racked(rack, 1, "Pasta", 8), shop.Racked(rack, 7, "Rice", 8)];
        using var game = Playthrough.InShop(shop.Write);
        var keeper = game.Shopkeeper.Approach(Rack.Node).TakeEraser().Wait(0.2f);
        Assert.False(keeper.IsOffered(Hub.DestroyB));

        // Called directly, since the interface has just been shown to offer no way to it.
        Rack.DestroyShelf();
        keeper.Wait(4);
        Assert.Equal(shop.Balance + 349, SaveGameData.Balance);
        // The boxes stood at different heights in the rack and must all have come down to the
        // floor.
        Assert.All(ids, id => Assert.InRange(game.Box(id).Node.Position.Y, -0.05f, 0.5f));
        game.Relaunch();

        Assert.Empty(game.Pieces);
        Assert.All(ids, id => Assert.Equal(8, game.Box(id).activeOccupiedSlot));
    }

    [Fact]
    public void A_box_that_falls_out_of_the_world_is_put_back()
    {
        var id = shop.Box("Pasta", 8, Floor with { Y = -3 });
        using var game = Playthrough.InShop(shop.Write);

        game.Shopkeeper.Wait(3);

        Assert.InRange(Vector3.Distance(Plan.BoxPoints[^1], game.Box(id).Node.Position), 0, 0.2f);
    }

    private static void AssertRacked(BoxDataHolder box, int index, string label)
    {
        var place = Rack.boxTriggers[index];
        Assert.Equal((place, place.Node, label), (box.myBoxTrigger, box.Node.Parent, place.itemCount.Text));
        // A box whose product the catalogue does not find is expected to show the place's own
        // empty image.
        Assert.Same(Catalogue.Find(box.secretItemId)?.ItemImage ?? place.emptyImage, place.ItemImage.Sprite);
        Assert.InRange(Vector3.Distance(place.Node.Position, box.Node.Position), 0, 0.001f);
        // The box is now a child of the place, so this fails if the scale of the nodes above
        // distorts it.
        Assert.InRange(Vector3.Distance(Vector3.One, box.Node.WorldScale), 0, 0.001f);
        Assert.True(box.rigidbody.IsKinematic);
    }
}
