namespace OpenAisle.Engine.Animation;

/// <summary>
/// Collects a clip's keys, at times in seconds. Turns are Euler angles about the joint's own axes, moves are shifts in
/// its parent's space and scales are factors, all relative to the joint's rest pose. It converts to the finished clip.
/// </summary>
public sealed class ClipBuilder
{
    private const int SamplesOfFunction = 32;

    private readonly Dictionary<Channel, SortedList<float, Vector3>> tracks = [];
    private readonly List<(float Time, Pose Pose)> poses = [];
    private readonly List<(float Time, string Name)> events = [];
    private readonly float length;
    private readonly bool loops;

    internal ClipBuilder(float length, bool loops) => (this.length, this.loops) = (length, loops);

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    public ClipBuilder Turn(string joint, params (float Time, float X, float Y, float Z)[] keys) =>
        Add(new Channel(joint, PosePart.Rotation), keys);

    public ClipBuilder Move(string joint, params (float Time, float X, float Y, float Z)[] keys) =>
        Add(new Channel(joint, PosePart.Position), keys);

    public ClipBuilder Scale(string joint, params (float Time, float X, float Y, float Z)[] keys) =>
        Add(new Channel(joint, PosePart.Scale), keys);

    /// <summary>Scales evenly along all three axes.</summary>
    public ClipBuilder Scale(string joint, params (float Time, float Factor)[] keys) =>
        Add(new Channel(joint, PosePart.Scale), keys);

    /// <summary>Drives a number of the joint's <see cref="IAnimatedNumbers"/>. The values are not relative.</summary>
    public ClipBuilder Number(string joint, string name, params (float Time, float Value)[] keys) =>
        Add(new Channel(joint, PosePart.Number, name), keys);

    /// <summary>Keys a whole pose. A joint that only the clip's other poses name is at rest in this one.</summary>
    public ClipBuilder Key(float time, Pose pose)
    {
        poses.Add((time, pose));
        return this;
    }

    /// <summary>Keys the poses of a function of the clip's phase, which runs from 0 to 1.</summary>
    public ClipBuilder Sampled(Func<float, Pose> poseAt)
    {
        for (var i = 0f; i <= SamplesOfFunction; i++)
            Key(length * (i / SamplesOfFunction), poseAt(i / SamplesOfFunction));

        return this;
    }

    /// <summary>Calls those who listen with <see cref="Animator.On"/> as the clip passes this time.</summary>
    public ClipBuilder Event(float time, string name)
    {
        events.Add((Math.Clamp(time, 0, length), name));
        return this;
    }

    public Clip Build()
    {
        foreach (var channel in poses.SelectMany(key => key.Pose.Values.Keys).Distinct())
        {
            var rest = channel.Part == PosePart.Scale ? Vector3.One : Vector3.Zero;
            foreach (var (time, pose) in poses)
                KeysOf(channel).TryAdd(time, pose.Values.GetValueOrDefault(channel, rest));
        }

        return new Clip(
            length,
            loops,
            [.. tracks.Select(track => (track.Key, new Curve(track.Value, loops ? length : null)))],
            [.. events.OrderBy(cue => cue.Time)]);
    }

    private ClipBuilder Add(Channel channel, (float Time, float Value)[] keys) =>
        Add(channel, [.. keys.Select(key => (key.Time, key.Value, key.Value, key.Value))]);

    private ClipBuilder Add(Channel channel, (float Time, float X, float Y, float Z)[] keys)
    {
        foreach (var (time, x, y, z) in keys)
            KeysOf(channel)[time] = new Vector3(x, y, z);

        return this;
    }

    private SortedList<float, Vector3> KeysOf(Channel channel) =>
        tracks.TryGetValue(channel, out var keys) ? keys : tracks[channel] = [];
}
