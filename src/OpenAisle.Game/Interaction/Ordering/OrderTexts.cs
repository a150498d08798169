/*
 * Holds the shop computer's order messages and captions; each Localized one passes its five
 * versions in the same language order, which a new entry has to keep.
 */
namespace OpenAisle.Game.Interaction;

/// <summary>What the shop computer's rules say.</summary>
public static class OrderTexts
{
    /// <summary>
    /// A plain string, so it reads the same in every language. Its 5 repeats
    /// UpdateTotalBalance.MostLines and has to change with it.
    /// </summary>
    public const string BasketFull = "AT MOST 5 ITEMS PER ORDER!";

    public static readonly Localized NotEnoughMoney = new(
        "NOT ENOUGH MONEY!",
        "DINHEIRO INSUFICIENTE!",
        "ليس هناك ما يكفي من المال!",
        "UANG TIDAK CUKUP!",
        "НЕДОСТАТОЧНО ДЕНЕГ!");

    public static readonly Localized Ordered = new(
        "ITEMS ORDERED!", "ITENS ENCOMENDADOS!", "العناصر المطلوبة!", "BARANG DIPESAN!", "ЗАКАЗАННЫЕ ТОВАРЫ!");

    public static readonly Localized Level = new("Level ", "NÍVEL ", "المستوى ", "Level ", "УРОВЕНЬ ");

    public static readonly Localized Items = new("Items: ", "Itens: ", "القطع: ", "Barang: ", "Штук: ");

    public static readonly Localized FullBox =
        new("Full box of ", "Caixa com ", "صندوق كامل من ", "Kardus isi ", "В коробке: ");

    public static readonly Localized Crate = new("One crate", "Um caixote", "صندوق خشبي", "Satu peti", "Один ящик");
}
