namespace OpenAisle.Game.Core;

/// <summary>
/// The five save files. Every owner writes its own keys the moment they change; nothing is saved at exit.
/// </summary>
public static class SaveFiles
{
    /// <summary>Money, upgrades, settings, the id lists and where everything stands.</summary>
    public const string Main = "SaveFile.vesk";

    /// <summary>The product in each slot of each stock box.</summary>
    public const string BoxSlots = "slotData.vesk";

    /// <summary>One record for each shelf level.</summary>
    public const string ShelfLevels = "shelfSaveable.vesk";

    /// <summary>The older shelf format: a product for each position and a price for each level.</summary>
    public const string OlderShelves = "shelfSlot.vesk";

    /// <summary>Products that a restore assigned to levels. Written, never read.</summary>
    public const string AssignedProducts = "shelfSaver.vesk";

    public static SaveFile MainFile => Open(Main);

    public static SaveFile Open(string name) => Stage.Current.Saves[name];

    /// <summary>Makes several writes as one, so that a game that is killed keeps all of them or none.</summary>
    public static void Together(Action writes) => Stage.Current.Saves.Together(writes);
}
