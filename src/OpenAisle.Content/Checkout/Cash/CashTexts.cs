namespace OpenAisle.Content.Checkout;

/// <summary>What the panels of a cash payment say.</summary>
public static class CashTexts
{
    public static readonly Localized OpenDrawer = new(
        "Click the drawer to open it",
        "Clique na gaveta para abri-la",
        "انقر على الدرج لفتحه",
        "Klik laci untuk membukanya",
        "Нажмите на ящик, чтобы открыть");

    public static readonly Localized Owing = new(
        "Change to give", "Troco a dar", "الباقي المستحق", "Sisa kembalian", "Осталось сдать");

    public static readonly Localized Right = new(
        "That's right", "Troco certo", "المبلغ صحيح", "Sudah pas", "Всё верно");

    public static readonly Localized NearlyRight = new(
        "Close enough", "Quase exato", "قريب بما يكفي", "Hampir pas", "Почти точно");

    public static readonly Localized TooMuch = new(
        "Too much!", "Troco a mais!", "أكثر من اللازم!", "Kelebihan!", "Слишком много!");

    public static readonly Localized HandOut = new(
        "Click notes and coins in the drawer",
        "Clique nas notas e moedas da gaveta",
        "انقر على الأوراق والعملات في الدرج",
        "Klik uang kertas dan koin di laci",
        "Нажимайте на купюры и монеты в ящике");

    public static readonly Localized Finish = new(
        "Click the customer's cash to finish",
        "Clique no dinheiro do cliente para concluir",
        "انقر على نقود العميل لإتمام البيع",
        "Klik uang pelanggan untuk menyelesaikan",
        "Нажмите на деньги покупателя");

    public static readonly Localized TakeBack = new(
        "Click money on the counter to take it back",
        "Clique no dinheiro no balcão para pegá-lo de volta",
        "انقر على النقود على المنضدة لاستعادتها",
        "Klik uang di meja untuk mengambilnya kembali",
        "Нажмите на деньги на прилавке, чтобы забрать");
}
