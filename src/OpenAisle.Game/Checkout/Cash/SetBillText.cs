namespace OpenAisle.Game.Checkout;

/// <summary>Says which note the customer pays with, each time it is shown.</summary>
public sealed class SetBillText : Component
{
    public Label myText { get; set; } = null!;

    protected override void OnEnable() => myText.Write(
        CheckoutTexts.CustomerGave.Then(Money.Fixed(Hub.cashRegisterHandler.billWeUse)).Then(CheckoutTexts.GiveChange));
}
