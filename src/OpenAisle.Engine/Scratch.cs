using System.Runtime.InteropServices;

namespace OpenAisle.Engine;

/// <summary>The arrays left behind by slow work, such as building a scene or painting its pictures.</summary>
public static partial class Scratch
{
    /// <summary>
    /// Collects them at once and gives their memory back to the system. A game that allocates as little as this one
    /// while it plays would otherwise hold them for good, since the collector would seldom come round to them.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>
    /// Gives back what the native libraries have freed, such as the graphics driver's copy of a dropped picture. On
    /// Linux the C library otherwise keeps it for the next request, so that the game's memory never shrinks.
    /// </summary>
    public static void GiveBackNative()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it gives memory back by itself.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
