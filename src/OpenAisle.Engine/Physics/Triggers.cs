namespace OpenAisle.Engine.Physics;

/// <summary>Keeps a watch for each trigger, in creation order.</summary>
internal sealed class Triggers(ColliderIndex colliders)
{
    /// <summary>Whatever moves faster, in metres a second, was teleported and has touched nothing on the way.</summary>
    private const float FastestTravel = 20;

    private readonly List<TriggerWatch> watches = [];
    private readonly List<Trail> trails = [];

    /// <summary>
    /// Works out what each trigger holds, given how long things have had to move since the last look.
    /// </summary>
    public void Look(float seconds)
    {
        colliders.Refresh();
        trails.Clear();
        foreach (var proxy in colliders.Changed)
        {
            if (proxy.IsRetired)
                continue;

            if (proxy.Collider.IsTrigger)
                proxy.Watch ??= StartWatch(proxy);
            else
                trails.Add(Trail.Behind(proxy, FastestTravel * seconds));
        }

        foreach (var watch in watches)
            watch.Look(colliders, trails);
    }

    public void Report()
    {
        foreach (var watch in watches)
            watch.Report();

        watches.RemoveAll(static watch => watch.IsOver);
    }

    private TriggerWatch StartWatch(ColliderProxy trigger)
    {
        var place = watches.Count;
        while (place > 0 && watches[place - 1].Trigger.Collider.CreationOrder > trigger.Collider.CreationOrder)
            place--;

        watches.Insert(place, new TriggerWatch(trigger));
        return watches[place];
    }
}
