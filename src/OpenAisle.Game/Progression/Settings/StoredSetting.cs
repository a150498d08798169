namespace OpenAisle.Game.Progression;

internal static class StoredSetting
{
    /// <summary>The number saved under a key. One that is not finite counts as none: it would wreck the view.</summary>
    public static float? Read(string key) =>
        SaveFiles.MainFile.TryLoad(key, out float value) && float.IsFinite(value) ? value : null;
}
