namespace OpenAisle.Engine.Saves;

/// <summary>The save files of one folder, which it keeps to itself until it is disposed or the process ends.</summary>
[Shared]
public sealed class SaveStore : IDisposable
{
    private const string Extension = ".vesk";
    private const string LockName = ".lock";

    private readonly OrderedDictionary<string, SaveFile> files = [];
    private readonly FileStream folderLock;

    private SaveStore(string folder)
    {
        Folder = folder;
        folderLock = Lock(folder);
    }

    /// <summary>A write did not reach the disk; the text is for the player. It is tried again with the next.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>For a developer's journal: the name of a file and its changes, as they start for the disk.</summary>
    public event Action<string, IReadOnlyList<SaveChange>>? Writing;

    /// <summary>For a developer's journal: the same, once they are on the disk.</summary>
    public event Action<string, IReadOnlyList<SaveChange>>? Written;

    public string Folder { get; }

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

    public void Dispose()
    {
        if (IsClosed)
            return;

        IsClosed = true;
        ForEachFile(file => file.Close());
        folderLock.Dispose();
    }

    internal void ReportFailure(string message) => WriteFailed?.Invoke(message);

    internal void ReportWriting(string file, IReadOnlyList<SaveChange> changes) => Writing?.Invoke(file, changes);

    internal void ReportWritten(string file, IReadOnlyList<SaveChange> changes) => Written?.Invoke(file, changes);

    private static FileStream Lock(string folder)
    {
        // An old lock file would open even in a folder that takes no new files.
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
        try
        {
            return File.Open(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new SaveException($"Another copy of the game is already using the save folder {folder}.", exception);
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
