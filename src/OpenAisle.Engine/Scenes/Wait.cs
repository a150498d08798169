namespace OpenAisle.Engine.Scenes;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>The value of <see cref="Condition"/> that ends the wait.</summary>
    internal bool Awaited { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tests now and then once a frame; if the condition holds already, no frame is lost.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition, Awaited = true };

    /// <summary>Tests now and then once a frame; if the condition does not hold, no frame is lost.</summary>
    public static Wait While(Func<bool> condition) => new() { Condition = condition, Awaited = false };

    /// <summary>Runs other steps as part of this routine. No frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
