/*
 * Holds each caption as one Localized whose words stand in a fixed order: English, Portuguese,
 * Arabic, Indonesian, Russian. The place in that order is the number of the language, counted from
 * 0, which TitleScene uses to pick a LanguageName for each button and to tell the language setter
 * what was chosen. A word in another place would appear under the wrong language, so a new
 * language needs its word at the same position in each entry.
 */
namespace OpenAisle.Content.Screens;

/// <summary>The words of the title and the loading screens.</summary>
public static class TitleTexts
{
    /// <summary>Each language as it calls itself.</summary>
    public static readonly Localized LanguageName = new("English", "Português", "العربية", "Indonesia", "Русский");

    public static readonly Localized Start = new("Start", "Começar", "ابدأ", "Mulai", "Начать");

    public static readonly Localized Community = new("Community", "Comunidade", "المجتمع", "Komunitas", "Сообщество");

    /// <summary>
    /// TitleScene hides these words while the choice of language is shown.
    /// </summary>
    public static readonly Localized GettingReady = new(
        "Getting the shop ready", "Preparando a loja", "جارٍ تجهيز المتجر", "Menyiapkan toko", "Готовим магазин");

    public static readonly Localized Unlocking = new(
        "Unlocking the door…", "Destrancando a porta…", "جارٍ فتح الباب…", "Membuka pintu…", "Отпираем дверь…");

    public static readonly Localized LightsOn = new(
        "Turning on the lights…", "Acendendo as luzes…", "جارٍ تشغيل الأضواء…", "Menyalakan lampu…", "Включаем свет…");

    public static readonly Localized Furnishing = new(
        "Setting out the shelves…",
        "Arrumando as prateleiras…",
        "جارٍ ترتيب الرفوف…",
        "Menata rak…",
        "Расставляем стеллажи…");

    public static readonly Localized Converting = new(
        "Updating your saved shelves…",
        "Atualizando as prateleiras salvas…",
        "جارٍ تحديث الرفوف المحفوظة…",
        "Memperbarui rak yang tersimpan…",
        "Обновляем сохранённые стеллажи…");

    public static readonly Localized NewDay = new(
        "A new day is on its way…",
        "Um novo dia está chegando…",
        "يوم جديد في الطريق…",
        "Hari baru segera tiba…",
        "Скоро новый день…");
}
