namespace OpenAisle.Game.Core;

/// <summary>The shop's money, level, upgrades and id lists, with the only operations that save them.</summary>
public sealed partial class SaveGameData : Component
{
    private Watch<float> shownBalance;

    public static SaveGameData? SaveGameGlobal { get; set; }

    /// <summary>One entry for each stock box.</summary>
    public static List<string> prefabData { get; private set; } = [];

    /// <summary>The ids of the placed furniture.</summary>
    public static List<string> shelfData { get; private set; } = [];

    /// <summary>The ids of the unopened crates.</summary>
    public static List<string> bigBoxData { get; private set; } = [];

    /// <summary>Dollars. Nothing here keeps it above zero: whoever must not overspend looks first.</summary>
    public static float Balance { get; internal set; }

    public static int StoreLevel { get; set; }

    /// <summary>This is not the first day of a new game.</summary>
    public static bool Tutorial { get; private set; }

    public static bool shopExpand { get; set; }

    public static bool shopExpandLV2 { get; set; }

    public static bool shopExpandLV3 { get; set; }

    public static bool storageExpand01 { get; set; }

    public static bool storageExpand02 { get; set; }

    public static bool canColor { get; set; }

    /// <summary>Every saved piece of furniture is back in the store.</summary>
    public static bool allshelfReady { get; private set; }

    public static void AddBalance(float amount)
    {
        Balance += amount;
        SaveFiles.MainFile.Save(SaveKeys.Balance, Balance);
    }

    public static void DeductBalance(float amount) => AddBalance(-amount);

    public static void SavePrefabList() => SaveFiles.MainFile.Save(SaveKeys.BoxList, prefabData);

    public static void SaveShelfList() => SaveFiles.MainFile.Save(SaveKeys.FurnitureList, shelfData);

    public static void SaveBigBoxList() => SaveFiles.MainFile.Save(SaveKeys.CrateList, bigBoxData);

    public static void SaveStoreLevel() => SaveFiles.MainFile.Save(SaveKeys.StoreLevel, StoreLevel);

    public static void SaveExpand() => SaveFiles.MainFile.Save(SaveKeys.ShopExpanded, shopExpand);

    public static void SaveExpandLV2() => SaveFiles.MainFile.Save(SaveKeys.ShopExpandedLV2, shopExpandLV2);

    public static void SaveExpandLV3() => SaveFiles.MainFile.Save(SaveKeys.ShopExpandedLV3, shopExpandLV3);

    public static void SaveStorageLV1() => SaveFiles.MainFile.Save(SaveKeys.StorageExpanded01, storageExpand01);

    public static void SaveStorageLV2() => SaveFiles.MainFile.Save(SaveKeys.StorageExpanded02, storageExpand02);

    public static void SaveCanColor() => SaveFiles.MainFile.Save(SaveKeys.CanColor, canColor);

    internal static void Reset()
    {
        SaveGameGlobal = null;
        (prefabData, shelfData, bigBoxData) = ([], [], []);
        (Balance, StoreLevel) = (0, 0);
        shopExpand = shopExpandLV2 = shopExpandLV3 = storageExpand01 = storageExpand02 = canColor = false;
        Tutorial = allshelfReady = false;
    }

    protected override void OnCreate()
    {
        allshelfReady = false;
        if (SaveGameGlobal.Exists())
            Node.Destroy();
        else
            SaveGameGlobal = this;

        (prefabData, shelfData, bigBoxData) = (Loader.prefabData, Loader.shelfData, Loader.bigBoxData);
    }

    protected override void OnFirstRun() => Loading();

    protected override void OnFrame()
    {
        if (shownBalance.Changed(Balance))
            Hub.balanceText.Text = Money.Fixed(Balance) + "$";
    }
}
