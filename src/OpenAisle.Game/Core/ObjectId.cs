namespace OpenAisle.Game.Core;

/// <summary>Every box, crate and piece of furniture has an id, on which all its save keys are built.</summary>
public static class ObjectId
{
    public static string New() => Stage.Current.Random.NextGuid().ToString();

    /// <summary>Whether a key or a list entry belongs to an object. Nothing belongs to an empty id.</summary>
    public static bool IsPartOf(string id, string key) => id.Length > 0 && key.Contains(id, StringComparison.Ordinal);

    public static void DeleteKeys(string id, string file)
    {
        foreach (var key in SaveFiles.Open(file).Keys.Where(key => IsPartOf(id, key)))
        {
            Log.Info(key);
            VeskCache.Instance.DeleteKey(key, file);
        }
    }
}
