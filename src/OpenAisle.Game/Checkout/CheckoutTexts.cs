namespace OpenAisle.Game.Checkout;

public static class CheckoutTexts
{
    public static readonly Localized ShopOpened = new("SHOP OPENED!", "LOJA ABERTA!", "المتجر مفتوح", "TOKO DIBUKA!", "МАГАЗИН ОТКРЫТ!");
    public static readonly Localized ShopClosed = new("SHOP CLOSED!", "LOJA FECHADA!", "المتجر مغلق!", "TOKO TUTUP!", "МАГАЗИН ЗАКРЫТ!");
}
