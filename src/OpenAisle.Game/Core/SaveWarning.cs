namespace OpenAisle.Game.Core;

/// <summary>
/// Has the saves looked at every few seconds, and for as long as the disk does not take them shows one warning that
/// stays, in the chosen language, of why and what to do. Once the disk takes them again the warning goes, and a notice
/// says that everything is saved.
/// </summary>
public sealed class SaveWarning : Component
{
    /// <summary>How often the files are looked for at their path, and the disk tried again while it refuses them.</summary>
    public const float CheckInterval = 3;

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
        if (outage == SaveOutage.None)
        {
            if (banner.IsShown)
                Tell(SaveTexts.AllSaved);

            banner.Hide();
            return;
        }

        Log.Warning(InWords(SaveTexts.Warning(outage, Stage.Saves.Folder)));
        Log.Info($"The disk's own words: {Stage.Saves.Failure}");
        Write();
        banner.Show();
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
            yield return Wait.Seconds(CheckInterval);
            Stage.Saves.Check();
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
