/*
 * Runs a stack of iterators, the innermost on top, as one behaviour. ResumeIfDue lets it step at
 * most once per frame, and the step advances the top iterator until it yields a wait that is not
 * yet over. Stop disposes what is left, from the innermost outwards.
 */
namespace OpenAisle.Engine.Scenes;

/// <summary>The handle of a behaviour that runs over many frames.</summary>
[Shared]
public sealed class Routine
{
    // Frame times are summed as floats, so a wait of a whole number of frames can come out a hair short.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private Wait wait;
    private double wakeTime;
    private long lastFrame = -1;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    private bool ConditionIsMet => wait.Condition is not { } condition || condition() == wait.Awaited;

    /// <summary>Ends the routine where it waits, running its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        IsRunning = false;
        // A routine that stops itself is still inside its iterator, so only the flag changes now;
        // ResumeIfDue calls Stop again after the step.
        while (!isStepping && steps.TryPop(out var unfinished))
            Log.Guard(unfinished, static unfinished => unfinished.Dispose());
    }

    public override string ToString() => $"A routine of {owner}";

    internal void ResumeIfDue(Clock clock)
    {
        if (!IsRunning || clock.Frame == lastFrame || clock.Now + Tolerance < wakeTime)
            return;

        lastFrame = clock.Frame;
        if (!owner.Exists())
        {
            Stop();
            return;
        }

        isStepping = true;
        Log.Guard(this, static routine => routine.StepToNextWait());
        isStepping = false;
        if (!IsRunning)
            Stop();
    }

    private void StepToNextWait()
    {
        var isWaiting = false;
        try
        {
            isWaiting = !ConditionIsMet || ReachWait();
        }
        finally
        {
            // An exception leaves isWaiting false and so ends the routine, while the
            // and-assignment preserves a Stop made during the step.
            IsRunning &= isWaiting;
        }
    }

    private bool ReachWait()
    {
        while (IsRunning && steps.TryPeek(out var innermost))
        {
            if (!innermost.MoveNext())
            {
                steps.Pop();
                continue;
            }

            wait = innermost.Current;
            if (wait.Steps is { } inner)
            {
                steps.Push(inner);
            }
            else if (wait.Condition is null || !ConditionIsMet)
            {
                // Half a second reached at 10 wakes at 10.5. NextFrame has no duration and is due
                // at once, so lastFrame alone holds it back.
                wakeTime = Stage.Current.Clock.Now + wait.Duration;
                return true;
            }
        }

        return false;
    }
}
