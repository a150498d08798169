/*
 * Runs one endless coroutine that waits, then saves through the hub.
 */
namespace OpenAisle.Game.Core;

/// <summary>Flushes the <see cref="OutsideSaver"/> at intervals.</summary>
public sealed class AutoSaveManager : Component
{
    public float saveIntervalSeconds { get; set; } = 60;

    protected override void OnFirstRun() => Run(KeepSaving());

    private IEnumerator<Wait> KeepSaving()
    {
        while (true)
        {
            // Read anew each round, so a changed interval applies from the next wait.
            yield return Wait.Seconds(saveIntervalSeconds);
            Hub.outsideSaver.SaveAllData();
        }
    }
}
