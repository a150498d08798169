using OpenAisle.Autoplay;
using OpenAisle.Engine.Saves;
using OpenAisle.Tests.Engine.Saves;

namespace OpenAisle.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class StartAndQuitTests : IDisposable
{
    private readonly ScratchFolder saves = new();

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--save-dir", "--save-dir")]
    [InlineData("must be followed by a folder", "--save-dir", "--develper")]
    public void A_bad_command_line_is_refused(string message, params string[] arguments) =>
        AssertRefused(message, display: null, arguments);

    [Fact]
    public void Without_a_display_or_OpenGL_the_save_folder_is_left_alone()
    {
        using var withoutOpenGL = new VirtualDisplay("-extension", "GLX");

        AssertRefused("no display", display: null, "--save-dir", saves.Path);
        AssertRefused("OpenGL 3.3", withoutOpenGL.Name, "--save-dir", saves.Path);

        Assert.Empty(Directory.GetFileSystemEntries(saves.Path));
    }

    [Fact]
    public void A_damaged_save_or_an_unwritable_folder_is_refused_and_left_alone()
    {
        using var display = new VirtualDisplay();
        SaveDamage.Inflict("cut by a page", saves.Path);
        var before = SaveDamage.Fingerprint(saves.Path);
        var insideAFile = Path.Combine(saves.Path, SaveDamage.FileName, "saves");

        AssertRefused($"{SaveDamage.FileName} is damaged", display.Name, "--save-dir", saves.Path);
        AssertRefused($"{insideAFile} cannot be written", display.Name, "--save-dir", insideAFile);

        Assert.Equal(before, SaveDamage.Fingerprint(saves.Path));
    }

    [Fact]
    public void A_second_copy_is_refused_while_the_first_plays_on_until_it_is_closed()
    {
        using var first = new RealWindow();

        AssertRefused("Another copy", first.Display.Name, "--save-dir", first.SaveFolder);

        Assert.False(first.Game.HasExited);
        first.Close();
    }

    [Fact]
    public void Quitting_while_the_saves_fail_says_so_in_the_players_words()
    {
        using var window = new RealWindow();
        Directory.Delete(window.SaveFolder, recursive: true);
        File.WriteAllText(window.SaveFolder, "Not a folder");
        var warning = SaveTexts.Warning(SaveOutage.FolderGone, window.SaveFolder).English;
        try
        {
            window.Game.WaitForError(warning);
            window.Close();
        }
        finally
        {
            File.Delete(window.SaveFolder);
            Directory.CreateDirectory(window.SaveFolder);
        }

        // Once as the saves went out, and once at the end.
        var errors = window.Game.WaitForExit().Errors;
        Assert.EndsWith("\n" + warning, errors.TrimEnd());
        Assert.Equal(2, errors.Split(warning).Length - 1);
        Assert.DoesNotContain("SQLite", errors);
    }

    [Fact]
    public void On_a_screen_smaller_than_usual_the_window_opens_whole_on_it()
    {
        using var window = new RealWindow(new VirtualDisplay(800, 480));

        var frame = window.Frame;
        Assert.True(Rect.Between(default, new Vector2(800, 480)).Holds(frame), $"The window stands at {frame}.");
        Assert.InRange(frame.Width / frame.Height, 1.7f, 1.8f);
        window.Close();
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_ends_the_game_cleanly(string signal)
    {
        using var window = new RealWindow();

        window.Game.Signal(signal);

        window.AssertCleanExit();
    }

    public void Dispose() => saves.Dispose();

    private static void AssertRefused(string message, string? display, params string[] arguments)
    {
        using var game = ChildProcess.Game(display, arguments);
        var (code, errors) = game.WaitForExit();
        Assert.Contains(message, errors);
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(1, code);
    }
}
