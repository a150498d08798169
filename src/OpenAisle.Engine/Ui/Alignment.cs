namespace OpenAisle.Engine.Ui;

/// <summary>Where something goes that is smaller than its room. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,

    /// <summary>It takes all the room, unless it has a size of its own.</summary>
    Stretch,
}

internal static class Alignments
{
    /// <summary>How much of the spare room comes before it.</summary>
    public static float Share(this Alignment alignment) => alignment switch
    {
        Alignment.Center => 0.5f,
        Alignment.End => 1,
        _ => 0,
    };
}
