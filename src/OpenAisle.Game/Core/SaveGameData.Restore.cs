/*
 * Reads the main save file into the static economy values and onto the scene: sign, naming panel,
 * boxes, paint and walls. Loading runs it all from OnFirstRun, then uncovers the store and shows
 * the player. The furniture is only started there and comes back over later frames, so
 * allshelfReady, and not the hidden cover, tells when it is done.
 */
namespace OpenAisle.Game.Core;

// Puts the shop back as it was saved, when the store scene starts.
public sealed partial class SaveGameData
{
    private const string DefaultShopName = "My Shop";

    public Node removeWall { get; set; } = null!;

    public Node removeWallLV2 { get; set; } = null!;

    public Node removeWallLV3 { get; set; } = null!;

    public Node storageWall01 { get; set; } = null!;

    public Node storageWall02 { get; set; } = null!;

    /// <summary>The panel on which a new game's shop is named.</summary>
    public Node giveName { get; set; } = null!;

    /// <summary>Covers the store until it is restored.</summary>
    public Node LoadingCanv { get; set; } = null!;

    /// <summary>The sign over the door.</summary>
    public Label ShopName { get; set; } = null!;

    /// <summary>The walls' paint.</summary>
    public Material ShopMaterial { get; set; } = null!;

    public Node MainPlayer { get; set; } = null!;

    public void DeactivateWall() => removeWall.Hide();

    private static void RestoreEconomy(SaveFile file)
    {
        Balance = file.Load(SaveKeys.Balance, 0f);
        // A saved 0 counts as level 1, as a missing key does: 0 fails the pattern, while 4 is
        // bound to level and kept.
        StoreLevel = file.Load(SaveKeys.StoreLevel, 1) is not 0 and var level ? level : 1;
        shopExpand = file.Load(SaveKeys.ShopExpanded, false);
        shopExpandLV2 = file.Load(SaveKeys.ShopExpandedLV2, false);
        shopExpandLV3 = file.Load(SaveKeys.ShopExpandedLV3, false);
        storageExpand01 = file.Load(SaveKeys.StorageExpanded01, false);
        storageExpand02 = file.Load(SaveKeys.StorageExpanded02, false);
        canColor = file.Load(SaveKeys.CanColor, false);
    }

    private void Loading()
    {
        var file = SaveFiles.MainFile;
        ShopName.Text = file.Load(SaveKeys.ShopName, DefaultShopName);
        GreetNewGame(file);
        RestoreBoxes(file);
        // Must run before RestoreBuilding, which chooses the paint and the walls by the flags set
        // here.
        RestoreEconomy(file);
        RestoreBuilding(file);
        LoadingCanv.Hide();
        MainPlayer.Show();
        Run(RestoreFurniture());
    }

    private void GreetNewGame(SaveFile file)
    {
        Tutorial = file.Has(SaveKeys.Tutorial);
        giveName.SetShown(!Tutorial);
    }

    private void RestoreBuilding(SaveFile file)
    {
        // The paint's present colour is the default, so a shop that may paint but has saved no
        // colour keeps its look.
        if (canColor)
            ShopMaterial.Color = file.Load(SaveKeys.ShopColor, ShopMaterial.Color);

        removeWall.SetShown(!shopExpand);
        removeWallLV2.SetShown(!shopExpandLV2);
        removeWallLV3.SetShown(!shopExpandLV3);
        storageWall01.SetShown(!storageExpand01);
        storageWall02.SetShown(!storageExpand02);
    }
}
