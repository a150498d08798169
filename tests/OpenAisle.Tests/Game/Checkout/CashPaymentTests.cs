/*
 * Plays cash sales at the register: the customer's note is taken, the drawer opened, change handed
 * out piece by piece and then confirmed. Till.change is what is still owed, so it falls with each
 * piece handed out, rises when one is taken back and is negative when too much lies there. Most
 * tests start from PayingCash and end by comparing the balance with Opening plus the total plus
 * Tip. Parts can be worked by a click or by the Interact button, and these differ in speed and in
 * how exact the change must be, so several tests try both.
 */
using OpenAisle.Content.Checkout;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Physics;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Checkout;

public sealed class CashPaymentTests
{
    private const float Opening = 700, Tip = 2;

    private static CashRegisterHandler Till => Hub.cashRegisterHandler;

    /// <summary>
    /// Looks up the customer now being served on each call. Once the next one is called it gives a
    /// different object, so a test that needs the old one has to keep it.
    /// </summary>
    private static InteractObject Cash => Shop.cashierQueue.currentNPC!.CashHandy.Get<InteractObject>();

    /// <summary>
    /// The note has to be strictly larger than the total: 10.00 is paid with $20 and 20.00 with
    /// $50. The sum of 8.15, 9.45 and 2.40 must count as 20.00 although the floats fall short of
    /// it.
    /// </summary>
    [Fact]
    public void The_bill_is_the_smallest_note_above_the_total()
    {
        // The three prices that make 20.00 fall just short of it as floats.
        (float[] Prices, string Bill, string Change)[] sales =
        [
            ([9.99f], "$10.00", "$0.01"),
            ([10], "$20.00", "$10.00"),
            ([8.15f, 9.45f, 2.4f], "$50.00", "$30.00"),
            ([49.99f], "$50.00", "$0.01"),
            ([99.99f], "$100.00", "$0.01"),
        ];
        using var game = Playthrough.InShop(new SavedShop().Write);
        foreach (var (prices, bill, change) in sales)
        {
            game.SendToRegister([.. prices.Select(price => ("Water", price))]);
            game.Shopkeeper.EnterRegister();
            game.ScanForCash();
            game.Shopkeeper.TakeCash().OpenDrawer();

            Assert.Contains(bill, Till.BillCanvas.AllInTree<Label>().Single().Text);
            Assert.Equal(change, Till.changeText.Text);
            game.Shopkeeper.CountOutChange().ConfirmChange();
        }

        // The five sales run in one game, so the balance holds all their totals and a tip for
        // each.
        Assert.Equal(Opening + sales.Sum(sale => sale.Prices.Sum() + Tip), SaveGameData.Balance, 0.001f);
    }

    [Fact]
    public void Change_that_is_five_cents_out_is_refused_until_it_is_put_right()
    {
        using var game = PayingCash(19.95f);
        // The customer gives $20 for 19.95, so 5 cents are owed, and confirming with nothing
        // handed out is refused.
        var keeper = game.Shopkeeper.TakeCash().ConfirmChange();
        Assert.Equal(CheckoutTexts.InvalidAmount.English, game.Notices[^1]);

        // The nickel settles the debt and the dollar is one too many. It is refused both by the
        // click and by Enter, and counting goes on.
        keeper.OpenDrawer().HandOut(0.05f, 1).ConfirmChange().Press(Key.Enter);
        Assert.Equal(("$-1.00", true), (Till.changeText.Text, Till.IsCountingChange));
        Assert.Contains(Till.MoneyCanvas.AllInTree<Label>(), label => label.Text == CashTexts.TooMuch.English);

        // With both pieces back 5 cents are owed again. One cent leaves 4, which is near enough to
        // be accepted.
        keeper.TakeBack(1).TakeBack(0.05f).HandOut(0.01f).Press(Key.Enter).Wait(1.5f);
        Assert.Equal(Opening + 19.95f + Tip, SaveGameData.Balance, 0.001f);
    }

