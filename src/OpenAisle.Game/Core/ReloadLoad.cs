namespace OpenAisle.Game.Core;

/// <summary>
/// Gives the economy its cached values whenever a scene has loaded, until the restore reads the fresh ones.
/// </summary>
public sealed class ReloadLoad : Component
{
    protected override void OnEnable() => Stage.Scenes.Loaded += Reload;

    protected override void OnDisable() => Stage.Scenes.Loaded -= Reload;

    private static T Cached<T>(string key, T defaultValue)
        where T : struct => VeskCache.Instance.Load(key, SaveFiles.Main, defaultValue);

    private void Reload()
    {
        SaveGameData.Balance = Cached(SaveKeys.Balance, 0f);
        SaveGameData.StoreLevel = Cached(SaveKeys.StoreLevel, 1) is not 0 and var level ? level : 1;
        SaveGameData.shopExpand = Cached(SaveKeys.ShopExpanded, false);
        SaveGameData.shopExpandLV2 = Cached(SaveKeys.ShopExpandedLV2, false);
        SaveGameData.canColor = Cached(SaveKeys.CanColor, false);
    }
}
