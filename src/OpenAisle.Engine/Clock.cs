namespace OpenAisle.Engine;

/// <summary>Game time, which passes only as frames are run.</summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall does not fling things through walls.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The length of this frame in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of game time since launch.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    /// <summary>Game seconds for each real one; 0 pauses the game.</summary>
    public float Scale { get; set; } = 1;

    internal void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestFrame) * Scale;
        Now += Delta;
        Frame++;
    }
}
