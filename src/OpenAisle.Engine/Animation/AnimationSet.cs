namespace OpenAisle.Engine.Animation;

/// <summary>All that one kind of thing can play, in layers numbered from 0.</summary>
[Shared]
public sealed class AnimationSet
{
    private readonly Dictionary<Clip, int[]> channelsOfTracks = [];

    /// <summary>A single layer, which is idle until it is asked for one of these states.</summary>
    public AnimationSet(params ClipState[] states)
        : this(new ClipLayer(states))
    {
    }

    public AnimationSet(params ClipLayer[] layers)
    {
        Layers = layers;
        foreach (var layer in layers)
            CheckNames(layer);

        var states = layers.SelectMany(layer => layer.States);
        Clip[] clips = [.. states.SelectMany(state => state.Gaits, (_, gait) => gait.Clip)];
        Channels = [.. clips.SelectMany(clip => clip.Tracks, (_, track) => track.Channel).Distinct()];
        foreach (var clip in clips)
            channelsOfTracks[clip] = [.. clip.Tracks.Select(track => Array.IndexOf(Channels, track.Channel))];

        TriggerNames = [.. layers.SelectMany(layer => layer.Triggers, (_, trigger) => trigger.Name)];
    }

    public IReadOnlyList<ClipLayer> Layers { get; }

    /// <summary>The joints that its clips move. An animator passes over any that it does not find.</summary>
    public IEnumerable<string> JointNames => Channels.Select(channel => channel.Joint).Distinct();

    /// <summary>Everything that any of the clips drives.</summary>
    internal Channel[] Channels { get; }

    internal HashSet<string> TriggerNames { get; }

    /// <summary>For each of a clip's tracks, its place in <see cref="Channels"/>.</summary>
    internal int[] ChannelsOf(Clip clip) => channelsOfTracks[clip];

    private static void CheckNames(ClipLayer layer)
    {
        string?[] names =
        [
            layer.Start,
            .. layer.States.Select(state => state.Then),
            .. layer.Triggers.SelectMany(trigger => new[] { trigger.From, trigger.To }),
        ];
        if (Array.Find(names, name => name is not null && layer.Find(name) is null) is { } missing)
            throw new ArgumentException($"The layer has no state \"{missing}\".", nameof(layer));
    }
}
