/*
 * Finds which colliders are in one trigger and turns what changed since the last report into
 * enter, stay and exit calls. Look refills inside only when something at the trigger may have
 * changed; Report compares it with reported, calls the listeners and copies inside over reported.
 * The flag mayDiffer carries over from Look whether the two lists can differ at all, and without
 * it Report only sends stays. A collider that crossed between two steps is found by its trail.
 */
using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Physics;

/// <summary>What one trigger holds, and the telling of it to the listeners on its node.</summary>
internal sealed class TriggerWatch(ColliderProxy trigger)
{
    private readonly List<Visitor> reported = [];
    private readonly List<Visitor> inside = [];
    private bool holdsPasserBy;
    private bool mayDiffer;

    public ColliderProxy Trigger => trigger;

    /// <summary>
    /// A retired trigger is kept until its exits are told, since Triggers drops a watch once this
    /// is true.
    /// </summary>
    public bool IsOver => trigger.IsRetired && reported.Count == 0;

    private Node Node => trigger.Collider.Node;

    public void Look(ColliderIndex colliders, List<Trail> trails)
    {
        if (!IsDisturbed(trails))
            return;

        // Emptied even for a trigger that is gone, so that Report sends an exit for all it had
        // reported.
        inside.Clear();
        (holdsPasserBy, mayDiffer) = (false, true);
        if (!trigger.IsPresent || !trigger.Collider.IsTrigger)
            return;

        foreach (var proxy in colliders.Within(trigger.Bounds))
        {
            if (Notices(proxy) && trigger.Volume.Overlaps(proxy.Volume))
                inside.Add(new Visitor(proxy));
        }

        AddPassersBy(trails);
        inside.Sort(static (a, b) => a.Proxy.Collider.CreationOrder.CompareTo(b.Proxy.Collider.CreationOrder));
    }

    // Leavers come first, so that a listener which keeps one flag for "something is inside" ends up with it set.
    public void Report()
    {
        foreach (var visitor in reported)
        {
            if (mayDiffer && !inside.Contains(visitor))
                Tell(visitor, static (listener, other) => listener.OnTriggerExit(other));
        }

        for (var i = 0; i < inside.Count; i++)
        {
            var visitor = inside[i];
            // Asked anew for each visitor, as a listener called a moment ago may have removed
            // either side.
            var stillHere = !trigger.IsRetired && visitor.Proxy.IsPresent;
            if (mayDiffer && !reported.Contains(visitor))
            {
                // A newcomer that is already gone is dropped untold, so no exit follows. One
                // reported before stays listed and gets its exit after a later Look.
                if (stillHere)
                    Tell(visitor, static (listener, other) => listener.OnTriggerEnter(other));
                else
                    inside.RemoveAt(i--);
            }
            else if (stillHere)
            {
                Tell(visitor, static (listener, other) => listener.OnTriggerStay(other));
            }
        }

        if (!mayDiffer)
            return;

        mayDiffer = false;
        reported.Clear();
        reported.AddRange(inside);
    }

    private static bool Holds(List<Visitor> visitors, ColliderProxy proxy)
    {
        foreach (var visitor in visitors)
        {
            if (visitor.Proxy == proxy)
                return true;
        }

        return false;
    }

    private bool Notices(ColliderProxy proxy) => proxy.IsPresent && !proxy.Collider.Node.IsWithin(Node);

    private bool IsDisturbed(List<Trail> trails)
    {
        if (trigger.HasChanged || holdsPasserBy)
            return true;

        foreach (var visitor in inside)
        {
            // A fresh Visitor reads the layer as it is now, so a changed layer makes the two
            // unequal.
            if (visitor.Proxy.HasChanged || !visitor.Proxy.IsPresent || visitor != new Visitor(visitor.Proxy))
                return true;
        }

        var bounds = trigger.Bounds;
        foreach (ref readonly var trail in CollectionsMarshal.AsSpan(trails))
        {
            if (trail.Bounds.Overlaps(bounds))
                return true;
        }

        return false;
    }

    /// <summary>What went right through since the last step counts as inside for this one step.</summary>
    private void AddPassersBy(List<Trail> trails)
    {
        // Trails are tested against where the trigger is now, so its start must be known and equal
        // to that.
        if (trigger.TrailStart != trigger.Volume.Center)
            return;

        foreach (var trail in trails)
        {
            var proxy = trail.Proxy;
            // One already reported may cross the trigger on its way out, and must get its exit
            // rather than another stay.
            if (!trail.Bounds.Overlaps(trigger.Bounds) || Holds(inside, proxy) || Holds(reported, proxy))
                continue;

            if (Notices(proxy) && trail.Crosses(trigger.Volume))
            {
                inside.Add(new Visitor(proxy));
                // Makes the next Look start over, so that the passer-by leaves after one step.
                holdsPasserBy = true;
            }
        }
    }

    private void Tell(Visitor visitor, Action<ITriggerListener, Collider> news)
    {
        var components = Node.Components;
        // Count and IsDestroyed are read at every turn, since a listener may change the components
        // or destroy the node.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener listener && components[i].IsRunning && !Node.IsDestroyed)
                Log.Guard(new Call(listener, visitor.Proxy.Collider, news), static call => call.Make());
        }
    }

    /// <summary>On another layer, or switched off and on, the same collider is another visitor.</summary>
    private readonly record struct Visitor(ColliderProxy Proxy)
    {
        public int Layer { get; } = Proxy.Collider.Node.Layer;
    }

    private readonly record struct Call(
        ITriggerListener Listener, Collider Other, Action<ITriggerListener, Collider> News)
    {
        public void Make() => News(Listener, Other);

        public override string? ToString() => Listener.ToString();
    }
}
