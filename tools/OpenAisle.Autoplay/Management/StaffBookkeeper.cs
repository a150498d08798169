/*
 * Turns what is visible at the end of each frame into book entries. Look first has Follow compare
 * each side checkout with the basket remembered for it, then passes notices not seen a frame
 * earlier to Read. A sale is entered only when a remembered basket has emptied, so one still lying
 * there at disposal is not booked.
 */
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;

namespace OpenAisle.Autoplay;

/// <summary>
/// Until it is disposed, enters in the books what happens without the player: the baskets that pass a side checkout,
/// and the wages and vending that the notices tell of.
/// </summary>
public sealed class StaffBookkeeper : IDisposable
{
    private const float Wage = 50;

    private readonly Playthrough game;
    private readonly Books books;
    private readonly Dictionary<SideCashier, ItemClass[]> baskets = [];
    /// <summary>
    /// Notices already showing at the start count as read and are not booked.
    /// </summary>
    private Node[] noticesRead = [.. Hub.notificationHandler.notifyContent.Children];

    public StaffBookkeeper(Playthrough game, Books books)
    {
        (this.game, this.books) = (game, books);
        game.Host.FrameEnded += Look;
    }

    public void Dispose() => game.Host.FrameEnded -= Look;

    /// <summary>
    /// Gives null unless the notice begins with the opening; the rest must then be a number. With
    /// an opening "Fee ", the notice "Fee 12" gives 12.
    /// </summary>
    private static double? AmountAfter(Localized opening, string notice) =>
        notice.StartsWith(opening.Current!, StringComparison.Ordinal)
            ? double.Parse(notice[opening.Current!.Length..], Money.Culture)
            : null;

    private void Look()
    {
        Shop.CurrentSideCashiers.ForEach(Follow);

        var shown = Hub.notificationHandler.notifyContent.Children;
        // Compares nodes, not texts, so two notices with the same wording are both entered.
        foreach (var (_, text) in shown.Zip(game.Notices).Where(notice => !noticesRead.Contains(notice.First)))
            Read(text);

        noticesRead = [.. shown];
    }

    private void Follow(SideCashier station)
    {
        if (station.EmployeeItem.Count == 0)
        {
            if (baskets.Remove(station, out var paid))
                books.SoldByStaff(paid.Select(item => item.ItemID), paid.Sum(item => (double)item.CurrentPrice));
        }
        else if (!baskets.ContainsKey(station))
        {
            // Copied while the goods lie there, because the emptied list can no longer tell what
            // was sold.
            baskets[station] = [.. station.EmployeeItem.Select(item => item.Get<SellData>().ClassList[0])];
        }
    }

    private void Read(string notice)
    {
        if (notice == SideCheckoutTexts.WagePaid.Current)
            books.Paid(Account.Wages, Wage);
        else if (AmountAfter(VendingTexts.Profit, notice) is { } profit)
            books.Received(Account.Vending, profit);
        else if (AmountAfter(VendingTexts.Fee, notice) is { } fee)
            books.Paid(Account.Refills, fee);
    }
}
