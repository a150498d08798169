using OpenAisle.Game.Customers;

namespace OpenAisle.Autoplay;

public sealed partial class Playthrough
{
    /// <summary>Scans the next customer's goods and has them hold out cash, whatever they would have chosen.</summary>
    public NPC ScanForCash() => ScanFor(customer => customer.BankCard, customer => customer.ShowCash());

    /// <summary>Scans the next customer's goods and has them hold out their card, whatever they would have chosen.</summary>
    public NPC ScanForCard() => ScanFor(customer => customer.CashHandy, customer => customer.ShowCard());

    private NPC ScanFor(Func<NPC, Node> otherPayment, Action<NPC> holdOut)
    {
        var customer = Shopkeeper.WaitForCustomer();
        Shopkeeper.ScanAll();
        if (otherPayment(customer).IsShown)
        {
            otherPayment(customer).Hide();
            holdOut(customer);
            Host.Wait(1);
        }

        return customer;
    }
}
