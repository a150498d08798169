/*
 * Keeps the counts in static members, which outlive a scene, so the first run has to zero them
 * before the day's customers are counted.
 */
namespace OpenAisle.Game.Progression;

/// <summary>Today's counts, which the checkouts raise and the statement shows.</summary>
public sealed class DailyStats : Component
{
    private const float RestoreSeconds = 2;

    public static float startDayMoney { get; private set; }

    public static float customerServed { get; set; }

    public static int HappyCustomer { get; set; }

    public static int AngryCustomer { get; set; }

    public void Set() => startDayMoney = SaveGameData.Balance;

    internal static void Reset() => (startDayMoney, customerServed, HappyCustomer, AngryCustomer) = (0, 0, 0, 0);

    protected override void OnFirstRun()
    {
        Reset();
        // Until this delay has passed, startDayMoney reads 0.
        After(RestoreSeconds, Set);
    }
}
