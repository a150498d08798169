/*
 * Writes the day's sales, works out rent and bills, and then settles them in one save, all in the
 * first run. Restart clears the day's static state and loads the scene between days. The charges
 * are kept in RentValue and UtillityValue, so the labels and the deductions use the same figures.
 */
namespace OpenAisle.Game.Progression;

/// <summary>The statement that closes the day. Its first run charges the day, so it stays hidden until then.</summary>
public sealed class DayFinalizerData : Component
{
    public const float DayEndExperience = 0.1f;

    /// <summary>Today's markup: what the items sold brought in above their market prices.</summary>
    public static float ProfitValue { get; set; }

    public Label CustomerServed { get; set; } = null!;

    public Label Profit { get; set; } = null!;

    public Label SatisfiedCustomer { get; set; } = null!;

    public Label UnsatisfiedCustomer { get; set; } = null!;

    public Label Rent { get; set; } = null!;

    public Label Utillity { get; set; } = null!;

    public float RentValue { get; private set; }

    public float UtillityValue { get; private set; }

    /// <summary>Begins the next day.</summary>
    public void Restart()
    {
        Hub.endDayActive = false;
        // Being static, the markup would otherwise carry over into the next day's statement.
        ProfitValue = 0;
        GameClock.clockStopped = false;
        SaveGameData.SaveGameGlobal = null;
        Stage.Scenes.Load(SceneNames.BetweenDays);
    }

    protected override void OnFirstRun()
    {
        WriteSales();
        // This must come before Settle, which deducts the values set here and changes the balance
        // that decides the waiver.
        WorkOutCharges();
        SaveFiles.Together(Settle);
    }

    /// <summary>
    /// The arms are tried from the top, so each upper bound starts where the last one ended: level
    /// 7 pays 70 + 55 = 125, level 8 pays 110 + 75 = 185. Levels outside 1 to 99999 pay nothing.
    /// </summary>
    private static (float Rent, float Bills) ChargesAt(int level) => level switch
    {
        < 1 or > 99999 => (0, 0),
        <= 3 => (30, 15),
        <= 7 => (70, 55),
        <= 10 => (110, 75),
        <= 15 => (125, 95),
        <= 20 => (145, 110),
        _ => (185, 120),
    };

    private void WriteSales()
    {
        CustomerServed.Write(DayTexts.Served.Then(Money.Plain(DailyStats.customerServed)));
        // A day sold below market price shows 0, not a negative profit.
        Profit.Write(DayTexts.Profit.Then(ProfitValue < 0 ? "0" : Money.Fixed(ProfitValue)));
        SatisfiedCustomer.Write(DayTexts.Satisfied.Then($"{DailyStats.HappyCustomer}"));
        UnsatisfiedCustomer.Write(DayTexts.Unsatisfied.Then($"{DailyStats.AngryCustomer}"));
    }

    private void WorkOutCharges()
    {
        // Only a balance of exactly 0 waives the charges; with 1 left at level 2, the full 30 and
        // 15 are still charged.
        var waived = SaveGameData.Balance == 0;
        (RentValue, UtillityValue) = waived ? (0, 0) : ChargesAt(SaveGameData.StoreLevel);
        Rent.Write((waived ? DayTexts.RentWaived : DayTexts.Rent).Then(Money.Fixed(RentValue)));
        Utillity.Write((waived ? DayTexts.BillsWaived : DayTexts.Bills).Then(Money.Fixed(UtillityValue)));
    }

    private void Settle()
    {
        XPFill.AddFill(DayEndExperience);
        Notify(DayTexts.Bonus);
        SaveGameData.DeductBalance(RentValue);
        SaveGameData.DeductBalance(UtillityValue);
    }
}
