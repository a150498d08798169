/*
 * Drives the shop clock through one day by moving the wall clock, to show that time counts only
 * while the sign says open and that the day ends at 20:00.
 */
using OpenAisle.Engine.Input;

namespace OpenAisle.Tests.Game.Progression;

public sealed class ClockTests
{
    [Fact]
    public void The_clock_runs_only_while_the_shop_is_open_and_ends_the_day_once()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        var (keeper, clock) = (game.Shopkeeper, game.Shopkeeper.Clock);
        // A real minute is an hour in the shop, so one minute from 08:00 gives about 09:00 and
        // 10.5 more give about 19:30. The frame after the jump lets the game take it in.
        void Pass(double minutes)
        {
            game.Host.WallClock.Advance(TimeSpan.FromMinutes(minutes));
            game.Host.Step();
        }

        Pass(30);
        keeper.FlipSign();
        Pass(1);
        keeper.FlipSign();
        var closedAt = clock.clockText.Text;
        Assert.StartsWith("09:0", closedAt);
        Pass(30);
        Assert.Equal(closedAt, clock.clockText.Text);

        keeper.FlipSign();
        Pass(10.5);
        Assert.StartsWith("19:3", clock.clockText.Text);
        Assert.False(Hub.endDayActive || game.Stage.View.Sky!.IsNight);
        Assert.Null(keeper.Press(Key.N).Statement);

        // Would run past midnight if the clock did not stop at 20:00.
        Pass(5);
        keeper.FlipSign().FlipSign();
        Assert.Equal("20:00", clock.clockText.Text);
        Assert.True(Hub.endDayActive && Hub.nextDay.IsActive && game.Stage.View.Sky!.IsNight);

        keeper.ReadStatement();
        Pass(5);
        keeper.Press(Key.N).Wait(1);
        Assert.Equal((false, 655f), (Hub.nextDay.IsActive, SaveGameData.Balance));
    }
}
