/*
 * Holds the messages of the register and the shop sign, which callers pass to Notify or write to a
 * label. Each Localized takes its strings in one order, English, Portuguese, Arabic, Indonesian,
 * Russian, and a new entry must keep to it. The two constants are plain English strings. A text
 * that ends in a dollar sign leaves room for an amount to follow.
 */
namespace OpenAisle.Game.Checkout;

public static class CheckoutTexts
{
    public const string ServeFirst = "SERVE THE CUSTOMER FIRST!";
    public const string SoldByCard = "SOLD FOR $";

    public static readonly Localized ShopOpened = new(
        "SHOP OPENED!", "LOJA ABERTA!", "المتجر مفتوح", "TOKO DIBUKA!", "МАГАЗИН ОТКРЫТ!");

    public static readonly Localized ShopClosed = new(
        "SHOP CLOSED!", "LOJA FECHADA!", "المتجر مغلق!", "TOKO TUTUP!", "МАГАЗИН ЗАКРЫТ!");

    public static readonly Localized InvalidPrice = new(
        "INVALID PRICE!", "PREÇO INVÁLIDO!", "سعر غير صالح!", "HARGA TIDAK VALID!", "НЕВЕРНАЯ ЦЕНА!");

    public static readonly Localized RegisterOpened = new(
        "CASH REGISTER OPENED!",
        "CAIXA REGISTRADORA ABERTA!",
        "آلة تسجيل النقدية مفتوحة!!",
        "KASIR DIBUKA!!",
        "КАССОВЫЙ АППАРАТ ОТКРЫТ!");

    /// <summary>
    /// CashRegRo shows this when no cash payment is under way, so it can appear with a customer
    /// standing at the counter.
    /// </summary>
    public static readonly Localized NoCustomer = new(
        "NO CUSTOMERS NEARBY!",
        "NENHUM CLIENTE POR PERTO!",
        "لا يوجد عملاء بالقرب!",
        "TIDAK ADA PELANGGAN DI SEKITAR!",
        "НЕТ ПОКУПАТЕЛЕЙ ПОБЛИЗОСТИ!");

    /// <summary>
    /// Change that is out by 0.03 passes a tap, which allows 0.05, but brings this up from the
    /// Interact button, which allows 0.001.
    /// </summary>
    public static readonly Localized InvalidAmount = new(
        "INVALID AMOUNT!", "QUANTIDADE INVÁLIDA!", "المبلغ غير صالح!", "JUMLAH TIDAK VALID!", "НЕДОПУСТИМАЯ СУММА!");

    public static readonly Localized CustomerGave = new(
        "THE CUSTOMER GAVE YOU $",
        "O cliente lhe deu $",
        "العميل أعطاك $",
        "Pelanggan memberi Anda  $",
        "Покупатель дал вам $");

    /// <summary>
    /// Opens with a line break because SetBillText joins it straight after the amount.
    /// </summary>
    public static readonly Localized GiveChange = new(
        "\n YOU NEED TO GIVE CHANGE.",
        "\n você precisa dar o troco.",
        "\n تحتاج إلى إعطاء الباقي.",
        "\n Anda perlu memberikan kembalian.",
        "\n вам нужно дать сдачу.");

    public static readonly Localized SoldForCash = new(
        SoldByCard, "VENDIDO POR  $", "بيع بـ  دولار  $", "TERJUAL   $", "ПРОДАНО ЗА  $");

    /// <summary>
    /// The 2 is written into each translation, so another amount means editing all five.
    /// </summary>
    public static readonly Localized Tip = new(
        "GOOD SERVICE! 2$ tip received.",
        "BOM SERVIÇO! Gorjeta de 2$ recebida.",
        "خدمة جيدة! تم استلام بقشيش 2 دولار.",
        "PELAYANAN BAIK! Tip 2$ diterima.",
        "ХОРОШЕЕ ОБСЛУЖИВАНИЕ! Получена чаевая 2$.");

    public static readonly Localized EnterToScan = new(
        "ENTER THE REGISTER TO SCAN THE ITEM!",
        "ENTRE NO CAIXA PARA ESCANEAR O ITEM!",
        "ادخل إلى الكاشير لمسح العنصر ضوئيًا!",
        "MASUK KE KASIR UNTUK MEMINDAI BARANG!",
        "ПОДОЙДИТЕ К КАССЕ, ЧТОБЫ СКАНИРОВАТЬ ТОВАР!");

    /// <summary>
    /// Answers the Interact button on drawer money, EnterToTakeCash on the customer's cash; only
    /// their English is the same.
    /// </summary>
    public static readonly Localized EnterToGiveMoney = new(
        "ENTER THE CASH REGISTER!",
        "ENTRE NO CAIXA REGISTRADORA!",
        "ادخل إلى آلة تسجيل النقدية!",
        "MASUK KE KASIR!!",
        "ВОЙДИТЕ В КАССОВЫЙ АППАРАТ!!");

    public static readonly Localized EnterToTakeCash = new(
        "ENTER THE CASH REGISTER!",
        "ENTRAR NO CAIXA REGISTRADORA!",
        "ادخل إلى آلة تسجيل النقدية!",
        "MASUK KE KASIR!",
        "ВОЙТИ В КАССОВЫЙ АППАРАТ!");
}
