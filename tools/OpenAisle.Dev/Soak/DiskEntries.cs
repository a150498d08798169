using Microsoft.Data.Sqlite;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// The entries of a save file as they lie on the disk, read past the game's own reader, so that a soak sees what a
/// later launch would find.
/// </summary>
internal static class DiskEntries
{
    public static Dictionary<string, (string Type, string Text)> Read(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            Mode = SqliteOpenMode.ReadOnly,
        };
        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand("SELECT key, type, value FROM entries", connection);
        using var reader = command.ExecuteReader();
        var entries = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
        while (reader.Read())
            entries[reader.GetString(0)] = (reader.GetString(1), reader.GetString(2));

        return entries;
    }
}
