/*
 * Plays every chapter of the tour in each language with one OverlapReader looking at every stop.
 * Faults are gathered to the end, so that one failure lists them all, and the seconds each chapter
 * took go to the test's output.
 */
using OpenAisle.Dev;
using Xunit.Abstractions;

namespace OpenAisle.Tests.Content.Screens;

public sealed class OverlapTests(ITestOutputHelper output)
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Localized.LanguageCount)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Nothing_on_any_screen_of_the_tour_lies_over_words_or_a_button(int language)
    {
        var reader = new OverlapReader(language);
        var tour = new Tour(language, reader.Read);
        foreach (var chapter in Tour.ChapterNames)
        {
            var started = DateTime.UtcNow;
            tour.Play(chapter);
            output.WriteLine($"{chapter} {(DateTime.UtcNow - started).TotalSeconds:0.0}");
        }

        Assert.True(!reader.Faults.Any(), string.Join('\n', reader.Faults));
    }
}
