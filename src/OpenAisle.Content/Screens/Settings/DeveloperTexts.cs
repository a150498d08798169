/*
 * Holds the captions of a developer's screen, each in English, Portuguese, Arabic, Indonesian and
 * Russian. The five are told apart by position alone, so a translation put out of order would show
 * under the wrong language.
 */
namespace OpenAisle.Content.Screens;

internal static class DeveloperTexts
{
    public static readonly Localized Title = new("Developer", "Desenvolvedor", "المطوّر", "Pengembang", "Разработчик");
    public static readonly Localized Level = new("Level +1", "Nível +1", "ارفع المستوى", "Level +1", "Уровень +1");
    public static readonly Localized Count = new("Count", "Quantidade", "العدد", "Jumlah", "Количество");
    public static readonly Localized Deliver = new("Deliver", "Entregar", "توصيل", "Kirim", "Доставить");
    public static readonly Localized Shelf = new("Shelf", "Prateleira", "رف", "Rak", "Стеллаж");
    public static readonly Localized Fridge = new("Fridge", "Geladeira", "ثلاجة", "Kulkas", "Холодильник");

    public static readonly Localized DoubleShelf =
        new("Double shelf", "Prateleira dupla", "رف مزدوج", "Rak ganda", "Двойной стеллаж");

    /// <summary>
    /// Each translation has to keep the condition that the name be given in English, since a
    /// translated caption would otherwise invite a translated name.
    /// </summary>
    public static readonly Localized Product = new(
        "Product, by its English name",
        "Produto, pelo nome em inglês",
        "المنتج باسمه الإنجليزي",
        "Produk, dengan nama Inggrisnya",
        "Товар, по английскому названию");
}
