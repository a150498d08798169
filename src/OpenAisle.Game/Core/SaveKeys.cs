namespace OpenAisle.Game.Core;

/// <summary>The keys of the save files. Players' saves hold them, so none can be renamed.</summary>
public static class SaveKeys
{
    public const string Balance = "Balance";
    public const string StoreLevel = "StoreLevel";
    public const string Experience = "XPFill";
    public const string ShopExpanded = "ShopExpanded";
    public const string ShopExpandedLV2 = "ShopExpandedLV2";
    public const string ShopExpandedLV3 = "ShopExpandedLV3";
    public const string StorageExpanded01 = "StorageExpanded01";
    public const string StorageExpanded02 = "StorageExpanded02";
    public const string CanColor = "CanColor";
    public const string ShopColor = "ShopColor";
    public const string ShopName = "ShopName";

    /// <summary>Only its presence matters: the naming panel of a new game has been shown.</summary>
    public const string Tutorial = "Tutorial";

    /// <summary>Present from the reward for an ad until the end of that day.</summary>
    public const string AdRewardPaid = "AdRewardPaid";

    /// <summary>The review prompt has failed, and the player is not asked again.</summary>
    public const string RateShow = "RateShow";

    public const string LookX = "Slider01";
    public const string LookY = "Slider02";
    public const string RegisterLookX = "Slider03_X";
    public const string RegisterLookY = "Slider03_Y";
    public const string RenderScale = "RenderScale";

    public const string RegisterPosition = "CashierRepos";
    public const string RegisterRotation = "CashierRotate";

    public const string BoxList = "prefabData";
    public const string FurnitureList = "shelfData";
    public const string CrateList = "bigBoxData";

    /// <summary>Ends the key of a shelf level's record.</summary>
    public const string LevelRecordSuffix = "_Data";

    /// <summary>
    /// Ends the key, beside a level's record, that names the box slots whose items a fill has just put on the level,
    /// until those slots have left the saves of their box.
    /// </summary>
    public const string FillSuffix = "_Filled";

    /// <summary>Ends the key of a price for one position, which only the very oldest saves hold.</summary>
    public const string PositionPriceSuffix = "_currentPrice";

    /// <summary>Follows the id of a grocery box in the box list, and nowhere else.</summary>
    public const string GroceryBoxSuffix = "GroceryBox";

    /// <summary>Marks an older shelf file whose levels have not all been converted yet.</summary>
    public const string Converting = "Converting";

    /// <summary>Ends the key of a piece's or a crate's kind.</summary>
    public const string KindSuffix = "myType";

    public static string Kind(string id) => id + KindSuffix;

    public static string Position(string id) => id + "pos";

    public static string Rotation(string id) => id + "rot";

    public static string LevelRecord(string unit, string level) => unit + level + LevelRecordSuffix;

    public static string LevelFill(string unit, string level) => unit + level + FillSuffix;

    public static string LevelPrice(string unit, string level) => unit + level + "_globalPrice";

    public static string AssignedProduct(string unit, string level) => unit + level + "npcHeld";
}
