/*
 * Holds the answers to tagging a shelf level, with the translations passed by position: English,
 * Portuguese, Arabic, Indonesian, Russian.
 */
namespace OpenAisle.Game.Staff;

/// <summary>What the restockers say to a restock tag.</summary>
public static class RestockTagTexts
{
    /// <summary>
    /// Shown in place of the picker when the level still counts items or one of its positions is
    /// occupied.
    /// </summary>
    public static readonly Localized NotEmpty = new(
        "THIS SHELF IS NOT EMPTY BOSS! ASSIGN THE TAG TO A EMPTY SHELF",
        "ESTA PRATELEIRA NÃO ESTÁ VAZIA, CHEFE! COLOQUE A ETIQUETA EM UMA PRATELEIRA VAZIA!",
        "هذا الرف ليس فارغًا يا رئيس! ضع العلامة على رف فارغ!",
        "RAK INI TIDAK KOSONG, BOS! BERIKAN LABEL KE RAK YANG KOSONG",
        "ЭТА ПОЛКА НЕ ПУСТА, БОСС! ПОСТАВЬТЕ ЭТИКЕТКУ НА ПУСТУЮ ПОЛКУ!");

    /// <summary>
    /// Shown once the product is assigned and the picker hidden, just before the price is asked
    /// for.
    /// </summary>
    public static readonly Localized Accepted = new(
        "OKAY BOSS! I WILL FILL THIS SHELF WITH THE ASSIGNED ITEM!",
        "OK CHEFE! EU VOU ENCHER ESTA PRATELEIRA COM O ITEM DESIGNADO!",
        "حسنًا يا رئيس! سأملأ هذا الرف بالعنصر المخصص!",
        "OKE BOS! SAYA AKAN MENGISI RAK INI DENGAN BARANG YANG DITUGASKAN!",
        "ХОРОШО БОСС! Я ЗАПОЛНЮ ЭТУ ПОЛКУ НАЗНАЧЕННЫМ ТОВАРОМ!");

    /// <summary>
    /// Shown when the level's holder does not accept the product's type. The old assignment stays,
    /// and so does the picker, for another choice.
    /// </summary>
    public static readonly Localized Refused = new(
        "Boss! I can't put this item here!",
        "Chefe! Não consigo colocar este item aqui!",
        "يا رئيس! لا يمكنني وضع هذا العنصر هنا!",
        "Bos! Saya tidak bisa meletakkan barang ini di sini!",
        "Босс! Я не могу положить этот предмет сюда!");
}
