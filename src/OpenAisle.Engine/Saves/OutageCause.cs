using Microsoft.Data.Sqlite;

namespace OpenAisle.Engine.Saves;

/// <summary>Tells from a write that failed why the disk refused it, in terms that a player can act on.</summary>
internal static class OutageCause
{
    /// <summary>
    /// The system's own error numbers on Linux and macOS, which an <see cref="IOException"/> carries as its HResult
    /// where .NET has no type of its own for them.
    /// </summary>
    private const int NoSpace = 28, ReadOnlyDisk = 30;

    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    private const int SqliteReadOnly = 8, SqliteFull = 13;

    private const int ProbeLength = 4096;

    /// <summary>A failure that comes from the disk, rather than from a fault in the game.</summary>
    public static bool IsFromDisk(Exception failure) =>
        failure is SqliteException or IOException or UnauthorizedAccessException;

    public static SaveOutage Of(Exception failure, string folder)
    {
        if (IsFull(failure))
            return SaveOutage.DiskFull;

        if (!Directory.Exists(folder))
            return SaveOutage.FolderGone;

        // SQLite reports a write that a read-only disk refused as a plain input and output error, so the folder is
        // asked directly.
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, Path.GetRandomFileName()),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose);
            probe.Write(new byte[ProbeLength]);
        }
        catch (Exception refusal) when (IsFromDisk(refusal))
        {
            return refusal switch
            {
                _ when IsFull(refusal) => SaveOutage.DiskFull,
                DirectoryNotFoundException => SaveOutage.FolderGone,
                _ when IsReadOnly(refusal) => SaveOutage.ReadOnly,
                _ => SaveOutage.Refused,
            };
        }

        return IsReadOnly(failure) ? SaveOutage.ReadOnly : SaveOutage.Refused;
    }

    /// <summary>The disk has no room left for the write that failed.</summary>
    public static bool IsFull(Exception failure) => failure switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } => true,
        IOException { HResult: WindowsDiskFull or WindowsHandleDiskFull } => true,
        IOException { HResult: NoSpace } => !OperatingSystem.IsWindows(),
        _ => false,
    };

    private static bool IsReadOnly(Exception failure) => failure switch
    {
        SqliteException { SqliteErrorCode: SqliteReadOnly } or UnauthorizedAccessException => true,
        IOException { HResult: ReadOnlyDisk } => !OperatingSystem.IsWindows(),
        _ => false,
    };
}
