using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using OpenAisle.Autoplay;
using OpenAisle.Content;
using OpenAisle.Engine.Saves;
using OpenAisle.Game.Core;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// Kills a game in the middle of an exchange of money, or at a random moment of a busy day, and checks that the saves
/// load with every write that had returned, that no furniture, box or crate lost its kind or its place, and that the
/// <see cref="Ledger">books</see> add up.
/// </summary>
/// <remarks>
/// The game runs without a window in a process of its own, which journals each write as it starts and once it has
/// returned. Each seed names an exchange and a moment in it (<see cref="Aim"/>); the player begins the exchange as a
/// player would, and says when the moment has come. A window would make each run too slow, and the saves are the same.
/// </remarks>
internal sealed partial class KillSoak : ISoak, IReplayable
{
    private const string PlayerName = "kill-soak-player";
    private const string Open = "open";
    private const string JournalName = "journal";

    /// <summary>How long busy play may go on before a kill at random, in milliseconds.</summary>
    private const int LongestPlay = 2500;

    /// <summary>How many games are killed side by side. Each is checked alone: games share a process badly.</summary>
    private const int AtOnce = 5;

    private const int Seeds = 280, QuickSeeds = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    public string Name => "kills";

    public int? Seed { get; set; }

    /// <summary>The hidden command that plays in the killed process.</summary>
    public static Command PlayerCommand()
    {
        var folder = new Argument<string>("DIR");
        var seed = new Argument<int>("SEED");
        var command = new Command(PlayerName) { Hidden = true };
        command.Add(folder);
        command.Add(seed);
        command.SetAction(options => Play(options.GetRequiredValue(folder), options.GetRequiredValue(seed)));
        return command;
    }

    public IEnumerable<Finding> Run(bool quick, TextWriter log)
    {
        using var template = new ScratchFolder();
        using var newGame = new ScratchFolder();
        var shop = LargeStore.Create();
        shop.Crate(FurnitureKind.Freezer);
        shop.With(SaveKeys.CanColor, false);
        shop.WriteTo(template.Path);
        var started = new Dictionary<Exchange, (int Kills, int Hit)>();
        var all = Seed is { } one ? [one] : Enumerable.Range(1, quick ? QuickSeeds : Seeds);
        foreach (var seeds in all.Chunk(AtOnce))
        {
            var folders = seeds.Select(_ => new ScratchFolder()).ToArray();
            try
            {
                var aims = seeds.Select(Aim.For).ToArray();
                foreach (var (folder, aim) in folders.Zip(aims))
                {
                    foreach (var file in Directory.GetFiles(Begun(aim).Path, "*.vesk"))
                        File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
                }

                var players = seeds.Select((seed, index) =>
                    Task.Run(() => KillWhilePlaying(folders[index].Path, seed)));
                var told = Task.WhenAll(players).Result;
                foreach (var (index, seed) in seeds.Index())
                {
                    var (aim, folder) = (aims[index], folders[index].Path);
                    var journal = Journal.Read(File.ReadAllLines(Path.Combine(folder, JournalName)));
                    var hit = !told[index].ContainsKey(Missed) && !told[index].ContainsKey(Late);
                    var (kills, hits) = started.GetValueOrDefault(aim.Exchange);
                    started[aim.Exchange] = (kills + 1, hits + (hit ? 1 : 0));
                    log.WriteLine($"{Name} seed {seed}: {aim}{Describe(told[index])}, {journal.Keys} keys written");
                    foreach (var what in Check(Begun(aim).Path, folder, journal, told[index]))
                        yield return new Finding(Name, seed, what);
                }
            }
            finally
            {
                Array.ForEach(folders, folder => folder.Dispose());
            }
        }

        foreach (var (exchange, (kills, hits)) in started.OrderBy(pair => pair.Key))
            log.WriteLine($"{Name}: {kills} aimed at {new Aim(exchange, From.Start, false, 0, 0).What}, {hits} hit");

        ScratchFolder Begun(Aim aim) => aim.Exchange == Exchange.StartingMoney ? newGame : template;
    }

