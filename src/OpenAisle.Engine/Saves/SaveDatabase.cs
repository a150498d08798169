using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace OpenAisle.Engine.Saves;

/// <summary>One save file on disk: an SQLite database with a row for each key.</summary>
internal sealed partial class SaveDatabase(string path) : IDisposable
{
    private const int PageSize = 4096;
    private const string LogSuffix = "-wal";

    /// <summary>
    /// SQLite folds the log into the file every <see cref="FoldEvery"/> pages and then writes it again from its start,
    /// so that a log takes its room on the disk once and keeps to it: a save file goes on taking writes on a disk that
    /// is full, and four of them fit on a small one. A log that grew past <see cref="ShortLog"/> is cut back to it. One
    /// that has grown to <see cref="LongestLog"/> could not be folded in, and is folded in by hand or taken for a
    /// failed write.
    /// </summary>
    private const int FoldEvery = 64;

    private const long ShortLog = 1 << 20, LongestLog = 8 << 20;

    /// <summary>Asks SQLite whether the file that it has open is still the one at its path.</summary>
    private const int HasMoved = 20;

    private static readonly string Schema = $"""
        PRAGMA page_size = {PageSize};
        CREATE TABLE entries (key TEXT PRIMARY KEY, type TEXT NOT NULL, value TEXT NOT NULL) STRICT;
        """;

    private SqliteConnection? writer;

    public string Path => path;

    /// <summary>Reads and checks the whole file without changing it.</summary>
    /// <exception cref="SaveException">The file is damaged.</exception>
    public Dictionary<string, SavedValue> Read()
    {
        // A killed game leaves its last writes in the log. With no log, "immutable" keeps SQLite from making one.
        var hasLog = File.Exists(path + LogSuffix);
        var length = new FileInfo(path).Length;
        if (length == 0 || (!hasLog && length % PageSize != 0))
            throw Damaged("it is cut short or is not a save file");

        try
        {
            var source = hasLog ? path : $"file:{Uri.EscapeDataString(path)}?immutable=1";
            using var connection = Connect(source, SqliteOpenMode.ReadOnly);
            if (Run(connection, "PRAGMA integrity_check(1)") is not "ok")
                throw Damaged("its contents are garbled");

            return ReadRows(connection);
        }
        catch (SqliteException exception)
        {
            throw Damaged(exception.Message.TrimEnd('.'), exception);
        }
    }

    /// <summary>
    /// Whether the file that it holds open is still the one at its path, so that what it writes can be found there.
    /// One that it does not hold open counts if there is a file at the path.
    /// </summary>
    public unsafe bool IsInPlace
    {
        get
        {
            if (writer?.Handle is not { } handle)
                return File.Exists(path);

            // Only SQLite on Linux and macOS answers. Elsewhere an open file cannot be moved or deleted at all.
            var moved = 0;
            fixed (byte* main = "main\0"u8)
                return FileControl(handle.DangerousGetHandle(), main, HasMoved, &moved) != 0 || moved == 0;
        }
    }

    /// <summary>Keeps the file open, so that it can later tell whether it is still the file at its path.</summary>
    public void Hold() => Writer();

    /// <summary>Makes all of the changes or none. A key without a value is removed.</summary>
    public void Write(IEnumerable<(string Key, SavedValue? Value)> changes)
    {
        if (writer is null && !File.Exists(path))
        {
            Create(changes);
            return;
        }

        Apply(Writer(), changes);
    }

    /// <summary>Puts a new file at the path that holds these rows and nothing else, over whatever is there.</summary>
    public void Rewrite(IEnumerable<(string Key, SavedValue? Value)> rows)
    {
        Dispose();
        Create(rows);
    }

    /// <summary>Folds a log that has grown too long into the file.</summary>
    /// <exception cref="IOException">It cannot be folded in, so that it would only grow.</exception>
    public void KeepLogShort()
    {
        if (writer is null || !File.Exists(path + LogSuffix) || new FileInfo(path + LogSuffix).Length < LongestLog)
            return;

        if (Run(writer, "PRAGMA wal_checkpoint(TRUNCATE)") is not 0L)
            throw new IOException($"The log of {path} cannot be folded into it.");
    }

