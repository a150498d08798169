/*
 * Checks that a box keeps its product, count and place through delivery, emptying and a relaunch.
 * Boxes come from a template cloned in the running shop or from SavedShop.Box before launch, and
 * game.Box finds them by id before and after Relaunch. AssertHolds compares the box's fields,
 * label, slots and picture with what is expected.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Tests.Game.Interaction;

public sealed class BoxContentsTests
{
    [Theory]
    [InlineData("Pasta", 8, false)]
    [InlineData("Pasta", 3, false)]
    [InlineData("Apple", 24, true)]
    public void A_delivered_box_keeps_its_contents_and_the_place_it_was_put(string product, int amount, bool grocery)
    {
        const string Id = "delivered";
        using var game = Playthrough.InShop(new SavedShop().Write);
        // The contents are set on the template before it is cloned, so the new box has them from
        // the start.
        var template = (grocery ? Hub.saveData.GroceryBox : Hub.saveData.InteractiveBox).Get<BoxDataHolder>();
        (template.instiatedItem, template.groceryBox, template.UniqueID) = (true, grocery, Id);
        (template.secretItemId, template.secretAmount) = (product, amount);
        template.Node.Clone(Plan.BoxPoints[0], Quaternion.Identity);
        var place = new Vector3(10, 0, 21.5f);

        AssertHolds(game.Box(Id), product, amount);
        // Moves the box away from its delivery point, so the place checked after the relaunch has
        // to be the one where it was dropped.
        game.Shopkeeper.PickUp(game.Box(Id)).Drop(place).Wait(2);
        Assert.All(game.Box(Id).slotListeners, slot => Assert.Equal(grocery, slot.Node.IsShown));
        game.Relaunch();

        // A grocery box is saved under its id with a suffix, here deliveredGroceryBox, yet is
        // still looked up by the plain id.
        Assert.Equal([grocery ? Id + "GroceryBox" : Id], SaveGameData.prefabData);
        Assert.Equal(grocery, game.Box(Id).groceryBox);
        AssertHolds(game.Box(Id), product, amount);
        Assert.InRange(Vector3.Distance(place, game.Box(Id).Node.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(5, "Pasta")]
    [InlineData(0, "")]
    public void Items_that_have_left_a_box_stay_out_of_it(int left, string product)
    {
        var shop = new SavedShop();
        var id = shop.Box("Pasta", 8, Plan.BoxPoints[0]);
        using var game = Playthrough.InShop(shop.Write);
        var box = game.Box(id);
        // Empties the first slots: with 5 left three items go, with 0 left all eight.
        foreach (var slot in box.slotListeners.Take(8 - left))
            slot.GiveUpItem().Destroy();

        box.CheckCountValues();
        box.Saving();
        Assert.Equal((product, $"x{left}", true), (box.secretItemId, box.infoCanvasCount.Text, box.saveProgress));
        // Saving raises saveProgress, and the flag must drop within 1.1 s; the relaunch comes
        // after that.
        game.Shopkeeper.Wait(1.1f);
        Assert.False(box.saveProgress);
        game.Relaunch();

        AssertHolds(game.Box(id), product, left);
    }

    [Fact]
    public void A_box_lost_from_the_world_comes_back_and_a_withdrawn_product_leaves_its_box_empty()
    {
        var shop = new SavedShop();
        // The saved height of -400 is far below the floor, so the box must turn up near
        // revertPoint instead.
        var lost = shop.Box("Rice", 8, new Vector3(12, -400, 25));
        var withdrawn = shop.Box("No longer sold", 8, Plan.BoxPoints[0]);
        using var game = Playthrough.InShop(shop.Write);

        Assert.InRange(Vector3.Distance(Hub.revertPoint.Position, game.Box(lost).Node.Position), 0, 1.1f);
        AssertHolds(game.Box(withdrawn), "", 0);
    }

    private static void AssertHolds(BoxDataHolder box, string product, int count)
    {
        Assert.Equal((product, count, $"x{count}"), (box.secretItemId, box.activeOccupiedSlot, box.infoCanvasCount.Text));
        // A slot counts when it is marked occupied and has exactly two child nodes, so the mark
        // alone is not enough.
        Assert.Equal(count, box.slotListeners.Count(slot => slot.Occupied && slot.Node.Children.Count == 2));
        // At a count of 0 the catalogue is not asked, so no product needs to exist for an empty
        // box.
        Assert.Equal(count == 0 ? box.trashItem : Catalogue.Find(product)!.ItemImage, box.itemImage.Sprite);
    }
}
