using System.Diagnostics;
using OpenAisle.Autoplay;

namespace OpenAisle.Dev;

/// <summary>How the logic grows with the store: the large store, and the same four times over.</summary>
internal static partial class BenchCommand
{
    private const int GrowthCopies = 4;

    /// <summary>The game seconds that the store trades before its logic is timed, and then for how long.</summary>
    private const float GrowthWarmUp = 90, GrowthTimed = 20;

    private static double LogicGrowth()
    {
        var fourTimes = LogicMilliseconds(GrowthCopies);
        var once = LogicMilliseconds(1);
        Report("logic_trading_ms_p50", once);
        Report("logic_trading_4x_ms_p50", fourTimes);
        return fourTimes / once;
    }

    /// <summary>The median logic frame of the large store, open and trading, with its contents so many times over.</summary>
    private static double LogicMilliseconds(int copies)
    {
        using var game = Playthrough.InShop(LargeStore.Create(copies).Write);
        game.Shopkeeper.FlipSign().Wait(GrowthWarmUp);

        var logic = new Series();
        var started = 0L;
        void Start() => started = Stopwatch.GetTimestamp();
        void End() => logic.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);

        EachFrame(game, Start, End, () => game.Shopkeeper.Wait(GrowthTimed));

        return logic.Percentile(50);
    }
}
