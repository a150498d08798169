/*
 * Works out the time of day from the wall clock on each frame instead of adding up frame times.
 * While the shop is open, Tick scales the real time since initialTime. The first closed frame
 * notes when the pause began, and the next open one moves initialTime on by its length. At 20:00
 * EndDay fixes the time, and later frames do nothing.
 */
namespace OpenAisle.Game.Progression;

/// <summary>Runs from 08:00 to 20:00 by the wall clock, skipping the time for which the store is closed.</summary>
public sealed class GameClock : Component
{
    public static readonly TimeSpan startTime = TimeSpan.FromHours(8);
    public static readonly TimeSpan EndTime = TimeSpan.FromHours(20);

    private DateTimeOffset initialTime;
    private DateTimeOffset lastPauseTime;
    private Watch<long> shownMinute;

    /// <summary>The store is closed, or the day has ended.</summary>
    public static bool clockStopped { get; set; }

    public Label clockText { get; set; } = null!;

    public SwitchLights switchLights { get; set; } = null!;

    /// <summary>Game seconds to a real second.</summary>
    public required float Faster { get; init; }

    public TimeSpan currentTime { get; private set; } = startTime;

    private static DateTimeOffset Now => Stage.Host.WallClock.GetUtcNow();

    protected override void OnFirstRun()
    {
        initialTime = lastPauseTime = Now;
        clockStopped = false;
    }

    protected override void OnFrame()
    {
        if (currentTime == EndTime)
            return;

        if (Shop.Open)
            Tick();
        else if (!clockStopped)
            (lastPauseTime, clockStopped) = (Now, true);
    }

    private void Tick()
    {
        var now = Now;
        // If the clock started at 10:00 real time and paused from 10:05 to 10:15, the start
        // becomes 10:10, so only five minutes count.
        if (clockStopped)
            (initialTime, clockStopped) = (initialTime + (now - lastPauseTime), false);

        currentTime = startTime + TimeSpan.FromSeconds((now - initialTime).TotalSeconds * Faster);
        // EndDay sets exactly EndTime, which OnFrame tests for by equality; an overshoot left
        // standing would end the day again on the next frame.
        if (currentTime >= EndTime)
            EndDay();

        if (shownMinute.Changed((long)currentTime.TotalMinutes))
            clockText.Text = currentTime.ToString(@"hh\:mm", Money.Culture);
    }

    private void EndDay()
    {
        (currentTime, clockStopped) = (EndTime, true);
        Hub.endDayActive = true;
        Hub.nextDay.Show();
        switchLights.Night();
    }
}
