namespace OpenAisle.Engine.Animation;

/// <summary>
/// How some joints stand, relative to rest. Each method gives a new pose, so one can build on another.
/// </summary>
[Shared]
public sealed class Pose
{
    private Pose(Dictionary<Channel, Vector3> values) => Values = values;

    public static Pose Rest { get; } = new([]);

    internal Dictionary<Channel, Vector3> Values { get; }

    /// <summary>With a joint turned by Euler angles about its own axes.</summary>
    public Pose Turn(string joint, float x, float y = 0, float z = 0) =>
        With(new Channel(joint, PosePart.Rotation), new Vector3(x, y, z));

    /// <summary>With a joint shifted in its parent's space.</summary>
    public Pose Move(string joint, float x, float y, float z) =>
        With(new Channel(joint, PosePart.Position), new Vector3(x, y, z));

    public Pose Scale(string joint, float x, float y, float z) =>
        With(new Channel(joint, PosePart.Scale), new Vector3(x, y, z));

    private Pose With(Channel channel, Vector3 value) => new(new(Values) { [channel] = value });
}
