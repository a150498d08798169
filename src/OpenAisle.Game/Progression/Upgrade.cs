/*
 * Describes each improvement as a shared object made of delegates over static members of
 * SaveGameData, so that ownership lives in those flags and not here. Find turns a key into its
 * upgrade, IsOwned reads the flag, and Grant sets the flag and then saves it. Walls are looked up
 * only when asked for, through whatever SaveGameGlobal holds at that moment.
 */
using static OpenAisle.Game.Core.SaveGameData;

namespace OpenAisle.Game.Progression;

/// <summary>One of the six lasting improvements of the store: the flag that records it and the wall it costs.</summary>
[Shared]
public sealed class Upgrade(string key, Func<bool> flag, Action setFlag, Action saveFlag, Func<Node>? wall = null)
{
    public static readonly Upgrade Shop1 =
        new("Expand", () => shopExpand, () => shopExpand = true, SaveExpand, () => Walls.removeWall);

    public static readonly Upgrade Shop2 =
        new("ExpandLV2", () => shopExpandLV2, () => shopExpandLV2 = true, SaveExpandLV2, () => Walls.removeWallLV2)
        {
            RefreshesAfter = Shop1,
        };

    public static readonly Upgrade Shop3 =
        new("ExpandLV3", () => shopExpandLV3, () => shopExpandLV3 = true, SaveExpandLV3, () => Walls.removeWallLV3)
        {
            RefreshesAfter = Shop2,
        };

    public static readonly Upgrade Storage1 = new(
        "StorageExpanded01",
        () => storageExpand01, () => storageExpand01 = true, SaveStorageLV1, () => Walls.storageWall01);

    public static readonly Upgrade Storage2 = new(
        "StorageExpanded02",
        () => storageExpand02, () => storageExpand02 = true, SaveStorageLV2, () => Walls.storageWall02);

    public static readonly Upgrade WallColor = new("CanColor", () => canColor, () => canColor = true, SaveCanColor);

    /// <summary>
    /// Static initialisers run in the order they are written, so this list must stay below the
    /// upgrades, or it would hold nulls. For the same reason an upgrade must stand below the one
    /// its RefreshesAfter names.
    /// </summary>
    public static IReadOnlyList<Upgrade> All { get; } = [Shop1, Shop2, Shop3, Storage1, Storage2, WallColor];

    public string Key => key;

    public bool IsOwned => flag();

    /// <summary>Until this other one is owned, the sign stays as the scene has it.</summary>
    internal Upgrade? RefreshesAfter { get; private init; }

    /// <summary>
    /// Null for an upgrade that was given no wall, such as WallColor.
    /// </summary>
    internal Node? Wall => wall?.Invoke();

    /// <summary>
    /// SaveGameGlobal must be set before a wall is asked for; reading a wall from null throws.
    /// </summary>
    private static SaveGameData Walls => SaveGameGlobal!;

    /// <summary>
    /// Matches the key exactly, including case, and gives null for an unknown one.
    /// </summary>
    public static Upgrade? Find(string key) => All.FirstOrDefault(upgrade => upgrade.Key == key);

    internal void Grant()
    {
        setFlag();
        saveFlag();
    }
}
