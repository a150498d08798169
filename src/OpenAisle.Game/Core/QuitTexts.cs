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
        "What you have done since the disk stopped taking the saves is not saved. If you quit now, it is lost; if you keep playing, it is saved as soon as the disk takes it.",
        "O que você fez desde que o disco parou de aceitar os salvamentos não foi salvo. Se sair agora, isso se perde; se continuar jogando, será salvo assim que o disco permitir.",
        "ما فعلته منذ توقّف القرص عن قبول الحفظ لم يُحفَظ. إذا خرجت الآن فسيضيع، وإذا واصلت اللعب فسيُحفَظ فور أن يسمح القرص بذلك.",
        "Apa yang Anda lakukan sejak disk berhenti menerima simpanan belum disimpan. Jika Anda keluar sekarang, semuanya hilang; jika terus bermain, semuanya disimpan begitu disk memungkinkan.",
        "Всё, что вы сделали с тех пор, как диск перестал принимать сохранения, не сохранено. Если выйти сейчас, это пропадёт; если продолжить игру, всё сохранится, как только диск это позволит.");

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
        "Your changes since the disk stopped taking the saves were not saved. ",
        "Suas alterações desde que o disco parou de aceitar os salvamentos não foram salvas. ",
        "لم تُحفَظ تغييراتك منذ توقّف القرص عن قبول الحفظ. ",
        "Perubahan Anda sejak disk berhenti menerima simpanan tidak tersimpan. ",
        "Изменения с тех пор, как диск перестал принимать сохранения, не были сохранены. ");

    /// <summary>Why the disk refuses the saves, what to do, and where: beneath the question.</summary>
    public static Localized Why(SaveOutage outage, string folder) =>
        SaveTexts.Cause(outage).Then(SaveTexts.Where(folder));

    /// <summary>What is said on the terminal when the game ends while the disk still refuses the saves.</summary>
    public static Localized LostAtExit(SaveOutage outage, string folder) => Lost.Then(Why(outage, folder));
}
