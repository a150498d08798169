namespace OpenAisle.Autoplay;

/// <summary>
/// A plain file where a folder was, so that no folder can be made there until it is disposed, which leaves an empty
/// folder in its place again.
/// </summary>
public sealed class FileInPlaceOf : IDisposable
{
    private readonly string folder;

    public FileInPlaceOf(string folder)
    {
        this.folder = folder;
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "Not a folder");
    }

    public void Dispose()
    {
        if (File.Exists(folder))
            File.Delete(folder);

        Directory.CreateDirectory(folder);
    }
}
