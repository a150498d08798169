namespace OpenAisle.Engine.Scenes;

/// <summary>Resumes routines and delayed calls, in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.ResumeIfDue(Stage.Current.Clock);
    }

    public void Step(Clock clock)
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(clock);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
