using System.Text.Json;
using Microsoft.Data.Sqlite;
using OpenAisle.Autoplay;
using OpenAisle.Content;
using OpenAisle.Content.Data;
using OpenAisle.Engine.Saves;
using OpenAisle.Game.Core;
using OpenAisle.Game.Products;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// Damages good saves in many ways and starts the game on each. The game is to load what is sound or refuse with a
/// clear message, and it is never to write over what it could not read unless it has kept a copy.
/// </summary>
internal sealed class DamagedSaveSoak : ISoak, IReplayable
{
    /// <summary>Seconds of trade, in which the large store's first customers pay and its balance is saved.</summary>
    private const float PlayTime = 240;

    private static readonly Damage[] Damages =
    [
        new("cut short", Rewriting((bytes, random) => bytes[..random.Next(bytes.Length)])),
        new("garbled bytes", Rewriting(Garble)),
        new("text for a number", Changing(IsNumber, (row, _) => row with { Type = "text", Text = "lots" })),
        new("a number spelled wrong", Changing(IsNumber, (row, _) => row with { Text = row.Text + "x" })),
        new("a huge number", Readable(Changing(IsNumber, (row, _) => row with { Text = Huge(row.Type) }))),
        new("not a number", Readable(Changing(IsFloats, (row, _) => row with { Text = NaNs(row.Text) }))),
        new("an unknown product", Changing(NamesProduct, (row, _) => row with { Text = Unknown(row.Text) })),
        new("an unknown furniture kind", Changing(IsKind, (row, _) => row with { Text = "Teleporter" })),
        new("a missing key", Remove),
        new("a duplicated entry", Readable(Changing(IsList, Doubled))),
    ];

    private static readonly string[] ProductNames =
        [.. CatalogueFile.Read(DataCreator.ResourceName).itemDataList.Select(product => product.ItemNameENG)];

    public string Name => "damaged-saves";

    public int? Seed { get; set; }

    public IEnumerable<Finding> Run(bool quick, TextWriter log)
    {
        var goodSaves = new[] { DayOld(), LargeStore.Create() };
        foreach (var seed in Seed is { } one ? [one] : Enumerable.Range(1, quick ? 20 : 300))
        {
            var random = new Random(seed);
            var damage = Damages[(seed - 1) % Damages.Length];

            // The large store takes long to load, so it has one case in four.
            var shop = goodSaves[random.Next(4) == 0 ? 1 : 0];
            using var folder = new ScratchFolder();
            shop.WriteTo(folder.Path);
            var (where, kept) = damage.Inflict(folder.Path, random);
            log.WriteLine($"{Name} seed {seed}: {damage.Name} in {where} of {shop.Name}");
            if (Play(folder.Path, seed, kept, log) is { } what)
                yield return new Finding(Name, seed, $"{damage.Name} in {where}: {what}");
        }
    }

    /// <summary>Starts the game on the folder, goes in and opens the shop for a while. Tells what went wrong.</summary>
    private static string? Play(string folder, int seed, Row? kept, TextWriter log)
    {
        var before = Fingerprint(folder);
        var soundPieces = SoundPieces(folder, kept);
        WindowlessHost host;
        try
        {
            host = new WindowlessHost(folder, seed, launched => OpenAisleGame.Launch(launched, developer: false));
        }
        catch (SaveException refusal)
        {
            if (!refusal.Message.Contains("is damaged", StringComparison.Ordinal))
                return $"it was refused with an unclear message: {refusal.Message}";

            return before.SequenceEqual(Fingerprint(folder)) ? null : "the refused saves were changed";
        }

        try
        {
            using (host)
            {
                var keeper = new Shopkeeper(host).EnterShop();
                var pieces = host.Stage.Scenes.Root.AllInTree<Furniture>().Count;
                if (pieces < soundPieces)
                    return $"only {pieces} pieces of furniture came up";

                keeper.FlipSign().Wait(PlayTime);
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            log.WriteLine(exception);
            return $"the game failed: {exception.GetType().Name}: {exception.Message}";
        }

        return kept is null || kept.IsStillIn(folder) ? null : $"it wrote over {kept.Key}, which it could not read";
    }

    /// <summary>A shop past its first day, with a few pieces of furniture, boxes and a crate.</summary>
    private static SavedShop DayOld()
    {
        var shop = new SavedShop { Name = "Corner Market", Level = 2, Balance = 842.5f };
        var shelf = shop.Furniture(FurnitureKind.Shelf, new(2.5f, 0, 30.5f), 90);
        shop.Stock(shelf, "Level1", ProductNames[3], 12, 2.5f);
        shop.Stock(shelf, "Level2", ProductNames[8], 0, 4);
        shop.Furniture(FurnitureKind.Fridge, new(-3.5f, 0, 40.5f), 180);
        shop.Box(ProductNames[1], 6, new(5, 0.2f, 27));
        shop.Box(ProductNames[12], 4);
        shop.Crate(FurnitureKind.Freezer);
        return shop;
    }

    /// <summary>The furniture that the main file lists with a kind that was left alone, if it can be read.</summary>
    private static int SoundPieces(string folder, Row? damaged)
    {
        Dictionary<string, Row> rows;
        try
        {
            rows = Row.AllIn(Path.Combine(folder, SaveFiles.Main)).ToDictionary(row => row.Key);
        }
        catch (SqliteException)
        {
            return 0;
        }

        if (!rows.TryGetValue(SaveKeys.FurnitureList, out var list) || list.Type != "texts" || damaged?.Key == list.Key)
            return 0;

        var ids = JsonSerializer.Deserialize<List<string>>(list.Text) ?? [];
        return ids.Distinct().Count(id => rows.ContainsKey(SaveKeys.Kind(id)) && damaged?.Key != SaveKeys.Kind(id));
    }

    private static bool IsNumber(Row row) => row.Type is "float" or "integer";

    private static bool IsFloats(Row row) => row.Type is "float" or "vector" or "rotation" or "color";

    private static bool IsKind(Row row) => row.Key.EndsWith(SaveKeys.KindSuffix, StringComparison.Ordinal);

    private static bool IsList(Row row) => row.Type == "texts" && row.Text != "[]";

    private static bool NamesProduct(Row row) =>
        !IsKind(row) && ProductNames.Any(name => row.Text.Contains(name, StringComparison.Ordinal));

    private static string Huge(string type) => type == "integer" ? $"{int.MaxValue}" : "3.4E+38";

    private static string NaNs(string text) => string.Join(' ', text.Split(' ').Select(_ => "NaN"));

    private static string Unknown(string text) =>
        ProductNames.Aggregate(text, (changed, name) => changed.Replace(name, "Moon Cheese", StringComparison.Ordinal));

    private static Row Doubled(Row row, Random random)
    {
        var list = JsonSerializer.Deserialize<List<string>>(row.Text)!;
        list.Insert(random.Next(list.Count), list[random.Next(list.Count)]);
        return row with { Text = JsonSerializer.Serialize(list) };
    }

    private static byte[] Garble(byte[] bytes, Random random)
    {
        for (var times = random.Next(1, 9); times > 0; times--)
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);

        return bytes;
    }

