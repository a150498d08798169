/*
 * Holds what customers say, each line in five languages given in one fixed order: English,
 * Portuguese, Arabic, Indonesian, Russian. NPC.Kill picks among the lines for a customer who
 * leaves empty-handed, and NPC.GiveVerdict appends WasTooPricy to a product's name after a sale.
 * ComplaintAbout is the one text built on demand, from a shared opening, the product's name and
 * the markup around it. A new line must keep the language order, since the strings are told apart
 * by position alone.
 */
namespace OpenAisle.Game.Customers;

public static class CustomerTexts
{
    /// <summary>
    /// Opens bold, italic and colour in that order; StressEnd closes them in reverse and also
    /// carries the question mark, so the two must be changed together.
    /// </summary>
    private const string Stress = "<b><i><color=orange>";
    private const string StressEnd = "</color></i></b> ?";

    /// <summary>
    /// Kill tests for this first, so with no goods on sale it is shown even when the store is also
    /// closed, and to complainers too.
    /// </summary>
    public static readonly Localized NothingOnSale = new(
        "The store is empty! There is nothing to buy!",
        "A loja está vazia! Não há itens para comprar!",
        "المتجر فارغ! لا يوجد أشياء للشراء",
        "Toko ini kosong! Tidak ada barang untuk dibeli!",
        "Магазин пуст! Нет товаров для покупки!");

    /// <summary>
    /// Comes last in Kill: goods are on sale, the store is open, and a customer who is no
    /// complainer has ended up with nothing in ourDesire.
    /// </summary>
    public static readonly Localized TooExpensive = new(
        "The prices here are too high. I will come back when they are cheaper!",
        "Vejo itens caros aqui, desculpe, mas eu volto mais tarde quando você colocar preços mais baratos!",
        "أرى هنا أغراض باهظة الثمن، آسف لكن سأعود لاحقًا عندما تحدد أسعارًا أرخص!",
        "Saya melihat barang-barang mahal di sini, maaf tapi saya akan kembali lagi ketika Anda menetapkan harga "
            + "yang lebih murah!",
        "Я вижу здесь дорогие товары, извините, но я вернусь позже, когда вы установите более низкие цены!");

    /// <summary>
    /// Outranks TooExpensive in Kill: a customer with an empty ourDesire in a closed store hears
    /// this line. Complainers do not get it.
    /// </summary>
    public static readonly Localized Closed = new(
        "The store is closed! I will come back later.",
        "A loja está fechada! Eu volto mais tarde.",
        "المتجر مغلق! سأعود لاحقًا.",
        "Toko ini tutup! Saya akan kembali nanti.",
        "Магазин закрыт! Я вернусь позже.!");

    public static readonly Localized JustLooking = new(
        "I am just looking today.",
        "Hoje estou só olhando.",
        "أنا أتفرج فقط اليوم.",
        "Hari ini saya hanya melihat-lihat.",
        "Сегодня я просто смотрю.");

    /// <summary>Follows a product's name.</summary>
    public static readonly Localized WasTooPricy = new(
        " was too pricy for me. But everything else is okay.",
        " estava caro demais para mim. Mas todo o resto está bem.",
        " كان باهظ الثمن بالنسبة لي. لكن كل شيء آخر على ما يرام.",
        " terlalu mahal bagi saya. Tapi semuanya lainnya oke.",
        " был слишком дорог для меня. Но все остальное в порядке.");

    /// <summary>
    /// Has the form that NPC.GiveVerdict takes, which draws one entry at random for a customer with
    /// no pricySlot. Entries can be added without touching that code.
    /// </summary>
    public static readonly IReadOnlyList<Localized> PraiseForShop =
    [
        new(
            "This shop is so good, I love the good prices",
            "Esta loja é muito boa, eu amo os preços bons",
            "هذا المتجر جيد جدًا، أحب الأسعار الجيدة",
            "Toko ini sangat bagus, saya suka harganya yang murah",
            "Этот магазин так хорош, я люблю хорошие цены"),
        new(
            "Best shop in town, I love to buy here",
            "Melhor loja na cidade, eu adoro comprar aqui",
            "أفضل متجر في المدينة، أحب الشراء من هنا",
            "Toko terbaik di kota, saya suka berbelanja di sini",
            "Лучший магазин в городе, мне нравится здесь покупать"),
        new(
            "You are not greedy, so I give you a 5 star rating",
            "Você não é ganancioso, então eu dou uma classificação de 5 estrelas",
            "أنت لست جشعًا، لذا أعطيك تقييم 5 نجوم",
            "Anda tidak serakah, jadi saya memberi Anda peringkat 5 bintang",
            "Вы не жадные, поэтому я ставлю вам 5 звезд"),
        new(
            "I love this shop!",
            "Eu amo esta loja!",
            "أحب هذا المتجر!",
            "Saya suka toko ini!",
            "Я люблю этот магазин!"),
        new(
            "Thank you! Have a nice day!",
            "Obrigado! Tenha um bom dia!",
            "شكرًا لك! أتمنى لك يومًا سعيدًا!",
            "Terima kasih! Semoga hari Anda menyenangkan!",
            "Спасибо! Хорошего дня!"),
    ];

    /// <summary>
    /// Ends in a space because the product's name is joined straight on; only markup stands between
    /// them.
    /// </summary>
    private static readonly Localized WhereIs = new(
        "This shop is boring, where is ",
        "Esta loja é chata, onde está ",
        "هذا المتجر ممل، أين ",
        "Toko ini membosankan, di mana  ",
        "Этот магазин скучный, где ");

    /// <summary>
    /// For a product named Milk the English text reads "This shop is boring, where is Milk ?", with
    /// only the name stressed. The name is itself localized, so sentence and product appear in the
    /// same language.
    /// </summary>
    public static Localized ComplaintAbout(ItemClassData product) =>
        WhereIs.Then(Stress).Then(product.Name).Then(StressEnd);
}
