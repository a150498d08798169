/*
 * Plays the tour's "unsaved" chapter in each language, while a BannerReader gathers whatever the
 * warning lies over.
 */
using OpenAisle.Dev;

namespace OpenAisle.Tests.Content.Screens;

public sealed class SaveBannerTests
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Localized.LanguageCount)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_warning_that_the_saves_fail_lies_over_no_words_and_no_button_of_any_screen(int language)
    {
        var reader = new BannerReader();
        new Tour(language, reader.Read).Play("unsaved");

        // Without enough stops, an empty list of faults would prove little.
        Assert.True(reader.Stops > 10, $"{reader.Stops} stops");
        Assert.True(reader.Faults.Count == 0, string.Join('\n', reader.Faults));
    }
}
