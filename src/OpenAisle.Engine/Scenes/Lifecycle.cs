/*
 * Keeps running components in a roster per requested type, plus one for those with a frame
 * callback, all fed by Join and Leave. First runs and the removal of destroyed nodes are queued
 * instead, until RunFirstRuns and RemoveDestroyed drain their queues. Creation numbers handed out
 * here order both rosters and first runs.
 */
using System.Reflection;

namespace OpenAisle.Engine.Scenes;

/// <summary>Knows which components are running, and gives them their first run, their frames and their end.</summary>
internal sealed class Lifecycle(Node root)
{
    private readonly Dictionary<Type, IRoster> rosters = [];
    private readonly Dictionary<Type, bool> wantsFrames = [];
    private readonly Roster<Component> everyFrame = new();
    private readonly PriorityQueue<Component, long> awaitingFirstRun = new();
    private readonly Queue<Node> destroyed = new();
    private long created;

    public long NextCreationOrder() => created++;

    public Roster<T> RosterOf<T>()
        where T : Component
    {
        if (!rosters.TryGetValue(typeof(T), out var roster))
        {
            // A new roster starts with what already runs in the tree; from then on Join and Leave
            // keep it up to date.
            rosters[typeof(T)] = roster = new Roster<T>();
            foreach (var component in root.AllInTree<T>().Where(component => component.IsRunning))
                roster.Add(component);
        }

        return (Roster<T>)roster;
    }

    public void Join(Component component)
    {
        foreach (var roster in rosters.Values)
            roster.Add(component);

        if (WantsFrames(component.GetType()))
            ((IRoster)everyFrame).Add(component);
        if (!component.HasHadFirstRun)
            awaitingFirstRun.Enqueue(component, component.CreationOrder);
    }

    public void Leave(Component component)
    {
        foreach (var roster in rosters.Values)
            roster.Remove(component);

        ((IRoster)everyFrame).Remove(component);
    }

    public void RunFirstRuns()
    {
        // A component that joins during another's first run is still reached by this loop, lowest
        // creation number first.
        while (awaitingFirstRun.TryDequeue(out var component, out _))
            component.RunFirst();
    }

    public void RunFrame()
    {
        foreach (var component in everyFrame)
            component.RunFrame();
    }

    public void RemoveLater(Node node) => destroyed.Enqueue(node);

    public void RemoveDestroyed()
    {
        while (destroyed.TryDequeue(out var node))
            node.TearDown();
    }

    // Most components are data on thousands of nodes; only those that override the callback are visited each frame.
    private bool WantsFrames(Type type)
    {
        if (!wantsFrames.TryGetValue(type, out var wants))
        {
            // Finds the most derived override; if Component itself declares it, the type has none.
            // The lookup goes by name, so renaming OnFrame must change this too.
            var callback = type.GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            wantsFrames[type] = wants = callback!.DeclaringType != typeof(Component);
        }

        return wants;
    }
}
