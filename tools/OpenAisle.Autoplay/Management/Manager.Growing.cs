using OpenAisle.Game.Progression;

namespace OpenAisle.Autoplay;

public sealed partial class Manager
{
    private static readonly Upgrade[] Expansions = [Upgrade.Shop1, Upgrade.Shop2, Upgrade.Shop3];

    /// <summary>
    /// Buys the next expansion once every place on the floor is taken, if it leaves the money for the day's stock.
    /// </summary>
    public bool Expand()
    {
        if (FloorPlan.FreePlaces(game).Any() || Expansions.FirstOrDefault(expansion => !expansion.IsOwned) is not { } next)
            return false;

        var price = Keeper.SignOf(next.Key).myPrice;
        if (price + StockMoney > SaveGameData.Balance)
            return false;

        Keeper.BuyUpgrade(next.Key);
        Books.Paid(Account.Upgrades, price);
        CheckBooks();
        return true;
    }
}
