using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Services;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Core;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev.Soak;

internal sealed partial class KillSoak
{
    /// <summary>What the child says once its aim is reached, or once the exchange is long over without it.</summary>
    private const string Now = "kill";

    /// <summary>What the child says of the exchange that it plays, before it says <see cref="Now"/>.</summary>
    private const string Sells = "sells", Erases = "erases", Pays = "pays", Costs = "costs", Missed = "missed",
        Late = "late";

    /// <summary>
    /// How long the child plays on after its part, in seconds of the game, before it is killed regardless. What
    /// begins by itself may take some minutes to come.
    /// </summary>
    private const float Overtime = 30, LongOvertime = 300;

    /// <summary>The seeds take these in turn: exchanges of money, trading at random, and moves of goods.</summary>
    private static readonly Exchange[] Exchanges =
    [
        Exchange.FurnitureSale, Exchange.Order, Exchange.RegisterSale, Exchange.SideSale, Exchange.Anything,
        Exchange.Upgrade, Exchange.VendingVisit, Exchange.AdReward, Exchange.StartingMoney, Exchange.Wage,
        Exchange.RefillFee, Exchange.PlayerFill, Exchange.RestockerFill, Exchange.ShelfSale,
    ];

    private static readonly BuildSettings AdUnits = new() { InterstitialAdUnit = "night", RewardedAdUnit = "offer" };

    private enum Exchange
    {
        FurnitureSale,
        Order,
        RegisterSale,
        SideSale,
        VendingVisit,
        Upgrade,
        AdReward,
        StartingMoney,
        Wage,
        RefillFee,

        /// <summary>The player fills a level from a box; half of the time an erased one, for which the price is asked.</summary>
        PlayerFill,

        /// <summary>A restocker fills a level, counted from the first item that leaves its box.</summary>
        RestockerFill,

        /// <summary>A shelving unit that holds goods is sold.</summary>
        ShelfSale,

        /// <summary>No exchange in particular: the shop trades, and the kill comes at a random time.</summary>
        Anything,
    }

    /// <summary>The moment from which a kill is counted.</summary>
    private enum From
    {
        /// <summary>The player's input that begins the exchange; for what begins by itself, the sign's turn.</summary>
        Start,

        /// <summary>The first write of the balance that the exchange makes.</summary>
        Money,
    }

    /// <summary>
    /// Where a kill lands: so many frames or writes after a moment of one exchange. A kill in writes, and half of
    /// those in frames, land exactly there, with the game held still; the other half a few milliseconds later.
    /// </summary>
    private sealed record Aim(Exchange Exchange, From From, bool InWrites, int Count, int ThenMilliseconds)
    {
        /// <summary>The customers trade only in these; the others are played with the shop closed.</summary>
        public bool IsOpen => Exchange is Exchange.RegisterSale or Exchange.SideSale or Exchange.VendingVisit
            or Exchange.Anything;

        public bool Holds => ThenMilliseconds == 0;

        public static Aim For(int seed)
        {
            var random = new Random(seed);
            var exchange = Exchanges[(seed - 1) % Exchanges.Length];
            if (exchange == Exchange.Anything)
                return new(exchange, From.Start, false, 0, 1 + random.Next(LongestPlay));

            var begunByPlayer = exchange is not (Exchange.SideSale or Exchange.VendingVisit or Exchange.Wage
                or Exchange.RefillFee or Exchange.RestockerFill);
            var paid = exchange is not (Exchange.PlayerFill or Exchange.RestockerFill or Exchange.ShelfSale);
            var from = !paid || (begunByPlayer && random.Next(2) == 0) ? From.Start : From.Money;
            var inWrites = random.Next(2) == 0;
            var (frames, writes) = from == From.Money ? (3, 2) : SpanOf(exchange);
            var count = random.Next((inWrites ? writes : frames) + 1);
            var then = inWrites || random.Next(2) == 0 ? 0 : 1 + random.Next(4);
            return new(exchange, from, inWrites, count, then);
        }

