namespace OpenAisle.Engine.Saves;

[Shared]
public sealed class SaveStore(string folder) : IDisposable
{
    public string Folder => folder;

    public static SaveStore Open(string folder) => new(folder);

    public void Dispose()
    {
    }
}
