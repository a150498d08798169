/*
 * Offers a command that plays the tour in a chosen language and writes a PNG at each stop. The
 * tour calls back with the stop's name, and the photographer, whose window is as large as the
 * pictures, draws the current stage at that moment.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace OpenAisle.Dev;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<int>("--language") { Description = "0 English, 1 Portuguese, 2 Arabic, 3 Indonesian, 4 Russian." };
        language.AcceptOnlyFromAmong("0", "1", "2", "3", "4");
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The size of the pictures.",
            HelpName = "WxH",
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = ParseSize,
        };
        var only = new Option<string>("--only") { Description = "Play only this chapter of the tour." };
        only.AcceptOnlyFromAmong([.. Tour.ChapterNames]);

        var command = new Command("shots", "Play a tour and write a picture of each place and screen.") { folder, language, size, only };
        command.SetAction(options =>
        {
            var (width, height) = options.GetValue(size);
            using var photographer = new Photographer(width, height);
            var tour = new Tour(options.GetValue(language), stop =>
            {
                // A picture left under the same name by an earlier run is overwritten.
                var path = Path.Combine(options.GetRequiredValue(folder), $"{stop}.png");
                photographer.Save(Stage.Current, path);
                Console.WriteLine(path);
            });
            tour.Play(options.GetValue(only));
        });
        return command;
    }

    private static (int, int) ParseSize(ArgumentResult result)
    {
        // 1280x720 splits into exactly two parts, while 1280X720, 1x2x3 and 0x720 all fail.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height) && width > 0 && height > 0)
        {
            return (width, height);
        }

        // A parse error keeps the command's action from running, so the (0, 0) returned here opens
        // no window.
        result.AddError("A size is written like 1280x720.");
        return default;
    }
}