        /// <summary>The frames in which an exchange runs its course from its input, and the writes it makes.</summary>
        private static (int Frames, int Writes) SpanOf(Exchange exchange) => exchange switch
        {
            Exchange.FurnitureSale => (70, 5),
            Exchange.Order => (70, 8),
            Exchange.RegisterSale => (75, 3),
            Exchange.Upgrade => (5, 3),
            Exchange.AdReward => (260, 3),
            Exchange.PlayerFill => (400, 5),
            Exchange.RestockerFill => (200, 5),
            Exchange.ShelfSale => (120, 8),
            _ => (450, 3),
        };

        public string What => Exchange switch
        {
            Exchange.FurnitureSale => "a furniture sale",
            Exchange.Order => "an order",
            Exchange.RegisterSale => "a sale at the register",
            Exchange.SideSale => "a sale at a side checkout",
            Exchange.VendingVisit => "a vending visit",
            Exchange.Upgrade => "an upgrade",
            Exchange.AdReward => "an ad's reward",
            Exchange.StartingMoney => "the starting money",
            Exchange.Wage => "a wage",
            Exchange.RefillFee => "a refill fee",
            Exchange.PlayerFill => "a player's fill",
            Exchange.RestockerFill => "a restocker's fill",
            Exchange.ShelfSale => "a shelving unit's sale",
            _ => "trading",
        };

        public override string ToString()
        {
            if (Exchange == Exchange.Anything)
                return $"{What}, killed {ThenMilliseconds} ms after the sign was turned";

            var moment = (From, Exchange) switch
            {
                (From.Money, _) => "its money was written",
                (_, Exchange.RestockerFill) => "its first item left the box",
                _ => "it began",
            };
            var later = Holds ? "" : $" and {ThenMilliseconds} ms";
            return $"{What}, killed {Count} {(InWrites ? "writes" : "frames")}{later} after {moment}";
        }
    }

    /// <summary>In the child: counts frames and writes from the aim's moment, and says when it has come.</summary>
    private sealed class Aiming
    {
        private const float VendingProfit = 3, Wage = -50, RefillFee = -25;

        private readonly Aim aim;
        private readonly WindowlessHost host;
        private bool isStarted, isCounting, isDue;
        private int frames, writes;
        private float balance;

        public Aiming(Aim aim, WindowlessHost host)
        {
            (this.aim, this.host) = (aim, host);
            host.FrameEnded += AfterFrame;
            host.Stage.Saves.Written += AfterWrite;
        }

        /// <summary>Tells the parent something about the exchange, which its books need.</summary>
        public static void Tell(string word, string what) => Say($"{word} {what}");

        /// <summary>The exchange begins with the next input. If that is refused, it may begin again.</summary>
        public void Start()
        {
            (isStarted, isCounting, frames, writes) = (true, aim.From == From.Start, 0, 0);
            balance = SaveGameData.Balance;
            if (isCounting && aim.Count == 0)
                Due();
        }

        /// <summary>Steps on until the kill, which comes at the aim, or a while after the aim is missed.</summary>
        public void PlayOn()
        {
            var overtime = aim.Exchange is Exchange.SideSale or Exchange.VendingVisit ? LongOvertime : Overtime;
            var until = host.Stage.Clock.Now + overtime;
            while (host.Stage.Clock.Now < until && !isDue)
                host.Step();

            if (!isDue)
                Tell(Late, $"by {overtime} s");

            Due();
            while (true)
                host.Step();
        }

        private static void Say(string line)
        {
            Console.WriteLine(line);
            Console.Out.Flush();
        }

        private void AfterFrame()
        {
            if (isCounting && !aim.InWrites && frames++ == aim.Count)
                Due();
        }

