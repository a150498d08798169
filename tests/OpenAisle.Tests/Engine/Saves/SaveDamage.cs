/*
 * Makes a folder with one sound save file and one ruined in a chosen way, and describes a folder's
 * saves so that two moments can be compared. Inflict writes both files through a real store,
 * closes it, then runs the chosen action on the closed file. The actions change the bytes through
 * Rewrite or the table through Alter.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using OpenAisle.Engine.Saves;

namespace OpenAisle.Tests.Engine.Saves;

/// <summary>Ways to ruin a save file, and a way to tell that a folder's saves were left alone.</summary>
public static class SaveDamage
{
    public const string FileName = "Ruined.vesk";

    /// <summary>
    /// Each action changes the file at the given path in place. Cutting a page needs at least 4096
    /// bytes, and garbling a page spares the first 4096 and inverts what follows.
    /// </summary>
    public static readonly Dictionary<string, Action<string>> Kinds = new()
    {
        ["emptied"] = path => Rewrite(path, _ => []),
        ["cut by a byte"] = path => Rewrite(path, bytes => bytes[..^1]),
        ["cut by a page"] = path => Rewrite(path, bytes => bytes[..^4096]),
        ["garbled page"] = path => Rewrite(path, bytes => [.. bytes[..4096], .. bytes[4096..].Select(b => (byte)~b)]),
        ["garbled key"] = path => Rewrite(path, bytes => Garble(bytes, "Balance")),
        ["garbled number"] = path => Rewrite(path, bytes => Garble(bytes, "1234.5")),
        ["not a database"] = path => Rewrite(path, bytes => [.. bytes.Select(_ => (byte)'x')]),
        ["other tables"] = path => Alter(path, "ALTER TABLE entries RENAME TO recipes"),
        ["other columns"] = path => Alter(path, "ALTER TABLE entries DROP COLUMN type"),
    };

    /// <summary>Leaves a sound file and a damaged one in the folder.</summary>
    public static void Inflict(string kind, string folder)
    {
        using (var store = SaveStore.Open(folder))
        {
            store["Fine.vesk"].Save("Level", 3);
            store[FileName].Save("Balance", 1234.5f);
        }

        Kinds[kind](Path.Combine(folder, FileName));
    }

    /// <summary>
    /// Sorted, since a directory listing has no promised order. The pattern also takes in a log
    /// beside a save file.
    /// </summary>
    public static string[] Fingerprint(string folder) =>
    [
        .. Directory.GetFiles(folder, "*.vesk*").Order().Select(path =>
            $"{path} {File.GetLastWriteTimeUtc(path):O} {Convert.ToBase64String(File.ReadAllBytes(path))}"),
    ];

    private static void Alter(string path, string sql)
    {
        // Without pooling, disposing the connection really closes the file.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private static void Rewrite(string path, Func<byte[], byte[]> change) =>
        File.WriteAllBytes(path, change(File.ReadAllBytes(path)));

    private static byte[] Garble(byte[] bytes, string text)
    {
        // Only the first match loses its first byte, so the length stays. A missing text gives
        // index -1, which throws instead of leaving the file sound.
        bytes[bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text))] = (byte)'?';
        return bytes;
    }
}
