/*
 * Builds the localized texts about saves that the disk refuses or takes again. Cause picks the
 * sentence for the kind of outage, and the other methods chain pieces with Then: Why adds Kept and
 * the folder, and Warning puts NotSaved in front of that. SaveWarning writes Why on its banner and
 * logs Warning, while QuitTexts joins Cause and Where itself. The pieces carry their own spaces
 * and line breaks, so a changed piece must still fit its neighbours.
 */
namespace OpenAisle.Game.Core;

/// <summary>What the player is told of the saves while the disk does not take them, and once it does again.</summary>
public static class SaveTexts
{
    /// <summary>
    /// Has no full stop, as Warning follows it with a colon. The five texts are told apart by
    /// position, here and below, so a swapped pair would still compile and show the wrong language.
    /// </summary>
    public static readonly Localized NotSaved = new(
        "Your progress is not being saved",
        "Seu progresso não está sendo salvo",
        "لا يتم حفظ تقدّمك",
        "Kemajuan Anda tidak sedang disimpan",
        "Ваш прогресс не сохраняется");

    /// <summary>
    /// SaveWarning tells this after it has hidden the banner, not at the first write that succeeds.
    /// </summary>
    public static readonly Localized AllSaved = new(
        "Everything is saved again.",
        "Tudo foi salvo novamente.",
        "تم حفظ كل شيء من جديد.",
        "Semuanya sudah tersimpan lagi.",
        "Всё снова сохранено.");

    /// <summary>
    /// Told on the WrittenBack event, whether or not the banner was up, so it has to say by itself
    /// what happened.
    /// </summary>
    public static readonly Localized WrittenBack = new(
        "Your save files had gone from their folder. Everything is saved there again.",
        "Seus arquivos de salvamento tinham sumido da pasta. Tudo foi salvo lá novamente.",
        "كانت ملفات الحفظ قد اختفت من مجلدها. حُفِظ فيه كل شيء من جديد.",
        "File simpanan Anda sempat hilang dari foldernya. Semuanya sudah disimpan lagi di sana.",
        "Файлы сохранений пропали из своей папки. Всё снова сохранено туда.");

    /// <summary>
    /// Ends without a space, like the other causes: Kept brings its own space, and Where its own
    /// line break.
    /// </summary>
    private static readonly Localized DiskFull = new(
        "The disk that holds your save folder is full. Free some space on it.",
        "O disco da sua pasta de salvamento está cheio. Libere algum espaço nele.",
        "القرص الذي يحوي مجلد الحفظ ممتلئ. أفرغ بعض المساحة عليه.",
        "Disk tempat folder simpanan Anda sudah penuh. Kosongkan sebagian ruangnya.",
        "Диск с папкой сохранений заполнен. Освободите на нём место.");

    private static readonly Localized ReadOnly = new(
        "Your save folder is read-only. Make it writable again.",
        "Sua pasta de salvamento está somente para leitura. Permita a gravação nela de novo.",
        "مجلد الحفظ للقراءة فقط. اجعله قابلاً للكتابة من جديد.",
        "Folder simpanan Anda hanya bisa dibaca. Jadikan bisa ditulisi lagi.",
        "Папка сохранений доступна только для чтения. Снова разрешите запись в неё.");

    private static readonly Localized FolderGone = new(
        "Your save folder is gone and cannot be made again. Put it back, or clear its place.",
        "Sua pasta de salvamento sumiu e não pode ser criada de novo. Coloque-a de volta ou libere o lugar dela.",
        "مجلد الحفظ مفقود ولا يمكن إنشاؤه من جديد. أعِده إلى مكانه أو أخلِ مكانه.",
        "Folder simpanan Anda hilang dan tidak dapat dibuat lagi. Kembalikan, atau kosongkan tempatnya.",
        "Папка сохранений пропала, и создать её заново не удаётся. Верните её или освободите для неё место.");

    /// <summary>
    /// The fallback of Cause for values without an arm of their own. SaveOutage.None would end here
    /// too, so SaveWarning checks for an outage before it asks.
    /// </summary>
    private static readonly Localized Refused = new(
        "The saves cannot be written into your save folder. Check that it is there and writable.",
        "Não é possível gravar os salvamentos na sua pasta. Verifique se ela existe e permite gravação.",
        "تعذّرت كتابة الحفظ في مجلد الحفظ. تأكّد من وجوده ومن أنه قابل للكتابة.",
        "Simpanan tidak dapat ditulis ke folder simpanan Anda. Pastikan folder itu ada dan bisa ditulisi.",
        "Не удаётся записать сохранения в папку. Проверьте, что она на месте и доступна для записи.");

    /// <summary>
    /// QuitTexts leaves this out, since the promise holds only while the game stays open.
    /// </summary>
    private static readonly Localized Kept = new(
        " Your changes are kept while the game stays open, and saved as soon as the disk takes them.",
        " Suas alterações ficam guardadas enquanto o jogo estiver aberto e são salvas assim que o disco permitir.",
        " تبقى تغييراتك محفوظة ما دامت اللعبة مفتوحة، وتُكتب فور أن يسمح القرص بذلك.",
        " Perubahan Anda tetap tersimpan selama permainan terbuka, dan ditulis begitu disk memungkinkan.",
        " Изменения сохранятся, пока игра открыта, и будут записаны, как только диск это позволит.");

    /// <summary>
    /// The Arabic text ends in an invisible left-to-right mark, which keeps the slashes of the path
    /// after it from being laid out from right to left.
    /// </summary>
    private static readonly Localized Folder = new(
        "\nSave folder: ",
        "\nPasta de salvamento: ",
        "\nمجلد الحفظ: \u200E",
        "\nFolder simpanan: ",
        "\nПапка сохранений: ");

    /// <summary>Why the progress is not being saved, what to do, and where.</summary>
    public static Localized Why(SaveOutage outage, string folder) => Cause(outage).Then(Kept).Then(Where(folder));

    /// <summary>Why the disk refuses the saves, and what to do.</summary>
    public static Localized Cause(SaveOutage outage) => outage switch
    {
        SaveOutage.DiskFull => DiskFull,
        SaveOutage.ReadOnly => ReadOnly,
        SaveOutage.FolderGone => FolderGone,
        _ => Refused,
    };

    /// <summary>The save folder, on a line of its own.</summary>
    public static Localized Where(string folder) => Folder.Then(folder);

    /// <summary>The whole warning in one text, for a terminal.</summary>
    public static Localized Warning(SaveOutage outage, string folder) =>
        NotSaved.Then(": ").Then(Why(outage, folder));
}