    private static string Describe(Dictionary<string, string> told) => string.Concat(
        told.Where(said => said.Key != Sells).Select(said => $" ({said.Key} {said.Value})"));

    /// <summary>Starts a player and kills it once its aim is reached. Gives what it told of its exchange.</summary>
    private static Dictionary<string, string> KillWhilePlaying(string folder, int seed)
    {
        var aim = Aim.For(seed);
        var tool = typeof(KillSoak).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", ["exec", tool, PlayerName, folder, $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var player = Process.Start(start)!;
        var errors = player.StandardError.ReadToEndAsync();
        var told = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            var deadline = DateTime.UtcNow + Patience;
            while (true)
            {
                var line = player.StandardOutput.ReadLineAsync();
                if (!line.Wait(deadline - DateTime.UtcNow) || line.Result is null)
                    throw new InvalidOperationException($"The player stopped or stalled. {Wait(errors)}");
                if (line.Result == (aim.Exchange == Exchange.Anything ? Open : Now))
                    break;
                if (line.Result == Open)
                    continue;

                var (word, what) = line.Result.Split(' ', 2) is [var first, var rest]
                    ? (first, rest)
                    : (line.Result, "");
                told[word] = what;
            }

            Thread.Sleep(aim.ThenMilliseconds);
            return told;
        }
        finally
        {
            // On Linux and macOS this is SIGKILL: the game gets no chance to finish anything.
            player.Kill();
            player.WaitForExit();
        }
    }

    private static string Wait(Task<string> errors) => errors.Wait(TimeSpan.FromSeconds(5)) ? errors.Result : "";

    private static IEnumerable<string> Check(string begun, string folder, Journal journal, Dictionary<string, string> told)
    {
        string? refusal = null;
        try
        {
            SaveStore.Open(folder).Dispose();
        }
        catch (SaveException exception)
        {
            refusal = exception.Message;
        }

        if (refusal is not null)
        {
            yield return $"the saves did not load: {refusal}";
            yield break;
        }

        var (before, after) = (Disk.In(begun), Disk.In(folder));
        foreach (var what in journal.Lost(after))
            yield return what;
        foreach (var what in LostPlaces(before, after))
            yield return what;
        foreach (var what in new Ledger(before, after, journal, told).Check())
            yield return what;
        foreach (var what in Reopen(folder))
            yield return what;
    }

    /// <summary>What has lost its kind or its place since. A box may have been emptied and thrown away.</summary>
    private static IEnumerable<string> LostPlaces(Disk before, Disk after)
    {
        foreach (var id in after.Furniture.Concat(after.Crates).Where(id => after.Kind(id) is null))
            yield return $"{id} has lost its kind";

        foreach (var id in after.Furniture.Concat(after.Boxes))
        {
            var key = SaveKeys.Position(id);
            if (after.Text(key) is null && before.Text(key) is not null)
                yield return $"{id} has lost its place";
        }
    }

    /// <summary>Goes into the shop again on what the kill left.</summary>
    private static IEnumerable<string> Reopen(string folder)
    {
        try
        {
            using var host = new WindowlessHost(folder, 0, game => OpenAisleGame.Launch(game, developer: false));
            new Shopkeeper(host).EnterShop();
            return [];
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return [$"the shop did not open again: {exception.GetType().Name}: {exception.Message}"];
        }
    }

    /// <summary>Plays the seed's exchange in this process, journalling every write, until it is killed.</summary>
    private static void Play(string folder, int seed)
    {
        var (aim, random) = (Aim.For(seed), new Random(seed));
        using var journal = new StreamWriter(Path.Combine(folder, JournalName)) { AutoFlush = true };
        using var host = new WindowlessHost(
            folder, seed, launched => OpenAisleGame.Launch(launched with { Settings = AdUnits }, developer: false));
        host.Stage.Saves.Writing += (file, changes) => journal.WriteLine(Journal.Line(Journal.Starts, file, changes));
        host.Stage.Saves.Written += (file, changes) => journal.WriteLine(Journal.Line(Journal.Ends, file, changes));
        var keeper = new Shopkeeper(host);
        var aiming = new Aiming(aim, host);
        try
        {
            if (aim.Exchange == Exchange.StartingMoney)
            {
                keeper.ChooseLanguage(0);
                aiming.Start();
                keeper.Start();
            }
            else
            {
                keeper.EnterShop();
                if (aim.IsOpen)
                    keeper.FlipSign();

                Console.WriteLine(Open);
                PlayPart(aim, keeper, host, aiming, random);
            }
        }
        catch (Exception exception) when (exception is ShopkeeperException or TimeoutException)
        {
            Aiming.Tell(Missed, exception.Message.ReplaceLineEndings(" "));
        }

        aiming.PlayOn();
    }

    /// <summary>
    /// What the killed game said of its writes. A key may hold what its last returned write left, or what a write
    /// after it that had started may have left.
    /// </summary>
    private sealed class Journal
    {
        public const string Starts = "starts";
        public const string Ends = "ends";

        private readonly Dictionary<(string File, string Key), (string? Type, string? Text)> returned = [];
        private readonly Dictionary<(string File, string Key), List<(string? Type, string? Text)>> started = [];
        private readonly List<Write> writes = [];
        private readonly List<Write> unfinished = [];

        /// <summary>How many keys a write that returned has changed.</summary>
        public int Keys => returned.Count;

        public static string Line(string phase, string file, IReadOnlyList<SaveChange> changes) =>
            JsonSerializer.Serialize(new Entry(phase, file, [.. changes.Select(c => new[] { c.Key, c.Type, c.Text })]));

        public static Journal Read(IEnumerable<string> lines)
        {
            var journal = new Journal();
            foreach (var line in lines)
            {
                // The kill may cut the last line short. That write is not known to have returned.
                Entry? entry;
                try
                {
                    entry = JsonSerializer.Deserialize<Entry>(line);
                }
                catch (JsonException)
                {
                    continue;
                }

                var write = new Write(entry!.File, entry.Changes.ToDictionary(change => change[0]!, Value));
                if (entry.Phase == Ends)
                {
                    journal.writes.Add(write);
                    journal.unfinished.RemoveAll(one => one.File == write.File);
                }
                else
                {
                    journal.unfinished.Add(write);
                }

                foreach (var (key, value) in write.Changes)
                {
                    if (entry.Phase == Ends)
                    {
                        journal.returned[(entry.File, key)] = value;
                        journal.started.Remove((entry.File, key));
                    }
                    else
                    {
                        journal.started.TryAdd((entry.File, key), []);
                        journal.started[(entry.File, key)].Add(value);
                    }
                }
            }

            return journal;
        }

        /// <summary>The writes that the disk holds, in order: all that returned, and one begun if it is there.</summary>
        public IEnumerable<Write> WritesIn(Disk disk) =>
            writes.Concat(unfinished.Where(write =>
                write.Changes.All(change => Found(disk, write.File, change.Key) == change.Value)));

        public IEnumerable<string> Lost(Disk disk)
        {
            foreach (var ((file, key), value) in returned)
            {
                var found = Found(disk, file, key);
                if (found != value && !(started.TryGetValue((file, key), out var later) && later.Contains(found)))
                    yield return $"{file} holds {Show(found)} at {key}, but a write of {Show(value)} had returned";
            }
        }

        private static (string? Type, string? Text) Found(Disk disk, string file, string key) =>
            disk[file].TryGetValue(key, out var entry) ? entry : (null, null);

        private static (string? Type, string? Text) Value(string?[] change) => (change[1], change[2]);

        private static string Show((string? Type, string? Text) value) =>
            value.Type is null ? "nothing" : $"the {value.Type} \"{value.Text}\"";

        private sealed record Entry(string Phase, string File, string?[][] Changes);
    }

    /// <summary>One write of one file, as the journal has it.</summary>
    private sealed record Write(string File, Dictionary<string, (string? Type, string? Text)> Changes)
    {
        public int Keys => Changes.Count;

        public bool Has(string key) => Changes.ContainsKey(key);

        public string? Text(string key) => Changes.TryGetValue(key, out var value) ? value.Text : null;
    }
}
