/*
 * Runs a card payment from the opening of the terminal to the next customer. Open resets the field
 * and shows the terminal, and FinishSet starts Finishing, which compares the typed amount with the
 * basket total. A wrong amount leaves the terminal open for another try. A right one closes it at
 * once, and after a short wait the sale is settled and the next customer called.
 */
namespace OpenAisle.Game.Checkout;

/// <summary>The card terminal. Once open, it stays so until the right amount is typed.</summary>
public sealed class InputBank : Component
{
    /// <summary>
    /// AddNumber compares the field with this text to know that the next key starts afresh.
    /// </summary>
    public const string Refused = "INVALID PRICE";
    public const string Accepted = "GOOD PRICE!";

    private const float Tolerance = 0.05f;
    private const float Farewell = 1.25f;
    private const float ReviewDelay = 2;

    private bool isOpen;

    public InputField terminalInput { get; set; } = null!;

    /// <summary>Draws the eye to the terminal.</summary>
    public Node payGlow { get; set; } = null!;

    public Node arrow { get; set; } = null!;

    /// <summary>The confirm key.</summary>
    public void FinishSet()
    {
        // Close clears isOpen before the farewell wait, so confirming again meanwhile cannot
        // settle the same sale twice.
        if (isOpen)
            Run(Finishing());
    }

    internal void Open(RegisterView view)
    {
        isOpen = Hub.InteractProgress = true;
        Shop.shopMouse.Enabled = false;
        Hub.Tulo.Hide();
        CashierTrigger.LeaveGlobal?.Hide();
        Sale.Customer.BankGlow.Hide();
        Shop.arrowHelper.Show();
        view.GlideTo();
        terminalInput.Text = "";
        payGlow.Show();
        Hub.TerminalUI.Show();
    }

    private static IEnumerator<Wait> EndDayCheck()
    {
        yield return Wait.Seconds(ReviewDelay);
        Hub.review.RateAndReview();
    }

    private IEnumerator<Wait> Finishing()
    {
        if (!IsAmountRight())
        {
            terminalInput.Text = Refused;
            Notify(CheckoutTexts.InvalidPrice);
            yield break;
        }

        Close();
        yield return Wait.Seconds(Farewell);

        payGlow.Hide();
        Log.Info("PRICE ACCEPTED");
        SaveFiles.Together(() =>
        {
            Sale.Settle();
            Sale.CallNextCustomer();
        });
        arrow.Hide();
        // Runs on its own, so that the bag is hidden now and not after the two seconds that the
        // review waits.
        Run(EndDayCheck());
        Hub.EndBag.Hide();
    }

    private bool IsAmountRight()
    {
        // Text that is no amount counts as wrong and also hides the glow, which a mere wrong
        // number leaves showing.
        if (!Money.TryParse(terminalInput.Text, out var typed))
        {
            payGlow.Hide();
            return false;
        }

        Log.Info($"{typed} for {BasketTotalPrice.Value}");
        // For a total of 12.30, typing 12.27 is 0.03 off and passes, while 12.40 is 0.10 off and
        // is refused.
        var isRight = MathF.Abs(typed - BasketTotalPrice.Value) < Tolerance;
        if (!isRight)
            Log.Info(Refused);

        return isRight;
    }

    private void Close()
    {
        (isOpen, terminalInput.Text) = (false, Accepted);
        Sale.Customer.BankGlow.Hide();
        Sale.Customer.BankCard.Hide();
        Hub.TerminalUI.Hide();
        Sale.SayGoodbye();
        RegisterView.Counter.GlideTo();
        Notify(CheckoutTexts.SoldByCard + Money.Fixed(BasketTotalPrice.Value));
    }
}
