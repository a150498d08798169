/*
 * Each frame one hint is picked from the state of the shop, basket, customer and till, and its
 * words and icon go on the plate, which is hidden when there is no hint.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Content.Checkout;

/// <summary>Says what the cashier has to do next.</summary>
public sealed class RegisterAdvice(Node plate, Picture icon, Label words) : Component
{
    /// <summary>What is shown in its place, when it is shown.</summary>
    public Node? GivesWayTo { get; init; }

    protected override void OnFrame()
    {
        // While the other node is shown, no step is worked out and the null hides the plate.
        var advice = GivesWayTo is { IsShown: true } ? null : NextStep();
        plate.SetShown(advice is not null);
        if (advice is not var (text, sprite))
            return;

        words.Write(text);
        icon.Sprite = sprite;
    }

    /// <summary>
    /// The first match wins, so order matters: the null arms come first, and goods in the basket
    /// outrank payment. With 3 items left, the hint is Wait until the bag is shown, then Scan.
    /// </summary>
    private static (Localized, Sprite)? NextStep() => Shop.cashierQueue.currentNPC switch
    {
        null when Shop.Open || Shop.CurrentPeopleInside > 0 => (RegisterTexts.Wait, Icons.Person),
        null => (RegisterTexts.Closed, Icons.Lock),
        _ when Hub.BasketCount > 0 && !Hub.EndBag.IsShown => (RegisterTexts.Wait, Icons.Person),
        _ when Hub.BasketCount > 0 => (RegisterTexts.Scan, Icons.Basket),
        { BankCard.IsShown: true } when Hub.TerminalUI.IsShown => (RegisterTexts.TypeTotal, Icons.Card),
        { BankCard.IsShown: true } => (RegisterTexts.TakeCard, Icons.Card),
        { CashHandy.IsShown: true } when Shop.currentlyCashPayment => NextStepWithChange(Hub.cashRegisterHandler),
        { CashHandy.IsShown: true } => (RegisterTexts.TakeCash, Icons.Cash),
        _ => null,
    };

    /// <summary>
    /// Tolerance is tested first, so a tiny negative change still reads Finish, not TakeBack. The
    /// drawer's state is read from the till's first child, which must carry an InteractObject.
    /// </summary>
    private static (Localized, Sprite) NextStepWithChange(CashRegisterHandler till) => till switch
    {
        _ when till.IsChangeWithin(InteractObject.TapTolerance) => (RegisterTexts.Finish, Icons.Check),
        { change: < 0 } => (RegisterTexts.TakeBack, Icons.Warning),
        _ when till.Node.Children[0].Get<InteractObject>().registerStatus => (RegisterTexts.GiveChange, Icons.Coin),
        _ => (RegisterTexts.OpenDrawer, Icons.Hand),
    };
}
