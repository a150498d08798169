/*
 * Holds the price panel's words, each in English, Portuguese, Arabic, Indonesian and Russian; the
 * languages are told apart by position alone, so a new text must keep that order.
 */
namespace OpenAisle.Content.Screens;

internal static class PricePanelTexts
{
    public static readonly Localized Title =
        new("Set the price", "Defina o preço", "حدد السعر", "Tetapkan harga", "Назначьте цену");

    public static readonly Localized UseSlider =
        new("Use the slider", "Usar a barra", "استخدم الشريط", "Pakai penggeser", "Выбрать ползунком");

    public static readonly Localized TypePrice =
        new("Type a price", "Digitar o preço", "اكتب السعر", "Ketik harga", "Ввести цену");

    public static readonly Localized Accept = new("Accept", "Confirmar", "تأكيد", "Setuju", "Принять");

    public static readonly Localized NoProfit =
        new("No profit", "Sem lucro", "بلا ربح", "Tanpa untung", "Без прибыли");

    /// <summary>
    /// Stands under the slider's upper end and under the limit on the typing page, so it has to
    /// suit both.
    /// </summary>
    public static readonly Localized MostPaid = new(
        "The most customers will pay",
        "O máximo que os clientes pagam",
        "أقصى ما يدفعه الزبائن",
        "Harga tertinggi yang mau dibayar",
        "Дороже покупатели не возьмут");

    /// <summary>
    /// The example keeps its point in each language, since it shows the very character to type.
    /// </summary>
    public static readonly Localized UseAPoint = new(
        "Write the cents after a point: 3.25",
        "Use ponto antes dos centavos: 3.25",
        "اكتب السنتات بعد نقطة: 3.25",
        "Pakai titik sebelum sen: 3.25",
        "Центы пишите через точку: 3.25");
}
