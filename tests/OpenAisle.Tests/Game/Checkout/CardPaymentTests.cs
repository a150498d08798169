/*
 * Plays card payments from start to end and checks the terminal's text, the notices, the camera
 * and the money. Most tests start from AtTerminal, where the basket is scanned and the card taken,
 * then type an amount and confirm it with Enter. The verdict shows at once in the terminal's own
 * field, while the money and the view follow later, which is why waits stand before those checks.
 * The balance starts at 700 and a finished sale of the basket brings it to 812.34.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Checkout;

public sealed class CardPaymentTests
{
    /// <summary>
    /// Has to stay the sum of the prices in Basket.
    /// </summary>
    private const float Total = 112.34f;

    /// <summary>It costs more than the largest note, so it is always paid by card.</summary>
    private static readonly (string, float)[] Basket = [("Pasta", 100), ("Tomato Soup", 12.34f)];

    private static InputBank Bank => Hub.cardTerminal;

    /// <summary>
    /// The same field takes the amount and then shows the verdict, so this returns either,
    /// depending on when it is read.
    /// </summary>
    private static string Field => Bank.terminalInput.Text;

    /// <summary>
    /// The near amounts are 4 cents off 112.34, one below and one above, and the far ones 6 cents.
    /// The second case also has a comma as its decimal sign.
    /// </summary>
    [Theory]
    [InlineData("112.3", "112.4")]
    [InlineData("112,38", "112.28")]
    public void An_amount_within_five_cents_is_accepted_and_the_true_total_is_credited(string near, string far)
    {
        using var game = AtTerminal();

        game.Shopkeeper.TypeAmount(far).Press(Key.Enter);
        Assert.Equal(("INVALID PRICE", "INVALID PRICE!"), (Field, game.Notices[^1]));
        game.Shopkeeper.Wait(2);
        // A wrong amount leaves the terminal open and ready for another try, with no money moved.
        Assert.True(Hub.TerminalUI.IsActive && Hub.InteractProgress && Bank.payGlow.IsShown);
        Assert.Equal(700, SaveGameData.Balance);

        game.Shopkeeper.TypeAmount(near).Press(Key.Enter);
        Assert.Equal(("GOOD PRICE!", "SOLD FOR $112.34"), (Field, game.Notices[^1]));
        game.Shopkeeper.Wait(1.3f);
        // The balance grows by 112.34, whichever near amount was typed.
        Assert.Equal(700 + Total, SaveGameData.Balance, 0.001f);
    }

    [Fact]
    public void A_kill_at_any_moment_of_a_sale_keeps_its_money_and_experience_together()
    {
        // Only the state before the sale and the state after it are allowed. New money with old
        // experience, or the reverse, matches neither.
        string[] whole = ["$700.00 and 0.00", "$812.34 and 0.03"];
        var writes = Kills.BetweenEveryWrite(
            AtTerminal,
            game => game.Shopkeeper.TypeAmount("112.34").Press(Key.Enter).Wait(1.5f),
            game => Assert.Contains($"${Money.Fixed(SaveGameData.Balance)} and {XPFill.fill:0.00}", whole));

        // With no writes there would have been no moment to check, and the test would prove
        // nothing.
        Assert.True(writes > 0);
    }

    [Fact]
    public void What_is_no_amount_is_refused_and_puts_out_the_glow()
    {
        using var game = AtTerminal();

        // Nothing at all, a lone point, a second point, and 45 digits, which is more than a float
        // can hold.
        foreach (var text in new[] { "", ".", "112.34.", new string('9', 45) })
        {
            game.Shopkeeper.TypeAmount(text).Press(Key.Enter);
            Assert.Equal((InputBank.Refused, false), (Field, Bank.payGlow.IsShown));
        }

        // .NET reads "NaN" as a float, and comparisons such as "greater than" are false for it, so
        // a plain check of the difference would let it through. The second Enter confirms the
        // refusal text itself, which is no amount either.
        Bank.terminalInput.Text = "NaN";
        game.Shopkeeper.Press(Key.Enter).Press(Key.Enter).Wait(2);
        Assert.Equal((InputBank.Refused, 700), (Field, SaveGameData.Balance));
    }

    [Fact]
    public void Every_key_works_by_click_and_by_keyboard_also_after_a_click_on_the_field()
    {
        using var game = AtTerminal();
        var keeper = game.Shopkeeper;
        // The click on the field must not make a key count twice or not at all afterwards.
        keeper.TapAt(game.Stage.Ui.ScreenRect(Bank.terminalInput.Node)!.Value.Center);

        "1234567890.".ToList().ForEach(key => keeper.Tap($"{key}"));
        keeper.TypeAmount("1234567890.,");
        // Eleven clicks and twelve typed characters make 23 sounds, one for each character in the
        // field. The typed comma appears as a point.
        Assert.Equal(("1234567890.1234567890..", 23), (Field, game.TimesPlayed(SFXClipIndex.KeypadKey)));

        // Backspace on the emptied field does nothing. "987" then loses one digit to the button
        // and one to the keyboard, which leaves "9".
        keeper.Tap("Clear").Press(Key.Backspace).TypeAmount("987").Tap("Rub out").Press(Key.Backspace);
        Assert.Equal("9", Field);
        // Confirming puts a verdict in the field, and a single Backspace clears all of it, not
        // just its last letter.
        keeper.Tap("Confirm").Press(Key.Backspace);
        Assert.Equal("", Field);
    }

    [Fact]
    public void The_view_glides_to_the_terminal_and_back_and_the_register_is_locked_between()
    {
        using var game = AtTerminal();
        AssertViewAt(new(0.0068f, 1.1183f, 0.3716f), new(17.969f, -83.379f, 0.284f));
        // Escape must not leave the register while the terminal is up. The amount can still be
        // typed below.
        game.Shopkeeper.Press(Key.Escape);
        Assert.True(Shop.currentlyCashierMode && Shop.arrowHelper.IsActive);
        Assert.False(Shop.shopMouse.Enabled || Hub.Tulo.IsShown || Shop.cashierQueue.currentNPC!.BankGlow.IsShown);
        // The two waits end only if the arrow rises above zero and comes back to it, so they show
        // that it keeps moving.
        game.Host.WaitUntil(() => Shop.arrowHelper.LocalPosition.Y > 0);
        game.Host.WaitUntil(() => Shop.arrowHelper.LocalPosition.Y == 0);

        game.Shopkeeper.TypeAmount("112.34").Press(Key.Enter).Wait(1);
        AssertViewAt(new(0.598f, 1.17f, 0.084f), new(15.533f, -83.275f, -0.28f));
        // The view is back after one second, but the register stays locked a little longer and is
        // free by 1.3 seconds.
        Assert.True(Hub.InteractProgress);

        game.Shopkeeper.Wait(0.3f);
        Assert.True(Shop.shopMouse.Enabled && Hub.Tulo.IsShown);
        Assert.False(Hub.InteractProgress || Bank.arrow.IsShown || Bank.payGlow.IsShown || Hub.EndBag.IsShown);

        // On leaving the register the player looks the way the register's camera did, to within
        // two degrees.
        var view = Rotations.YawOf(Shop.shopCameraReal.Node.Forward);
        var facing = Rotations.YawOf(game.Shopkeeper.LeaveRegister().Eyes.Forward);
        Assert.Equal(0, Rotations.TurnBetween(view, facing), 2f);
    }

    [Fact]
    public void The_card_taken_with_the_E_key_is_typed_in_from_above_the_terminal()
    {
        using var game = Playthrough.AtRegister(Basket).After(game => game.Shopkeeper.ScanAll());
        // Taking the card this way leads to a different view, higher than the one after TakeCard.
        // The wait covers the glide and a little more.
        game.Shopkeeper.Interact(Shop.cashierQueue.currentNPC!.BankCard).Wait(RegisterView.GlideSeconds + 0.1f);
        AssertViewAt(new(0.072f, 1.232f, 0.339f), new(26.245f, -83.333f, -0.301f));
        Assert.True(Hub.TerminalUI.IsActive && Hub.InteractProgress);

        game.Shopkeeper.TypeAmount("112.34").Press(Key.Enter).Wait(1.3f);
        Assert.Equal(700 + Total, SaveGameData.Balance, 0.001f);
        AssertViewAt(new(0.598f, 1.17f, 0.084f), new(15.533f, -83.275f, -0.28f));
    }

    [Fact]
    public void A_sale_is_credited_once_however_often_it_is_confirmed_and_the_next_starts_afresh()
    {
        using var game = AtTerminal();
        var (keeper, first) = (game.Shopkeeper, Shop.cashierQueue.currentNPC!);
        // The next customer is sent before the sale is confirmed, so the extra presses could also
        // hit their sale.
        game.SendToRegister(Basket);
        keeper.TypeAmount("112.34");

        // Enter goes down here without being released, and is then pressed again in each of 70
        // rounds, while the sale runs its course.
        game.Stage.Input.PressKey(Key.Enter);
        for (var frame = 0; frame < 70; frame++)
            keeper.Press(Key.Enter);

        Assert.Equal(700 + Total, SaveGameData.Balance, 0.001f);
        Assert.Equal((1, 1, 0), (DailyStats.customerServed, DailyStats.HappyCustomer, BasketTotalPrice.Value));
        Assert.True(first.Bag.IsShown && !first.BankCard.IsShown && first.Node.Tag == Tags.Leaving);
        Assert.Empty(Shop.ShopUIContent.Children);

        keeper.ScanAll().TakeCard();
        // The first sale leaves nothing behind: the field is empty and the glow is back for the
        // second.
        Assert.Equal(("", true), (Field, Bank.payGlow.IsActive));
        Assert.Contains(Hub.TerminalUI.AllInTree<Label>(), label => label.Text == Money.GreenDollar + "112.34");
    }

    [Fact]
    public void A_review_is_asked_for_two_seconds_after_the_sale_and_its_card_does_not_stop_the_next()
    {
        using var game = Playthrough.AtTitle(new SavedShop().Write);
        game.Settings = new() { StoreAddress = "https://example.org" };
        // The game is started again after the settings change, so that it runs with the store
        // address.
        game.Relaunch();
        var keeper = game.Shopkeeper;
        game.SendToRegister(Basket);

        // Nothing is asked at 1.9 seconds, and the card is there at 2.1.
        keeper.EnterRegister().ScanAll().ServeCard().Wait(1.9f);
        Assert.Null(keeper.FindButton("Dismiss"));
        Assert.NotNull(keeper.Wait(0.2f).FindButton("Dismiss"));

        game.SendToRegister(Basket);
        // The second sale is served with the card still up. After it is dismissed, the wait of
        // three seconds shows that this sale does not ask again.
        keeper.ScanAll().ServeCard().Tap("Dismiss").Wait(3);
        Assert.Null(keeper.FindButton("Dismiss"));
        Assert.Empty(game.Host.OpenedLinks);
    }

    [Fact]
    public void The_day_ends_over_the_terminal_without_its_keys_showing_round_the_statement()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        game.Shopkeeper.FlipSign();
        game.SendToRegister(Basket);
        game.Shopkeeper.EnterRegister().ScanAll().TakeCard().SkipToClosingTime();
        // The canvas is looked up and kept before the statement is read, so the same one can be
        // checked afterwards.
        var face = Hub.TerminalUI.FindAbove<Canvas>()!;
        Assert.True(face.IsRunning);

        game.Shopkeeper.ReadStatement();
        Assert.False(face.IsRunning || Bank.arrow.IsActive);
    }

    /// <summary>
    /// Starts a new game on each call, and the caller has to dispose of it. The kill test passes
    /// the method itself as the way to reach the starting point.
    /// </summary>
    private static Playthrough AtTerminal() =>
        Playthrough.AtRegister(Basket).After(game => game.Shopkeeper.ScanAll().TakeCard());

    private static void AssertViewAt(Vector3 position, Vector3 euler)
    {
        Assert.Equal(0, Vector3.Distance(position, Shop.shopCamera.LocalPosition), 1e-4f);
        // A quaternion and its negative are the same rotation, so the absolute dot product is 1
        // for equal views, however their angles are written.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.Euler(euler), Shop.shopCamera.LocalRotation)), 1e-6f);
    }
}
