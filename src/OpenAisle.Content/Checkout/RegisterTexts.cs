namespace OpenAisle.Content.Checkout;

/// <summary>The words on the register's screen, and its advice to the cashier, in words for a mouse and a finger alike.</summary>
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
        "Scan the goods one by one",
        "Registre os produtos um a um",
        "امسح السلع واحدة تلو الأخرى",
        "Pindai barang satu per satu",
        "Пробейте товары по одному");

    public static readonly Localized TakeCard = new(
        "Take the customer's card",
        "Pegue o cartão do cliente",
        "خذ بطاقة الزبون",
        "Ambil kartu pelanggan",
        "Возьмите карту покупателя");

    public static readonly Localized TypeTotal = new(
        "Type the total and confirm it",
        "Digite o total e confirme",
        "اكتب المجموع ثم أكّده",
        "Ketik totalnya, lalu konfirmasi",
        "Введите сумму и подтвердите");

    public static readonly Localized TakeCash = new(
        "Take the customer's cash",
        "Pegue o dinheiro do cliente",
        "خذ نقود الزبون",
        "Ambil uang pelanggan",
        "Возьмите деньги покупателя");

    public static readonly Localized OpenDrawer = new(
        "Open the drawer",
        "Abra a gaveta",
        "افتح الدرج",
        "Buka lacinya",
        "Откройте ящик");

    public static readonly Localized GiveChange = new(
        "Give the change in notes and coins",
        "Dê o troco em notas e moedas",
        "أعطِ الباقي بالأوراق والعملات",
        "Beri kembalian dengan uang kertas dan koin",
        "Наберите сдачу купюрами и монетами");

    public static readonly Localized TakeBack = new(
        "Too much! Take a piece back",
        "Troco a mais! Pegue uma de volta",
        "أكثر من اللازم! استعد قطعة",
        "Kelebihan! Ambil kembali satu",
        "Слишком много! Заберите лишнее");

    public static readonly Localized Finish = new(
        "Take the customer's cash to finish",
        "Pegue o dinheiro do cliente para concluir",
        "خذ نقود الزبون لإتمام البيع",
        "Ambil uang pelanggan untuk menyelesaikan",
        "Чтобы закончить, возьмите деньги покупателя");
}
