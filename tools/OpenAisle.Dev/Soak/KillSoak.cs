using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using OpenAisle.Autoplay;
using OpenAisle.Content;
using OpenAisle.Engine.Saves;
using OpenAisle.Game.Core;
using OpenAisle.Game.Products;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// Kills a game at a random moment of a busy day, while customers buy and the saves are written, and checks that the
/// saves load with every write that had returned, and that no furniture, box or crate lost its kind or its place.
/// </summary>
/// <remarks>
/// The game runs without a window in a process of its own, which journals each write as it starts and once it has
/// returned. A window would make each run too slow, and the saves are the same.
/// </remarks>
internal sealed class KillSoak : ISoak, IReplayable
{
    private const string PlayerName = "kill-soak-player";
    private const string Open = "open";
    private const string JournalName = "journal";

    /// <summary>How long busy play may go on before the kill, in milliseconds.</summary>
    private const int LongestPlay = 2500;

    /// <summary>How many games are killed side by side. Each is checked alone: games share a process badly.</summary>
    private const int AtOnce = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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
        var shop = LargeStore.Create();
        shop.Crate(FurnitureKind.Freezer);
        shop.WriteTo(template.Path);
        var places = Pieces.In(template.Path);
        var all = Seed is { } one ? [one] : Enumerable.Range(1, quick ? 5 : 200);
        foreach (var seeds in all.Chunk(AtOnce))
        {
            var folders = seeds.Select(_ => new ScratchFolder()).ToArray();
            try
            {
                foreach (var folder in folders)
                {
                    foreach (var file in Directory.GetFiles(template.Path, "*.vesk"))
                        File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
                }

                var kills = seeds.Select((seed, index) => Task.Run(() => KillWhilePlaying(folders[index].Path, seed)));
                var traded = Task.WhenAll(kills).Result;
                foreach (var (index, seed) in seeds.Index())
                {
                    var journal = Journal.Read(File.ReadAllLines(Path.Combine(folders[index].Path, JournalName)));
                    log.WriteLine($"{Name} seed {seed}: killed after {traded[index]} ms, {journal.Keys} keys written");
                    foreach (var what in Check(folders[index].Path, journal, places))
                        yield return new Finding(Name, seed, what);
                }
            }
            finally
            {
                Array.ForEach(folders, folder => folder.Dispose());
            }
        }
    }

    /// <summary>Starts a player and kills it once its shop has traded a while. Gives how long that was.</summary>
    private static int KillWhilePlaying(string folder, int seed)
    {
        var milliseconds = new Random(seed).Next(LongestPlay);
        var tool = typeof(KillSoak).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", ["exec", tool, PlayerName, folder, $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var player = Process.Start(start)!;
        var errors = player.StandardError.ReadToEndAsync();
        try
        {
            var opened = player.StandardOutput.ReadLineAsync();
            if (!opened.Wait(Patience) || opened.Result != Open)
                throw new InvalidOperationException($"The player did not open the shop. {errors.Result}");

            Thread.Sleep(milliseconds);
            if (player.HasExited)
                throw new InvalidOperationException($"The player stopped by itself. {errors.Result}");

            return milliseconds;
        }
        finally
        {
            // On Linux and macOS this is SIGKILL: the game gets no chance to finish anything.
            player.Kill();
            player.WaitForExit();
        }
    }

    private static IEnumerable<string> Check(string folder, Journal journal, Pieces places)
    {
        try
        {
            SaveStore.Open(folder).Dispose();
        }
        catch (SaveException refusal)
        {
            return [$"the saves did not load: {refusal.Message}"];
        }

        var saved = Directory.GetFiles(folder, "*.vesk")
            .ToDictionary(path => Path.GetFileName(path), Entries.In, StringComparer.Ordinal);
        return [.. journal.Lost(saved), .. places.LostIn(Pieces.In(folder)), .. Reopen(folder)];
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

    /// <summary>Plays the large store in this process, with the shop open, until it is killed.</summary>
    private static void Play(string folder, int seed)
    {
        using var journal = new StreamWriter(Path.Combine(folder, JournalName)) { AutoFlush = true };
        using var host = new WindowlessHost(folder, seed, launched => OpenAisleGame.Launch(launched, developer: false));
        host.Stage.Saves.Writing += (file, changes) => journal.WriteLine(Journal.Line(Journal.Starts, file, changes));
        host.Stage.Saves.Written += (file, changes) => journal.WriteLine(Journal.Line(Journal.Ends, file, changes));
        new Shopkeeper(host).EnterShop().FlipSign();
        Console.WriteLine(Open);
        while (true)
            host.Step();
    }

    /// <summary>The entries of one file as it is on the disk.</summary>
    private static class Entries
    {
        public static Dictionary<string, (string Type, string Text)> In(string path)
        {
            var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
            using var connection = new SqliteConnection(settings.ConnectionString);
            connection.Open();
            using var command = new SqliteCommand("SELECT key, type, value FROM entries", connection);
            using var reader = command.ExecuteReader();
            var entries = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
            while (reader.Read())
                entries[reader.GetString(0)] = (reader.GetString(1), reader.GetString(2));

            return entries;
        }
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

                foreach (var change in entry!.Changes)
                {
                    var key = (entry.File, change[0]!);
                    var value = (change[1], change[2]);
                    if (entry.Phase == Ends)
                    {
                        journal.returned[key] = value;
                        journal.started.Remove(key);
                    }
                    else
                    {
                        journal.started.TryAdd(key, []);
                        journal.started[key].Add(value);
                    }
                }
            }

            return journal;
        }

        public IEnumerable<string> Lost(Dictionary<string, Dictionary<string, (string Type, string Text)>> saved)
        {
            foreach (var ((file, key), value) in returned)
            {
                (string? Type, string? Text) found = (null, null);
                if (saved.TryGetValue(file, out var entries) && entries.TryGetValue(key, out var entry))
                    found = entry;

                if (found != value && !(started.TryGetValue((file, key), out var later) && later.Contains(found)))
                    yield return $"{file} holds {Show(found)} at {key}, but a write of {Show(value)} had returned";
            }
        }

        private static string Show((string? Type, string? Text) value) =>
            value.Type is null ? "nothing" : $"the {value.Type} \"{value.Text}\"";

        private sealed record Entry(string Phase, string File, string?[][] Changes);
    }

    /// <summary>Where each piece of furniture, box and crate of a main file stands, and what kind it is.</summary>
    private sealed record Pieces(Dictionary<string, string?> Kinds, Dictionary<string, string?> Places)
    {
        public static Pieces In(string folder)
        {
            var main = Entries.In(Path.Combine(folder, SaveFiles.Main));
            string? Text(string key) => main.TryGetValue(key, out var entry) ? entry.Text : null;
            List<string> List(string key) => JsonSerializer.Deserialize<List<string>>(Text(key) ?? "[]") ?? [];

            var boxes = List(SaveKeys.BoxList)
                .Select(entry => entry.Replace(SaveKeys.GroceryBoxSuffix, "", StringComparison.Ordinal));
            var furniture = List(SaveKeys.FurnitureList);
            var crates = List(SaveKeys.CrateList);
            return new Pieces(
                furniture.Concat(crates).ToDictionary(id => id, id => Text(SaveKeys.Kind(id))),
                furniture.Concat(boxes).ToDictionary(id => id, id => Text(SaveKeys.Position(id))));
        }

        /// <summary>What has lost its kind or its place since. A box may have been emptied and thrown away.</summary>
        public IEnumerable<string> LostIn(Pieces now)
        {
            foreach (var (id, kind) in now.Kinds)
            {
                if (kind is null)
                    yield return $"{id} has lost its kind";
            }

            foreach (var (id, place) in now.Places)
            {
                if (place is null && Places.GetValueOrDefault(id) is not null)
                    yield return $"{id} has lost its place";
            }

            foreach (var id in Kinds.Keys.Where(id => !now.Kinds.ContainsKey(id)))
                yield return $"{id}, a {Kinds[id]}, is gone";
        }
    }
}