        private void AfterWrite(string file, IReadOnlyList<SaveChange> changes)
        {
            var spent = SaveGameData.Balance - balance;
            var isMoney = file == SaveFiles.Main && changes.Any(change => change.Key == SaveKeys.Balance);
            if (isMoney)
                balance = SaveGameData.Balance;

            if (!isStarted)
                return;

            if (!isCounting && isMoney && IsTheMoney(spent, changes.Count))
                isCounting = true;
            else if (!isCounting)
                return;

            if (aim.InWrites && writes++ == aim.Count - (aim.From == From.Start ? 1 : 0))
                Due();
        }

        /// <summary>What begins by itself is known by what it pays.</summary>
        private bool IsTheMoney(float change, int keys) => aim.Exchange switch
        {
            Exchange.VendingVisit => keys == 1 && MathF.Abs(change - VendingProfit) < 0.001f,
            Exchange.Wage => keys == 1 && MathF.Abs(change - Wage) < 0.001f,
            Exchange.RefillFee => keys == 1 && MathF.Abs(change - RefillFee) < 0.001f,
            _ => true,
        };

        private void Due()
        {
            if (isDue)
                return;

            isDue = true;
            Say(Now);
            if (aim.Holds)
                Thread.Sleep(Timeout.Infinite);
        }
    }

    /// <summary>Plays its part of an exchange, as a player would, and leaves the rest to the game.</summary>
    private static void PlayPart(Aim aim, Shopkeeper keeper, WindowlessHost host, Aiming aiming, Random random)
    {
        switch (aim.Exchange)
        {
            case Exchange.FurnitureSale:
                SellAPiece(keeper, host, aiming, random, _ => true);
                break;
            case Exchange.ShelfSale:
                SellAPiece(keeper, host, aiming, random, static piece =>
                    piece is ShelfDataHolder unit && unit.shelfBars.Exists(level => level.ItemCurrentlyOccupy > 0));
                break;
            case Exchange.PlayerFill:
                FillALevel(keeper, host, aiming, random);
                break;
            case Exchange.RestockerFill:
                host.WaitUntil(new RestockerWatch(host).HasBegun, within: 120);
                aiming.Start();
                break;
            case Exchange.Order:
                keeper.OpenComputer().AddToBasket("Pasta").AddToBasket("Apple").AddToBasket("Shelf").Wait(0.05f);
                aiming.Start();
                keeper.Tap("Order");
                break;
            case Exchange.RegisterSale:
                ServeAtTheRegister(keeper, aiming);
                break;
            case Exchange.Upgrade:
                keeper.OpenShopPage();
                var sign = keeper.SignOf(Upgrade.WallColor.Key);
                Aiming.Tell(Costs, $"{sign.checkWhat} {sign.myPrice.ToString(Money.Culture)}");
                aiming.Start();
                keeper.Tap(sign.Buy);
                break;
            case Exchange.AdReward:
                aiming.Start();
                keeper.Press(Key.B);
                break;
            case Exchange.Wage or Exchange.RefillFee:
                var due = host.Stage.Clock.Now + (aim.Exchange == Exchange.Wage ? 595 : 1195);
                host.FrameTime = 0.1f;
                host.WaitUntil(() => host.Stage.Clock.Now >= due, within: 1300);
                host.FrameTime = 1 / 50f;
                aiming.Start();
                break;
            case Exchange.SideSale or Exchange.VendingVisit:
                aiming.Start();
                break;
        }
    }

    private static void SellAPiece(
        Shopkeeper keeper, WindowlessHost host, Aiming aiming, Random random, Func<Furniture, bool> wanted)
    {
        // Each kind is as likely as any other to be sold, however many pieces of it the store has.
        var pieces = host.Stage.Running<Furniture>().ToList()
            .Where(piece => piece.Kind != FurnitureKind.Warehouse && wanted(piece))
            .GroupBy(piece => piece.Kind).OrderBy(_ => random.Next())
            .SelectMany(kind => kind.OrderBy(_ => random.Next()));
        keeper.TakeEraser();
        foreach (var piece in pieces)
        {
            if (piece is ShelfDataHolder { currentlyNoDestroy: true })
                continue;

            try
            {
                keeper.Approach(piece.Node);
            }
            catch (ShopkeeperException)
            {
                continue;
            }

            Aiming.Tell(Sells, piece.UniqueID);
            aiming.Start();
            keeper.Use(Hub.DestroyB);
            if (Hub.shelfDestroy)
                return;
        }

        throw new ShopkeeperException("No piece could be sold.");
    }

