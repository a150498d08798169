/*
 * Checks the game's wording in two ways. One test plays chosen chapters of the tour in each
 * language while a ProofReader gathers faults at every stop. The other finds the static Localized
 * fields by reflection and checks the script of each wording, without running the game.
 */
using System.Reflection;
using OpenAisle.Content.Screens;
using OpenAisle.Dev;

namespace OpenAisle.Tests.Content.Screens;

public sealed class LanguageTests
{
    private static readonly string[] ChaptersWithWords =
    [
        "arrival", "settings", "computer", "building", "stocking", "hands", "gestures", "card", "cash", "evening",
        "ads", "upgrades", "rack", "vending", "restocker", "tags", "side", "crate", "quitting",
    ];

    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Localized.LanguageCount)];

    [Theory]
    [MemberData(nameof(Languages))]
    [Trait("Category", "Long")]
    public void Every_screen_of_the_tour_reads_well(int language)
    {
        var reader = new ProofReader();
        var tour = new Tour(language, reader.Read);
        // Except leaves the chapters that the tour does not know, so a name that has gone from the
        // tour fails here, before the long play begins.
        Assert.Empty(ChaptersWithWords.Except(Tour.ChapterNames));

        foreach (var chapter in ChaptersWithWords)
            tour.Play(chapter);

        Assert.True(!reader.Faults.Any(), string.Join('\n', reader.Faults));
    }

    [Fact]
    public void Every_text_is_worded_in_five_languages_and_in_their_own_scripts()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var texts = new[] { typeof(Localized), typeof(TitleTexts) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field.FieldType.IsAssignableTo(typeof(IEnumerable<Localized>))
                || field.FieldType == typeof(Localized))
            .Select(field => field.GetValue(null))
            .SelectMany(value => value is Localized text ? [text] : (IEnumerable<Localized>?)value ?? [])
            .ToList();

        Assert.NotEmpty(texts);
        // Texts of only digits or signs are passed over, as they need no script. An empty English
        // wording is kept in, and so fails the Latin check.
        Assert.All(texts.Where(text => text.English.Any(char.IsLetter) || text.English.Length == 0), text =>
        {
            Assert.All([text.English, text.Portuguese, text.Indonesian], words => Assert.Matches("[A-Za-z]", words));
            Assert.Matches(@"\p{IsArabic}", text.Arabic);
            Assert.Matches(@"\p{IsCyrillic}", text.Russian);
        });
    }
}
