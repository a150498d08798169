/*
 * Starts the built game as a process of its own and checks how it refuses to start and how it
 * ends. Refusals go through AssertRefused, which runs the game to its end and reads its exit code
 * and error stream. The other tests play in a RealWindow, whose constructor returns only after the
 * first picture, so whatever they do next meets a running game.
 */
using OpenAisle.Autoplay;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Saves;
using OpenAisle.Tests.Engine.Saves;
using SkiaSharp;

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
        // The X server is told to go without GLX, so there is a display but no OpenGL on it.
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
        // A path beneath a file can never become a folder, whatever rights the test runs with.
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

        // The refused copy must not have disturbed the first, which still has to close without
        // errors.
        Assert.False(first.Game.HasExited);
        first.Close();
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void Quitting_while_the_saves_fail_asks_a_player_first_and_says_at_exit_what_was_lost(string how)
    {
        using var window = new RealWindow();
        var warning = SaveTexts.Warning(SaveOutage.FolderGone, window.SaveFolder).English;
        try
        {
            using (new BlockedFolder(window.SaveFolder))
                QuitWhileTheSavesFail(window, warning, how);
        }
        finally
        {
            // Puts the folder back even if the steps above failed, because the window still has to
            // dispose of its scratch folder. If the folder is there already, this does nothing.
            Directory.CreateDirectory(window.SaveFolder);
        }

        // Once as the saves went out, and at the end words that are true then.
        var errors = window.Game.WaitForExit().Errors;
        Assert.EndsWith("\n" + QuitTexts.LostAtExit(SaveOutage.FolderGone, window.SaveFolder).English, errors.TrimEnd());
        // Splitting gives one piece more than there are warnings, so this demands exactly one.
        Assert.Equal(1, errors.Split(warning).Length - 1);
        Assert.DoesNotContain("SQLite", errors);
    }

    [Fact]
    public void On_a_screen_smaller_than_usual_the_window_opens_whole_on_it()
    {
        using var window = new RealWindow(new VirtualDisplay(800, 480));

        var frame = window.Frame;
        Assert.True(Rect.Between(default, new Vector2(800, 480)).Holds(frame), $"The window stands at {frame}.");
        // The window keeps a shape of about 16:9, or 1.78. The screen's own 800/480 is 1.67, so a
        // window stretched to fill it would fail.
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

    /// <summary>
    /// Waits for the warning first, so that the game already knows its saves fail when it is told
    /// to quit. Closing brings up a question, which Escape takes back and q confirms, while a
    /// signal ends the game without one. Either way it must exit with code 0.
    /// </summary>
    private static void QuitWhileTheSavesFail(RealWindow window, string warning, string how)
    {
        window.Game.WaitForError(warning);
        if (how == "close")
        {
            // Nothing that lay beneath the question shows through it.
            var frame = window.Frame;
            window.AskToClose();
            window.WaitForScreen(screen => IsAsked(screen, frame));
            window.Press("Escape");
            window.WaitForScreen(screen => !IsAsked(screen, frame));
            Assert.False(window.Game.HasExited);
            window.AskToClose();
            window.WaitForScreen(screen => IsAsked(screen, frame));
            window.Press("q");
        }
        else
        {
            window.Game.Signal(how);
        }

        window.AssertCleanExit();
    }

    /// <summary>The question's card stands in the middle of the window on a ground of ink.</summary>
    private static bool IsAsked(SKBitmap screen, Rect window) =>
        Near(screen.GetPixel((int)window.X + 4, (int)window.Center.Y), Theme.Ink)
        && Near(screen.GetPixel((int)window.Center.X, (int)window.Center.Y), Theme.Paper);

    /// <summary>
    /// The differences of the three channels, on a scale of 0 to 255, may add up to less than 12.
    /// </summary>
    private static bool Near(SKColor pixel, Color color) =>
        Math.Abs(pixel.Red - color.R * 255) + Math.Abs(pixel.Green - color.G * 255) + Math.Abs(pixel.Blue - color.B * 255) < 12;

    /// <summary>
    /// A refusal is exit code 1 with a readable message and no exception text. If the game started
    /// after all, WaitForExit would fail once its patience ran out.
    /// </summary>
    private static void AssertRefused(string message, string? display, params string[] arguments)
    {
        using var game = ChildProcess.Game(display, arguments);
        var (code, errors) = game.WaitForExit();
        Assert.Contains(message, errors);
        Assert.DoesNotContain("Exception", errors);
        Assert.Equal(1, code);
    }
}