    /// <summary>
    /// Fills a level that holds a box's product and has room, or, half of the time, erases a level that another
    /// product is assigned to and fills it with the box, which asks for a price: that is given a moment later.
    /// </summary>
    private static void FillALevel(Shopkeeper keeper, WindowlessHost host, Aiming aiming, Random random)
    {
        const float LongestThought = 3;
        var asksPrice = random.Next(2) == 0;
        var levels = host.Stage.Running<ShelfData>().ToList().OrderBy(_ => random.Next()).ToList();
        bool IsFree(ShelfData level) => !level.stockerUse && !level.playerUse && !level.holder.destroyProgress;
        bool Suits(ShelfData level, string product) => asksPrice
            ? level.npcItemHeld != product && Catalogue.Find(product) is { } entry && level.holder.Accepts(entry)
            : level.currentItemHeld == product && level.ItemCurrentlyOccupy < level.MaximumItemCanBe;

        var boxes = Shop.CurrentBoxInScene
            .Where(box => box.activeOccupiedSlot > 0 && !box.NPCHolding && !box.snapToTrigger)
            .OrderBy(_ => random.Next()).ToList();
        foreach (var box in boxes)
        {
            if (levels.Find(level => IsFree(level) && Suits(level, box.secretItemId)) is not { } level)
                continue;

            if (asksPrice)
            {
                Aiming.Tell(Erases, SaveKeys.LevelRecord(level.holder.UniqueID, level.Node.Name));
                keeper.TakeEraser().Erase(level).PutEraserAway();
            }

            keeper.PickUp(box).Approach(level.Node);
            aiming.Start();
            keeper.BeginFill(level);
            if (!level.playerUse)
                throw new ShopkeeperException($"The fill of {level.Node} did not begin.");

            host.WaitUntil(() => Hub.priceChangeUI.IsActive || !level.playerUse, within: 60);
            if (Hub.priceChangeUI.IsActive)
                keeper.Wait(LongestThought * (float)random.NextDouble()).SetPrice(level.UniversalPrice + 0.5f);

            return;
        }

        throw new ShopkeeperException("No box suits a level that has room.");
    }

    /// <summary>Sees a restocker's fill begin, as the first item leaves the box in its hands.</summary>
    private sealed class RestockerWatch(WindowlessHost host)
    {
        private readonly Dictionary<BoxDataHolder, int> counts = [];

        public bool HasBegun()
        {
            var begun = false;
            foreach (var box in host.Stage.Running<BoxDataHolder>().ToList())
            {
                begun |= box.NPCHolding && counts.TryGetValue(box, out var was) && box.activeOccupiedSlot < was;
                counts[box] = box.activeOccupiedSlot;
            }

            return begun;
        }
    }

    private static void ServeAtTheRegister(Shopkeeper keeper, Aiming aiming)
    {
        keeper.EnterRegister().ScanAll();
        if (Shop.cashierQueue.currentNPC!.BankCard.IsShown)
        {
            Aiming.Tell(Pays, "card");
            keeper.TakeCard().TypeAmount(Money.Fixed(BasketTotalPrice.Value));
            aiming.Start();
            keeper.Press(Key.Enter);
        }
        else
        {
            Aiming.Tell(Pays, "cash");
            keeper.TakeCash().OpenDrawer().CountOutChange();
            aiming.Start();
            keeper.ConfirmChange();
        }
    }
}
