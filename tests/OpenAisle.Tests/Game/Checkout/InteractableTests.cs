/*
 * Plays a saved shop through the shopkeeper's walking, aiming and key presses, to pin down the
 * storage door, the open sign, the eraser and the interact prompt. xUnit creates a new instance
 * for each case, so the field initialiser starts a separate playthrough and Dispose ends it. Steps
 * are chained on the shopkeeper, and short waits let the game react before the scene nodes, sounds
 * and notices are compared.
 */
using OpenAisle.Content.Fixtures;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Tests.Game.Checkout;

public sealed class InteractableTests : IDisposable
{
    /// <summary>
    /// Stands 1.5 inside the shop's right edge. The opening's centre X is used as the world Z, so
    /// the point lies level with the middle of the doorway.
    /// </summary>
    private static readonly Vector3 BeforeTheDoor = new(Plan.ShopRight - 1.5f, 0, Plan.StorageOpening.Center.X);

    private readonly Playthrough game = Playthrough.InShop(new SavedShop().Write);

    private Shopkeeper Keeper => game.Shopkeeper;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_swinging_door_ignores_a_second_press_and_can_be_shut_afterwards()
    {
        var door = Keeper.Door;
        Keeper.WalkTo(BeforeTheDoor).Approach(door.Node, door.Node.ToWorld(new Vector3(0, 1.2f, 0.15f)));

        // The E press comes 0.1 s into the swing. Checking the aim first proves that the press is
        // ignored by a moving door and has not simply missed it.
        Keeper.Use(Hub.Interact).Wait(0.1f);
        Assert.True(Keeper.IsAimingAt(door.Node));
        Keeper.Press(Key.E).Wait(0.5f);

        // Forward along X is the open pose and forward along Z the shut one. One opening sound and
        // no closing sound show that the second press was not queued up either.
        Assert.Equal(1, door.Node.Forward.X, tolerance: 0.001f);
        Assert.Equal((1, 0), (game.TimesPlayed(SFXClipIndex.DoorOpens), game.TimesPlayed(SFXClipIndex.DoorCloses)));
        Keeper.WorkDoor();
        Assert.Equal(1, door.Node.Forward.Z, tolerance: 0.001f);
        Assert.Equal(1, game.TimesPlayed(SFXClipIndex.DoorCloses));
    }

    [Fact]
    public void A_door_shut_on_the_player_lets_them_go_and_then_bars_the_way()
    {
        var doorway = BeforeTheDoor with { X = Plan.StorageDoorHinge.Position.X };
        // The player stops 0.2 past the hinge line, in the path of the closing door.
        Keeper.WorkDoor().WalkStraightTo(doorway + Vector3.UnitX * 0.2f).Wait(0.2f);
        var stood = Keeper.Position;

        Keeper.Approach(Keeper.Door.Node).Use(Hub.Interact).Wait(1);
        // Being shut in must not push the player: a drift of one centimetre is the limit.
        Assert.InRange(Vector3.Distance(stood, Keeper.Position), 0, 0.01f);

        // Walking back out has to work although the door is shut. Turning round and holding W then
        // has to end against the door, at most 0.5 short of the hinge line.
        Keeper.WalkStraightTo(BeforeTheDoor).AimAt(doorway with { Y = 1.6f }).Hold(Key.W, 1.5f);
        Assert.InRange(Keeper.Position.X, doorway.X - 0.5f, doorway.X);
    }

    [Fact]
    public void Opening_the_shop_takes_the_eraser_away_until_it_is_closed_again()
    {
        // The key for the first slot is pressed while the shop is open, so this covers both losing
        // the eraser and failing to take it out again.
        Keeper.TakeEraser().FlipSign().Press(Key.Digit1);

        Assert.Equal((true, false), (Shop.Open, InventoryHandler.holdingSomething));
        Assert.False(Hub.inventoryHandler.inventoryClasses[0].InventoryItem.IsActive);
        Assert.Equal(1, Keeper.Sign.Node.Forward.Z, tolerance: 0.001f);

        Keeper.FlipSign().Press(Key.Digit1);

        Assert.Equal((false, true), (Shop.Open, InventoryHandler.holdingSomething));
        // The list is compared whole, so the key press that did nothing must not have added a
        // notice.
        Assert.Equal([CheckoutTexts.ShopOpened.English, CheckoutTexts.ShopClosed.English], game.Notices);
    }

    [Fact]
    public void The_sign_reads_the_same_from_the_street_and_from_the_shop()
    {
        var (street, shop) = (Plan.OpenSign.Position with { Z = Plan.ShopFront - 5 }, Plan.OpenSign.Position + 3 * Vector3.UnitZ);
        var (open, closed) = (OpenSign.Open.English, OpenSign.Closed.English);

        // Two labels face the street, the sign's and then the light box's, while only one faces
        // the shop. Hence the doubled word on one side.
        Assert.Equal(($"{closed} {closed}", closed), (SignSeenFrom(street), SignSeenFrom(shop)));
        Keeper.FlipSign();
        Assert.Equal(($"{open} {open}", open), (SignSeenFrom(street), SignSeenFrom(shop)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_scene_begins_closed_and_empty_handed(bool leftOpen)
    {
        // Each case dirties one half of the state: the sign turned to open, or the eraser in hand.
        // Both must be gone after the load.
        _ = leftOpen ? Keeper.FlipSign() : Keeper.TakeEraser();

        game.Stage.Scenes.Load(SceneNames.BetweenDays);
        game.Host.Step(2);
        Keeper.WaitForShop();

        Assert.Equal((false, false), (Shop.Open, InventoryHandler.holdingSomething));
        Assert.Equal(-1, Keeper.Sign.Node.Forward.Z, tolerance: 0.001f);
        Assert.True(Keeper.IsOffered(Hub.EraserButton.Node));
    }

    [Fact]
    public void Nothing_is_offered_during_a_sale_or_for_what_is_not_to_be_detected()
    {
        Keeper.Approach(Keeper.Sign.Node);
        // Both flags are set on every call, so no case inherits a flag from the one before. The
        // last call, with both off, proves that the aim was good and that the flags alone withheld
        // the prompt.
        bool IsOfferedWith(bool sale, bool hidden)
        {
            (Shop.SellProgress, Keeper.Sign.NoDetect) = (sale, hidden);
            return Keeper.Wait(0.1f).IsOffered(Hub.Interact);
        }

        Assert.False(IsOfferedWith(sale: true, hidden: false));
        Assert.False(IsOfferedWith(sale: false, hidden: true));
        Assert.True(IsOfferedWith(sale: false, hidden: false));
    }

    /// <summary>The words on the sign and its light box that face a place, with the light box's last.</summary>
    private string SignSeenFrom(Vector3 eye) => string.Join(' ', game.Stage.Root.FindActive("Sign bracket")!
        .AllInTree<Label>()
        .Where(label => label.Shown is not null && label.Node.FindAbove<Canvas>()!.Node.ToLocal(eye).Z < 0)
        .Select(label => label.Text));
}
