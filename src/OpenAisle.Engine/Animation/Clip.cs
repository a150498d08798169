namespace OpenAisle.Engine.Animation;

/// <summary>A stretch of movement for named joints, told relative to their rest poses.</summary>
/// <example><code>Clip open = Clip.Once(0.5f).Turn("Lid", (0, 0, 0, 0), (0.5f, -80, 0, 0));</code></example>
[Shared]
public sealed class Clip
{
    /// <summary>The joint name that stands for the animator's own node.</summary>
    public const string Self = "";

    internal Clip(float length, bool loops, (Channel, Curve)[] tracks, (float, string)[] events) =>
        (Length, Loops, Tracks, Events) = (length, loops, tracks, events);

    /// <summary>Moves nothing, so that the layers beneath, or the rest pose, show.</summary>
    public static Clip Empty { get; } = Once(0);

    public float Length { get; }

    public bool Loops { get; }

    internal (Channel Channel, Curve Curve)[] Tracks { get; }

    internal (float Time, string Name)[] Events { get; }

    /// <summary>Begins a clip that plays through and then holds its last pose.</summary>
    public static ClipBuilder Once(float seconds) => new(seconds, loops: false);

    /// <summary>Begins a clip that runs from its last key smoothly on into its first.</summary>
    public static ClipBuilder Loop(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new ClipBuilder(seconds, loops: true);
    }

    /// <summary>A pose that is simply held.</summary>
    public static Clip Holding(Pose pose) => Once(0).Key(0, pose);
}
