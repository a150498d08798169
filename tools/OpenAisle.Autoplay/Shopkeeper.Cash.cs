using OpenAisle.Game.Checkout;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    /// <summary>How long a piece of money still flies after the register has become free again.</summary>
    private const float Landing = 0.2f;

    public InteractObject Drawer => Till.Node.Children[0].Get<InteractObject>();

    /// <summary>The compartments of the drawer, the most valuable first.</summary>
    public IReadOnlyList<DollarStatus> Compartments =>
        [.. Drawer.Node.AllInTree<DollarStatus>().OrderByDescending(money => money.DollarValue)];

    private static CashRegisterHandler Till => Hub.cashRegisterHandler;

    private static Node CustomersCash =>
        Shop.cashierQueue.currentNPC?.CashHandy ?? throw new ShopkeeperException("Nobody is at the register.");

    public Shopkeeper TakeCash()
    {
        WaitForRegister().TapInWorld(CustomersCash);
        return Shop.currentlyCashPayment ? this : throw new ShopkeeperException("The cash did not take the tap.");
    }

    public Shopkeeper OpenDrawer()
    {
        if (!Drawer.registerStatus)
            WaitForRegister().TapInWorld(Drawer.Node).WaitForRegister();

        return Drawer.registerStatus ? this : throw new ShopkeeperException("The drawer did not open.");
    }

    /// <summary>Hands out one note or coin for each value, in dollars.</summary>
    public Shopkeeper HandOut(params float[] values)
    {
        foreach (var value in values)
            TapMoney(Compartment(value), piecesGained: 1);

        return Wait(Landing);
    }

    /// <summary>Takes back the last piece that was handed out, or the last of this value.</summary>
    public Shopkeeper TakeBack(float? value = null) => TapMoney(
        Till.currentBills.FindLast(piece => value is null || piece.Get<DollarStatus>().DollarValue == value)
            ?? throw new ShopkeeperException("There is no such piece to take back."),
        piecesGained: -1);

    /// <summary>Hands out what is still owed, in as few pieces as it takes.</summary>
    public Shopkeeper CountOutChange()
    {
        const float HalfCent = 0.005f;
        foreach (var money in Compartments)
        {
            while (money.DollarValue < Till.change + HalfCent)
                TapMoney(money.Node, piecesGained: 1);
        }

        return Wait(Landing);
    }

    /// <summary>Taps the customer's cash again. If they accept the change, it waits until the sale is done.</summary>
    public Shopkeeper ConfirmChange()
    {
        WaitForRegister().TapInWorld(CustomersCash);
        if (!Till.IsCountingChange)
            host.WaitUntil(() => !Shop.currentlyCashPayment, within: LongestAction);

        return this;
    }

    /// <summary>Serves a customer who holds out cash, with the right change.</summary>
    public Shopkeeper ServeCash()
    {
        TakeCash().OpenDrawer().CountOutChange().ConfirmChange();
        return Shop.currentlyCashPayment ? throw new ShopkeeperException("The change was refused.") : this;
    }

    public Node Compartment(float value) => Compartments.FirstOrDefault(money => money.DollarValue == value)?.Node
        ?? throw new ShopkeeperException($"The drawer has no piece worth {value}.");

    private Shopkeeper TapMoney(Node money, int piecesGained)
    {
        var expected = Till.currentBills.Count + piecesGained;
        WaitForRegister().TapInWorld(money).WaitForRegister();
        return Till.currentBills.Count == expected
            ? this
            : throw new ShopkeeperException($"{money} did not take the tap.");
    }
}
