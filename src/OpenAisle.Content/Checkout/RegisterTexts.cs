/*
 * Each text is one Localized value that takes its five wordings by position, in the order English,
 * Portuguese, Arabic, Indonesian, Russian, so a swapped pair would still compile. The longer texts
 * advise the cashier and address them with an imperative verb. The short ones from ScanIt on name
 * an action, with an infinitive in Portuguese and Russian. The fields are readonly and hold no
 * state of the game; which text applies is decided by the code that reads them, as ServeHereSign
 * does with ServeHere.
 */
namespace OpenAisle.Content.Checkout;

/// <summary>The words on the register's screen, and its advice to the cashier, in words for a mouse and a finger alike.</summary>
public static class RegisterTexts
{
    /// <summary>
    /// The same word serves English, Portuguese and Indonesian, so the repetition is no forgotten
    /// translation.
    /// </summary>
    public static readonly Localized Total = new("Total", "Total", "المجموع", "Total", "Итого");

    /// <summary>
    /// Names an action, so Portuguese and Russian have the infinitive here too, as in the labels at
    /// the end.
    /// </summary>
    public static readonly Localized Leave = new("Leave", "Sair", "مغادرة", "Keluar", "Отойти");

    /// <summary>Over the mat, while a customer waits.</summary>
    public static readonly Localized ServeHere = new(
        "Serve here", "Atenda aqui", "اخدم من هنا", "Layani di sini", "Обслуживать здесь");

    /// <summary>Beside the crosshair on a part of the register, which does not let in a player with a box in hand.</summary>
    public static readonly Localized PutTheBoxDown = new(
        "Put the box down to serve",
        "Largue a caixa para atender",
        "ضع الصندوق أولًا لتخدم",
        "Letakkan kotak untuk melayani",
        "Поставьте коробку, чтобы обслуживать");

    /// <summary>
    /// Gives the remedy along with the reason, since the sign hangs by the door and not at the
    /// register.
    /// </summary>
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

    /// <summary>
    /// The full advice for this step; ScanIt is the short label for the same act.
    /// </summary>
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

    // Taking the cash has just said that the register is open, so this must not say that it is shut.
    public static readonly Localized OpenDrawer = new(
        "Pull the drawer out for the change",
        "Puxe a gaveta para dar o troco",
        "اسحب الدرج لإعطاء الباقي",
        "Tarik laci untuk memberi kembalian",
        "Выдвиньте ящик, чтобы дать сдачу");

    /// <summary>
    /// Names both notes and coins, because the change is put together from single pieces.
    /// </summary>
    public static readonly Localized GiveChange = new(
        "Give the change in notes and coins",
        "Dê o troco em notas e moedas",
        "أعطِ الباقي بالأوراق والعملات",
        "Beri kembalian dengan uang kertas dan koin",
        "Наберите сдачу купюрами и монетами");

    /// <summary>
    /// Portuguese says "uma" because both "nota" and "moeda" are feminine, so it fits either piece.
    /// Russian asks for the surplus back and names no number.
    /// </summary>
    public static readonly Localized TakeBack = new(
        "Too much! Take a piece back",
        "Troco a mais! Pegue uma de volta",
        "أكثر من اللازم! استعد قطعة",
        "Kelebihan! Ambil kembali satu",
        "Слишком много! Заберите лишнее");

    /// <summary>The change panel says so too, on its button.</summary>
    public static readonly Localized Finish = new(
        "Confirm the change",
        "Confirme o troco",
        "أكّد الباقي",
        "Konfirmasi kembaliannya",
        "Подтвердите сдачу");

    public static readonly Localized ScanIt = new("Scan", "Registrar", "مسح", "Pindai", "Пробить");

    public static readonly Localized TakeTheCard =
        new("Take the card", "Pegar o cartão", "أخذ البطاقة", "Ambil kartu", "Взять карту");

    public static readonly Localized TakeTheCash =
        new("Take the cash", "Pegar o dinheiro", "أخذ النقود", "Ambil uang", "Взять деньги");

    /// <summary>
    /// Reads like Finish in English only. The other four languages word the advice and the label
    /// differently, so the two can't share one value.
    /// </summary>
    public static readonly Localized ConfirmTheChange = new(
        "Confirm the change", "Confirmar o troco", "تأكيد الباقي", "Konfirmasi kembalian", "Подтвердить сдачу");

    public static readonly Localized PullDrawerOut =
        new("Pull the drawer out", "Puxar a gaveta", "سحب الدرج", "Tarik laci", "Выдвинуть ящик");

    /// <summary>
    /// The counterpart of PullDrawerOut; keep the pair alike in form when either is reworded.
    /// </summary>
    public static readonly Localized PushDrawerIn =
        new("Push the drawer in", "Empurrar a gaveta", "دفع الدرج", "Dorong laci", "Задвинуть ящик");

    /// <summary>
    /// Names no object outside English, so it suits a note and a coin alike.
    /// </summary>
    public static readonly Localized HandItOut = new("Hand it out", "Entregar", "تسليم", "Serahkan", "Выдать");

    public static readonly Localized TakeItBack =
        new("Take it back", "Pegar de volta", "استرجاع", "Ambil kembali", "Забрать обратно");
}
