namespace OpenAisle.Engine.Saves;

/// <summary>
/// The save files of one folder, which it keeps to itself until it is disposed or the process ends. While the disk
/// refuses the saves, or their folder has gone, it holds every change in memory and writes it once the disk takes it.
/// </summary>
[Shared]
public sealed class SaveStore : IDisposable
{
    private const string Extension = ".vesk";
    private const string LockName = ".lock";

    private readonly OrderedDictionary<string, SaveFile> files = [];
    private FileStream folderLock;

    private SaveStore(string folder)
    {
        Folder = folder;
        folderLock = Lock(folder);
    }

    /// <summary>The saves went out or came back, or went out for another reason.</summary>
    public event Action<SaveOutage>? OutageChanged;

    /// <summary>The files had gone from their folder, and have all been written there again.</summary>
    public event Action? WrittenBack;

    /// <summary>For a developer's journal: the name of a file and its changes, as they start for the disk.</summary>
    public event Action<string, IReadOnlyList<SaveChange>>? Writing;

    /// <summary>For a developer's journal: the same, once they are on the disk.</summary>
    public event Action<string, IReadOnlyList<SaveChange>>? Written;

    public string Folder { get; }

    /// <summary>Why the disk lags behind what the files hold, or <see cref="SaveOutage.None"/> while it does not.</summary>
    public SaveOutage Outage { get; private set; }

    /// <summary>How the last write that failed was refused, in the words of the system, for a developer.</summary>
    public string? Failure { get; private set; }

    /// <summary>The folder holds no save file.</summary>
    public bool IsEmpty => !Directory.EnumerateFileSystemEntries(Folder, "*" + Extension).Any();

    internal bool IsGathering { get; private set; }

    internal bool IsClosed { get; private set; }

    /// <summary>The file of a plain name such as "SaveFile.vesk", whether or not it exists yet.</summary>
    public SaveFile this[string fileName]
    {
        get
        {
            if (files.TryGetValue(fileName, out var file))
                return file;

            if (!fileName.EndsWith(Extension, StringComparison.Ordinal) || fileName.AsSpan().ContainsAny("/\\:\0"))
                throw new ArgumentException($"\"{fileName}\" is not a plain {Extension} name.", nameof(fileName));

            return files[fileName] = new SaveFile(this, fileName, new SaveDatabase(Path.Combine(Folder, fileName)));
        }
    }

    /// <summary>Makes the folder if need be, and reads and checks every save file in it.</summary>
    /// <exception cref="SaveException">The folder is unwritable or in use, or a file is damaged.</exception>
    public static SaveStore Open(string folder)
    {
        SaveStore? store = null;
        try
        {
            store = new SaveStore(Directory.CreateDirectory(folder).FullName);
            store.ReadFiles();
            return store;
        }
        catch (Exception exception)
        {
            store?.Dispose();
            if (exception is IOException or UnauthorizedAccessException or ArgumentException)
                throw new SaveException($"The save folder {folder} cannot be written. {exception.Message}", exception);

            throw;
        }
    }

    /// <summary>
    /// Makes the writes inside all-or-nothing for each file: they reach it at once when the action ends, and not at
    /// all if it throws. Reads inside see them already. A call within another is part of the outer one.
    /// </summary>
    public void Together(Action writes)
    {
        if (IsGathering)
        {
            writes();
            return;
        }

        IsGathering = true;
        try
        {
            writes();
        }
        catch
        {
            ForEachFile(file => file.Revert());
            throw;
        }
        finally
        {
            IsGathering = false;
        }

        ForEachFile(file => file.Commit());
    }

