using System.Collections.Immutable;
using Microsoft.Data.Sqlite;

namespace OpenAisle.Engine.Saves;

/// <summary>
/// Typed values under text keys: string, int, float, bool, Vector3, Quaternion, Color, List&lt;string&gt; and plain
/// records. Reads come from memory and give a copy. A write has reached the file when the call returns, so it
/// outlives the game being killed; the last few may yet be lost if the computer itself loses power.
/// </summary>
[Shared]
public sealed class SaveFile
{
    private static readonly ImmutableSortedDictionary<string, SavedValue> NoRows =
        ImmutableSortedDictionary.Create<string, SavedValue>(StringComparer.Ordinal);

    private readonly SaveStore store;
    private readonly SaveDatabase database;

    /// <summary>The keys on which the disk lags behind. After a failed write they go along with the next one.</summary>
    private readonly HashSet<string> unwritten = [];

    /// <summary>Keys that the file held under a type other than the one asked for. It is copied before one is written.</summary>
    private readonly HashSet<string> unreadable = [];
    private bool isCopied;

    /// <summary>What the file holds, or null while there is no such file.</summary>
    private ImmutableSortedDictionary<string, SavedValue>? rows;
    private ImmutableSortedDictionary<string, SavedValue>? committedRows;
    private ImmutableSortedDictionary<string, SavedValue> readRows = NoRows;

    internal SaveFile(SaveStore store, string name, SaveDatabase database)
    {
        this.store = store;
        Name = name;
        this.database = database;
    }

    public string Name { get; }

    /// <summary>A file exists from the first save into it until it is deleted.</summary>
    public bool Exists => rows is not null;

    /// <summary>The keys as they are now, in ordinal order. Later writes do not change the list.</summary>
    public IReadOnlyList<string> Keys => [.. Rows.Keys];

    private ImmutableSortedDictionary<string, SavedValue> Rows => rows ?? NoRows;

    public bool Has(string key) => Rows.ContainsKey(key);

    /// <summary>
    /// False when the key is absent or was saved under another type. A value that the file came with under another
    /// type counts as one that the game could not read, so the file is copied aside before it is written over.
    /// </summary>
    public bool TryLoad<T>(string key, out T value)
    {
        if (TryLoadIfHeldAs(key, out value))
            return true;

        // What this run saved under another type is its own affair; what the file came with is kept.
        if (Rows.TryGetValue(key, out var saved) && readRows.TryGetValue(key, out var read) && read == saved)
            unreadable.Add(key);

        return false;
    }

    /// <summary>
    /// For a reader that tries every key under several types and keeps those of one: a key held under another type
    /// is passed over, and is not taken for a value that the game could not read.
    /// </summary>
    public bool TryLoadIfHeldAs<T>(string key, out T value)
    {
        value = default!;
        return Rows.TryGetValue(key, out var saved) && saved.TryRead(out value);
    }

    public T Load<T>(string key, T fallback) => TryLoad(key, out T value) ? value : fallback;

    public void Save<T>(string key, T value) => Change(Rows.SetItem(key, SavedValue.Of(value)), key);

    public void DeleteKey(string key) => Change(rows?.Remove(key), key);

    public void Delete() => Change(null, [.. Rows.Keys]);

    internal void Read() => readRows = committedRows = rows = NoRows.AddRange(database.Read());

    internal void Revert() => rows = committedRows;

    internal void Commit()
    {
        if (rows == committedRows && unwritten.Count == 0)
            return;

        committedRows = rows;
        var changes = unwritten.Select(Row).ToList();
        try
        {
            store.ReportWriting(Name, changes);
            if (!isCopied && unreadable.Overlaps(unwritten) && File.Exists(database.Path))
                KeepCopy();

            if (rows is null)
                database.Delete();
            else
                database.Write(changes.Select(change => (change.Key, change.Value)));

            unwritten.Clear();
            store.ReportWritten(Name, changes);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            store.ReportFailure($"Your progress could not be saved to {Name}. {exception.Message}");
        }
    }

    internal void Close()
    {
        Commit();
        database.Dispose();
    }

    /// <summary>Leaves a copy of the file beside it, before a write goes over a value that could not be read.</summary>
    private void KeepCopy()
    {
        var copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{database.Path}.{number}.unreadable")
            .First(path => !File.Exists(path));
        database.CopyTo(copy);
        isCopied = true;
    }

    private SaveChange Row(string key) => new(key, Rows.TryGetValue(key, out var value) ? value : null);

    private void Change(ImmutableSortedDictionary<string, SavedValue>? changed, params ReadOnlySpan<string> keys)
    {
        ObjectDisposedException.ThrowIf(store.IsClosed, store);
        if (changed != rows)
        {
            rows = changed;
            foreach (var key in keys)
                unwritten.Add(key);
        }

        if (!store.IsGathering)
            Commit();
    }
}
