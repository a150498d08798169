namespace OpenAisle.Content.Checkout;

/// <summary>The words on the register's screen, and its advice to the cashier.</summary>
public static class RegisterTexts
{
    public static readonly Localized Total = new("Total", "Total", "المجموع", "Total", "Итого");

    public static readonly Localized Leave = new("Leave", "Sair", "مغادرة", "Keluar", "Отойти");

    public static readonly Localized Closed = new(
        "The shop is closed. Turn the sign by the door",
        "A loja está fechada. Vire a placa junto à porta",
        "المتجر مغلق. اقلب اللافتة عند الباب",
        "Toko tutup. Balik papan di dekat pintu",
        "Магазин закрыт. Переверните табличку у двери");

    public static readonly Localized Wait = new(
        "Wait for a customer",
        "Aguarde um cliente",
        "انتظر زبونًا",
        "Tunggu pelanggan",
        "Ждите покупателя");

    public static readonly Localized Scan = new(
        "Click the goods to scan them",
        "Clique nos produtos para registrá-los",
        "انقر على السلع لمسحها",
        "Klik barang untuk memindainya",
        "Нажимайте на товары, чтобы пробить их");

    public static readonly Localized TakeCard = new(
        "Click the customer's card",
        "Clique no cartão do cliente",
        "انقر على بطاقة الزبون",
        "Klik kartu pelanggan",
        "Нажмите на карту покупателя");

    public static readonly Localized TypeTotal = new(
        "Type the total and confirm it",
        "Digite o total e confirme",
        "اكتب المجموع ثم أكّده",
        "Ketik totalnya, lalu konfirmasi",
        "Введите сумму и подтвердите");

    public static readonly Localized TakeCash = new(
        "Click the customer's cash",
        "Clique no dinheiro do cliente",
        "انقر على نقود الزبون",
        "Klik uang pelanggan",
        "Нажмите на деньги покупателя");

    public static readonly Localized OpenDrawer = new(
        "Click the drawer to open it",
        "Clique na gaveta para abri-la",
        "انقر على الدرج لفتحه",
        "Klik laci untuk membukanya",
        "Нажмите на ящик, чтобы открыть его");

    public static readonly Localized GiveChange = new(
        "Click notes and coins to give the change",
        "Clique nas notas e moedas para dar o troco",
        "انقر على الأوراق والعملات لإعطاء الباقي",
        "Klik uang di laci untuk memberi kembalian",
        "Наберите сдачу купюрами и монетами");

    public static readonly Localized TakeBack = new(
        "Too much! Click a piece to take it back",
        "Troco a mais! Clique nele para pegar de volta",
        "أكثر من اللازم! انقر على قطعة لاستعادتها",
        "Kelebihan! Klik uangnya untuk mengambil lagi",
        "Слишком много! Заберите лишнее");

    public static readonly Localized Finish = new(
        "Click the customer's cash to finish",
        "Clique no dinheiro do cliente para concluir",
        "انقر على نقود الزبون لإتمام البيع",
        "Klik uang pelanggan untuk menyelesaikan",
        "Чтобы закончить, нажмите на деньги покупателя");
}
