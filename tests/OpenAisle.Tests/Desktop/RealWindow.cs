using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using OpenAisle.Autoplay;
using SkiaSharp;

namespace OpenAisle.Tests.Desktop;

/// <summary>The built game in its window, played with a real mouse and keyboard. Keys have their X names.</summary>
public sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);

    private readonly ScratchFolder saves = new();

    /// <summary>Starts a new game and waits for its first picture.</summary>
    public RealWindow(params string[] arguments)
        : this(new VirtualDisplay(), arguments)
    {
    }

    /// <summary>Starts a new game on a display of its own, and waits for its first picture.</summary>
    public RealWindow(VirtualDisplay display, params string[] arguments)
    {
        Display = display;
        Game = ChildProcess.Game(Display.Name, ["--save-dir", SaveFolder, .. arguments]);
        try
        {
            WaitForScreen(screen => screen.Pixels.Any(pixel => pixel != SKColors.Black));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; }

    public ChildProcess Game { get; }

    public string SaveFolder => saves.Path;

    /// <summary>Presses and releases so fast that both fall into one frame.</summary>
    public void Click(Vector2 at) => Xdotool("mousemove", (int)at.X, (int)at.Y, "click", 1);

    public void MoveMouse(int right, int down) => Xdotool("mousemove_relative", "--", right, down);

    public void Press(string key) => Xdotool("key", key);

    public void Hold(string key, float seconds) => Xdotool("keydown", key, "sleep", seconds, "keyup", key);

    public void Type(string text) => Xdotool("type", "--", text);

    public void WaitForScreen(
        Func<SKBitmap, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < ChildProcess.Patience; Thread.Sleep(Glance))
        {
            if (Game.HasExited)
                Assert.Fail($"The game ended: {Game.WaitForExit()}");

            using var screen = Display.Grab();
            if (condition(screen))
                return;
        }

        Assert.Fail($"The screen never showed {what}");
    }

    /// <summary>Where the game's window stands on the screen, and its size, in pixels.</summary>
    public Rect Frame
    {
        get
        {
            var shell = Xdotool("search", "--name", "^Open Aisle$", "getwindowgeometry", "--shell").Split('\n')
                .Select(line => line.Split('='))
                .Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
            return new Rect(shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
        }
    }

    /// <summary>Closes the window as a player would, and checks that the game ends well.</summary>
    public void Close()
    {
        AskToClose();
        AssertCleanExit();
    }

    /// <summary>Presses the window's close button, as a player would, which may also be answered by a question.</summary>
    public void AskToClose() =>
        Display.AskToClose(long.Parse(Xdotool("search", "--name", "^Open Aisle$"), CultureInfo.InvariantCulture));

    public void AssertCleanExit()
    {
        var (code, errors) = Game.WaitForExit();
        Assert.True(code == 0 && !errors.Contains("Error:"), $"The game ended with code {code}:\n{errors}");
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        saves.Dispose();
    }

    private string Xdotool(params object[] words) => ChildProcess.Run(
        Display.Name, ["xdotool", .. words.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!)]);
}
