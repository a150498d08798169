/*
 * Gives each text in English, Portuguese, Arabic, Indonesian and Russian, in that order, which a
 * new entry must keep. DayFinalizerData joins the number directly to the text, so a label has to
 * end in its own space or currency sign.
 */
namespace OpenAisle.Game.Progression;

/// <summary>What the level bar and the statement say. Most are followed by a number.</summary>
public static class DayTexts
{
    public static readonly Localized StoreLevel =
        new("STORE LEVEL ", "NÍVEL DA LOJA ", "مستوى المتجر ", "TINGKAT TOKO ", "УРОВЕНЬ МАГАЗИНА ");

    public static readonly Localized Served = new(
        "Customers Served: ", "Cliente Atendido: ", "العميل المخدوم: ", "Pelanggan Dilayani: ", "Обслуженный Клиент: ");

    /// <summary>
    /// No minus is needed, since the statement writes a loss as 0.
    /// </summary>
    public static readonly Localized Profit = new("Profit: $", "Lucro: $", "الربح: $", "Keuntungan: $", "Прибыль: $");

    public static readonly Localized Satisfied = new(
        "Satisfied Customer: ", "Cliente Satisfeito: ", "العميل المُرضى: ", "Pelanggan Puas: ", "Довольный Клиент: ");

    public static readonly Localized Unsatisfied = new(
        "Unsatisfied Customer: ",
        "Cliente Insatisfeito: ",
        "العميل غير المُرضى: ",
        "Pelanggan Tidak Puas: ",
        "Недовольный Клиент: ");

    public static readonly Localized Rent = new("RENT: -$", "ALUGUEL: -$", "الإيجار: -$", "SEWA: -$", "АРЕНДА: $");

    public static readonly Localized Bills = new("BILLS: -$", "CONTAS: -$", "الفواتير: -$", "TAGIHAN: -$", "СЧЕТА: $");

    /// <summary>
    /// Replaces Rent when the balance is 0 and nothing is charged, so the English line drops the
    /// minus before the amount.
    /// </summary>
    public static readonly Localized RentWaived = new("RENT: $", "ALUGUEL: $", "الإيجار: $", "SEWA: $", "АРЕНДА: $");

    public static readonly Localized BillsWaived =
        new("BILLS: $", "CONTAS: $", "الفواتير: $", "TAGIHAN: $", "СЧЕТА: $");

    /// <summary>
    /// Settle passes this to Notify as it stands, with no number after it.
    /// </summary>
    public static readonly Localized Bonus = new(
        "END OF DAY BONUS XP RECEIVED!",
        "BÔNUS DE FIM DE DIA XP RECEBIDO!",
        "مكافأة نهاية اليوم XP تم استلامها!",
        "BONUS AKHIR HARI XP DITERIMA!",
        "ПОЛУЧЕН БОНУС XP ЗА ЗАВЕРШЕНИЕ ДНЯ!");
}
