namespace OpenAisle.Game.Progression;

/// <summary>
/// Puts a typed name on the shop's sign. On a new game's naming panel it also grants the starting money.
/// </summary>
public sealed class ShopName : Component
{
    public const float StartingMoney = 700;

    public InputField ShopNameField { get; set; } = null!;

    /// <summary>Switched off once the starting money has been granted.</summary>
    public Button? ReTutorial { get; set; }

    /// <summary>This one only renames, and grants nothing.</summary>
    public bool tutorial { get; set; }

    public void SetShopName()
    {
        Hub.saveData.ShopName.Text = ShopNameField.Text;
        SaveFiles.MainFile.Save(SaveKeys.ShopName, Hub.saveData.ShopName.Text);
    }

    protected override void OnFirstRun()
    {
        if (tutorial)
            return;

        // The game stops being new in the same write that pays it, so no crash can lose the money or pay it twice.
        SaveFiles.Together(() =>
        {
            Hub.spawnBox.AddToBalance(StartingMoney);
            SaveFiles.MainFile.Save(SaveKeys.Tutorial, SaveGameData.Tutorial);
        });
        ReTutorial?.Interactable = false;
    }
}
