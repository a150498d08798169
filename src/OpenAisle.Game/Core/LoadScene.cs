namespace OpenAisle.Game.Core;

/// <summary>Loads the store behind a progress bar, and lets it in once the loader's memory is complete.</summary>
public sealed class LoadScene : Component
{
    private const float DelayFromTitle = 1;
    private const float DelayBetweenDays = 3;

    /// <summary>This is the screen between two days, so the save files are read again first.</summary>
    public bool blank { get; set; }

    public Picture fill { get; set; } = null!;

    public void Load() => Run(LoadSceneAsyncWithActivation(SceneNames.Store));

    protected override void OnFirstRun()
    {
        if (blank)
            Loader.DeleteKeys();

        After(blank ? DelayBetweenDays : DelayFromTitle, Load);
    }

    private IEnumerator<Wait> LoadSceneAsyncWithActivation(string sceneName)
    {
        var load = Stage.Scenes.LoadInBackground(sceneName);
        while (load.Progress < SceneLoad.Ready)
        {
            fill.Fill = load.Progress;
            yield return Wait.NextFrame;
        }

        yield return Wait.While(() => Loader.readd);
        load.Release();
    }
}
