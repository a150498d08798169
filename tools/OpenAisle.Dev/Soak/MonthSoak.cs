using OpenAisle.Autoplay;
using OpenAisle.Game.Core;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Progression;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// The <see cref="Manager"/> runs a new store for a month and grows it as the money allows. Each day the money and
/// the items must add up, nobody may stand stuck or stay after closing, and the scene and the memory may grow only as
/// the store does.
/// </summary>
internal sealed class MonthSoak : ISoak, IReplayable
{
    private const int Days = 30, QuickDays = 3;

    /// <summary>The days in which the caches fill, before growth is held against the store.</summary>
    private const int SettlingDays = 3;

    private const float FrameTime = 0.05f;

    /// <summary>The seconds in which the last customers leave once the sign is turned.</summary>
    private const float LeavingTime = 120;

    public string Name => "month";

    public int? Seed { get; set; }

    public IEnumerable<Finding> Run(bool quick, TextWriter log)
    {
        var seed = Seed ?? 1;
        using var game = Playthrough.InShop(seed: seed);
        game.Host.FrameTime = FrameTime;
        var manager = new Manager(game);
        using var still = new StillWatch(game);
        Size? yesterday = null;
        for (var day = 1; day <= (quick ? QuickDays : Days); day++)
        {
            var today = Size.Of(game);
            log.WriteLine($"Day {day}: {today}, ${SaveGameData.Balance:0.00}.");
            if (day > SettlingDays && yesterday?.Creep(today) is { } creep)
                yield return new Finding(Name, seed, $"Day {day}: {creep}");

            yesterday = today;
            var fault = PlayDay(game, manager);
            foreach (var stuck in still.Stuck)
                yield return new Finding(Name, seed, $"Day {day}: {stuck}");

            still.Stuck.Clear();
            if (fault is not null)
            {
                // Books that are out stay out, so the rest of the month could only repeat it.
                yield return new Finding(Name, seed, $"Day {day}: {fault}");
                yield break;
            }
        }
    }

    /// <summary>Plays one day and checks it, and gives what went wrong.</summary>
    private static string? PlayDay(Playthrough game, Manager manager)
    {
        try
        {
            manager.Expand();
            var books = manager.Books;
            manager.Prepare().Trade();
            game.Host.WaitUntil(() => game.Stage.Running<NPC>().First is null, LeavingTime);
            manager.PayTheDay();
            if (DailyStats.customerServed != books.CardSales + books.CashSales)
                return $"The statement says {DailyStats.customerServed} served, but the register served {books.CardSales + books.CashSales}.";

            manager.StartNextDay();
            return null;
        }
        catch (Exception exception) when (exception is BooksException or TimeoutException or ShopkeeperException or InvalidOperationException)
        {
            return exception.ToString();
        }
    }

    /// <summary>How big the store is, and how much the game holds for it.</summary>
    private sealed record Size(int Pieces, int Expansions, int Boxes, int Items, int Nodes, long Memory)
    {
        /// <summary>
        /// A store that has not grown, and has no more boxes, may hold this many more nodes and bytes, for the items on
        /// sale.
        /// </summary>
        private const int NodesPerItem = 4;

        private const long MemoryMargin = 8 << 20;

        public static Size Of(Playthrough game)
        {
            bool[] bought = [SaveGameData.shopExpand, SaveGameData.shopExpandLV2, SaveGameData.shopExpandLV3];
            return new Size(
                game.Pieces.Count,
                bought.Count(isBought => isBought),
                Shop.CurrentBoxInScene.Count,
                new Stocktake(game.Stage).Items.Count(),
                game.Stage.Scenes.Root.Tree().Count,
                GC.GetTotalMemory(forceFullCollection: true));
        }

        /// <summary>What has grown since this morning though the store has not, if anything.</summary>
        public string? Creep(Size later)
        {
            if (later.Pieces != Pieces || later.Expansions != Expansions || later.Boxes > Boxes)
                return null;

            var moreItems = Math.Max(0, later.Items - Items);
            if (later.Nodes > Nodes + NodesPerItem * moreItems)
                return $"the scene has grown from {Nodes} to {later.Nodes} nodes, though the store has not.";

            return later.Memory > Memory + MemoryMargin
                ? $"the memory has grown from {Memory >> 20} to {later.Memory >> 20} MB, though the store has not."
                : null;
        }

        public override string ToString() =>
            $"{Pieces} units, {Expansions} expansions, {Boxes} boxes, {Items} items, {Nodes} nodes, {Memory >> 20} MB";
    }
}
