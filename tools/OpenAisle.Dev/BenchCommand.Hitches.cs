using System.Diagnostics;
using OpenAisle.Autoplay;
using OpenAisle.Desktop;
using OpenAisle.Desktop.Drawing;
using OpenAisle.Game.Products;

namespace OpenAisle.Dev;

/// <summary>The moments when the game does much at once: building, and the night between two days.</summary>
internal static partial class BenchCommand
{
    /// <summary>
    /// The worst logic frame while a shelf is lifted and put down again, and then another is sold. Shelves are moved
    /// only while the shop is shut, so this comes in the morning.
    /// </summary>
    private static double BuildHitchMilliseconds(Playthrough large)
    {
        var keeper = large.Shopkeeper;
        var units = large.Pieces.Where(piece => piece.Kind == FurnitureKind.Shelf).ToList();
        var (moved, sold) = (units[0].Node, units[^1].Node);
        var place = moved.Position;
        var yaw = Rotations.YawOf(moved.Forward);

        var worst = 0.0;
        var started = 0L;
        void Start() => started = Stopwatch.GetTimestamp();
        void End() => worst = Math.Max(worst, Stopwatch.GetElapsedTime(started).TotalMilliseconds);

        EachFrame(large, Start, End, () => keeper.Move(moved, place, yaw).Sell(sold));

        return worst;
    }

    /// <summary>
    /// From the statement's next-day button to the large store drawn and ready again. The windowless clock does not
    /// wait in real time, so the fixed waits of the night (the loading cover's bar among them) cost only their frames.
    /// </summary>
    private static double NextDaySeconds(Playthrough large, Window window, Renderer renderer)
    {
        var keeper = large.Shopkeeper.SkipToClosingTime();
        keeper.ReadStatement();
        var clock = Stopwatch.StartNew();
        keeper.StartNextDay();
        large.Stage.View.Size = new Vector2(Width, Height);
        renderer.Draw(large.Stage);
        window.Swap();
        window.GL.Finish();
        return clock.Elapsed.TotalSeconds;
    }
}
