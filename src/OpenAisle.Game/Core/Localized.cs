namespace OpenAisle.Game.Core;

/// <summary>A text in the game's five languages.</summary>
[Shared]
public sealed record Localized(string English, string Portuguese, string Arabic, string Indonesian, string Russian)
{
    public const int LanguageCount = 5;

    /// <summary>
    /// The text in the chosen language. There is none for an unknown index, and then nothing is shown.
    /// </summary>
    public string? Current => In(GlobalDataReference.GlobalDataRef.Language);

    public string? In(int language) => language switch
    {
        0 => English,
        1 => Portuguese,
        2 => Arabic,
        3 => Indonesian,
        4 => Russian,
        _ => null,
    };

    /// <summary>This text followed by something that reads alike in every language, such as an amount.</summary>
    public Localized Then(string ending) => Then(new Localized(ending, ending, ending, ending, ending));

    public Localized Then(Localized ending) => new(
        English + ending.English,
        Portuguese + ending.Portuguese,
        Arabic + ending.Arabic,
        Indonesian + ending.Indonesian,
        Russian + ending.Russian);
}
