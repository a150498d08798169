/*
 * Plays a whole first day through Manager and checks balance, stock, customers and profit against
 * the manager's books. It then describes the shop as lines of text and expects the same lines
 * after the next day has begun and again after a relaunch.
 */
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Autoplay;

public class FirstDayTests
{
    private const double Cent = 0.01;

    [Fact]
    [Trait("Category", "Long")]
    public void A_whole_first_day_adds_up_and_the_second_begins_where_it_ended()
    {
        using var game = Playthrough.InShop();
        game.Host.FrameTime = 0.05f;
        var manager = new Manager(game);
        var books = manager.Books;

        manager.Prepare().Trade().PayTheDay();

        var sold = books.ItemsSold.Select(name => Catalogue.Find(name)!).ToList();
        var takings = sold.Sum(product => (double)Manager.PriceFor(product));
        var markup = takings - sold.Sum(product => product.DefaultItemPrice);
        // Spending is booked as negative, hence the minus signs, and each cash sale brings 2 in
        // tips. With orders of 300, takings of 200 and 5 cash sales, the balance must be 700 - 300
        // + 200 + 10 - 45 = 565.
        var (orders, tips, rentAndBills) = (-books[Account.Furniture] - books[Account.Stock], 2 * books.CashSales, 45);
        Assert.True(books is { CardSales: > 3, CashSales: > 3 }, $"{books.CardSales} card, {books.CashSales} cash");
        Assert.Equal(700 - orders + takings + tips - rentAndBills, SaveGameData.Balance, Cent);
        // Each item ordered must either still be in the shop or have been sold, so none may vanish
        // or appear.
        Assert.Equal(books.ItemsOrdered.Count, new Stocktake(game.Stage).Items.Count() + sold.Count);
        Assert.Equal(books.CardSales + books.CashSales, DailyStats.customerServed);
        Assert.Equal(markup, DayFinalizerData.ProfitValue, Cent);
        Assert.True(markup > 2 * rentAndBills, $"The first day earns only {markup}.");

        var evening = ShopAsItStands(game);
        manager.StartNextDay();
        Assert.Equal(evening, ShopAsItStands(game));

        game.Relaunch();
        manager.CheckBooks();
        Assert.Equal(evening, ShopAsItStands(game));
        Assert.False(Shop.Open);
    }

    private static List<string> ShopAsItStands(Playthrough game) =>
    [
        $"${SaveGameData.Balance}, level {SaveGameData.StoreLevel} and {XPFill.fill}",
        $"{Shop.CurrentShopItems.Count} items on sale",
        .. game.Pieces.Select(piece => $"{piece.Kind} at {piece.Node.Position:F2}"),
        .. Shop.CurrentActiveShelfs
            .Select(level => $"{level.holder.UniqueID} {level.Node.Name}: "
                + $"{level.ItemCurrentlyOccupy} of {level.npcItemHeld} at {level.UniversalPrice}")
            .Order(),
    ];
}
