using System.Runtime.CompilerServices;
using OpenAisle.Engine.Saves;

namespace OpenAisle.Autoplay;

/// <summary>Runs a stage on a stepped clock, as fast as it goes. A fault in any callback is thrown at the caller.</summary>
public class WindowlessHost : IDisposable
{
    private readonly SaveStore saves;
    private LogEntry? fault;

    public WindowlessHost(string saveFolder, int seed, Func<Host, Stage> launch)
    {
        saves = SaveStore.Open(saveFolder);
        try
        {
            Stage = launch(new Host
            {
                Saves = saves,
                Random = new Random(seed),
                WallClock = WallClock,
                Log = Record,
                MemorySize = 8192,
                OpenLink = OpenedLinks.Add,
            });
        }
        catch
        {
            EndRunningStage();
            saves.Dispose();
            throw;
        }
    }

    /// <summary>Raised before each frame, once the clock has moved on.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after each frame, when a window would draw it.</summary>
    public event Action? FrameEnded;

    public Stage Stage { get; }

    public SteppedClock WallClock { get; } = new();

    /// <summary>The length of each frame in seconds.</summary>
    public float FrameTime { get; set; } = 1 / 50f;

    public List<LogEntry> LogEntries { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            FrameStarting?.Invoke();
            Stage.Step(FrameTime);
            ThrowAnyFault();
            FrameEnded?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Runs frames until a condition holds, which it must within the given seconds of game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > within)
                throw new TimeoutException($"Waited {within} s in vain for {what}");

            Step();
        }
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        saves.Dispose();
        GC.SuppressFinalize(this);
        ThrowAnyFault();
    }

    /// <summary>
    /// A launch that fails part of the way leaves its stage running, and one that is refused for another stage
    /// finds a stage that an earlier host failed to end, such as a test's whose setup threw. Either would refuse
    /// every launch after it, so it is ended here, and the refusal stays the only one.
    /// </summary>
    private static void EndRunningStage()
    {
        if (!Stage.IsRunning)
            return;

        var stage = Stage.Current;
        stage.Dispose();
        stage.Saves.Dispose();
    }

    private void Record(LogEntry entry)
    {
        LogEntries.Add(entry);
        if (entry.Exception is not null)
            fault ??= entry;
    }

    private void ThrowAnyFault()
    {
        if (fault is not { } entry)
            return;

        fault = null;
        throw new InvalidOperationException(entry.Message, entry.Exception);
    }
}
