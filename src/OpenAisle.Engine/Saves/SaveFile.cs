using System.Collections.Immutable;
using Microsoft.Data.Sqlite;

namespace OpenAisle.Engine.Saves;

/// <summary>
/// Typed values under text keys: string, int, float, bool, Vector3, Quaternion, Color, List&lt;string&gt; and plain
/// records. Reads come from memory and give a copy. A write has reached the file when the call returns, so it
/// outlives the game being killed; the last few may yet be lost if the computer itself loses power. While the saves
/// are out (<see cref="SaveStore.Outage"/>), writes wait in memory for the disk to take them again.
/// </summary>
[Shared]
public sealed class SaveFile
{
    private static readonly ImmutableSortedDictionary<string, SavedValue> NoRows =
        ImmutableSortedDictionary.Create<string, SavedValue>(StringComparer.Ordinal);

    private readonly SaveStore store;
    private readonly SaveDatabase database;

    /// <summary>The keys on which the disk lags behind, after a failed write, until the disk takes them.</summary>
    private readonly HashSet<string> unwritten = [];

    /// <summary>Keys that the file held under a type other than the one asked for. It is copied before one is written.</summary>
    private readonly HashSet<string> unreadable = [];
    private bool isCopied;

    /// <summary>The disk holds the file as it was read or last written.</summary>
    private bool isOnDisk;

    /// <summary>What the disk held has gone from the file's path, so that the disk lags behind on every key.</summary>
    private bool isLost;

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

    /// <summary>Each key with its value as the disk is to hold it, for a developer's check, in ordinal order.</summary>
    public IReadOnlyList<SaveChange> Entries => [.. Rows.Select(row => new SaveChange(row.Key, row.Value))];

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

    /// <summary>Whether the disk holds a copy of the file, which is to be found at its path.</summary>
    internal bool IsAstray => isOnDisk && !database.IsInPlace;

    internal void Read()
    {
        readRows = committedRows = rows = NoRows.AddRange(database.Read());
        database.Hold();
        isOnDisk = true;
    }

    internal void Revert() => rows = committedRows;

    /// <summary>Takes what is in memory as done, and brings the disk up to date unless the saves are out.</summary>
    internal void Commit()
    {
        if (rows == committedRows && unwritten.Count == 0)
            return;

        committedRows = rows;
        if (store.Outage == SaveOutage.None && Flush() is { } failure)
            store.Fail(failure);
    }

    /// <summary>Has the next write put the whole file on the disk anew, since its copy there has gone astray.</summary>
    internal void Lose() => isLost = true;

    /// <summary>Brings the disk up to date with what is in memory. Gives the failure, if the disk refused.</summary>
    internal Exception? Flush()
    {
        if (unwritten.Count == 0 && !isLost)
            return null;

        var changes = (isLost ? Rows.Keys.Union(unwritten) : unwritten).Select(Row).ToList();
        try
        {
            store.ReportWriting(Name, changes);
            // What has gone astray went with its values, and whatever is at the path now is no copy of them.
            if (!isCopied && !isLost && unreadable.Overlaps(unwritten) && File.Exists(database.Path))
                KeepCopy();

            if (rows is null)
                database.Delete();
            else if (isLost)
                database.Rewrite(changes.Select(change => (change.Key, change.Value)));
            else
                database.Write(changes.Select(change => (change.Key, change.Value)));

            unwritten.Clear();
            (isLost, isOnDisk) = (false, rows is not null);
            store.ReportWritten(Name, changes);
            return null;
        }
        catch (Exception exception) when (OutageCause.IsFromDisk(exception))
        {
            return Refused(exception);
        }
    }

    /// <summary>Folds the whole log into the file. Gives the failure, if the disk refused.</summary>
    internal Exception? Fold()
    {
        try
        {
            database.Fold();
            return null;
        }
        catch (Exception exception) when (OutageCause.IsFromDisk(exception))
        {
            return Refused(exception);
        }
    }

    /// <summary>Folds into the file a log that could not be folded in by itself.</summary>
    internal Exception? KeepLogShort()
    {
        try
        {
            database.KeepLogShort();
            return null;
        }
        catch (Exception exception) when (OutageCause.IsFromDisk(exception))
        {
            return Refused(exception);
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

    /// <summary>
    /// Lets go of the file after a failure, so that the next try opens whatever is at the path then. On a full disk it
    /// is kept open, since closing it would give up its log's room to the next writer, which could be this file only
    /// to find the disk full again.
    /// </summary>
    private Exception Refused(Exception failure)
    {
        if (!OutageCause.IsFull(failure))
            database.Dispose();

        return failure;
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
