/*
 * Covers stepping into and out of the register: the camera and pointer, where the player ends up,
 * how waiting customers are called, and looking around by dragging. The constructor saves a shop
 * with one box and starts the playthrough that every test uses. Tests act through the shopkeeper
 * or feed raw pointer input to the stage, then let frames pass, because queue and camera change as
 * the game steps. Some set the occupied or blocked flags by hand to reach a state without playing
 * up to it.
 */
using OpenAisle.Content.Checkout;
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;

namespace OpenAisle.Tests.Game.Checkout;

public sealed class RegisterModeTests : IDisposable
{
    /// <summary>
    /// The centre of a 1280 by 720 view, in pixels.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Playthrough game;
    private readonly string box;

    public RegisterModeTests()
    {
        var shop = new SavedShop();
        // The box has to be added before the shop is written; the returned string is what finds it
        // again in the running game.
        box = shop.Box("Cereal", 8, new Vector3(7, 0.3f, 29));
        game = Playthrough.InShop(shop.Write);
    }

    private Shopkeeper Keeper => game.Shopkeeper;

    private static CashierQueue Queue => Shop.cashierQueue;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_register_frees_the_pointer_and_leaving_puts_the_player_on_the_first_free_spot()
    {
        // With the first spot taken, the player must come out on the second.
        Shop.WaitCheckOut[0].Get<Occupy>().Occupied = true;

        Keeper.EnterRegister();
        Assert.Same(Shop.shopCameraReal, Camera.InUse);
        Assert.False(game.Stage.Input.WantsMouseCaptured);
        Assert.False(Keeper.CanTap(Hub.EraserButton.Node));

        Keeper.LeaveRegister().Wait(0.5f);
        Assert.Equal(0, Vector3.Distance(Shop.WaitCheckOut[1].Position, Keeper.Position), tolerance: 0.05f);
        Assert.True(game.Stage.Input.WantsMouseCaptured);
        // Picking up a box shows that the player has hands and aim back, not just the mouse.
        Keeper.PickUp(game.Box(box));
    }

    [Fact]
    public void With_every_spot_taken_the_player_steps_out_clear_of_the_queue_and_can_come_back()
    {
        foreach (var spot in Shop.WaitCheckOut)
            spot.Get<Occupy>().Occupied = true;

        Keeper.EnterRegister().LeaveRegister();

        // No spot is free, so the player must land more than 1 away from each of them.
        Assert.All(Shop.WaitCheckOut, spot => Assert.True(Vector3.Distance(spot.Position, Keeper.Position) > 1));
        Keeper.EnterRegister();
    }

    [Fact]
    public void A_player_with_a_box_is_not_let_in_but_the_waiting_customer_is_called()
    {
        var customer = Queued();

        Keeper.PickUp(game.Box(box)).StepOntoMat();

        // Stepping onto the mat has two separate effects: the box bars the player from register
        // mode, yet the customer is still called.
        Assert.False(Shop.currentlyCashierMode);
        Assert.Same(customer, Queue.currentNPC);
    }

    [Fact]
    public void Customers_are_called_in_the_order_of_joining_and_a_latecomer_waits_on_the_freed_spot()
    {
        NPC[] joined = [Queued(), Queued()];
        // Queueing alone calls nobody; that takes someone stepping up to the register.
        Assert.Null(Queue.currentNPC);

        Assert.Same(joined[0], Keeper.EnterRegister().WaitForCustomer());
        var late = game.SendToRegister(("Water", 1));
        Keeper.Wait(3);

        // The called customer stays in the queue list while being served, and the latecomer is not
        // in it yet after 3 s, only heading for the spot that the first one left.
        Assert.Equal(joined, Queue.NPC_QUEUE);
        Assert.Same(Shop.WaitCheckOut[0], late.aiPath.Target);
    }

    [Fact]
    public void A_sign_over_the_mat_shows_the_way_while_a_customer_waits_and_nobody_serves()
    {
        // The search goes through the whole tree by name, because the sign starts out inactive.
        var sign = game.Stage.Running<CashierTrigger>().Last!.Node.Tree().Single(node => node.Name == "Serve here");
        Assert.False(sign.IsActive);

        Queued();
        Keeper.Wait(0.1f);
        Assert.True(sign.IsActive);
        Keeper.EnterRegister();
        Assert.False(sign.IsActive);
        Keeper.LeaveRegister();
        Assert.True(sign.IsActive);
    }

