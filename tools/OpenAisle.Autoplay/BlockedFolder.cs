namespace OpenAisle.Autoplay;

/// <summary>
/// A plain file in place of a save folder, so that the disk refuses the saves, for their folder has gone and cannot
/// be made again, until this is disposed.
/// </summary>
public sealed class BlockedFolder : IDisposable
{
    private readonly string folder;

    public BlockedFolder(string folder)
    {
        this.folder = folder;
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "Not a folder");
    }

    public void Dispose()
    {
        if (File.Exists(folder))
            File.Delete(folder);
    }
}
