using OpenAisle.Game.Progression;

namespace OpenAisle.Game.Checkout;

/// <summary>On an item that a customer has taken: its price record as it was at that moment.</summary>
public sealed class SellData : Component
{
    public required List<ItemClass> ClassList { get; init; }

    /// <summary>Adds the item's markup, if it has one, to the day's profit, and gives its price.</summary>
    public float RingUp()
    {
        var record = ClassList[0];
        DayFinalizerData.ProfitValue += MathF.Max(0, record.CurrentPrice - record.DefaultPrice);
        return record.CurrentPrice;
    }
}
