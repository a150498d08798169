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

    /// <summary>
    /// What the log of a save file may grow to before SQLite folds it into the file. Once the disk has been full, the
    /// saves wait for this much room, or every write would fill it again and the warning come and go.
    /// </summary>
    private const long Headroom = 4 << 20;

    /// <summary>The HResult of the plain input and output error, which is what .NET gives where it cannot reserve room.</summary>
    private const int NoRoomToReserve = unchecked((int)0x80131620);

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

    /// <summary>Whether the disk that holds the folder has room for the saves to grow for a good while.</summary>
    public static bool HasRoom(string folder)
    {
        try
        {
            File.OpenHandle(
                Path.Combine(folder, Path.GetRandomFileName()),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                FileOptions.DeleteOnClose,
                Headroom).Dispose();
            return true;
        }
        catch (IOException refusal) when (refusal.GetType() == typeof(IOException))
        {
            return !IsFull(refusal) && refusal.HResult != NoRoomToReserve;
        }
        catch (Exception refusal) when (IsFromDisk(refusal))
        {
            // Whatever else is wrong, the writes that are tried next will tell.
            return true;
        }
    }

    private static bool IsFull(Exception failure) => failure switch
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
