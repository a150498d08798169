/*
 * Holds the wording for side checkouts: notices about the counter, the employee's sale and wage,
 * and lines spoken by employees and customers. Translated entries pass their texts by position, in
 * the order English, Portuguese, Arabic, Indonesian, Russian, so swapped arguments would still
 * compile but show the wrong language.
 */
namespace OpenAisle.Game.Staff;

public static class SideCheckoutTexts
{
    /// <summary>
    /// SideCashier gives this as its reason for refusing a move while the shop is open, and null
    /// otherwise. It is a plain string, as is the sold notice, so both read the same in every
    /// language.
    /// </summary>
    public const string CloseToMove = "CLOSE THE SHOP TO MOVE THE CASHIER COUNTER!";
    public const string StationSold = "CASHIER DESTROYED";

    /// <summary>Followed by the amount.</summary>
    public static readonly Localized EmployeeSold = new(
        "EMPLOYEE SOLD: $",
        "FUNCIONÁRIO VENDIDO: $",
        "الموظف تم بيعه: $",
        "KARYAWAN TERJUAL: $",
        "СОТРУДНИК ПРОДАН: $");

    /// <summary>
    /// The amount is written out in each translation, while the sum taken is the Wage constant of
    /// SideCashierDeducter, also 50. A change of wage has to be made in both places. The notice
    /// follows the deduction, so it does not appear on a day when the balance is already zero or
    /// less as the wage falls due.
    /// </summary>
    public static readonly Localized WagePaid = new(
        "Employee's hourly wage - $50",
        "Salário por hora do empregado - $50",
        "أجر الساعة للموظف - 50$",
        "Upah per jam karyawan - $50",
        "Почасовая ставка сотрудника - $50");

    /// <summary>
    /// SideCashierDeducter picks one at random five seconds after it starts. A pick without text in
    /// the current language does not count as the greeting, so it picks again after the next wage,
    /// 605 seconds later, and stops once a greeting has been shown.
    /// </summary>
    public static readonly IReadOnlyList<Localized> Greetings =
    [
        new(
            "Hello Boss! I am ready to work, send the customers",
            "Olá Chefe! Estou pronto para trabalhar, mande os clientes!",
            "مرحباً بوس! أنا جاهز للعمل، أرسل العملاء!",
            "Halo Bos! Saya siap bekerja, kirim pelanggan!",
            "Привет, Босс! Я готов к работе, пошли клиентов!"),
        new(
            "What a day! I am ready to work for you boss!",
            "Que dia! Estou pronto para trabalhar para você, chefe!",
            "يا له من يوم! أنا جاهز للعمل من أجلك يا بوس!",
            "Sungguh hari yang luar biasa! Saya siap bekerja untuk Anda, Bos!",
            "Какой день! Я готов работать для тебя, босс!"),
        new(
            "Hi Boss! I am ready to work.",
            "Oi Chefe! Estou pronto para trabalhar.",
            "مرحباً بوس! أنا جاهز للعمل.",
            "Hai Bos! Saya siap bekerja.",
            "Привет, Босс! Я готов к работе."),
        new(
            "I love this shop! I am ready to work.",
            "Eu amo esta loja! Estou pronto para trabalhar.",
            "أنا أحب هذا المتجر! أنا جاهز للعمل.",
            "Saya cinta toko ini! Saya siap bekerja.",
            "Я люблю этот магазин! Я готов к работе."),
    ];

    /// <summary>
    /// Customers' words, complete as they stand, with nothing to append. The first and fourth speak
    /// of an employee the customer has met, and the second of the player having one, so they make
    /// sense only after a sale at a staffed checkout.
    /// </summary>
    public static readonly IReadOnlyList<Localized> PraiseForEmployee =
    [
        new(
            "This employee was nice to me! Have a good day.",
            "Este funcionário foi gentil comigo! Tenha um bom dia",
            "كان هذا الموظف لطيفًا معي! أتمنى لك يومًا سعيدًا.",
            "Pegawai ini baik padaku! Semoga harimu menyenangkan.",
            "Этот сотрудник был мил ко мне! Хорошего дня."),
        new(
            "You have an employee already? Good job!",
            "Você já tem um funcionário? Bom trabalho!",
            "لديك موظف بالفعل؟ عمل جيد!",
            "Kamu sudah punya pegawai? Kerja bagus!",
            "У вас уже есть сотрудник? Отличная работа!"),
        new(
            "Thank you for this shop, good service.",
            "Obrigado por esta loja, bom serviço.",
            "شكرًا لك على هذا المتجر، خدمة جيدة.",
            "Terima kasih untuk toko ini, pelayanannya bagus.",
            "Спасибо за этот магазин, хорошее обслуживание."),
        new(
            "The employee I met was nice to me. Best shop!",
            "O funcionário que encontrei foi gentil comigo, melhor loja.",
            "الموظف الذي قابلت كان لطيفًا معي، أفضل متجر.",
            "Pegawai yang saya temui baik padaku, toko terbaik.",
            "Сотрудник, с которым я встретился, был добр ко мне, лучший магазин."),
        new(
            "Thank you! Have a nice day!",
            "Obrigado! Tenha um bom dia!",
            "شكرًا لك! أتمنى لك يومًا سعيدًا!",
            "Terima kasih! Semoga harimu menyenangkan!",
            "Спасибо! Хорошего дня!"),
    ];
}
