namespace OpenAisle.Game.Core;

/// <summary>What the player is asked and told on leaving while the disk does not take the saves.</summary>
public static class QuitTexts
{
    public static readonly Localized Title = new(
        "Quit without saving?",
        "Sair sem salvar?",
        "الخروج دون حفظ؟",
        "Keluar tanpa menyimpan?",
        "Выйти без сохранения?");

    public static readonly Localized Question = new(
        "Your progress since the last save is not saved. If you quit now, it is lost; if you keep playing, it is saved as soon as the disk takes it.",
        "Seu progresso desde o último salvamento não foi salvo. Se sair agora, ele se perde; se continuar jogando, ele é salvo assim que o disco permitir.",
        "لم يُحفَظ تقدّمك منذ آخر حفظ. إذا خرجت الآن فسيضيع، وإذا واصلت اللعب فسيُحفَظ فور أن يسمح القرص بذلك.",
        "Kemajuan Anda sejak penyimpanan terakhir belum disimpan. Jika Anda keluar sekarang, kemajuan itu hilang; jika terus bermain, kemajuan itu disimpan begitu disk memungkinkan.",
        "Прогресс после последнего сохранения не сохранён. Если выйти сейчас, он пропадёт; если продолжить игру, он сохранится, как только диск это позволит.");

    public static readonly Localized KeepPlaying = new(
        "Keep playing",
        "Continuar jogando",
        "متابعة اللعب",
        "Lanjut bermain",
        "Играть дальше");

    public static readonly Localized QuitAnyway = new(
        "Quit anyway",
        "Sair mesmo assim",
        "الخروج على أي حال",
        "Tetap keluar",
        "Всё равно выйти");

    private static readonly Localized Lost = new(
        "Your changes since the last save were not saved. ",
        "Suas alterações desde o último salvamento não foram salvas. ",
        "لم تُحفَظ تغييراتك منذ آخر حفظ. ",
        "Perubahan Anda sejak penyimpanan terakhir tidak tersimpan. ",
        "Изменения после последнего сохранения не были сохранены. ");

    /// <summary>Why the disk refuses the saves, what to do, and where: beneath the question.</summary>
    public static Localized Why(SaveOutage outage, string folder) =>
        SaveTexts.Cause(outage).Then(SaveTexts.Where(folder));

    /// <summary>What is said on the terminal when the game ends while the disk still refuses the saves.</summary>
    public static Localized LostAtExit(SaveOutage outage, string folder) => Lost.Then(Why(outage, folder));
}
