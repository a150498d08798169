namespace OpenAisle.Game.Core;

/// <summary>
/// A write-through cache in front of the save files. It knows only what passed through it, so a key that is written
/// straight to its file keeps its old value here.
/// </summary>
[Shared]
public sealed class VeskCache
{
    private static VeskCache? instance;

    private readonly Dictionary<string, object> cache = [];

    public static VeskCache Instance => instance ??= new VeskCache();

    /// <summary>
    /// An absent key gives the type's zero, not the default, which only stands in for an unreadable value.
    /// </summary>
    public T Load<T>(string key, string file, T defaultValue)
        where T : struct
    {
        if (cache.TryGetValue(CacheKey(key, file), out var cached))
            return (T)cached;
        if (!SaveFiles.Open(file).Has(key))
            return default;

        var value = SaveFiles.Open(file).Load(key, defaultValue);
        cache[CacheKey(key, file)] = value;
        return value;
    }

    public void Save<T>(string key, T value, string file)
        where T : notnull
    {
        cache[CacheKey(key, file)] = value;
        SaveFiles.Open(file).Save(key, value);
    }

    public void DeleteKey(string key, string file)
    {
        cache.Remove(CacheKey(key, file));
        SaveFiles.Open(file).DeleteKey(key);
    }

    public void ClearCache() => cache.Clear();

    internal static void Reset() => instance = null;

    private static string CacheKey(string key, string file) => $"{file}:{key}";
}
