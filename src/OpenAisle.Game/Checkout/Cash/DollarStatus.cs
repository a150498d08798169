namespace OpenAisle.Game.Checkout;

/// <summary>A coin or a note.</summary>
public sealed class DollarStatus : Component
{
    public required float DollarValue { get; init; }

    public bool Coin { get; init; }

    /// <summary>For money in the drawer: the template of the piece that is handed out.</summary>
    public Node? moneyType { get; set; }
}
