namespace OpenAisle.Engine;

/// <summary>The arrays left behind by slow work, such as building a scene or painting its pictures.</summary>
public static class Scratch
{
    /// <summary>
    /// Collects them at once and gives their memory back to the system. A game that allocates as little as this one
    /// while it plays would otherwise hold them for good, since the collector would seldom come round to them.
    /// </summary>
    public static void GiveBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
