namespace OpenAisle.Autoplay;

/// <summary>
/// Runs the store as a sensible player would, through the <see cref="Shopkeeper"/> alone, and keeps
/// <see cref="Books"/> that it checks as it goes. It takes over a store that is still closed.
/// </summary>
public sealed partial class Manager(Playthrough game)
{
    /// <summary>The books of the day that is under way.</summary>
    public Books Books { get; private set; } = OpenBooks(game);

    private Shopkeeper Keeper => game.Shopkeeper;

    /// <summary>Plays from one morning to the next, and gives the day's books.</summary>
    public Books PlayDay()
    {
        var today = Books;
        Prepare().Trade().PayTheDay().StartNextDay();
        return today;
    }

    /// <summary>Buys the units that the goods need, and stocks them.</summary>
    public Manager Prepare()
    {
        Furnish();
        Restock(DaysStock);
        return CheckBooks();
    }

    /// <summary>Opens the statement, and enters the charges that it shows.</summary>
    public Manager PayTheDay()
    {
        var statement = Keeper.ReadStatement();
        Books.Paid(Account.Rent, DollarsOn(statement.Rent));
        Books.Paid(Account.Bills, DollarsOn(statement.Utillity));
        return CheckBooks();
    }

    /// <summary>Checks that the night has changed nothing, and opens new books.</summary>
    public Manager StartNextDay()
    {
        Keeper.StartNextDay();
        CheckBooks();
        Books = OpenBooks(game);
        return this;
    }

    public Manager CheckBooks()
    {
        Books.Check(SaveGameData.Balance, new Stocktake(game.Stage));
        return this;
    }

    private static double DollarsOn(Label line) => double.Parse(line.Text.Split('$')[^1], Money.Culture);

    private static Books OpenBooks(Playthrough game) => new(SaveGameData.Balance, new Stocktake(game.Stage).Items);
}
