using System.CommandLine;
using OpenAisle.Content;
using OpenAisle.Desktop;
using OpenAisle.Engine.Saves;
using OpenAisle.Game.Core;

const int WindowWidth = 1280;
const int WindowHeight = 720;

var saveFolder = new Option<string>("--save-dir")
{
    Description = "The folder that holds the saved game.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Computer.DefaultSaveFolder,
};
saveFolder.Validators.Add(result =>
{
    // The parser would take a mistyped option for the name of a folder, and start a new game in it.
    if (result.Tokens is [{ Value: "" or ['-', ..] }])
        result.AddError("--save-dir must be followed by a folder.");
});
var developer = new Option<bool>("--developer") { Description = "Turn on the developer's tools and the full log." };
var command = new RootCommand("Open Aisle: run your own supermarket.") { saveFolder, developer };
command.SetAction(options => Play(options.GetRequiredValue(saveFolder), options.GetValue(developer)));
return command.Parse(args).Invoke();

static int Play(string saveFolder, bool developer)
{
    try
    {
        using var quit = new QuitSignals();

        // The window comes first, so that a computer which cannot show the game leaves its saves alone.
        using var window = Window.Open(WindowWidth, WindowHeight);
        using var saves = SaveStore.Open(saveFolder);
        var language = PlayUntilQuit(window, saves, quit, developer);
        Computer.WarnOfUnsavedProgress(saves, language);
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or SaveException)
    {
        Computer.ShowError(exception.Message);
        return 1;
    }
}

// Gives the language that the player last chose.
static int PlayUntilQuit(Window window, SaveStore saves, QuitSignals quit, bool developer)
{
    using var stage = OpenAisleGame.Launch(Computer.CreateHost(saves, developer), developer);
    using var speaker = Speaker.Open(stage.Audio);
    _ = OpenAisleGame.PrepareInBackground();
    GameLoop.Run(window, stage, quit);
    return GlobalDataReference.GlobalDataRef.Language;
}
