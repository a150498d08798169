using OpenAisle.Game.Interaction;

namespace OpenAisle.Game.Progression;

/// <summary>The sign at which one upgrade is bought.</summary>
public sealed class CheckMyStatus : Component
{
    public const string Bought = "ITEM UNLOCKED!";

    public Node Unlocked { get; set; } = null!;

    public Node Buy { get; set; } = null!;

    /// <summary>The sign of the next upgrade of the chain, if there is one.</summary>
    public Node? lv2Buy { get; set; }

    /// <summary>The <see cref="Upgrade.Key"/> of what it sells.</summary>
    public string checkWhat { get; set; } = "";

    public float myPrice { get; set; }

    public void CheckStatus()
    {
        if (Upgrade.Find(checkWhat) is { RefreshesAfter: null or { IsOwned: true } } upgrade)
            ShowOwned(upgrade.IsOwned);
    }

    public void TryBuy()
    {
        if (Upgrade.Find(checkWhat) is not { IsOwned: false } upgrade)
            return;

        if (SaveGameData.Balance < myPrice)
        {
            Notify(OrderTexts.NotEnoughMoney.English);
            return;
        }

        Notify(Bought);
        SaveFiles.Together(() =>
        {
            upgrade.Grant();
            SaveGameData.DeductBalance(myPrice);
        });
        PlaySound(SFXClipIndex.UpgradeBought);
        upgrade.Wall?.Hide();
        ShowOwned(true);
        lv2Buy?.Show();
    }

    protected override void OnFirstRun() => CheckStatus();

    private void ShowOwned(bool owned)
    {
        Unlocked.SetShown(owned);
        Buy.SetShown(!owned);
    }
}
