namespace OpenAisle.Game.Core;

/// <summary>Tells the player of a write that failed, as soon as there is a store to show the notice in.</summary>
public sealed class SaveFailureNotice : Component
{
    // A full disk fails every write; one notice at a time is enough.
    private const float Pause = 5;

    private static readonly Localized NotSaved = new(
        "YOUR PROGRESS COULD NOT BE SAVED!\n",
        "NÃO FOI POSSÍVEL SALVAR O SEU PROGRESSO!\n",
        "تعذّر حفظ تقدّمك!\n",
        "KEMAJUAN ANDA TIDAK DAPAT DISIMPAN!\n",
        "НЕ УДАЛОСЬ СОХРАНИТЬ ПРОГРЕСС!\n");

    private string? untold;

    protected override void OnEnable()
    {
        Stage.Saves.WriteFailed += Remember;
        Run(Tell());
    }

    protected override void OnDisable() => Stage.Saves.WriteFailed -= Remember;

    private void Remember(string failure)
    {
        Log.Error(failure);
        untold = failure;
    }

    private IEnumerator<Wait> Tell()
    {
        while (true)
        {
            yield return Wait.Until(() => untold is not null && Hub.Exists());
            Notify(NotSaved.Then(untold!));
            untold = null;
            yield return Wait.Seconds(Pause);
        }
    }
}
