using System.CommandLine;
using System.Diagnostics;
using OpenAisle.Autoplay;
using OpenAisle.Content;
using OpenAisle.Desktop;
using OpenAisle.Desktop.Drawing;

namespace OpenAisle.Dev;

/// <summary>
/// Times the game as a player would feel it: whole frames in a real window, the logic alone, what each frame
/// allocates, and how long the title takes to come up; and the most memory the large store takes.
/// </summary>
internal static partial class BenchCommand
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Frames left undrawn at the start of each walk, while the caches warm up.</summary>
    private const int WarmUpFrames = 30;

    /// <summary>How many of the large store's sights the second walk, which measures steady play, goes round.</summary>
    private const int SteadySights = 3;

    public static Command Create()
    {
        var command = new Command("bench", "Time the title, the new shop and the large store at its busiest.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        Report("title_s", TitleSeconds(empty: false));
        Report("title_empty_s", TitleSeconds(empty: true));

        using var window = Window.Open(Width, Height);
        using var renderer = new Renderer(window.GL);

        // As the desktop game does while its title is up.
        OpenAisleGame.PrepareInBackground().Wait();

        using (var shop = Playthrough.InShop())
        {
            var keeper = shop.Shopkeeper.NameShop(Shopkeeper.UsualShopName);
            var frames = Measure(shop, window, renderer, () =>
            {
                keeper.WalkTo(new(8, 0, 25)).AimAt(new(5, 1, 28)).Wait(1);
                keeper.AimAt(new(5, 1.4f, 21)).Wait(1);
            });
            Report("empty_frame_ms_p50", frames.Frame.Percentile(50));
            Report("empty_frame_ms_p99", frames.Frame.Percentile(99));
        }

        // The memory is that of the large store alone, as the game holds it once it has given back the scratch.
        Scratch.GiveBack();
        StartPeakMemoryAfresh();
        using (var large = Playthrough.InShop(LargeStore.Create().Write))
        {
            // As the desktop game does, behind the loading cover of every scene that follows.
            Scratch.GiveBack();
            large.Stage.Scenes.Loaded += Scratch.GiveBack;
            var shopkeeper = large.Shopkeeper.FlipSign().Wait(90);
            // The tour's sights, then back to the entrance to look across the whole floor.
            void Tour(int sights)
            {
                foreach (var (_, from, at) in Dev.Tour.LargeViews[..sights])
                    shopkeeper.WalkTo(from).AimAt(at).Wait(0.5f);

                shopkeeper.WalkTo(Dev.Tour.LargeViews[0].From).AimAt(new(-8, 1.2f, 40)).Wait(0.5f);
            }

            var busiest = Measure(large, window, renderer, () => Tour(Dev.Tour.LargeViews.Length));
            Report("frame_ms_p50", busiest.Frame.Percentile(50));
            Report("frame_ms_p99", busiest.Frame.Percentile(99));
            Report("draw_ms_p50", busiest.Draw.Percentile(50));
            Report("logic_ms_p50", busiest.Logic.Percentile(50));
            Report("logic_ms_p99", busiest.Logic.Percentile(99));
            Report("alloc_first_walk_bytes_per_frame", busiest.AllocatedPerFrame);

            // The first walk is the first sight of every label and look on it; steady play is the way round again.
            var steady = Measure(large, window, renderer, () => Tour(SteadySights));
            Report("frame_steady_ms_p50", steady.Frame.Percentile(50));
            Report("frame_steady_ms_p99", steady.Frame.Percentile(99));
            Report("alloc_bytes_per_frame", steady.AllocatedPerFrame);
            Report("frames", busiest.Frame.Count);
            Report("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
            Report("next_day_s", NextDaySeconds(large, window, renderer));
            Report("build_hitch_ms", BuildHitchMilliseconds(large));
        }

        Report("logic_growth", LogicGrowth());
    }

    /// <summary>Where the system allows it, forgets the highest the memory has been, so that it can rise afresh.</summary>
    private static void StartPeakMemoryAfresh()
    {
        const string ResetPeak = "5";
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", ResetPeak);
    }

    /// <summary>What the game has allocated on every thread, including the pictures that it paints ahead.</summary>
    private static long AllocatedSoFar => GC.GetTotalAllocatedBytes(precise: true);

    /// <summary>Draws each frame of a walk in the window, and times its logic and its drawing apart.</summary>
    private static Timings Measure(Playthrough game, Window window, Renderer renderer, Action walk)
    {
        var timings = new Timings();
        var (frame, started, allocatedBefore, seen) = (0L, 0L, 0L, 0);
        void Start()
        {
            started = Stopwatch.GetTimestamp();
            allocatedBefore = AllocatedSoFar;
        }

        void End()
        {
            var logicEnded = Stopwatch.GetTimestamp();
            game.Stage.View.Size = new Vector2(Width, Height);
            renderer.Draw(game.Stage);
            window.Swap();
            window.GL.Finish();
            var drawn = Stopwatch.GetTimestamp();
            if (++seen <= WarmUpFrames)
                return;

            timings.Logic.Add(Stopwatch.GetElapsedTime(started, logicEnded).TotalMilliseconds);
            timings.Draw.Add(Stopwatch.GetElapsedTime(logicEnded, drawn).TotalMilliseconds);
            timings.Frame.Add(Stopwatch.GetElapsedTime(started, drawn).TotalMilliseconds);
            timings.Allocated += AllocatedSoFar - allocatedBefore;
            frame++;
        }

        EachFrame(game, Start, End, walk);

        return timings;
    }

    /// <summary>Plays, with a callback before each frame and one after it.</summary>
    private static void EachFrame(Playthrough game, Action starting, Action ended, Action play)
    {
        game.Host.FrameStarting += starting;
        game.Host.FrameEnded += ended;
        try
        {
            play();
        }
        finally
        {
            game.Host.FrameStarting -= starting;
            game.Host.FrameEnded -= ended;
        }
    }

    /// <summary>Starts the built game and waits for it to say that the languages are up.</summary>
    private static double TitleSeconds(bool empty)
    {
        using var folder = new ScratchFolder();
        if (!empty)
            LargeStore.Create().WriteTo(folder.Path);

        var game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../OpenAisle.Desktop/release/OpenAisle.Desktop.dll"));
        var start = new ProcessStartInfo("dotnet", ["exec", game, "--developer", "--save-dir", folder.Path])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        try
        {
            while (process.StandardError.ReadLine() is { } line)
            {
                if (line.Contains("The languages are up."))
                    return clock.Elapsed.TotalSeconds;
            }

            throw new InvalidOperationException("The game ended before its title came up.");
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    private sealed class Timings
    {
        public Series Frame { get; } = new();

        public Series Draw { get; } = new();

        public Series Logic { get; } = new();

        public long Allocated { get; set; }

        public double AllocatedPerFrame => Frame.Count == 0 ? 0 : (double)Allocated / Frame.Count;
    }

    private sealed class Series : List<double>
    {
        public double Percentile(int percent)
        {
            if (Count == 0)
                return double.NaN;

            var sorted = this.Order().ToArray();
            return sorted[Math.Min(Count - 1, (int)Math.Ceiling(percent / 100.0 * Count) - 1)];
        }
    }
}
