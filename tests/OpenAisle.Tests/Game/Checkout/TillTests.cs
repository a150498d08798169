/*
 * Plays the till from the player's side, from stepping behind the counter to paying by cash or
 * card. Most of the preparation runs inside After, which readies a playthrough before the checks
 * begin. Captions are compared with the game's own texts, and layout is judged from the screen
 * rectangles of the nodes that are active at that moment.
 */
using OpenAisle.Autoplay;
using OpenAisle.Content.Checkout;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Tests.Game.Checkout;

/// <summary>Where to stand, what the prompts say, and what lies over what at the till.</summary>
public sealed class TillTests
{
    [Theory]
    [InlineData(1.1f, -1)]
    [InlineData(-1.2f, -0.8f)]
    [InlineData(0.9f, -1.3f)]
    public void Standing_anywhere_behind_the_counter_serves_the_waiting_customer(float along, float back)
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        var customer = game.SendToRegister(("Pasta", 2));
        // The customer must already be queueing, or stepping up would find nobody to call.
        game.Host.WaitUntil(() => Shop.cashierQueue.NPC_QUEUE.Contains(customer), within: 10);

        // The offsets are in the register's own space, with negative Z behind the counter. The
        // walk ends as soon as register mode begins, so the exact point need not be reached.
        game.Shopkeeper.WalkTo(game.Register.ToWorld(new Vector3(along, 0, back)), orUntil: () => Shop.currentlyCashierMode);

        Assert.True(Shop.currentlyCashierMode);
        Assert.Same(customer, Shop.cashierQueue.currentNPC);
    }

    [Fact]
    public void With_a_box_in_hand_on_the_mat_the_register_says_to_put_it_down_first()
    {
        var shop = new SavedShop();
        var box = shop.Box("Cereal", 8, new Vector3(7, 0.3f, 29));
        using var game = Playthrough.InShop(shop.Write);
        var keeper = game.Shopkeeper.PickUp(game.Box(box)).StepOntoMat();
        Assert.False(Shop.currentlyCashierMode);

        keeper.AimAt(keeper.Drawer.Node.Position).Wait(0.1f);
        // The prompt stays visible although the register cannot be used, because it carries the
        // instruction.
        Assert.True(keeper.IsOffered(Hub.Interact));
        Assert.Equal(RegisterTexts.PutTheBoxDown.English, Caption(Hub.Interact));
    }

    [Fact]
    public void The_cash_that_moves_away_from_a_pointer_at_rest_is_still_taken_with_the_E_key()
    {
        using var game = Playthrough.AtRegister(("Water", 4)).After(game => game.ScanForCash());
        var keeper = game.Shopkeeper.WaitForRegister().PointAt(Shop.cashierQueue.currentNPC!.CashHandy);
        Assert.Equal(RegisterTexts.TakeTheCash.English, Caption(keeper.RegisterInteract));

        // The customer shifts, and their cash with them, from under the pointer.
        Shop.cashierQueue.currentNPC!.Node.Position += new Vector3(0.6f, 0, 0);
        // Waiting twice the keeping time rules out that the key works only because the cash was
        // pointed at a moment ago.
        keeper.Wait(2 * RegisterPointer.KeptSeconds);
        keeper.Press(Key.E).Wait(0.1f);

        Assert.True(Shop.currentlyCashPayment);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    public void Nothing_of_the_register_screen_lies_over_the_card_terminal_in_a_cash_sale_at_closing_time(
        int width, int height)
    {
        using var game = Playthrough.InShop(new SavedShop().Write).After(game =>
        {
            // The view is resized before the register screen is used, so the layout is judged at
            // the size under test.
            game.Stage.View.Size = new Vector2(width, height);
            game.Shopkeeper.FlipSign();
            game.SendToRegister(("Water", 4));
            game.Shopkeeper.EnterRegister().WaitForCustomer();
            game.ScanForCash();
            // Closing time is reached only after the goods are scanned, so that the next-day
            // control appears during an unfinished cash sale.
            game.Shopkeeper.SkipToClosingTime().Wait(1);
        });
        var keeper = game.Shopkeeper.TakeCash().OpenDrawer().PointAt(game.Shopkeeper.Drawer.Node).Wait(0.1f);
        Assert.True(keeper.IsOffered(keeper.RegisterInteract));

        var terminal = game.Stage.Ui.ScreenRect(game.Stage.Root.FindActive("Resting")!)!.Value;
        string[] controls = [NextDayControl.AtTheRegister, "Change", "Bill", "Advice"];
        // A control that is not on screen is found as null and dropped by OfType, so only what the
        // player can see is compared.
        var shown = controls.Select(name => game.Stage.Root.FindActive(name)).OfType<Node>()
            .Append(keeper.RegisterInteract).Append(CashierTrigger.LeaveGlobal!).Where(node => node.IsActive).ToList();
        // Guards the checks below: without the next-day control in the list they could pass
        // without testing closing time.
        Assert.Contains(shown, node => node.Name == NextDayControl.AtTheRegister);
        Assert.All(shown, node => Assert.False(
            Overlap(terminal, game.Stage.Ui.ScreenRect(node)!.Value), $"{node.Name} {terminal} {game.Stage.Ui.ScreenRect(node)}"));
        // Each pair is taken once, by skipping everything up to and including the first of the
        // two; four nodes give six pairs.
        foreach (var (one, other) in shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => (one, other))))
        {
            var (a, b) = (game.Stage.Ui.ScreenRect(one)!.Value, game.Stage.Ui.ScreenRect(other)!.Value);
            Assert.False(Overlap(a, b), $"{one.Name} and {other.Name}");
        }
    }

    [Fact]
    public void The_arrow_by_the_terminal_says_in_words_what_it_points_at_and_a_click_on_it_changes_nothing()
    {
        using var game = Playthrough.AtRegister(("Pasta", 100), ("Tomato Soup", 12.34f))
            .After(game => game.Shopkeeper.ScanAll().TakeCard());
        // Lets the view finish gliding to the terminal, so the arrow is clicked where it comes to
        // rest.
        var keeper = game.Shopkeeper.Wait(RegisterView.GlideSeconds);
        var hint = Hub.cardTerminal.arrow;
        Assert.Equal([TerminalTexts.TypeThis.English], hint.AllInTree<Label>().Select(label => label.Text));
        Assert.Empty(hint.AllInTree<Button>());

        // A digit is typed first, so a click that cleared or added to the entry would show.
        keeper.TypeAmount("1").TapAt(game.Stage.Ui.ScreenRect(hint.Children[0])!.Value.Center).Wait(0.2f);
        Assert.Equal("1", Hub.cardTerminal.terminalInput.Text);
        Assert.True(Hub.TerminalUI.IsActive);
    }

    /// <summary>
    /// Strict comparisons let rectangles touch: one from 0 to 10 and another from 10 to 20 do not
    /// overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Takes the last label under the button as its wording, and throws if there is none.
    /// </summary>
    private static string Caption(Node button) => button.AllInTree<Label>().Last().Text;
}
