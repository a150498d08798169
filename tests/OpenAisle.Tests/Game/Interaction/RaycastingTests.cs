/*
 * Checks which prompts appear for the thing under the crosshair and for what the player holds. The
 * constructor launches one shop for each test, with a stocked shelf, a crate, a full box and an
 * empty one, in Russian. Tests put something in hand, approach or aim at a node, and read the
 * visible prompts through Shown or ask whether one is offered. Dispose ends the game after each
 * test.
 */
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Interaction;

public sealed class RaycastingTests : IDisposable
{
    private readonly Playthrough game;
    private readonly BoxDataHolder pasta, emptyBox;
    private readonly ShelfDataHolder shelf;

    public RaycastingTests()
    {
        const int Russian = 4;
        var shop = new SavedShop();
        shop.Stock(shop.Furniture(FurnitureKind.Shelf, new(4, 0, 33), yaw: 180), "Level2", "Pasta", 3, price: 2);
        shop.Crate(FurnitureKind.Fridge);
        var (full, empty) = (shop.Box("Pasta", 4, new(7, 0, 30)), shop.Box("Pasta", 0, new(7.8f, 0, 30)));
        // Filled inside the callback and copied to the fields afterwards, because C# does not let
        // a lambda assign readonly fields, even in a constructor.
        BoxDataHolder[] boxes = [];
        game = Playthrough.InShop(shop.Write, Russian).After(game =>
        {
            // The crate has to be in the scene before the tests look for it, so the setup waits
            // for it.
            game.Host.WaitUntil(() => game.Stage.Running<BigBoxDataHolder>().Last is not null);
            boxes = [game.Box(full), game.Box(empty)];
        });
        (pasta, emptyBox) = (boxes[0], boxes[1]);
        shelf = game.Stage.Running<ShelfDataHolder>().Last!;
    }

    private Shopkeeper Keeper => game.Shopkeeper;

    /// <summary>
    /// Single needs exactly one level with items, so this cannot be asked again once that level has
    /// been cleared.
    /// </summary>
    private ShelfData Stocked => shelf.shelfBars.Single(level => level.ItemCurrentlyOccupy > 0);

    /// <summary>
    /// Gives the names in the order of the nodes, joined by a plus sign, as in "Fill shelf+Put
    /// down", or an empty text when nothing is shown.
    /// </summary>
    private static string Shown =>
        string.Join('+', Hub.Interact.Parent!.Children.Where(node => node.IsShown).Select(node => node.Name));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("nothing", "Box info+Pick up", "Unpack", "Move", null, "Change price", "Use", "")]
    [InlineData(
        "box", "Put down", "Put down", null, "Fill shelf+Put down", "Change price+Put down", "Use+Put down", "Put down")]
    [InlineData("eraser", "", "", "Sell", "Clear shelf", "", "Use", "")]
    [InlineData("eraser, with a customer inside", "", "", "", "", "", "Use", "")]
    public void What_is_offered_depends_on_the_thing_and_on_what_is_in_hand(
        string inHand, string box, string crate, string? unit, string? level, string tag, string sign, string sky)
    {
        // Set directly, without a customer in the scene. A count of 1 must take away both Sell and
        // Clear shelf, but leave the sign usable.
        Shop.CurrentPeopleInside = inHand.Contains("customer") ? 1 : 0;
        if (inHand == "box")
            Keeper.PickUp(pasta);
        else if (inHand != "nothing")
            Keeper.TakeEraser();

        // No offer is expected of a thing that the crosshair passes through with that in hand.
        (Node Thing, string? Offer)[] cases =
        [
            (emptyBox.Node, box),
            (shelf.Node, unit),
            (Stocked.Node, level),
            (Stocked.itemPriceChange.Node, tag),
            (Keeper.Sign.Node, sign),
            (game.Stage.Running<BigBoxDataHolder>().Last!.Node, crate),
        ];
        foreach (var (thing, offer) in cases.Where(row => row.Offer is not null))
        {
            Keeper.Approach(thing);
            // The name stands on both sides, so that a failure tells which thing had the wrong
            // offer.
            Assert.Equal((thing.Name, offer), (thing.Name, Shown));
        }

        // Steep enough to hit nothing. With a box in hand Put down must still be offered there.
        Keeper.AimAt(Keeper.Eyes.Position + new Vector3(0, 2, -1));
        Assert.Null(Raycasting.hit.Collider);
        Assert.Equal(sky, Shown);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("eraser")]
    public void A_levels_prompt_comes_back_when_the_crosshair_returns_to_it_from_the_sky(string inHand)
    {
        var prompt = inHand == "box" ? Hub.Fill : Hub.EraseShelf;
        if (inHand == "box")
            Keeper.PickUp(pasta);
        else
            Keeper.TakeEraser();

        Keeper.Approach(Stocked.Node);
        Assert.True(Keeper.IsOffered(prompt));
        // The prompt must be gone here. Returning to the same level afterwards must count as a new
        // sight, although it was also the last thing that was hit.
        Keeper.AimAt(Keeper.Eyes.Position + new Vector3(0, 0.3f, -1)).Wait(0.1f);
        Assert.Equal((null, false), (Raycasting.hit.Collider, prompt.IsShown));

        Keeper.Approach(Stocked.Node);
        Assert.True(Keeper.IsOffered(prompt));
    }

    [Fact]
    public void The_info_panel_and_Pick_up_follow_the_crosshair_from_box_to_box()
    {
        var panel = Hub.dataObject.Get<SetTextData>();
        var product = Catalogue.Find("Pasta")!;

        Keeper.Approach(pasta.Node);
        Assert.Equal((product.ItemNameRU, product.ItemImage), (panel.ItemName.Text, panel.icoSprite.Sprite));

        Keeper.Approach(emptyBox.Node);
        // The box was saved as Pasta, but with no items left the panel must show neither that name
        // nor that picture.
        Assert.Equal(("EMPTY", panel.Trash), (panel.ItemName.Text, panel.icoSprite.Sprite));

        Keeper.Use(Hub.pickUp);
        Assert.Same(emptyBox, Hub.GlobalBoxData);
    }

    [Fact]
    public void A_carried_box_keeps_its_size_and_leaves_the_crosshair_free()
    {
        Keeper.PickUp(pasta);

        Assert.Equal(1, pasta.Node.WorldScale.X, tolerance: 0.01f);
        Assert.False(Keeper.IsAimingAt(pasta.Node));
        // Measured in the space of the eyes, where X near 0 means that the box is held in the
        // middle of the view.
        Assert.InRange(Keeper.Eyes.ToLocal(pasta.Node.Position).X, -0.01f, 0.01f);
    }

    [Fact]
    public void A_shelf_can_still_be_filled_after_the_sign_was_turned_with_the_box_in_hand()
    {
        Keeper.PickUp(pasta).FlipSign().Approach(Stocked.Node);

        Assert.True(Keeper.IsOffered(Hub.Fill));
    }

    [Fact]
    public void The_eraser_rubs_once_for_a_cleared_level()
    {
        // Three items leave the shelf here, and the second of waiting gives any repeated sound
        // time to be counted.
        Keeper.TakeEraser().Approach(Stocked.Node).Use(Hub.EraseShelf).Wait(1);

        Assert.Equal(1, game.TimesPlayed(SFXClipIndex.Eraser));
    }
}