    /// <summary>Changes the bytes of one file.</summary>
    private static Func<string, Random, (string, Row?)> Rewriting(Func<byte[], Random, byte[]> change) =>
        (folder, random) =>
        {
            var files = SaveFilesIn(folder);
            var path = files[random.Next(files.Length)];
            File.WriteAllBytes(path, change(File.ReadAllBytes(path), random));
            return (Path.GetFileName(path), null);
        };

    /// <summary>Changes the type or the text of one row that fits, and gives the row as it is now.</summary>
    private static Func<string, Random, (string, Row?)> Changing(Func<Row, bool> fits, Func<Row, Random, Row> change) =>
        (folder, random) =>
        {
            var candidates = SaveFilesIn(folder).SelectMany(Row.AllIn).Where(fits).ToArray();
            var damaged = change(candidates[random.Next(candidates.Length)], random);
            damaged.Write();
            return (damaged.Where, damaged);
        };

    /// <summary>A change that leaves a well-formed value, naming nothing unknown: the game may write over it.</summary>
    private static Func<string, Random, (string, Row?)> Readable(Func<string, Random, (string, Row?)> damage) =>
        (folder, random) => (damage(folder, random).Item1, null);

    private static (string, Row?) Remove(string folder, Random random)
    {
        var rows = SaveFilesIn(folder).SelectMany(Row.AllIn).ToArray();
        var row = rows[random.Next(rows.Length)];
        row.Delete();
        return (row.Where, null);
    }

    private static string[] SaveFilesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*.vesk").Order(StringComparer.Ordinal)];

    private static string[] Fingerprint(string folder) =>
    [
        .. Directory.GetFiles(folder, "*.vesk*").Order(StringComparer.Ordinal)
            .Select(path => $"{path} {Convert.ToBase64String(File.ReadAllBytes(path))}"),
    ];

    /// <summary>A way to damage a folder's saves. It tells where, and gives a row the game must not lose.</summary>
    private sealed record Damage(string Name, Func<string, Random, (string Where, Row? Kept)> Inflict);

    /// <summary>An entry as it stands in a save file, read and written past the game's own checks.</summary>
    private sealed record Row(string Path, string Key, string Type, string Text)
    {
        public string Where => $"{System.IO.Path.GetFileName(Path)} at {Key}";

        public static List<Row> AllIn(string path)
        {
            if (!File.Exists(path))
                return [];

            // As the game does, so that reading leaves no trace beside the file.
            using var connection = Connect($"file:{Uri.EscapeDataString(path)}?immutable=1", SqliteOpenMode.ReadOnly);
            using var command = new SqliteCommand("SELECT key, type, value FROM entries ORDER BY key", connection);
            using var reader = command.ExecuteReader();
            var rows = new List<Row>();
            while (reader.Read())
                rows.Add(new Row(path, reader.GetString(0), reader.GetString(1), reader.GetString(2)));

            return rows;
        }

        public void Write() => Run("REPLACE INTO entries (key, type, value) VALUES ($key, $type, $text)");

        public void Delete() => Run("DELETE FROM entries WHERE key = $key");

        /// <summary>Whether the file, or a copy of it beside it, holds the row as it was.</summary>
        public bool IsStillIn(string folder) => Directory.GetFiles(folder, System.IO.Path.GetFileName(Path) + "*")
            .Where(path => !path.EndsWith("-wal", StringComparison.Ordinal))
            .Where(path => !path.EndsWith("-shm", StringComparison.Ordinal))
            .Any(copy => AllIn(copy).Contains(this with { Path = copy }));

        private static SqliteConnection Connect(string source, SqliteOpenMode mode)
        {
            var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false };
            var connection = new SqliteConnection(settings.ConnectionString);
            connection.Open();
            return connection;
        }

        private void Run(string sql)
        {
            using var connection = Connect(Path, SqliteOpenMode.ReadWrite);
            using var command = new SqliteCommand(sql, connection);
            command.Parameters.AddWithValue("$key", Key);
            command.Parameters.AddWithValue("$type", Type);
            command.Parameters.AddWithValue("$text", Text);
            command.ExecuteNonQuery();
        }
    }
}
