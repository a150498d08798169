namespace OpenAisle.Content.Checkout;

/// <summary>The words on and beside the card terminal.</summary>
internal static class TerminalTexts
{
    public static readonly Localized Ready = new("Ready", "Pronto", "جاهز", "Siap", "Готов");

    public static readonly Localized Due = new("To pay", "A pagar", "المطلوب", "Tagihan", "К оплате");

    public static readonly Localized Hint = new(
        "Type this amount, then confirm",
        "Digite este valor e confirme",
        "اكتب هذا المبلغ ثم أكّد",
        "Ketik jumlah ini, lalu konfirmasi",
        "Введите эту сумму и подтвердите");
}
