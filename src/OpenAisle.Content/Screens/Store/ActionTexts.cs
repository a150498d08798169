/*
 * Holds the words for what the player can do to the thing aimed at, in English, Portuguese,
 * Arabic, Indonesian and Russian, in that order. ContextButtons gives most of them to its buttons
 * once. InteractCaption and FillCaption choose among the others in each frame, and EraserControls
 * takes the last two for its hint.
 */
namespace OpenAisle.Content.Screens;

/// <summary>The words beside the crosshair.</summary>
public static class ActionTexts
{
    /// <summary>
    /// The fallback of InteractCaption, for a target that is no door, shop sign, computer or
    /// register part, or when the ray rests on nothing.
    /// </summary>
    public static readonly Localized Interact = new("Use", "Usar", "استخدام", "Gunakan", "Использовать");
    public static readonly Localized PickUp = new("Pick up", "Pegar", "التقاط", "Ambil", "Взять");
    public static readonly Localized Drop = new("Put down", "Largar", "إنزال", "Letakkan", "Поставить");
    public static readonly Localized Fill = new("Fill shelf", "Abastecer", "ملء الرف", "Isi rak", "Выложить товар");

    /// <summary>
    /// Takes the place of Fill on the same button while the box in hand has an activeOccupiedSlot
    /// of 0 or less.
    /// </summary>
    public static readonly Localized BoxIsEmpty =
        new("Box is empty", "Caixa vazia", "الصندوق فارغ", "Kotak kosong", "Коробка пуста");
    public static readonly Localized Unpack = new("Unpack", "Desembalar", "فتح الصندوق", "Bongkar", "Распаковать");
    public static readonly Localized Move = new("Move", "Mover", "نقل", "Pindahkan", "Переставить");
    public static readonly Localized Sell = new("Sell", "Vender", "بيع", "Jual", "Продать");

    public static readonly Localized ChangePrice =
        new("Change price", "Mudar o preço", "تغيير السعر", "Ubah harga", "Изменить цену");

    public static readonly Localized RestockTag =
        new("Restock tag", "Etiqueta de reposição", "علامة إعادة التعبئة", "Label isi ulang", "Назначить товар");

    /// <summary>
    /// Clears by the main keys, whereas EraseAll is offered without a key and so asks for a
    /// deliberate press of its button.
    /// </summary>
    public static readonly Localized Erase =
        new("Clear shelf", "Esvaziar a prateleira", "إفراغ الرف", "Kosongkan rak", "Очистить полку");

    public static readonly Localized EraseAll =
        new("Clear all", "Esvaziar tudo", "إفراغ الكل", "Kosongkan semua", "Очистить всё");

    /// <summary>
    /// Names what a press will do, not how the door stands: InteractCaption shows this one while
    /// currentStatus is false, and CloseDoor while it is true.
    /// </summary>
    public static readonly Localized OpenDoor =
        new("Open the door", "Abrir a porta", "فتح الباب", "Buka pintu", "Открыть дверь");

    public static readonly Localized CloseDoor =
        new("Close the door", "Fechar a porta", "إغلاق الباب", "Tutup pintu", "Закрыть дверь");

    /// <summary>
    /// Chosen by the sign's currentStatus in the same way as the door's words: false offers to
    /// open, true to close.
    /// </summary>
    public static readonly Localized OpenShop =
        new("Open the shop", "Abrir a loja", "فتح المتجر", "Buka toko", "Открыть магазин");

    public static readonly Localized CloseShop =
        new("Close the shop", "Fechar a loja", "إغلاق المتجر", "Tutup toko", "Закрыть магазин");

    public static readonly Localized UseComputer =
        new("Use the computer", "Usar o computador", "استخدام الحاسوب", "Pakai komputer", "Сесть за компьютер");

    /// <summary>Offered for the register's parts, which work only from the mat behind the counter.</summary>
    public static readonly Localized FromBehindCounter = new(
        "Serve from behind the counter",
        "Atender por trás do balcão",
        "الخدمة من خلف المنضدة",
        "Layani dari balik meja kasir",
        "Обслуживать из-за прилавка");

    /// <summary>
    /// Names both uses because the eraser acts by what it is aimed at: a shelf is cleared, but
    /// furniture is sold.
    /// </summary>
    public static readonly Localized EraserUse = new(
        "Aim at a shelf to clear it, or at furniture to sell it",
        "Mire numa prateleira para esvaziá-la ou num móvel para vendê-lo",
        "صوّب نحو رف لإفراغه أو نحو قطعة أثاث لبيعها",
        "Arahkan ke rak untuk mengosongkan, atau ke perabot untuk menjual",
        "Наведите на полку, чтобы очистить, или на мебель, чтобы продать");

    /// <summary>
    /// Follows the key cap in the eraser's hint. The Arabic names the eraser outright, so these
    /// words do not suit putting away anything else.
    /// </summary>
    public static readonly Localized PutAway = new("Put away", "Guardar", "إعادة الممحاة", "Simpan", "Убрать");
}
