/*
 * Hands the picked language to the loader, then closes the picker.
 */
namespace OpenAisle.Game.Core;

/// <summary>What the title's language buttons do.</summary>
public sealed class LanguageSetter : Component
{
    public Node LanguageChoose { get; set; } = null!;

    public void SetLanguage(int language)
    {
        // Stored first, since labels read it when they refresh.
        Loader.Language = language;
        Loader.ChangeLanguage();
        LanguageChoose.Hide();
    }
}
