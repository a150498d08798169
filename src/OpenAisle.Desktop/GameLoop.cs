using System.Diagnostics;
using OpenAisle.Desktop.Drawing;
using static SDL.SDL3;

namespace OpenAisle.Desktop;

/// <summary>Feeds, steps and draws a stage in real time until the game quits, or a signal ends it.</summary>
internal sealed class GameLoop(Window window, Stage stage)
{
    /// <summary>A frame lasts at least this share of a refresh: under 1, so as not to fight vertical sync.</summary>
    private const double ShortestFrame = 0.95;

    private static readonly TimeSpan LoadingTimePerPicture = TimeSpan.FromSeconds(1 / 60.0);

    private long lastStep = Stopwatch.GetTimestamp();

    public static void Run(Window window, Stage stage, QuitSignals quit)
    {
        using var renderer = new Renderer(window.GL);
        var input = new InputPump(window, stage.Input);
        var loop = new GameLoop(window, stage);
        stage.Scenes.Loaded += Scratch.GiveBack;
        while (!stage.Input.WantsToQuit && !quit.Received)
            loop.RunFrame(input, renderer);
    }

    private void RunFrame(InputPump input, Renderer renderer)
    {
        var start = Stopwatch.GetTimestamp();
        input.Pump();
        var visible = window.IsVisible;
        if (visible)
            stage.View.Size = window.PixelSize;

        do
            Step();
        while (stage.IsLoading && Stopwatch.GetElapsedTime(start) < LoadingTimePerPicture);

        if (visible)
        {
            renderer.Draw(stage);
            window.Swap();
        }

        Rest(start);
    }

    private void Step()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(lastStep, now);
        lastStep = now;
        stage.Step((float)elapsed.TotalSeconds);
    }

    /// <summary>Does the waiting where the swap did not: with no vertical sync, or with nothing shown.</summary>
    private void Rest(long frameStart)
    {
        var rest = TimeSpan.FromSeconds(ShortestFrame / window.RefreshRate) - Stopwatch.GetElapsedTime(frameStart);
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
