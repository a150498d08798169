namespace OpenAisle.Game.Core;

/// <summary>
/// Remembers a value, so that a label which follows it every frame is worded only when it has changed.
/// </summary>
public struct Watch<T>
{
    private T last;
    private bool hasSeen;

    public bool Changed(T value)
    {
        var changed = !hasSeen || !EqualityComparer<T>.Default.Equals(last, value);
        (last, hasSeen) = (value, true);
        return changed;
    }
}
