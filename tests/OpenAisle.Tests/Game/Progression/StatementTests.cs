/*
 * Checks the statement at closing time: the rent and bills taken from the balance, the level bonus
 * and the day's counts. Each test writes a saved shop, skips to closing time and reads the labels,
 * then compares them with the saves or the static day figures.
 */
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Progression;

public sealed class StatementTests
{
    /// <summary>
    /// Level 3 pays 30 and 15 out of 100, leaving 55. A balance of -5 is still charged and falls to
    /// -130, whereas a balance of exactly 0 is charged nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 100, "RENT: -$30.00", "BILLS: -$15.00", 55)]
    [InlineData(7, -5, "RENT: -$70.00", "BILLS: -$55.00", -130)]
    [InlineData(8, 200, "RENT: -$110.00", "BILLS: -$75.00", 15)]
    [InlineData(15, 200, "RENT: -$125.00", "BILLS: -$95.00", -20)]
    [InlineData(20, 300, "RENT: -$145.00", "BILLS: -$110.00", 45)]
    [InlineData(21, 400, "RENT: -$185.00", "BILLS: -$120.00", 95)]
    [InlineData(9, 0, "RENT: $0.00", "BILLS: $0.00", 0)]
    public void The_day_is_charged_by_the_level_before_the_bonus_raises_it(
        int level, float balance, string rent, string bills, float left)
    {
        // The experience bar is almost full, so the closing bonus raises the level. Level 7 must
        // still pay its own 70, not the 110 of level 8.
        var shop = new SavedShop { Level = level, Balance = balance }.With("XPFill", 0.95f);
        using var game = Playthrough.InShop(shop.Write);

        var statement = game.Shopkeeper.SkipToClosingTime().ReadStatement();

        Assert.Equal((rent, bills), (statement.Rent.Text, statement.Utillity.Text));
        // NaN as the fallback keeps a missing balance from passing as a real one.
        Assert.Equal(left, SaveFiles.MainFile.Load(SaveKeys.Balance, float.NaN));
        Assert.Equal((level + 1, 0f), (SaveGameData.StoreLevel, XPFill.fill));
        Assert.Contains(DayTexts.Bonus.English, game.Notices);
    }

    [Fact]
    public void The_statement_shows_the_counts_of_its_own_day()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        string Read()
        {
            var day = game.Shopkeeper.SkipToClosingTime().ReadStatement();
            Label[] lines = [day.CustomerServed, day.SatisfiedCustomer, day.UnsatisfiedCustomer, day.Profit];
            return string.Join(' ', lines.Select(line => line.Text.Split(": ")[1]));
        }

        (DailyStats.customerServed, DailyStats.HappyCustomer, DailyStats.AngryCustomer) = (12, 11, 3);
        DayFinalizerData.ProfitValue = 48.5f;
        Assert.Equal("12 11 3 $48.50", Read());

        // Starting the next day must clear the counts, or the second statement would repeat 12, 11
        // and 3.
        game.Shopkeeper.StartNextDay();
        Assert.Equal("0 0 0 $0.00", Read());
    }
}
