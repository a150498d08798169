/*
 * Keeps the terminal in step with the payment by two routes: the amount due is polled each frame,
 * while the verdict arrives as a change in the entry field's text.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>Keeps the terminal's display up with the payment: the amount due, a refusal, and the approval.</summary>
internal sealed class TerminalDisplay(InputField field, Label due, Node approval) : Component
{
    private const float ApprovalSeconds = 3;

    private Watch<float> total;

    protected override void OnCreate() => field.Changed += ShowVerdict;

    protected override void OnFrame()
    {
        if (total.Changed(BasketTotalPrice.Value))
            due.Text = Money.GreenDollar + Money.Fixed(BasketTotalPrice.Value);
    }

    private void ShowVerdict(string text)
    {
        // Text other than the refusal, such as a newly typed amount, brings back the ink colour.
        field.Color = text == InputBank.Refused ? Theme.Bad : Theme.Ink;
        approval.SetShown(text == InputBank.Accepted);
        if (text == InputBank.Accepted)
            After(ApprovalSeconds, () => approval.Hide());
    }
}
