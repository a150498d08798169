using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Content.Checkout;

/// <summary>Words the label on its node for what the Interact button would do to the part under the pointer.</summary>
public sealed class RegisterPartCaption(RegisterPointer pointer) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (pointer.Part is { } part)
            Node.Get<Label>().Write(CaptionFor(part));
    }

    private static Localized CaptionFor(InteractObject part) => part switch
    {
        { CheckoutItem: true } => RegisterTexts.ScanIt,
        { BankCard: true } => RegisterTexts.TakeTheCard,
        { CashHandy: true } => RegisterTexts.TakeTheCash,
        { CheckCashAmount: true } => RegisterTexts.ConfirmTheChange,
        // Outside a cash payment it stays shut, and only says why.
        { CashRegister: true } when !Shop.currentlyCashPayment => ActionTexts.Interact,
        { CashRegister: true } => part.registerStatus ? RegisterTexts.PushDrawerIn : RegisterTexts.PullDrawerOut,
        { DollarBill: true } => RegisterTexts.HandItOut,
        _ => RegisterTexts.TakeItBack,
    };
}
