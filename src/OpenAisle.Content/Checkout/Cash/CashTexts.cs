/*
 * Holds the wording of the change panel: ChangeVerdict picks its heading from the first four
 * texts, and the last one labels the button.
 */
namespace OpenAisle.Content.Checkout;

/// <summary>What the panels of a cash payment say.</summary>
public static class CashTexts
{
    public static readonly Localized Owing = new(
        "Change to give", "Troco a dar", "الباقي المستحق", "Sisa kembalian", "Осталось сдать");

    public static readonly Localized Right = new(
        "That's right", "Troco certo", "المبلغ صحيح", "Sudah pas", "Всё верно");

    /// <summary>
    /// Used when the change is within the tap tolerance but not within half a cent.
    /// </summary>
    public static readonly Localized NearlyRight = new(
        "Close enough", "Quase exato", "قريب بما يكفي", "Hampir pas", "Почти точно");

    public static readonly Localized TooMuch = new(
        "Too much!", "Troco a mais!", "أكثر من اللازم!", "Kelebihan!", "Слишком много!");

    public static readonly Localized Confirm = new("Confirm", "Confirmar", "تأكيد", "Konfirmasi", "Готово");
}
