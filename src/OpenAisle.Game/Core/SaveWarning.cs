namespace OpenAisle.Game.Core;

/// <summary>
/// Has the saves looked at every few seconds, and for as long as the disk does not take them shows one warning that
/// stays, in the chosen language, of why and what to do. Once the disk takes them again the warning goes, and a notice
/// says that everything is saved.
/// </summary>
/// <remarks>
/// The disk is tried again at every check, whatever room it has. The warning is kept steady by how it goes: it stays a
/// few seconds once up, and goes only once the saves have stayed on the disk through the checks of a while, so that
/// a disk that takes one write and refuses the next does not have it come and go.
/// </remarks>
public sealed class SaveWarning : Component
{
    /// <summary>How often the files are looked for at their path while the saves are on the disk.</summary>
    public const float CheckInterval = 3;

    /// <summary>How often the disk is tried again while the warning is up.</summary>
    public const float RetryInterval = 1;

    /// <summary>The least time that the warning stays up.</summary>
    private const float LeastShown = 3;

    /// <summary>How many checks after the one that found the saves back must find them still back before it goes.</summary>
    private const int Settling = 2;

    private double shownAt;

    /// <summary>The checks in a row that have found the saves on the disk.</summary>
    private int checksBack;

    /// <summary>Scene data: what lies over every scene while the progress is not being saved.</summary>
    public Node banner { get; set; } = null!;

    /// <summary>Scene data: the label on the banner that says why, what to do, and where.</summary>
    public Label reason { get; set; } = null!;

    /// <summary>A notice that waits for a store to show it in.</summary>
    private Localized? untold;

    protected override void OnEnable()
    {
        Stage.Saves.OutageChanged += Change;
        Stage.Saves.WrittenBack += TellWrittenBack;
        Loader.OnLanguageChange += Write;
        Change(Stage.Saves.Outage);
        Run(Check());
        Run(Tell());
    }

    protected override void OnDisable()
    {
        Stage.Saves.OutageChanged -= Change;
        Stage.Saves.WrittenBack -= TellWrittenBack;
        Loader.OnLanguageChange -= Write;
    }

    private void Change(SaveOutage outage)
    {
        checksBack = 0;
        if (outage == SaveOutage.None)
            return;

        Log.Warning(InWords(SaveTexts.Warning(outage, Stage.Saves.Folder)));
        Log.Info($"The disk's own words: {Stage.Saves.Failure}");
        Write();
        if (!banner.IsShown)
            shownAt = Stage.Clock.Now;

        banner.Show();
    }

    /// <summary>Takes the warning down once the saves have been back for a while, and says so.</summary>
    private void Settle()
    {
        if (Stage.Saves.Outage != SaveOutage.None || !banner.IsShown || checksBack++ < Settling)
            return;

        if (Stage.Clock.Now - shownAt < LeastShown)
            return;

        banner.Hide();
        Tell(SaveTexts.AllSaved);
    }

    private void Write()
    {
        if (Stage.Saves.Outage != SaveOutage.None)
            reason.Write(SaveTexts.Why(Stage.Saves.Outage, Stage.Saves.Folder));
    }

    private void TellWrittenBack() => Tell(SaveTexts.WrittenBack);

    private void Tell(Localized notice)
    {
        Log.Warning(InWords(notice));
        untold = notice;
    }

    /// <summary>The same words for the log as for the player, who may be reading the terminal too.</summary>
    private static string InWords(Localized text) => text.Current ?? text.English;

    private IEnumerator<Wait> Check()
    {
        while (true)
        {
            yield return Wait.Seconds(banner.IsShown ? RetryInterval : CheckInterval);
            Stage.Saves.Check();
            Settle();
        }
    }

    private IEnumerator<Wait> Tell()
    {
        while (true)
        {
            yield return Wait.Until(() => untold is not null && Hub.Exists());
            Hub.notificationHandler.ShowStanding(InWords(untold!));
            untold = null;
        }
    }
}
