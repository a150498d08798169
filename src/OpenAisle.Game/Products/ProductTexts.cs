/*
 * Holds the wording of the shop floor's notices and the price panel's labels. The plain strings
 * exist in English only, while each Localized text takes its wordings in the order English,
 * Brazilian Portuguese, Arabic, Indonesian, Russian, the same order that ItemClassData.Name uses.
 * A wording put in the wrong place would show in another language.
 */
namespace OpenAisle.Game.Products;

public static class ProductTexts
{
    public const string EmployeeAtWork = "WAIT TILL EMPLOYEE FINISH!";
    public const string CloseToMoveShelf = "CLOSE THE SHOP TO MOVE THE SHELF!";
    public const string ShelfBeingRestocked = "THIS SHELF IS BEING RESTOCKED!";
    public const string ShelfSold = "SHELF DESTROYED";
    public const string Refund = "REFUND $";

    public static readonly Localized NeedSameItem = new(
        "NEED THE SAME ITEM!",
        "USE O MESMO ITEM!",
        "استخدم نفس العنصر!",
        "GUNAKAN BARANG YANG SAMA!",
        "ИСПОЛЬЗУЙТЕ ТОТ ЖЕ ТОВАР! ");

    public static readonly Localized EmptyBox = new(
        "EMPTY BOX", "CAIXA VAZIA", "صندوق فارغ", "KOTAK KOSONG", "ПУСТАЯ КОРОБКА ");

    /// <summary>
    /// Chosen when a fill placed nothing and AcceptedProduct returns null for the box's id, either
    /// because the catalogue lacks it or because the holder refuses it.
    /// </summary>
    public static readonly Localized WrongShelf = new(
        "THIS ITEM CANT BE PLACED HERE",
        "ESTE ITEM NÃO PODE SER COLOCADO AQUI",
        "لا يمكن وضع هذا العنصر هنا ",
        "BARANG INI TIDAK BISA DITEMPATKAN DI SINI",
        "ЭТОТ ПРЕДМЕТ НЕЛЬЗЯ РАЗМЕСТИТЬ ЗДЕСЬ");

    /// <summary>
    /// The case left over in WhyNothingWasPlaced: the box has items and the unit accepts them.
    /// </summary>
    public static readonly Localized ShelfFull = new(
        "THE SHELF IS FULL", "A PRATELEIRA ESTÁ CHEIA", "الرف ممتلئ", "RAK PENUH", "ПОЛКА ЗАПОЛНЕНА");

    /// <summary>
    /// Money.GreenDollar is joined on here, so UpdateData adds only the amount.
    /// </summary>
    public static readonly Localized MarketPrice = new Localized(
        "MARKET PRICE:   ",
        "PREÇO DE MERCADO:    ",
        "سعر السوق:    ",
        "HARGA PASAR:    ",
        "РЫНОЧНАЯ ЦЕНА:    ").Then(Money.GreenDollar);

    public static readonly Localized CurrentPrice = new Localized(
        "CURRENT PRICE:  ",
        "PREÇO ATUAL:  ",
        "السعر الحالي:  ",
        "HARGA SAAT INI:  ",
        "ТЕКУЩАЯ ЦЕНА:  ").Then(Money.GreenDollar);

    public static readonly Localized FillFirst = new(
        "FILL THE SHELF TO SET THE PRICE!",
        "ENCHER A PRATELEIRA PARA DEFINIR O PREÇO!",
        "املأ الرف لتحديد السعر!",
        "ISI RAK UNTUK MENETAPKAN HARGA!",
        "ЗАПОЛНИТЕ ПОЛКУ, ЧТОБЫ УСТАНОВИТЬ ЦЕНУ!");

    /// <summary>
    /// For typed prices only: with a tolerance of 10 and a headroom of 20, 30 passes and 30.01 is
    /// refused.
    /// </summary>
    public static readonly Localized PriceTooHigh = new(
        "This price is too high!",
        "Este preço é muito alto!",
        "هذا السعر مرتفع جدًا!!",
        "Harga ini terlalu tinggi!",
        "Эта цена слишком высока!");

    /// <summary>
    /// Answers input that parses but is negative or not finite; text that does not parse is only
    /// logged.
    /// </summary>
    public static readonly Localized NotAPrice = new(
        "A price must be a number, 0 or more!",
        "O preço deve ser um número, 0 ou mais!",
        "يجب أن يكون السعر رقمًا لا يقل عن صفر!",
        "Harga harus berupa angka, 0 atau lebih!",
        "Цена должна быть числом не меньше 0!");

    public static readonly Localized PriceChanged = new(
        "SELLING PRICE CHANGED!",
        "PREÇO DE VENDA ALTERADO!",
        "تغير سعر البيع!",
        "HARGA JUAL BERUBAH!",
        "ЦЕНА ПРОДАЖИ ИЗМЕНИЛАСЬ!");
}
