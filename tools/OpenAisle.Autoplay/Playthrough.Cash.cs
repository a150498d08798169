using OpenAisle.Game.Customers;

namespace OpenAisle.Autoplay;

public sealed partial class Playthrough
{
    /// <summary>Scans the next customer's goods and has them hold out cash, whatever they would have chosen.</summary>
    public NPC ScanForCash()
    {
        var customer = Shopkeeper.WaitForCustomer();
        Shopkeeper.ScanAll();
        if (customer.BankCard.IsShown)
        {
            customer.BankCard.Hide();
            customer.ShowCash();
            Host.Wait(1);
        }

        return customer;
    }

    /// <summary>Scans the next customer's goods and has them hold out their card, whatever they would have chosen.</summary>
    public NPC ScanForCard()
    {
        var customer = Shopkeeper.WaitForCustomer();
        Shopkeeper.ScanAll();
        if (customer.CashHandy.IsShown)
        {
            customer.CashHandy.Hide();
            customer.ShowCard();
            Host.Wait(1);
        }

        return customer;
    }
}
