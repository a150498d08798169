namespace OpenAisle.Autoplay;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset now = new(2030, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;
}
