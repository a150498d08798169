/*
 * Holds the wording of the upgrade signs as shared constants, built once and read-only after that.
 * The arguments of each Localized are positional: English, Portuguese, Arabic, Indonesian,
 * Russian. The compiler can't notice two swapped strings, so a slip shows up only as the wrong
 * language on a sign. An upgrade has a short name and a sentence that begins with Why, and only
 * the field names tie the two together: BackRoom goes with WhyBackRoom.
 */
namespace OpenAisle.Content.Screens;

/// <summary>The words on the signs of the upgrades.</summary>
internal static class UpgradeTexts
{
    public static readonly Localized Buy = new("Buy", "Comprar", "اشترِ", "Beli", "Купить");
    public static readonly Localized Owned = new("Owned", "Adquirido", "تم الشراء", "Dimiliki", "Куплено");
    /// <summary>
    /// A lead-in rather than a whole sentence: the colon and the space after it are part of every
    /// translation, so whatever follows needs no separator of its own.
    /// </summary>
    public static readonly Localized First = new("First: ", "Antes: ", "أولًا: ", "Perlu: ", "Сначала: ");

    public static readonly Localized BackRoom =
        new("Bigger shop", "Loja maior", "متجر أكبر", "Toko lebih luas", "Зал побольше");

    public static readonly Localized SideWing =
        new("Side wing", "Ala lateral", "الجناح الجانبي", "Sayap samping", "Боковой зал");

    public static readonly Localized WholeFloor =
        new("The whole floor", "O andar inteiro", "الطابق كله", "Seluruh lantai", "Весь этаж");

    public static readonly Localized Storeroom =
        new("Deeper storage", "Depósito maior", "مخزن أعمق", "Gudang luas", "Склад побольше");

    public static readonly Localized Warehouse =
        new("Warehouse", "Armazém", "المستودع الكبير", "Gudang besar", "Большой склад");

    public static readonly Localized FreshPaint =
        new("Fresh paint", "Pintura nova", "طلاء جديد", "Cat baru", "Свежая краска");

    /// <summary>
    /// Promises an effect on the number of customers and on the length of their lists. The text is
    /// not computed from the rules of the game, so a change to that effect has to be made here by
    /// hand, in five languages.
    /// </summary>
    public static readonly Localized WhyBackRoom = new(
        "More customers come in, and with longer shopping lists.",
        "Vêm mais clientes, e com listas de compras maiores.",
        "يأتي زبائن أكثر، بقوائم تسوّق أطول.",
        "Pelanggan makin ramai, daftar belanjanya makin panjang.",
        "Покупателей больше, а их списки покупок длиннее.");

    public static readonly Localized WhySideWing = new(
        "A second window, and aisles for a wider range of goods.",
        "Uma segunda vitrine e corredores para mais produtos.",
        "واجهة ثانية وممرات لبضائع أكثر تنوعًا.",
        "Etalase kedua dan lorong untuk lebih banyak jenis barang.",
        "Вторая витрина и ряды для новых товаров.");

    public static readonly Localized WhyWholeFloor = new(
        "A real supermarket, with room for everything you can order.",
        "Um supermercado de verdade, com lugar para tudo.",
        "سوبرماركت حقيقي يتسع لكل ما يمكنك طلبه.",
        "Supermarket sungguhan, muat untuk semua barang.",
        "Настоящий супермаркет: места хватит на всё.");

    public static readonly Localized WhyStoreroom = new(
        "Room for more racks, so that spare boxes stay out of the aisles.",
        "Espaço para mais estantes, sem caixas nos corredores.",
        "مكان لرفوف أكثر، فتبقى الصناديق بعيدًا عن الممرات.",
        "Muat lebih banyak rak, lorong pun bebas kardus.",
        "Больше стеллажей, и коробки не мешают в проходах.");

    public static readonly Localized WhyWarehouse = new(
        "Keep days of stock at hand for your restockers.",
        "Estoque para vários dias à mão dos repositores.",
        "مخزون أيام في متناول عمال الرفوف.",
        "Stok berhari-hari siap untuk petugas rakmu.",
        "Запас на много дней под рукой у работников.");

    /// <summary>
    /// Says that repainting costs nothing and has no limit; if either changes, the five
    /// translations must change with it.
    /// </summary>
    public static readonly Localized WhyFreshPaint = new(
        "Any colour for your walls. Repaint for free, as often as you like.",
        "Qualquer cor nas paredes. Repinte de graça quando quiser.",
        "أي لون لجدرانك. أعد الطلاء مجانًا متى شئت.",
        "Warna apa saja untuk dinding. Cat ulang gratis kapan pun.",
        "Любой цвет стен. Перекрашивайте бесплатно.");
}