    [Fact]
    public void Leaving_is_refused_while_the_queue_blocks_it()
    {
        Keeper.EnterRegister();
        // The flag is set directly, so the refusal is tested without arranging a real blockage.
        Shop.exitBlocked = true;

        Keeper.Press(Key.Escape);

        Assert.True(Shop.currentlyCashierMode);
        Assert.Contains("SERVE THE CUSTOMER FIRST!", game.Notices);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.05f)]
    public void A_right_drag_looks_around_at_any_frame_rate_and_the_terminal_is_faced_all_the_same(float frameTime)
    {
        var eye = Shop.shopCameraReal.Node;
        // A drag with the default button comes first and must leave the view where it was; only
        // the secondary button turns it.
        Keeper.EnterRegister().Drag(Middle, Middle + new Vector2(200, 0));
        Assert.Equal(0, Rotations.YawOf(eye.Forward), tolerance: 0.1f);

        game.Host.FrameTime = frameTime;
        game.Stage.Input.PressPointer(Middle, button: PointerButton.Secondary);
        // Moving 300 pixels across turns the view by 45 degrees. Twice that distance upwards still
        // changes the pitch by only 45, so the pitch stops at a limit.
        game.Stage.Input.ReleasePointer(Middle + new Vector2(300, -600), button: PointerButton.Secondary);
        Keeper.Wait(0.1f);
        Assert.Equal(45, Rotations.YawOf(eye.Forward), tolerance: 0.5f);
        Assert.Equal(RegisterPlan.ViewPitch - 45, Rotations.PitchOf(eye.Forward), tolerance: 0.1f);
        // A level right axis means that the combined turn and tilt added no roll.
        Assert.Equal(0, eye.Right.Y, tolerance: 0.001f);

        RegisterView.Terminal.GlideTo();
        Keeper.Wait(1.1f);
        var terminal = game.Stage.Root.FindActive("Terminal mount")!;
        // The glide must end with the terminal within 2 pixels of the middle, even though it began
        // from a turned view.
        Assert.True(Vector2.Distance(Middle, Shop.shopCameraReal.PixelOf(terminal.Position)!.Value) < 2);
    }

    [Fact]
    public void A_steady_drag_turns_the_view_as_far_as_an_uneven_one_and_a_pointer_at_rest_not_at_all()
    {
        var eye = Shop.shopCameraReal.Node;
        // Drags by the given steps, one frame each, then holds the button for ten still frames.
        // The yaw is read before and after the rest, so late movement shows up apart from the drag
        // itself.
        Keeper.EnterRegister();
        (float Dragged, float Resting) Turn(IEnumerable<float> steps)
        {
            var (at, from) = (Middle, Rotations.YawOf(eye.Forward));
            game.Stage.Input.PressPointer(at, button: PointerButton.Secondary);
            foreach (var step in steps)
            {
                game.Stage.Input.MovePointer(at += new Vector2(step, 0));
                game.Host.Step();
            }

            var dragged = Rotations.YawOf(eye.Forward);
            game.Host.Step(10);
            game.Stage.Input.ReleasePointer(at, button: PointerButton.Secondary);
            game.Host.Step();
            return (Rotations.TurnBetween(from, dragged), Rotations.TurnBetween(dragged, Rotations.YawOf(eye.Forward)));
        }

        var steady = Turn(Enumerable.Repeat(10f, 30));
        // Steps of -4 and -16 average -10, so 30 of them make -300 pixels and -45 degrees, undoing
        // the steady drag.
        var uneven = Turn(Enumerable.Range(0, 30).Select(step => step % 2 == 0 ? -4f : -16f));

        Assert.Equal(45, steady.Dragged, tolerance: 0.2f);
        Assert.Equal(-45, uneven.Dragged, tolerance: 0.2f);
        // The comparison is exact: a resting pointer may leave no trace of smoothing.
        Assert.Equal((0f, 0f), (steady.Resting, uneven.Resting));
    }

    /// <summary>
    /// Sends a customer and returns only once they have joined the queue, since sending them merely
    /// starts the walk. Fails if that takes over 10 s.
    /// </summary>
    private NPC Queued()
    {
        var customer = game.SendToRegister(("Pasta", 2));
        game.Host.WaitUntil(() => Queue.NPC_QUEUE.Contains(customer), within: 10);
        return customer;
    }
}
