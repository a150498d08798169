/*
 * Holds the wording of the computer's screens and the naming panel in five languages. Each entry
 * gives English, Portuguese, Arabic, Indonesian and Russian in that order, and a swapped pair
 * would still compile. The screens pass whole entries to captions and titles instead of picking a
 * language themselves. Some builders also name their nodes after the English wording, so editing
 * it can rename a node as well as change what is read.
 */
namespace OpenAisle.Content.Screens;

/// <summary>The words on the shop computer and on a new game's naming panel.</summary>
public static class ComputerTexts
{
    public static readonly Localized Title = new("Wholesale", "Atacado", "سوق الجملة", "Grosir", "Закупки оптом");
    public static readonly Localized Basket = new("Basket", "Cesta", "السلة", "Keranjang", "Корзина");
    public static readonly Localized Total = new("Total", "Total", "المجموع", "Total", "Итого");
    public static readonly Localized Order = new("Order", "Pedir", "اطلب", "Pesan", "Заказать");
    /// <summary>
    /// Follows the price on a product card as a caption of its own, so it has to read well after a
    /// number in all five languages.
    /// </summary>
    public static readonly Localized Each = new("each", "cada", "للقطعة", "per buah", "за шт.");
    public static readonly Localized Add = new("Add", "Incluir", "أضف", "Tambah", "Взять");
    /// <summary>
    /// ProductCard puts a separate text for the quantity right after this, so the wording carries
    /// no number. AddCrate has no such text and says "one" itself.
    /// </summary>
    public static readonly Localized FullBox = new("Full box", "Caixa", "صندوق", "Sekardus", "Коробка");

    public static readonly Localized AddCrate =
        new("Add one crate", "Incluir um caixote", "أضف صندوقًا", "Tambah satu peti", "Добавить ящик");

    /// <summary>
    /// The limit of five is spelled out in each language and not filled in from a number, so a
    /// change of the limit means editing all five strings.
    /// </summary>
    public static readonly Localized EmptyBasket = new(
        "Choose up to five products. They are delivered to the bay outside.",
        "Inclua até cinco itens. A entrega é no pátio, lá fora.",
        "أضف حتى خمسة أصناف. تصل إلى ساحة التسليم في الخارج.",
        "Tambahkan hingga lima pesanan. Semua diantar ke halaman di luar.",
        "Добавьте до пяти позиций. Их привезут на площадку у магазина.");

    /// <summary>
    /// Shown on the card of the blocker that ComputerScreen lays over the whole screen while an
    /// order is under way.
    /// </summary>
    public static readonly Localized Delivering = new(
        "Delivering to the bay outside…",
        "Entregando no pátio…",
        "جارٍ التسليم إلى الساحة…",
        "Mengantar ke halaman…",
        "Везём на площадку у магазина…");

    /// <summary>
    /// Labels the last tab. The tabs above it take their names from Category.NameOf instead.
    /// </summary>
    public static readonly Localized MyShop = new("My shop", "Minha loja", "متجري", "Toko saya", "Мой магазин");
    public static readonly Localized Rename = new("Rename", "Renomear", "غيّر الاسم", "Ganti nama", "Сменить");

    public static readonly Localized NameOnSign =
        new("Name on the sign", "Nome na placa", "الاسم على اللافتة", "Nama di papan", "Название на вывеске");

    /// <summary>
    /// ShopPage shows this as a notice right after the new name has been confirmed.
    /// </summary>
    public static readonly Localized Renamed =
        new("THE SIGN IS UP!", "PLACA PRONTA!", "اللافتة جاهزة!", "PAPAN NAMA TERPASANG!", "ВЫВЕСКА ГОТОВА!");

    /// <summary>
    /// Serves twice: as the title of the colour dialog and as the heading of the section on the
    /// shop page that opens it.
    /// </summary>
    public static readonly Localized WallColor =
        new("Wall colour", "Cor das paredes", "لون الجدران", "Warna dinding", "Цвет стен");

    public static readonly Localized Paint = new("Paint", "Pintar", "اطلِ الجدران", "Cat ulang", "Покрасить");
    public static readonly Localized Done = new("Done", "Pronto", "تم", "Selesai", "Готово");
    /// <summary>
    /// The three channel names are both the captions beside the sliders and, in English, the names
    /// of the slider nodes.
    /// </summary>
    public static readonly Localized Red = new("Red", "Vermelho", "أحمر", "Merah", "Красный");
    public static readonly Localized Green = new("Green", "Verde", "أخضر", "Hijau", "Зелёный");
    public static readonly Localized Blue = new("Blue", "Azul", "أزرق", "Biru", "Синий");

    /// <summary>
    /// Stands on a button that can't be pressed, in the place where Paint appears once colouring is
    /// unlocked.
    /// </summary>
    public static readonly Localized NeedsUpgrade =
        new("Needs the upgrade", "Requer a melhoria", "يتطلب الترقية", "Perlu peningkatan", "Нужно улучшение");

    public static readonly Localized Welcome = new(
        "Welcome to your shop!",
        "Boas-vindas à sua loja!",
        "مرحبًا بك في متجرك!",
        "Selamat datang di tokomu!",
        "Добро пожаловать в ваш магазин!");

    public static readonly Localized AskName = new(
        "What shall the sign say?",
        "Que nome vai na placa?",
        "ماذا نكتب على اللافتة؟",
        "Apa nama di papannya?",
        "Что напишем на вывеске?");

    /// <summary>
    /// Only the label. The sum beside it comes from ShopName.StartingMoney, so no amount belongs in
    /// these strings.
    /// </summary>
    public static readonly Localized StartingMoney =
        new("Starting money", "Dinheiro inicial", "رأس المال", "Modal awal", "Стартовый капитал");

    public static readonly Localized Begin = new("Let's begin", "Começar", "لنبدأ", "Ayo mulai", "Начать");

    /// <summary>
    /// The first of four steps for a new game. Their order on the panel is set by the array in
    /// NamingPanel.FirstSteps and not by their order here.
    /// </summary>
    public static readonly Localized StepOrder = new(
        "Order a shelf and some goods at the computer.",
        "Peça uma prateleira e produtos no computador.",
        "اطلب رفًا وبعض البضائع من الحاسوب.",
        "Pesan rak dan barang lewat komputer.",
        "Закажите на компьютере стеллаж и товары.");

    public static readonly Localized StepFetch = new(
        "Fetch them from the bay outside and fill the shelf.",
        "Busque tudo no pátio, lá fora, e encha a prateleira.",
        "أحضرها من ساحة التسليم في الخارج واملأ الرف.",
        "Ambil dari halaman di luar, lalu isi raknya.",
        "Заберите их с площадки на улице и заполните полки.");

    public static readonly Localized StepPrice = new(
        "Set your prices on the shelf's tags.",
        "Defina os preços nas etiquetas da prateleira.",
        "حدّد أسعارك على بطاقات الرف.",
        "Tentukan harga pada label rak.",
        "Назначьте цены на ценниках.");

    public static readonly Localized StepOpen = new(
        "Flip the sign by the door to open.",
        "Vire a placa ao lado da porta para abrir.",
        "اقلب اللافتة بجانب الباب لتفتح المتجر.",
        "Balik tanda di dekat pintu untuk buka.",
        "Переверните табличку у двери, чтобы открыться.");
}
