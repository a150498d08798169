namespace OpenAisle.Engine.Animation;

/// <summary>
/// Plays a set's states on the joints beneath its node. How the joints stand when it first moves them is their rest
/// pose. While nothing plays it leaves them alone; switched off and on again, it goes on from where it was.
/// </summary>
public sealed class Animator(AnimationSet set) : Animated
{
    private readonly LayerPlayer[] layers = [.. set.Layers.Select(layer => new LayerPlayer(set, layer))];
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly List<string> triggers = [];
    private readonly List<string> passedEvents = [];
    private Rig? rig;

    public AnimationSet Set => set;

    /// <summary>How fast the clips run: 1 as they were made, 0 not at all.</summary>
    public float Speed { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Raised each time it is switched off, or its node hidden, so that what it moved can be put back.</summary>
    public event Action? Stopped;

    /// <summary>The state that layer 0 plays or has played to its end.</summary>
    public string? CurrentState => StateOf(0);

    public string? StateOf(int layer) => layers[layer].State?.Name;

    public bool HasState(string state) => layers.Any(player => player.Layer.Find(state) is not null);

    /// <summary>
    /// Starts a state, on whichever layer has it. A looping state that is already playing just goes on.
    /// </summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <inheritdoc cref="Play"/>
    public void CrossFade(string state, float seconds)
    {
        foreach (var player in layers)
        {
            if (player.Layer.Find(state) is { } found)
            {
                player.Enter(found, seconds);
                return;
            }
        }

        throw new ArgumentException($"{this} has no state \"{state}\".", nameof(state));
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Sets a trigger, which stays set until a layer follows it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        if (!set.TriggerNames.Contains(name))
            throw new ArgumentException($"{this} has no trigger \"{name}\".", nameof(name));
        if (!triggers.Contains(name))
            triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public float LayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Math.Clamp(weight, 0, 1);

    protected override void OnDisable() => Stopped?.Invoke();

    /// <summary>Makes a call each time a clip passes an event of this name.</summary>
    public Animator On(string eventName, Action call)
    {
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + call;
        return this;
    }

    protected internal override void Advance(float seconds)
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            if (Follow(triggers[i]))
                triggers.RemoveAt(i--);
        }

        if (Array.TrueForAll(layers, static player => player.IsStill))
            return;

        rig ??= new Rig(Node, set.Channels);
        foreach (var player in layers)
        {
            player.Advance(seconds, Speed, floats, passedEvents);
            player.MixInto(rig);
        }

        rig.Apply();
        RaiseEvents();
    }

    private bool Follow(string trigger)
    {
        var followed = false;
        foreach (var player in layers)
            followed |= player.Follow(trigger);

        return followed;
    }

    private void RaiseEvents()
    {
        foreach (var name in passedEvents)
        {
            if (listeners.TryGetValue(name, out var call))
                Log.Guard(call);
        }

        passedEvents.Clear();
    }
}
