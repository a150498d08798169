namespace OpenAisle.Autoplay;

/// <summary>A new, empty folder that is deleted afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("open-aisle-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
