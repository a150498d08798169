using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;

namespace OpenAisle.Autoplay;

public sealed partial class Manager
{
    private const float CashTip = 2;

    /// <summary>With fewer items on sale than this, the next customers may not get all they want.</summary>
    private const int RunningOut = 12;

    /// <summary>Nobody who is not stuck takes this many seconds from the end of the street to the register.</summary>
    private const float LongestVisit = 240;

    private const float LongestDay = 900;

    private static bool IsSomeoneWaiting => Shop.cashierQueue.NPC_QUEUE.Count > 0;

    private IEnumerable<NPC> Shoppers => game.Stage.Running<NPC>().ToList().Where(npc => npc.Node.Tag != Tags.Leaving);

    /// <summary>Opens, and minds the register until the day is over and the last customer has been served.</summary>
    public Manager Trade()
    {
        Keeper.FlipSign().EnterRegister();
        while (WaitForCustomer())
        {
            Serve();
            if (!IsSomeoneWaiting && !Hub.endDayActive && Shop.CurrentShopItems.Count < RunningOut)
                RestockInBusinessHours();
        }

        Keeper.LeaveRegister();
        return CheckBooks();
    }

    private bool WaitForCustomer()
    {
        game.Host.WaitUntil(() => IsSomeoneWaiting || Hub.endDayActive, LongestDay);
        game.Host.WaitUntil(() => IsSomeoneWaiting || !Shoppers.Any(), LongestVisit);
        return IsSomeoneWaiting;
    }

    private void Serve()
    {
        var customer = Keeper.WaitForCustomer();
        var items = customer.myBasketItems.ConvertAll(item => item.Get<SellData>().ClassList[0].ItemID);
        Keeper.ScanAll();

        var (total, paysCash) = (BasketTotalPrice.Value, customer.CashHandy.IsActive);
        if (paysCash)
        {
            Keeper.ServeCash();
            Books.Received(Account.Tips, CashTip);
        }
        else
        {
            Keeper.ServeCard();
        }

        Books.Sold(items, total, paysCash);
    }

    private void RestockInBusinessHours()
    {
        Keeper.LeaveRegister().StepOutOfQueue();
        Restock(enough: DaysStock / 3);
        Keeper.EnterRegister();
    }
}