    [Fact]
    public void The_drawer_opens_only_for_a_payment_and_guards_its_money_while_shut()
    {
        using var game = PayingCash(4);
        var keeper = game.Shopkeeper;
        // Before the note is taken, the drawer refuses the Interact button and the click alike,
        // each with its own notice.
        keeper.Interact(keeper.Drawer.Node).Wait(0.1f).TapInWorld(keeper.Drawer.Node);
        Assert.Equal([CheckoutTexts.NoCustomer.English, CheckoutTexts.NoCustomer.English], game.Notices.TakeLast(2));
        Assert.False(keeper.Wait(0.1f).Drawer.registerStatus);

        // At 0.9 seconds the drawer is still on its way, so the tap on the dollars must hand out
        // nothing. It is ready 0.15 seconds later.
        keeper.TakeCash().TapInWorld(keeper.Drawer.Node).Wait(0.9f).TapInWorld(keeper.Compartment(1));
        Assert.False(Till.MoneyCanvas.IsShown || CashierTrigger.LeaveGlobal!.IsShown);
        Assert.Empty(Till.currentBills);
        keeper.Wait(0.15f);
        Assert.True(Till.MoneyCanvas.IsShown);

        // A shutting drawer puts its money out of reach at once, and no pixel may lead to a
        // compartment any more.
        keeper.TapInWorld(keeper.Drawer.Node).Wait(0.05f);
        Assert.False(Till.MoneyCanvas.IsShown);
        Assert.All(keeper.Compartments, money => Assert.Null(keeper.PixelShowing(money.Node)));
    }

    [Fact]
    public void Every_compartment_is_an_easy_target_and_every_piece_can_be_taken_back()
    {
        // Taps go this many pixels from the middle both across and down, so each target has to
        // fill a square of 46 pixels.
        const float HalfTarget = 23;
        using var game = PayingCash(4);
        var keeper = game.Shopkeeper.TakeCash().OpenDrawer();
        float[] values = [50, 20, 10, 5, 1, 0.5f, 0.25f, 0.1f, 0.05f, 0.01f];
        Assert.Equal(values, keeper.Compartments.Select(money => money.DollarValue));

        foreach (var money in keeper.Compartments)
        {
            // The amount owed is noted for each compartment, because the pieces before it have
            // already changed it and may have taken it below zero.
            var (middle, owed) = (keeper.PixelShowing(money.Node)!.Value, Till.change);
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                keeper.TapAt(middle + HalfTarget * new Vector2(x, y)).WaitForRegister();

            // Each of the four corners has to hand out exactly one piece.
            Assert.Equal(owed - 4 * money.DollarValue, Till.change, 0.001f);
        }

        keeper.Wait(0.5f);
        while (Till.currentBills.Count > 0)
            keeper.TakeBack();

        // A total of 4 is paid with $10. After dozens of pieces have gone out and come back the
        // result must be exactly 6, with no rounding left over.
        Assert.Equal(6, Till.change);
    }

    [Fact]
    public void No_piece_of_the_longest_change_hides_another()
    {
        using var game = PayingCash(50.01f);
        game.Shopkeeper.TakeCash().OpenDrawer().CountOutChange().Wait(0.3f);

        // The note is $100, so 49.99 is owed: two 20s, a 5, four 1s, a 0.50, a 0.25, two 0.10s and
        // four 0.01s make 15 pieces.
        Assert.Equal(15, Till.currentBills.Count);
        // Each piece must be visible at the pixel of its own centre. If another covered it, a
        // different pixel or none would come back.
        Assert.All(Till.currentBills, piece => Assert.Equal(
            Camera.InUse!.PixelOf(piece.Get<Collider>().WorldBounds.Center),
            game.Shopkeeper.PixelShowing(piece)));
    }

    [Fact]
    public void A_kill_at_any_moment_of_a_sale_keeps_its_money_tip_and_experience_together()
    {
        // A sale of 9.50 and the tip of 2 make 711.50. A balance of 709.50, with the tip still
        // missing, would fail.
        string[] whole = ["$700.00 and 0.00", "$711.50 and 0.03"];
        var writes = Kills.BetweenEveryWrite(
            () => PayingCash(9.5f),
            game => game.Shopkeeper.ServeCash().Wait(0.1f),
            game => Assert.Contains($"${Money.Fixed(SaveGameData.Balance)} and {XPFill.fill:0.00}", whole));

        Assert.True(writes > 0);
    }

    [Fact]
    public void A_finished_sale_is_booked_and_the_next_customer_is_called()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        var first = game.SendToRegister(("Water", 2.5f), ("Cereal", 4.25f));
        var second = game.SendToRegister(("Water", 3));
        // Stands for a product the second customer wanted but found too dear, which their
        // complaint is about later.
        var tooDear = new Node("Position").Add(new SlotData { someoneDesire = true });
        tooDear.ClassList.Add(new ItemClass { ItemID = "Cereal" });
        (first.unsatisfied, second.pricySlot) = (true, tooDear);
        // Both have to be in the queue first, or there would be no next customer to call when the
        // first sale ends.
        game.Host.WaitUntil(() => Shop.cashierQueue.NPC_QUEUE.Count == 2);
        game.Shopkeeper.EnterRegister();
        game.ScanForCash();
        // The list is copied before the sale so that its items can still be checked once they are
        // gone.
        var goods = first.myBasketItems.ToList();

