/*
 * Holds the wording of the ad screen, the posters, the reward button and the consent form. Each
 * Localized takes its texts in the same order: English, Portuguese, Arabic, Indonesian, Russian. A
 * text in the wrong place would appear in the wrong language without any error, so keep the order
 * when adding or editing.
 */
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The words round the ads, and of the consent form.</summary>
public static class AdTexts
{
    /// <summary>
    /// Built from the reward itself, so the label follows when the sum changes. It must stay above
    /// Offer: static fields are set in the order they are written, and Offer would otherwise be
    /// given null.
    /// </summary>
    public static readonly string Amount = $"+${Money.Plain(AdsRewardHandler.Reward)}";

    /// <summary>
    /// A sum reads the same in the five languages, so one string fills each place.
    /// </summary>
    public static readonly Localized Offer = new(Amount, Amount, Amount, Amount, Amount);

    /// <summary>
    /// Drawn in a chip only 32 high at the foot of the ad, so it has to stay short.
    /// </summary>
    public static readonly Localized Mark = new("Ad", "Anúncio", "إعلان", "Iklan", "Реклама");

    public static readonly Localized Close = new("Close", "Fechar", "إغلاق", "Tutup", "Закрыть");

    /// <summary>
    /// Stands on the button during the countdown and spells out the cost of leaving early; Close
    /// takes its place once the time is up.
    /// </summary>
    public static readonly Localized GiveUp = new(
        "Close without reward",
        "Fechar sem recompensa",
        "إغلاق بلا مكافأة",
        "Tutup tanpa hadiah",
        "Закрыть без награды");

    /// <summary>
    /// The last line on each poster, under the brand's own slogan.
    /// </summary>
    public static readonly Localized OnTheShelves = new(
        "In every good corner shop",
        "Nos melhores mercadinhos",
        "في كل متجر جيد",
        "Ada di toko terdekat",
        "Во всех хороших магазинах");

    public static readonly Localized ConsentTitle = new(
        "May we show you ads?",
        "Podemos mostrar anúncios?",
        "هل تسمح بعرض الإعلانات؟",
        "Boleh kami tampilkan iklan?",
        "Показывать рекламу?");

    /// <summary>
    /// Describes behaviour that players agree to. AdScreen matches the last part by giving an ad
    /// between days its close button straight away; a change there needs new wording here, in all
    /// five languages.
    /// </summary>
    public static readonly Localized OnlyOurBrands = new(
        "The ads are for the game's own made-up brands. One appears between days, and you can close it at once.",
        "Os anúncios são das marcas fictícias do jogo. Um aparece entre os dias e pode ser fechado na hora.",
        "الإعلانات لعلامات خيالية من اللعبة نفسها. يظهر إعلان بين يوم وآخر ويمكنك إغلاقه فورًا.",
        "Iklannya untuk merek rekaan gim ini. Satu muncul saat hari berganti dan bisa langsung ditutup.",
        "Это реклама выдуманных марок из самой игры. Она появляется между днями, и её можно сразу закрыть.");

    /// <summary>
    /// A promise about how the ads work, so it limits what may be added to them: a request over the
    /// network or a stored statistic would make it untrue.
    /// </summary>
    public static readonly Localized NothingLeaves = new(
        "Nothing leaves your computer. The ads use no network and collect nothing about you.",
        "Nada sai do seu computador. Os anúncios não usam a rede nem coletam dados seus.",
        "لا شيء يغادر حاسوبك. الإعلانات لا تستخدم الشبكة ولا تجمع أي بيانات عنك.",
        "Tidak ada yang keluar dari komputermu. Iklan tidak memakai jaringan dan tidak mengumpulkan datamu.",
        "Ничто не покидает ваш компьютер. Реклама не выходит в сеть и ничего о вас не собирает.");

    /// <summary>
    /// Names the limit of one a day and the single question; change it together with the rules for
    /// either.
    /// </summary>
    public static readonly Localized AskedOnce = new(
        "With ads on, you can watch one a day to earn money for your shop. We ask only this once.",
        "Com anúncios, você pode ver um por dia e ganhar dinheiro para a loja. Só perguntamos esta vez.",
        "إن سمحت بها، يمكنك مشاهدة إعلان كل يوم لتكسب مالًا لمتجرك. نسألك هذه المرة فقط.",
        "Jika aktif, kamu bisa menonton satu iklan sehari demi uang untuk tokomu. Kami hanya bertanya sekali.",
        "За один просмотр в день магазин получает деньги. Мы спрашиваем только один раз.");

    public static readonly Localized Allow = new(
        "Show ads",
        "Mostrar anúncios",
        "اعرض الإعلانات",
        "Tampilkan iklan",
        "Показывать");

    public static readonly Localized Refuse = new(
        "No ads",
        "Sem anúncios",
        "بلا إعلانات",
        "Tanpa iklan",
        "Без рекламы");
}