    /// <summary>
    /// Looks whether the files and their folder are still where they were, and tries the disk again while the saves
    /// are out. Files that have gone astray are written back whole, and so is the folder's lock. A host calls this
    /// every few seconds.
    /// </summary>
    public void Check()
    {
        if (IsClosed || IsGathering)
            return;

        var astray = !IsLockInPlace() || files.Values.Any(file => file.IsAstray);
        if (astray)
            ForEachFile(file => file.Lose());

        if (Outage == SaveOutage.None && !astray)
        {
            if (FirstFailure(file => file.KeepLogShort()) is { } stuck)
                Fail(stuck);

            return;
        }

        var wasOut = Outage != SaveOutage.None;
        Exception? failure;
        try
        {
            if (!IsLockInPlace())
                Relock();

            // What waited is wholly on the disk once every log is folded into its file as well: a log that could
            // not be folded in would need new room for the very next write.
            failure = FirstFailure(file => file.Flush()) ?? FirstFailure(file => file.Fold());
        }
        catch (Exception refusal) when (OutageCause.IsFromDisk(refusal) || refusal is SaveException)
        {
            failure = refusal;
        }

        if (failure is not null)
        {
            Fail(failure);
            return;
        }

        ChangeOutage(SaveOutage.None);
        if (!wasOut)
            WrittenBack?.Invoke();
    }

    public void Dispose()
    {
        if (IsClosed)
            return;

        // A last try, since nothing is written after this.
        Check();
        IsClosed = true;
        ForEachFile(file => file.Close());
        folderLock.Dispose();
    }

    /// <summary>The saves are out from now on, until a check finds that the disk takes them again.</summary>
    internal void Fail(Exception failure)
    {
        Failure = failure.Message;
        ChangeOutage(OutageCause.Of(failure.InnerException ?? failure, Folder));
    }

    internal void ReportWriting(string file, IReadOnlyList<SaveChange> changes) => Writing?.Invoke(file, changes);

    internal void ReportWritten(string file, IReadOnlyList<SaveChange> changes) => Written?.Invoke(file, changes);

    /// <summary>Takes the lock in the folder that is at the path now, which is made again if need be.</summary>
    private void Relock()
    {
        var relocked = Lock(Directory.CreateDirectory(Folder).FullName);
        folderLock.Dispose();
        folderLock = relocked;
    }

    /// <summary>
    /// Whether the lock file at the path is the one that this store holds: the folder has not been moved, deleted or
    /// put back by another. The file that it holds and the file at the path are told apart by the times that the
    /// system keeps for each, which a copy, or a file made again, does not share; no file is opened for it.
    /// </summary>
    private bool IsLockInPlace()
    {
        var held = folderLock.SafeFileHandle;
        var path = Path.Combine(Folder, LockName);
        return File.GetCreationTimeUtc(held) == File.GetCreationTimeUtc(path)
            && File.GetLastWriteTimeUtc(held) == File.GetLastWriteTimeUtc(path);
    }

    private void ChangeOutage(SaveOutage outage)
    {
        if (outage == Outage)
            return;

        Outage = outage;
        OutageChanged?.Invoke(outage);
    }

    /// <summary>Does the same to every file, whatever befalls one, and gives the first failure.</summary>
    private Exception? FirstFailure(Func<SaveFile, Exception?> action)
    {
        Exception? first = null;
        ForEachFile(file =>
        {
            var failure = action(file);
            first ??= failure;
        });
        return first;
    }

    private static FileStream Lock(string folder)
    {
        // An old lock file would open even in a folder that takes no new files.
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
        FileStream held;
        try
        {
            var path = Path.Combine(folder, LockName);
            held = File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new SaveException($"Another copy of the game is already using the save folder {folder}.", exception);
        }

        // A lock file left by an earlier launch, or copied from it, is told from this one by the moment it was taken.
        try
        {
            File.SetLastWriteTimeUtc(held.SafeFileHandle, DateTime.UtcNow);
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    private void ReadFiles()
    {
        foreach (var path in Directory.GetFileSystemEntries(Folder, "*" + Extension))
        {
            // A read-only file is refused now, not at the first sale.
            File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            this[Path.GetFileName(path)].Read();
        }
    }

    /// <summary>Goes by index, since whoever hears of a failed write may ask for a file that is new.</summary>
    private void ForEachFile(Action<SaveFile> action)
    {
        for (var index = 0; index < files.Count; index++)
            action(files.GetAt(index).Value);
    }
}
