using System.Diagnostics;
using System.Text;

namespace OpenAisle.Tests.Desktop;

/// <summary>A program started by a test, which is killed if it outlives the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>How long anything in another process may take before it counts as hung.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly string GamePath = Path.Combine(AppContext.BaseDirectory, "OpenAisle.Desktop.dll");

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly StringBuilder errorsSoFar = new();

    /// <param name="display">The only X display that the program gets to see, or null for none.</param>
    /// <param name="command">The program and its arguments.</param>
    public ChildProcess(string? display, params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "XDG_CURRENT_DESKTOP" })
            start.Environment.Remove(name);

        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
        errors = ReadErrors(process.StandardError);
    }

    public StreamReader Output => process.StandardOutput;

    public bool HasExited => process.HasExited;

    // A shell makes its background jobs deaf to Ctrl+C, and the game would inherit that from tests that are run as one.
    public static ChildProcess Game(string? display, params string[] arguments) =>
        new(display, ["env", "--default-signal=INT", "dotnet", GamePath, .. arguments]);

    /// <summary>Runs a program to its end and gives what it printed.</summary>
    public static string Run(string? display, params string[] command)
    {
        using var child = new ChildProcess(display, command);
        child.WaitForExit();
        return child.Output.ReadToEnd();
    }

    public void Signal(string name) => Run(null, "bash", "-c", $"kill -{name} {process.Id}");

    /// <summary>Waits until the program has written a text on its error stream.</summary>
    public void WaitForError(string text)
    {
        for (var waited = Stopwatch.StartNew(); !ErrorsSoFar.Contains(text, StringComparison.Ordinal); Thread.Sleep(50))
        {
            if (waited.Elapsed > Patience || process.HasExited)
                Assert.Fail($"{process.StartInfo.FileName} never wrote \"{text}\":\n{ErrorsSoFar}");
        }
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    private string ErrorsSoFar
    {
        get
        {
            lock (errorsSoFar)
                return errorsSoFar.ToString();
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private async Task<string> ReadErrors(StreamReader stream)
    {
        while (await stream.ReadLineAsync() is { } line)
        {
            lock (errorsSoFar)
                errorsSoFar.AppendLine(line);
        }

        return ErrorsSoFar;
    }
}
