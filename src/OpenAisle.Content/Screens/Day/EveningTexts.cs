/*
 * Holds the evening and level-up wording as shared read-only values, with the same positional
 * order of languages in each: English, Portuguese, Arabic, Indonesian, Russian. LevelUpPopup,
 * NewGoodsList, NextDayControl and Statement put them on screen.
 */
namespace OpenAisle.Content.Screens;

/// <summary>The words of the level-up popup, the next-day control and the statement.</summary>
public static class EveningTexts
{
    public static readonly Localized LevelUp =
        new("Level up!", "Novo nível!", "مستوى جديد!", "Naik tingkat!", "Новый уровень!");

    public static readonly Localized NewGoods = new(
        "New to order", "Novidades para pedir", "منتجات جديدة للطلب", "Baru untuk dipesan", "Новое для заказа");

    public static readonly Localized ClosingTime =
        new("Closing time", "Hora de fechar", "حان وقت الإغلاق", "Waktunya tutup", "Пора закрываться");

    /// <summary>
    /// NextDayControl appends the number of customers with Then, so the closing colon and space
    /// must stay in every translation.
    /// </summary>
    public static readonly Localized StillInside = new(
        "Customers still inside: ",
        "Clientes ainda na loja: ",
        "عملاء ما زالوا في المتجر: ",
        "Pelanggan di dalam: ",
        "Покупателей в зале: ");

    public static readonly Localized NoHurry = new(
        "No hurry: you can serve the last customers and restock first.",
        "Sem pressa: você pode atender os últimos clientes e repor o estoque antes.",
        "لا داعي للعجلة: يمكنك خدمة آخر العملاء وملء الرفوف أولاً.",
        "Santai saja: Anda bisa melayani pelanggan terakhir dan mengisi rak dulu.",
        "Не спешите: сначала можно обслужить последних покупателей и пополнить полки.");

    /// <summary>
    /// The English text also becomes the name of the button's node, by which scripts find it, so
    /// rewording it renames the node. The button at the register is given another name afterwards.
    /// </summary>
    public static readonly Localized EndDay =
        new("End the day", "Encerrar o dia", "إنهاء اليوم", "Akhiri hari", "Завершить день");

    public static readonly Localized Statement =
        new("End of day statement", "Resumo do dia", "كشف نهاية اليوم", "Laporan akhir hari", "Итоги дня");

    public static readonly Localized Balance = new("Balance", "Saldo", "الرصيد", "Saldo", "Баланс");

    /// <summary>
    /// Its English text names the node of the statement's button too.
    /// </summary>
    public static readonly Localized NextDay = new(
        "Start the next day", "Começar o próximo dia", "ابدأ اليوم التالي", "Mulai hari berikutnya", "Начать новый день");
}
