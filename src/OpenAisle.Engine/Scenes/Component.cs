namespace OpenAisle.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a node. Its life is: created, enabled, first run, every frame, disabled, destroyed.
/// Nothing of that happens while its node is hidden or part of a template.
/// </summary>
public abstract class Component
{
    private List<Routine>? routines;
    private bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal long CreationOrder { get; private set; }

    internal bool HasHadFirstRun { get; private set; }

    protected static Stage Stage => Stage.Current;

    /// <summary>
    /// Runs a routine's first step now and the rest as its waits end. It stops when this node is hidden or destroyed,
    /// and its <c>finally</c> blocks run then. On a node that is not active it does not start.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static routine => !routine.IsRunning);
        routines.Add(routine);
        Stage.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        var stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Makes a call after a delay, also if the node is hidden by then, but not if it is destroyed.</summary>
    public void After(float seconds, Action call)
    {
        Stage.Scheduler.Start(new Routine(this, Delayed()));

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal Component CopyOnto(Node node)
    {
        var copy = (Component)MemberwiseClone();
        copy.Node = node;
        copy.routines = null;
        copy.isCreated = copy.IsRunning = copy.HasHadFirstRun = false;
        return copy;
    }

    internal void Create()
    {
        if (isCreated || !Node.IsActive)
            return;

        isCreated = true;
        CreationOrder = Stage.Lifecycle.NextCreationOrder();
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        if (!isCreated)
            return;
        if (!Node.IsActive)
            StopRoutines();
        if (IsRunning == (Enabled && Node.IsActive))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Lifecycle.Join(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Stage.Lifecycle.Leave(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void RunFirst()
    {
        if (HasHadFirstRun || !IsRunning || Node.IsDestroyed)
            return;

        HasHadFirstRun = true;
        Log.Guard(this, static component => component.OnFirstRun());
    }

    internal void RunFrame()
    {
        if (HasHadFirstRun && IsRunning)
            Log.Guard(this, static component => component.OnFrame());
    }

    internal void Finish()
    {
        if (!isCreated)
            return;

        isCreated = false;
        Log.Guard(this, static component => component.OnDestroy());
    }

    /// <summary>Once, when the node first becomes active, even if this component is not enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first frame, and never inside the call that cloned or showed it.</summary>
    protected virtual void OnFirstRun()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Each time the component stops running, which includes being destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
