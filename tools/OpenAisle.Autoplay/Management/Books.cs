using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

/// <summary>
/// One day's tally of money and items, kept apart from the game's own from what a player sees. Anything new that
/// moves money needs an <see cref="Account"/> and a call of <see cref="Paid"/> or <see cref="Received"/>.
/// </summary>
public sealed class Books(float openingBalance, IEnumerable<string> openingItems)
{
    private const int BoxSize = 8, GroceryBoxSize = 24;
    private const double Cent = 0.01;

    /// <summary>The share of the balance by which a day's sums in single precision may drift.</summary>
    private const double Drift = 4e-6;

    private readonly Dictionary<Account, double> accounts = [];
    private readonly List<string> carriedOver = [.. openingItems];
    private readonly List<string> ordered = [];
    private readonly List<string> sold = [];

    public float OpeningBalance => openingBalance;

    /// <summary>What the balance ought to be.</summary>
    public double Balance => openingBalance + accounts.Values.Sum();

    public IReadOnlyList<string> ItemsOrdered => ordered;

    public IReadOnlyList<string> ItemsSold => sold;

    public int CardSales { get; private set; }

    public int CashSales { get; private set; }

    public int StaffSales { get; private set; }

    /// <summary>The day's sum, which is negative for money that went out.</summary>
    public double this[Account account] => accounts.GetValueOrDefault(account);

    /// <summary>What a crate or a full box costs. Groceries cost no more for their larger box.</summary>
    public static float CostOf(ItemClassData product) =>
        product.DefaultItemPrice * (product.ItemType == Category.Furnitures ? 1 : BoxSize);

    public static int ItemsIn(ItemClassData product) => product.ItemType switch
    {
        Category.Furnitures => 0,
        Category.Groceries => GroceryBoxSize,
        _ => BoxSize,
    };

    public void Received(Account account, double amount) => accounts[account] = this[account] + amount;

    public void Paid(Account account, double amount) => Received(account, -amount);

    /// <summary>Enters a crate or a full box.</summary>
    public void Ordered(ItemClassData product)
    {
        Paid(product.ItemType == Category.Furnitures ? Account.Furniture : Account.Stock, CostOf(product));
        ordered.AddRange(Enumerable.Repeat(product.ItemNameENG, ItemsIn(product)));
    }

    public void Sold(IEnumerable<string> items, double total, bool forCash)
    {
        EnterSale(items, total);
        if (forCash)
            CashSales++;
        else
            CardSales++;
    }

    public void SoldByStaff(IEnumerable<string> items, double total)
    {
        EnterSale(items, total);
        StaffSales++;
    }

    /// <summary>Throws, naming all that is wrong, unless the balance and the items are as they ought to be.</summary>
    public void Check(float balance, Stocktake stock)
    {
        var faults = ItemFaults(stock).ToList();
        if (!(Math.Abs(balance - Balance) < Cent + Drift * Math.Abs(Balance)))
            faults.Insert(0, $"The balance is {Amount(balance)}, but the books say {this}.");

        if (faults.Count > 0)
            throw new BooksException(string.Join(Environment.NewLine, faults));
    }

    public override string ToString() => $"{Amount(openingBalance)}"
        + string.Concat(accounts.OrderBy(sum => sum.Key).Select(sum =>
            $" {(sum.Value < 0 ? '-' : '+')} {Amount(Math.Abs(sum.Value))} {sum.Key}"))
        + $" = {Amount(Balance)}";

    private static string Amount(double dollars) => Money.Fixed((float)dollars);

    private void EnterSale(IEnumerable<string> items, double total)
    {
        Received(Account.Sales, total);
        sold.AddRange(items);
    }

    private IEnumerable<string> ItemFaults(Stocktake stock) =>
        from product in carriedOver.Union(ordered).Union(sold).Union(stock.Items)
        let had = carriedOver.Count(product.Equals)
        let came = ordered.Count(product.Equals)
        let went = sold.Count(product.Equals)
        where had + came - went != stock.CountOf(product)
        select $"{product}: {had} at first, {came} ordered and {went} sold leave {had + came - went}, "
            + $"but there are {stock.Describe(product)}.";
}