        game.Shopkeeper.ServeCash();

        Assert.Equal((Opening + 6.75f + Tip, 0f, 0.03f), (SaveGameData.Balance, BasketTotalPrice.Value, XPFill.fill));
        Assert.Equal((1f, 1, 1), (DailyStats.customerServed, DailyStats.HappyCustomer, DailyStats.AngryCustomer));
        // The last three notices come in a fixed order: the sale, the customer's praise, the tip.
        Assert.Equal(("SOLD FOR $6.75", CheckoutTexts.Tip.English), (game.Notices[^3], game.Notices[^1]));
        Assert.Contains(CustomerTexts.PraiseForShop, praise => praise.English == game.Notices[^2]);
        Assert.Equal((Tags.Leaving, Shop.LeaveWaypoints[0]), (first.Node.Tag, first.aiPath.Target));
        Assert.True(first.Bag.IsShown);
        Assert.All(goods, item => Assert.False(item.Exists()));
        Assert.Empty(Shop.ShopUIContent.Children);
        Assert.False(Till.BillCanvas.IsShown || Till.MoneyCanvas.IsShown || game.Shopkeeper.Drawer.registerStatus);
        Assert.Equal((second, 1), (Shop.cashierQueue.currentNPC, Shop.CurrentPeopleInside));

        game.ScanForCash();
        game.Shopkeeper.ServeCash().LeaveRegister();

        Assert.Equal("Cereal" + CustomerTexts.WasTooPricy.English, game.Notices[^2]);
        // The second customer is served but not counted as happy, and the slot is no longer marked
        // as wanted.
        Assert.Equal((2f, 1, false), (DailyStats.customerServed, DailyStats.HappyCustomer, tooDear.someoneDesire));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_change_is_confirmed_nothing_else_moves_and_the_sale_is_credited_once(bool byInteract)
    {
        using var game = PayingCash(9);
        // The cash object is kept because Cash would look up whichever customer is current by
        // then.
        var (keeper, cash) = (game.Shopkeeper.TakeCash().OpenDrawer(), Cash);
        var dollar = keeper.Compartment(1);

        // The note is still on its way down to the mat.
        keeper.TapInWorld(dollar).WaitForRegister();
        var note = Till.currentBills.Single();
        // The dollar owed has just been tapped, and the change is confirmed straight away in one
        // of the two ways.
        if (byInteract)
            Interact(game, cash.Node);
        else
            keeper.TapInWorld(cash.Node);

        // Another dollar, the drawer and Enter are all tried during the finish, and none may have
        // an effect.
        keeper.TapInWorld(dollar).Wait(0.15f).TapInWorld(keeper.Drawer.Node).Press(Key.Enter);
        Assert.False(keeper.PointAt(dollar).IsOffered(keeper.RegisterInteract));
        Assert.Null(keeper.FindButton(CashTexts.Confirm.English));
        // Finishing is called again directly, and the balance below shows that the sale still
        // counts once.
        cash.CashyFinish();
        Assert.Equal((0f, 0, false), (Till.change, Till.currentBills.Count, note.Exists()));
        Assert.DoesNotContain(CheckoutTexts.NoCustomer.English, game.Notices);

        keeper.Wait(4);
        Assert.Equal((Opening + 9 + Tip, 1f), (SaveGameData.Balance, DailyStats.customerServed));
        Assert.False(Hub.InteractProgress || keeper.Drawer.registerStatus || Till.MoneyCanvas.IsShown);
    }

    [Fact]
    public void The_change_cannot_be_confirmed_while_a_piece_is_yet_to_be_counted()
    {
        using var game = PayingCash(9);
        // The dollar owed has been handed out, so the change is right for now, and only a piece
        // still in motion can stop the confirmation.
        var keeper = game.Shopkeeper.TakeCash().OpenDrawer().HandOut(1);

        // First a five goes out, then the dollar on the mat is taken back. The array is filled
        // before the loop, so its second entry is that dollar and not the five.
        foreach (var money in new[] { keeper.Compartment(5), Till.currentBills[0] })
        {
            keeper.TapInWorld(money).TapInWorld(Cash.Node).Press(Key.Enter).Wait(0.5f);
            Assert.True(Till.IsCountingChange);
            // After the first round 5 too much has been given. Taking the five back makes the
            // change right again for the second.
            if (Till.change < 0)
                keeper.TakeBack(5);
        }

        Assert.Equal(1, Till.change);
    }

