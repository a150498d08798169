/*
 * Asks shown on every frame whether SaveGameData.Balance has changed, and only then rebuilds the
 * text of the label that was looked up on the first run.
 */
namespace OpenAisle.Game.Interaction;

/// <summary>Keeps the label on its node at the shop's balance.</summary>
public sealed class UpdateMainBalance : Component
{
    private const string Caption = "Shop money:        ";

    private Watch<float> shown;
    private Label? balanceText;

    protected override void OnFirstRun() => balanceText = Node.Get<Label>();

    protected override void OnFrame()
    {
        if (shown.Changed(SaveGameData.Balance))
            balanceText!.Text = Caption + Money.GreenDollar + Money.Fixed(SaveGameData.Balance);
    }
}
