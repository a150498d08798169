namespace OpenAisle.Engine.Animation;

/// <summary>What an animator can be asked to play: a clip, or a blend of gaits.</summary>
[Shared]
public sealed class ClipState
{
    /// <summary>
    /// A clip. If it does not loop, <paramref name="then"/> may name a state of its layer to follow it.
    /// </summary>
    public ClipState(string name, Clip clip, string? then = null) => (Name, Gaits, Then) = (name, [(0, clip)], then);

    /// <summary>
    /// A blend of looping clips by one of the animator's floats. Each is given with the ground speed that it shows;
    /// they run in step, as fast as keeps the feet from sliding. The one for speed 0 keeps its own time.
    /// </summary>
    public ClipState(string name, string blendBy, params (float Speed, Clip Clip)[] gaits) =>
        (Name, BlendBy, Gaits) = (name, blendBy, [.. gaits.OrderBy(gait => gait.Speed)]);

    public string Name { get; }

    internal string? Then { get; }

    internal string? BlendBy { get; }

    internal (float Speed, Clip Clip)[] Gaits { get; }

    internal bool Loops => BlendBy is not null || Gaits[0].Clip.Loops;
}
