namespace OpenAisle.Content.Checkout;

/// <summary>The words on the card terminal.</summary>
public static class TerminalTexts
{
    public static readonly Localized Ready = new("Ready", "Pronto", "جاهز", "Siap", "Готов");

    public static readonly Localized Due = new("To pay", "A pagar", "المطلوب", "Tagihan", "К оплате");

    /// <summary>Beside the amount due, at which it points.</summary>
    public static readonly Localized TypeThis = new(
        "Type this amount on the keys",
        "Digite este valor nas teclas",
        "اكتب هذا المبلغ بالأزرار",
        "Ketik jumlah ini dengan tombol",
        "Наберите эту сумму на клавишах");
}
