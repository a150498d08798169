namespace OpenAisle.Engine.Animation;

/// <summary>
/// States of which one plays at a time, laid over the layers before it wherever its clip has a track.
/// </summary>
[Shared]
public sealed class ClipLayer(params ClipState[] states)
{
    public IReadOnlyList<ClipState> States => states;

    /// <summary>The state that plays from the beginning. Without one the layer is idle until it is asked.</summary>
    public string? Start { get; init; }

    public IReadOnlyList<ClipTrigger> Triggers { get; init; } = [];

    /// <summary>The only joints that the layer may move; all of them when there is no mask.</summary>
    public IReadOnlyList<string>? Mask { get; init; }

    /// <summary>Adds its movement to that of the layers before it, instead of replacing it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The weight that the layer begins with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>The least time in seconds that a change of state, weight or blend takes to show in full.</summary>
    public float Smoothing { get; init; }

    internal ClipState? Find(string? name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
