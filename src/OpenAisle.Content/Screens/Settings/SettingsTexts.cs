/*
 * Holds the words that SettingsPanel puts on its dialog, each in English, Portuguese, Arabic,
 * Indonesian and Russian, in that order. Several are worded to agree with the one noun they stand
 * beside, so they do not suit other captions unchanged.
 */
namespace OpenAisle.Content.Screens;

internal static class SettingsTexts
{
    public static readonly Localized Title = new("Settings", "Configurações", "الإعدادات", "Pengaturan", "Настройки");

    public static readonly Localized Sensitivity = new(
        "Look sensitivity",
        "Sensibilidade da câmera",
        "حساسية النظر",
        "Sensitivitas kamera",
        "Чувствительность обзора");

    /// <summary>
    /// The English text of a slider's caption is also passed on as the slider's name, so rewording
    /// it renames the slider.
    /// </summary>
    public static readonly Localized Horizontal =
        new("Horizontal", "Horizontal", "أفقيًا", "Horizontal", "По горизонтали");

    public static readonly Localized Vertical = new("Vertical", "Vertical", "عموديًا", "Vertikal", "По вертикали");

    public static readonly Localized AtRegister =
        new("At the register", "No caixa", "عند الصندوق", "Di kasir", "За кассой");

    public static readonly Localized PictureAndSound =
        new("Picture and sound", "Imagem e som", "الصورة والصوت", "Gambar dan suara", "Изображение и звук");

    public static readonly Localized RenderScale =
        new("Render scale", "Resolução", "دقة العرض", "Skala render", "Разрешение");

    public static readonly Localized Textures = new("Textures", "Texturas", "جودة الخامات", "Tekstur", "Текстуры");
    /// <summary>
    /// Low, Medium and High agree with "Textures": the Russian forms are plural and the Portuguese
    /// ones feminine.
    /// </summary>
    public static readonly Localized Low = new("Low", "Baixa", "منخفضة", "Rendah", "Низкие");
    public static readonly Localized Medium = new("Medium", "Média", "متوسطة", "Sedang", "Средние");
    public static readonly Localized High = new("High", "Alta", "عالية", "Tinggi", "Высокие");
    public static readonly Localized Music = new("Music", "Música", "الموسيقى", "Musik", "Музыка");
    /// <summary>
    /// On and Off agree with "Music", which is feminine in Portuguese and Russian; a masculine noun
    /// would need other forms.
    /// </summary>
    public static readonly Localized On = new("On", "Ligada", "تعمل", "Nyala", "Включена");
    public static readonly Localized Off = new("Off", "Desligada", "متوقفة", "Mati", "Выключена");
}
