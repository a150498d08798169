using Microsoft.Data.Sqlite;

namespace OpenAisle.Engine.Saves;

/// <summary>One save file on disk: an SQLite database with a row for each key.</summary>
internal sealed class SaveDatabase(string path) : IDisposable
{
    private const int PageSize = 4096;
    private const string LogSuffix = "-wal";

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
        foreach (var suffix in (string[])["", LogSuffix, "-shm", "-journal"])
            File.Delete(database + suffix);
    }

    /// <summary>Builds the file under another name first, so that a kill never leaves half of one.</summary>
    private void Create(IEnumerable<(string Key, SavedValue? Value)> rows)
    {
        var draft = path + ".new";
        DeleteWithLogs(draft);
        using (var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
        {
            Run(connection, "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY;" + Schema);
            Apply(connection, rows);
            Run(connection, "PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
        }

        DeleteWithLogs(path);
        File.Move(draft, path);
    }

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
