namespace OpenAisle.Content.Checkout;

/// <summary>The words on the card terminal.</summary>
internal static class TerminalTexts
{
    public static readonly Localized Ready = new("Ready", "Pronto", "جاهز", "Siap", "Готов");

    public static readonly Localized Due = new("To pay", "A pagar", "المطلوب", "Tagihan", "К оплате");
}
