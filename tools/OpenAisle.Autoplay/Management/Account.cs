namespace OpenAisle.Autoplay;

/// <summary>What money came in or went out for.</summary>
public enum Account
{
    Furniture,
    Upgrades,
    Stock,
    Sales,
    Tips,
    Vending,
    Refills,
    Wages,
    Rent,
    Bills,
}
