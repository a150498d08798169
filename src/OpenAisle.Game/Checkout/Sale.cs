using OpenAisle.Game.Progression;

namespace OpenAisle.Game.Checkout;

/// <summary>
/// What the end of a sale at the main register has in common, whether by card or by cash. Its callers make all that
/// it saves, with a tip, one write, so that a kill cannot keep the money and lose the experience.
/// </summary>
internal static class Sale
{
    private const float Experience = 0.03f;

    public static NPC Customer => Shop.cashierQueue.currentNPC!;

    public static void SayGoodbye()
    {
        Customer.npcAnimator.Play(CustomerStates.Bye);
        PlaySound(SFXClipIndex.CheckoutFinished);
    }

    /// <summary>Takes the money, clears the register and sends the customer on.</summary>
    public static void Settle()
    {
        var customer = Customer;
        customer.npcAnimator.Play(CustomerStates.Movement);
        customer.CarryBag(true);
        Shop.shopMouse.Enabled = true;
        SaveGameData.AddBalance(BasketTotalPrice.Value);
        customer.Node.Tag = Tags.Leaving;
        Shop.CurrentPeopleInside--;
        ClearCounter(customer);

        Hub.Tulo.Show();
        CashierTrigger.LeaveGlobal?.Show();
        Hub.InteractProgress = false;
        customer.Basket.Hide();
        customer.GiveVerdict(CustomerTexts.PraiseForShop);
        customer.MoveOn();
    }

    public static void CallNextCustomer()
    {
        Shop.cashierQueue.MoveUp();
        XPFill.AddFill(Experience);
    }

    private static void ClearCounter(NPC customer)
    {
        foreach (var sold in customer.myBasketItems.Concat(Shop.ShopUIContent.Children))
            sold.Destroy();

        customer.myBasketItems.Clear();
        customer.occupiedTransforms.ForEach(Occupy.Free);
        BasketTotalPrice.Value = 0;
    }
}
