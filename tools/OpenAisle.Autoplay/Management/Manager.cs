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

    /// <summary>Buys the units that the goods need, and stocks them.</summary>
    public Manager Prepare()
    {
        Furnish();
        Restock();
        return CheckBooks();
    }

    public Manager CheckBooks()
    {
        Books.Check(SaveGameData.Balance, new Stocktake(game.Stage));
        return this;
    }

    private static Books OpenBooks(Playthrough game) => new(SaveGameData.Balance, new Stocktake(game.Stage).Items);
}