    /// <summary>
    /// Folds the whole log into the file, so that the file alone holds every write and the next write takes no more
    /// room on the disk than the log already has.
    /// </summary>
    /// <exception cref="IOException">The log could not be folded in whole.</exception>
    public void Fold()
    {
        if (writer is null)
            return;

        using var command = writer.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        using var row = command.ExecuteReader();
        if (row.Read() && (row.GetInt64(0) != 0 || row.GetInt64(1) != row.GetInt64(2)))
            throw new IOException($"The log of {path} could not be folded into it whole.");
    }

    /// <summary>Writes the whole file as it is now to a new file, which is a save file in its own right.</summary>
    public void CopyTo(string copy) => Run(Writer(), "VACUUM INTO $1", copy);

    public void Delete()
    {
        Dispose();
        DeleteWithLogs(path);
    }

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }

    private SqliteConnection Writer()
    {
        if (writer is null)
        {
            writer = Connect(path, SqliteOpenMode.ReadWrite);
            Run(writer, "PRAGMA locking_mode = EXCLUSIVE; PRAGMA synchronous = NORMAL");
            Run(writer, $"PRAGMA journal_size_limit = {ShortLog}");
            Run(writer, $"PRAGMA wal_autocheckpoint = {FoldEvery}");
        }

        return writer;
    }

    private static SqliteConnection Connect(string source, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private static object? Run(SqliteConnection connection, string sql, params ReadOnlySpan<string> arguments)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var argument in arguments)
            command.Parameters.AddWithValue($"${command.Parameters.Count + 1}", argument);

        return command.ExecuteScalar();
    }

    private static void Apply(SqliteConnection connection, IEnumerable<(string Key, SavedValue? Value)> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            if (value is var (type, text))
                Run(connection, "REPLACE INTO entries (key, type, value) VALUES ($1, $2, $3)", key, type, text);
            else
                Run(connection, "DELETE FROM entries WHERE key = $1", key);
        }

        transaction.Commit();
    }

    private static void DeleteWithLogs(string database)
    {
        File.Delete(database);
        DeleteLogs(database);
    }

    private static void TryToDelete(string database)
    {
        try
        {
            DeleteWithLogs(database);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // Whatever could not be deleted is deleted before the next try.
        }
    }

    private static void DeleteLogs(string database)
    {
        foreach (var suffix in (string[])[LogSuffix, "-shm", "-journal"])
            File.Delete(database + suffix);
    }

    /// <summary>
    /// Builds the file under another name first, so that a kill never leaves half of one. An old file's log goes
    /// before the new file takes its place, since SQLite would read it into the new one.
    /// </summary>
    private void Create(IEnumerable<(string Key, SavedValue? Value)> rows)
    {
        var draft = path + ".new";
        DeleteWithLogs(draft);
        try
        {
            using var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate);
            Run(connection, "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY;" + Schema);
            Apply(connection, rows);
            Run(connection, "PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
        }
        catch
        {
            // On a full disk the half-built draft would take the room that the next try needs.
            TryToDelete(draft);
            throw;
        }

        DeleteLogs(path);
        File.Move(draft, path, overwrite: true);
        Hold();
    }

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_file_control")]
    private static unsafe partial int FileControl(nint database, byte* name, int operation, int* answer);

    private Dictionary<string, SavedValue> ReadRows(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM entries";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, SavedValue>();
        while (reader.Read())
        {
            if ((reader[0], reader[1], reader[2]) is not (string key, string type, string text))
                throw Damaged("an entry is incomplete");

            var value = new SavedValue(type, text);
            rows[key] = value.IsSound ? value : throw Damaged($"the entry \"{key}\" cannot be read");
        }

        return rows;
    }

    private SaveException Damaged(string reason, Exception? cause = null) => new(
        $"The save file {path} is damaged: {reason}. Nothing was changed. "
        + "Restore it from a backup, or move the save folder away to start a new game.",
        cause);
}
