namespace OpenAisle.Game.Checkout;

/// <summary>One row on the register's screen.</summary>
public sealed class BasketSellData : Component
{
    public Label ItemUI { get; set; } = null!;

    public Label PriceUI { get; set; } = null!;
}
