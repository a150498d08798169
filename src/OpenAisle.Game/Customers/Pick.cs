namespace OpenAisle.Game.Customers;

/// <summary>A way of reaching for an item, with the seconds before and after it comes to the hand.</summary>
public readonly record struct Pick(string State, float BeforeHand, float AfterHand)
{
    /// <summary>The reach for an item that is so far below a customer's middle. Two narrow bands have none.</summary>
    public static Pick? For(float below) => (double)below switch
    {
        > 0.4 and <= 1 => new Pick(CustomerStates.LowPick, 0.2f, 0.3f),
        > 0 or (>= -0.5 and <= -0.01) => new Pick(CustomerStates.MiddlePick, 0.1f, 0.1f),
        < -0.6 => new Pick(CustomerStates.HighPick, 0.2f, 0.2f),
        _ => null,
    };
}
