namespace OpenAisle.Game.Core;

/// <summary>
/// Decides what the player's request to close the game does. While the disk takes the saves the game quits at once:
/// everything is on it already. While it refuses them, the changes since would be lost, so the player is asked first,
/// and only "Quit anyway" quits.
/// </summary>
/// <remarks>
/// A second request while the question is up leaves it up: the window's close button pressed twice, or the close
/// keys held, are an impatient player and not an answer. Should the disk take the saves while the question is up, it
/// goes, since there is nothing left to lose, and the next request quits at once; the game does not quit by itself,
/// as the player may have been about to keep playing.
/// </remarks>
public sealed class QuitGuard : Component
{
    /// <summary>Scene data: the question, whose answers call <see cref="KeepPlaying"/> and <see cref="QuitAnyway"/>.</summary>
    public Node question { get; set; } = null!;

    public void KeepPlaying() => question.Hide();

    public void QuitAnyway()
    {
        Log.Warning("The player quits while the disk refuses the saves.");
        Stage.Quit();
    }

    protected override void OnEnable()
    {
        Stage.Ui.CloseRequested += Ask;
        Stage.Saves.OutageChanged += Change;
    }

    protected override void OnDisable()
    {
        Stage.Ui.CloseRequested -= Ask;
        Stage.Saves.OutageChanged -= Change;
    }

    private void Ask()
    {
        if (question.IsShown)
        {
            // Springs up again, to show where the answer is wanted.
            question.Hide();
            question.Show();
            return;
        }

        // The disk may have room again since the last check.
        if (Stage.Saves.Outage != SaveOutage.None)
            Stage.Saves.Check();

        if (Stage.Saves.Outage == SaveOutage.None)
            Stage.Quit();
        else
            question.Show();
    }

    private void Change(SaveOutage outage)
    {
        if (outage == SaveOutage.None)
            question.Hide();
    }
}