    [Fact]
    public void The_Interact_button_opens_the_drawer_at_once_hands_out_slowly_and_wants_exact_change()
    {
        using var game = PayingCash(9.99f);
        var keeper = game.Shopkeeper;
        Interact(game, Cash.Node);
        Interact(game, keeper.Drawer.Node);
        // Interact needs only a few frames to open the drawer, while a click takes about a second.
        Assert.True(Till.MoneyCanvas.IsShown);

        Interact(game, keeper.Wait(0.5f).Compartment(5));
        keeper.Wait(0.3f);
        // Handing out this way takes longer: the five is not yet counted after 0.3 seconds, but is
        // after 0.6, when 0.01 - 5 gives -4.99.
        Assert.Equal(0.01f, Till.change);
        keeper.Wait(0.3f);
        Assert.Equal(-4.99f, Till.change);

        Interact(game, Cash.Node);
        Assert.Equal(CheckoutTexts.InvalidAmount.English, game.Notices[^1]);

        // Near enough for a click, the change is not near enough for the button, which is not offered.
        Interact(game, Till.currentBills.Single());
        Assert.False(keeper.WaitForRegister().PointAt(Cash.Node).IsOffered(keeper.RegisterInteract));
        // The last cent brings the change to exactly zero, and now the button confirms it.
        keeper.HandOut(0.01f);
        Interact(game, Cash.Node);
        Assert.False(Till.IsCountingChange);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_has_just_been_worked_is_offered_again_only_once_the_pointer_has_left_it(bool byInteract)
    {
        using var game = PayingCash(4);
        var keeper = byInteract ? game.Shopkeeper.Interact(Cash.Node).Wait(0.1f) : game.Shopkeeper.TakeCash();
        Assert.Equal(RegisterTexts.OpenDrawer.English, Advice(game));
        // The pointer still rests on the cash, whose next action would be to confirm the change.
        // Offering it at once would let a repeated press do both.
        Assert.False(keeper.IsOffered(keeper.RegisterInteract));

        keeper.PointAt(keeper.Drawer.Node);
        Assert.Equal(RegisterTexts.PullDrawerOut.English, Caption(keeper.RegisterInteract));
        // Coming back from the drawer counts as having left the cash, so its new action is
        // offered.
        keeper.PointAt(Cash.Node);
        Assert.Equal(RegisterTexts.ConfirmTheChange.English, Caption(keeper.RegisterInteract));
    }

    [Fact]
    public void Outside_the_register_its_parts_say_where_to_serve_from_and_the_goods_and_cash_say_to_enter_it()
    {
        using var game = Playthrough.AtRegister(("Water", 2));
        var keeper = game.Shopkeeper;
        var item = keeper.LeaveRegister().Unscanned.Single();
        keeper.Approach(item).Wait(0.1f);
        Assert.Equal(ActionTexts.FromBehindCounter.English, Caption(Hub.Interact));
        keeper.Use(Hub.Interact).Wait(0.1f);
        Assert.Equal(CheckoutTexts.EnterToScan.English, game.Notices[^1]);

        keeper.EnterRegister();
        game.ScanForCash();
        keeper.LeaveRegister().Approach(keeper.Drawer.Node).Use(Hub.Interact).Wait(0.1f);
        keeper.Approach(Cash.Node).Use(Hub.Interact).Wait(0.1f);

        // Single out the notices that speak of cash: the drawer must not have added one, and the
        // cash exactly one.
        Assert.Equal([CheckoutTexts.EnterToTakeCash.English], game.Notices.Where(text => text.Contains("CASH")));
        Assert.False(Shop.currentlyCashPayment || Hub.InteractProgress || keeper.Drawer.registerStatus);
    }

    /// <summary>
    /// The total is the price of a single item and has to stay below the largest note, or the
    /// customer would not pay in cash.
    /// </summary>
    private static Playthrough PayingCash(float total) =>
        Playthrough.AtRegister(("Water", total)).After(game => game.ScanForCash());

    /// <summary>Points at a part of the register and presses the key of its Interact button.</summary>
    private static void Interact(Playthrough game, Node part)
    {
        game.Shopkeeper.Interact(part);
        // Two more frames let the press take effect before the caller checks it.
        game.Host.Step(2);
    }

    private static string Caption(Node button) => button.AllInTree<Label>().Last().Text;

    /// <summary>
    /// Needs the advice to be on screen with exactly one label, and throws otherwise.
    /// </summary>
    private static string Advice(Playthrough game) =>
        game.Stage.Root.FindActive("Advice")!.AllInTree<Label>().Single().Text;
}
