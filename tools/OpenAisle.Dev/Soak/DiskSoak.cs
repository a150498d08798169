using OpenAisle.Autoplay;
using OpenAisle.Content;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Core;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// Takes the save folder away from the large store while it trades, in each way that a disk fails, and gives it back.
/// Each time the player must be told once, in the game's own words, and the warning must go once the disk takes the
/// saves again. In the end the disk must hold what the game holds, and the shop must open from it as it was.
/// </summary>
/// <remarks>
/// As root on Linux the folder is on a small disk in memory of its own, of 2, 4 or 16 MB by turns, which is filled up
/// and then freed by less than 4 MB: the saves must be back, and the player told, within a few seconds of the room
/// coming back, and a kill at that moment must lose nothing. A disk that the game holds files open on cannot be
/// remounted read-only (the system calls it busy), so a read-only one is mounted over the folder and taken away again.
/// Elsewhere the real disk is skipped, and the folder is replaced by a plain file, in whose place no folder can be
/// made.
/// </remarks>
internal sealed class DiskSoak : ISoak, IReplayable
{
    private const int Seeds = 40;
    private const int OutagesPerSeed = 6, QuickOutages = 4;

    /// <summary>The sizes of the disks that the seeds play on by turns.</summary>
    private static readonly long[] DiskSizes = [2 << 20, 4 << 20, 16 << 20];

    /// <summary>
    /// The least and the most that a full disk is freed by, in bytes, as often a little as much. The writes that wait
    /// through a long outage, and the folding of them into their files, have been seen to need up to 160 KB.
    /// </summary>
    private const long LeastFreed = 256 << 10, MostFreed = (7 << 20) / 2;

    /// <summary>How soon after the disk takes the saves again the warning must have gone, in seconds.</summary>
    private const float BackWithin = 5;

    /// <summary>The longest that an outage lasts, and that the shop trades between two, in seconds.</summary>
    private const float LongestOutage = 90, LongestTrade = 60, QuickOutage = 8, QuickTrade = 4;

    /// <summary>How long after the disk is back the warning may stay: the next check, and one to spare.</summary>
    private static readonly float Settling = 2 * SaveWarning.CheckInterval + 1;

    /// <summary>A log that grows beyond this was not folded into its file.</summary>
    private const long LongestLog = 12 << 20;

    /// <summary>The files that the game keeps; the older shelf file it only deletes.</summary>
    private static readonly string[] Kept =
        [SaveFiles.Main, SaveFiles.BoxSlots, SaveFiles.ShelfLevels, SaveFiles.AssignedProducts];

    private enum Fault
    {
        /// <summary>The disk fills up, and is freed again.</summary>
        Full,

        /// <summary>A read-only disk is mounted over the folder, and taken away again.</summary>
        ReadOnly,

        /// <summary>The folder is deleted: the game is to make it and write everything back at once.</summary>
        Deleted,

        /// <summary>A plain file takes the folder's place, so that no folder can be made, and goes again.</summary>
        FileInPlace,
    }

    public string Name => "disk";

    public int? Seed { get; set; }

    public IEnumerable<Finding> Run(bool quick, TextWriter log)
    {
        var seeds = Seed is { } one ? [one] : Enumerable.Range(1, quick ? 1 : Seeds);
        using var disks = new Disks(log);
        var shop = LargeStore.Create();
        var backs = new List<(long Size, float Seconds)>();
        foreach (var seed in seeds)
        {
            var faults = new List<string>();
            var disk = disks.For(seed);
            try
            {
                Play(disk, shop, seed, quick, faults, backs, log);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                faults.Add($"{exception.GetType().Name}: {exception}");
            }
            finally
            {
                disk.Clear();
            }

            foreach (var fault in faults)
                yield return new Finding(Name, seed, fault);
        }

        foreach (var size in backs.GroupBy(back => back.Size, back => back.Seconds))
        {
            log.WriteLine(FormattableString.Invariant(
                $"On {size.Key >> 20} MB, the warning went {size.Average():0.0} s after a full disk was freed, {size.Max():0.0} s at the most, over {size.Count()} outages."));
        }
    }

    private static void Play(
        Disk disk, SavedShop shop, int seed, bool quick, List<string> faults, List<(long, float)> backs, TextWriter log)
    {
        var random = new Random(seed);
        var folder = disk.Folder;
        shop.WriteTo(folder);
        var watch = new Watch();
        var kinds = disk.IsReal ? Enum.GetValues<Fault>() : [Fault.Deleted, Fault.FileInPlace];
        var plan = kinds.OrderBy(_ => random.Next())
            .Concat(Enumerable.Range(0, OutagesPerSeed).Select(_ => kinds[random.Next(kinds.Length)]))
            .Take(quick ? QuickOutages : Math.Max(OutagesPerSeed, kinds.Length))
            .ToList();

        using (var host = new WindowlessHost(folder, seed, game => OpenAisleGame.Launch(game, developer: false)))
        {
            var keeper = new Shopkeeper(host).EnterShop().FlipSign();
            var monkey = new Monkey(host, keeper, random);
            host.FrameEnded += () => watch.Look(host, folder, Kept);
            host.Stage.Saves.Written += watch.CountWrite;
            foreach (var fault in plan)
            {
                monkey.Play(Between(random, quick ? QuickTrade : LongestTrade));
                var before = watch.Episode();
                var seconds = fault == Fault.Deleted ? Settling : Between(random, quick ? QuickOutage : LongestOutage);
                disk.Break(fault);
                monkey.Play(seconds);
                var outage = host.Stage.Saves.Outage;
                var freed = disk.Mend(fault, random);
                watch.Mended(host);

                // The monkey may have ended the day, and the notices wait for the store to come back.
                keeper.WaitForShop().Wait(Settling);
                var what = watch.Since(before);
                log.WriteLine(FormattableString.Invariant(
                    $"{NameOf(seed)}: {fault} for {seconds:0} s{Freed(freed, disk)}: {outage}, {what.Warnings} warnings, {what.Writes} writes, back after {(what.BackAfter is { } back ? $"{back:0.0} s" : "-")}, notices {string.Join(" | ", what.Notices)}"));
                faults.AddRange(Judge(fault, outage, what, host.Stage.Saves).Select(wrong => $"{fault}: {wrong}"));

                // The logs would fill what was freed as they grow, and the next outage is to have a cause of its own.
                disk.FreeAll();
                if (fault == Fault.Full && what.Warnings > 0 && what.BackAfter is { } backAfter)
                    backs.Add((disk.Size, backAfter));
            }

            keeper.WaitForShop();
            faults.AddRange(monkey.Fault is { } fault2 ? [fault2] : []);
            faults.AddRange(watch.Faults);
            faults.AddRange(Compare(host, out var held));
            host.Dispose();
            faults.AddRange(LostOnDisk(folder, held));
            faults.AddRange(Reopen(folder, held));
            log.WriteLine($"{NameOf(seed)}: {monkey.Acts} acts, a balance of {held.Balance}, {held.Furniture.Count} pieces, {held.Boxes.Count} boxes");
        }

        log.WriteLine(FormattableString.Invariant(
            $"{NameOf(seed)}: {plan.Count} outages, {watch.Frames} frames, the longest log {watch.LongestLog / 1024} KB, {faults.Count} faults"));
    }

    private static string NameOf(int seed) => $"disk seed {seed}";

    private static string Freed(long? bytes, Disk disk) => bytes is { } freed
        ? FormattableString.Invariant($", {disk.Size >> 20} MB disk freed by {freed >> 10} KB")
        : "";

    private static float Between(Random random, float longest) => longest / 2 + random.NextSingle() * longest / 2;

    /// <summary>What the player should have seen of one outage.</summary>
    private static IEnumerable<string> Judge(Fault fault, SaveOutage outage, Episode what, SaveStore saves)
    {
        var (expected, told) = fault switch
        {
            // A full disk is found by a write, and only a write that needs more room: a shop that stands closed may
            // write nothing, or only into the room that its logs already take.
            Fault.Full when outage == SaveOutage.None && what.Warnings == 0 => (SaveOutage.None, null),
            Fault.Full => (SaveOutage.DiskFull, SaveTexts.AllSaved.English),
            Fault.ReadOnly => (SaveOutage.ReadOnly, SaveTexts.AllSaved.English),
            Fault.FileInPlace => (SaveOutage.FolderGone, SaveTexts.AllSaved.English),
            _ => (SaveOutage.None, SaveTexts.WrittenBack.English),
        };
        if (outage != expected)
            yield return $"the saves were {outage} during it, not {expected}";

        if (what.Warnings != (expected == SaveOutage.None ? 0 : 1))
            yield return $"the warning was shown {what.Warnings} times";

        if (what.Reasons.Any(reason => reason != SaveTexts.Why(expected, saves.Folder).English))
            yield return $"the warning said {string.Join(" and ", what.Reasons.Distinct())}";

        var ofTheSaves = what.Notices.Where(notice => notice == SaveTexts.AllSaved.English || notice == SaveTexts.WrittenBack.English);
        if (!ofTheSaves.SequenceEqual(told is null ? [] : [told]))
            yield return $"the notices were {string.Join(" | ", what.Notices)}";

        if (what.BackAfter > BackWithin)
            yield return FormattableString.Invariant($"the warning went {what.BackAfter:0.0} s after the disk took the saves");

        if (what.LostToAKill is { } lost)
            yield return $"a kill as the warning went would have lost {lost}";

        if (saves.Outage != SaveOutage.None || what.StillWarned)
            yield return $"after the disk came back the saves were still {saves.Outage}";
    }

    /// <summary>Money, furniture and boxes, as the running game holds them and as its saves must.</summary>
    private static List<string> Compare(WindowlessHost host, out Held held)
    {
        var saves = host.Stage.Saves;
        held = new Held(
            SaveGameData.Balance,
            [.. host.Stage.Scenes.Root.AllInTree<Furniture>().Select(piece => piece.UniqueID).Order()],
            [.. SaveGameData.prefabData.Order()],
            [.. Kept.Select(name => (name, saves[name].Entries))]);
        var faults = new List<string>();
        if (held.Furniture.Distinct().Count() != held.Furniture.Count || held.Boxes.Distinct().Count() != held.Boxes.Count)
            faults.Add("a piece of furniture or a box is there twice");

        var listed = SaveGameData.shelfData.Order().ToList();
        if (!listed.SequenceEqual(held.Furniture))
            faults.Add($"the furniture list holds {listed.Count} pieces, but {held.Furniture.Count} stand in the shop");

        if (saves[SaveFiles.Main].Load(SaveKeys.Balance, float.NaN) != held.Balance)
            faults.Add($"the saves hold another balance than the {held.Balance} that the shop has");

        return faults;
    }

    /// <summary>What the files on the disk lack of what the game held, once it has quit.</summary>
    private static IEnumerable<string> LostOnDisk(string folder, Held held)
    {
        foreach (var (name, entries) in held.Files)
        {
            if (Differ(Path.Combine(folder, name), entries) is [var first, ..] differ)
                yield return $"{name} on the disk differs from the game at {differ.Count} keys, such as {first}";
        }
    }

    /// <summary>The keys at which a file on the disk differs from what the game holds of it.</summary>
    private static List<string> Differ(string path, IReadOnlyList<SaveChange> entries)
    {
        var onDisk = File.Exists(path) ? DiskEntries.Read(path) : [];
        var inMemory = entries.ToDictionary(entry => entry.Key, entry => (entry.Type!, entry.Text!));
        return
        [
            .. inMemory.Where(pair => onDisk.GetValueOrDefault(pair.Key) != pair.Value).Select(pair => pair.Key)
                .Concat(onDisk.Keys.Where(key => !inMemory.ContainsKey(key))),
        ];
    }

    /// <summary>Opens the shop again from the folder, and counts what came back.</summary>
    private static List<string> Reopen(string folder, Held held)
    {
        using var host = new WindowlessHost(folder, 0, game => OpenAisleGame.Launch(game, developer: false));
        new Shopkeeper(host).EnterShop();
        var furniture = host.Stage.Scenes.Root.AllInTree<Furniture>().Select(piece => piece.UniqueID).Order();
        var boxes = host.Stage.Scenes.Root.AllInTree<BoxDataHolder>().Count;
        var faults = new List<string>();
        if (SaveGameData.Balance != held.Balance)
            faults.Add($"the shop opened again with {SaveGameData.Balance}, not {held.Balance}");

        if (!furniture.SequenceEqual(held.Furniture))
            faults.Add($"the shop opened again with {furniture.Count()} pieces of furniture, not {held.Furniture.Count}");

        if (!SaveGameData.prefabData.Order().SequenceEqual(held.Boxes) || boxes != held.Boxes.Count)
            faults.Add($"the shop opened again with {boxes} boxes, not {held.Boxes.Count}");

        return faults;
    }


    private sealed record Held(
        float Balance,
        List<string> Furniture,
        List<string> Boxes,
        List<(string Name, IReadOnlyList<SaveChange> Entries)> Files);

    /// <summary>
    /// What was seen since an outage began: how soon after the disk was mended the warning went, and what a kill at
    /// that moment would have lost. (The notice that all is saved comes with it, or with the next store.)
    /// </summary>
    private sealed record Episode(
        int Warnings,
        List<string> Reasons,
        List<string> Notices,
        bool StillWarned,
        int Writes,
        float? BackAfter,
        string? LostToAKill);

    /// <summary>Looks at the screen and the folder after each frame.</summary>
    private sealed class Watch
    {
        private const int FramesPerLook = 50;

        private readonly HashSet<Node> noticesSeen = [];
        private readonly List<string> notices = [];
        private readonly List<string> reasons = [];
        private int warnings, writes;
        private bool warned;
        private double? mendedAt;
        private float? backAfter;
        private string? lostToAKill;

        public int Frames { get; private set; }

        public long LongestLog { get; private set; }

        public List<string> Faults { get; } = [];

        public (int Warnings, int Reasons, int Notices, int Writes) Episode() =>
            (warnings, reasons.Count, notices.Count, writes);

        public Episode Since((int Warnings, int Reasons, int Notices, int Writes) start)
        {
            var episode = new Episode(
                warnings - start.Warnings,
                reasons[start.Reasons..],
                notices[start.Notices..],
                warned,
                writes - start.Writes,
                backAfter,
                lostToAKill);
            (mendedAt, backAfter, lostToAKill) = (null, null, null);
            return episode;
        }

        /// <summary>The disk takes the saves again from now on.</summary>
        public void Mended(WindowlessHost host) => mendedAt = host.Stage.Clock.Now;

        /// <summary>Counts the writes that reached the disk.</summary>
        public void CountWrite(string file, IReadOnlyList<SaveChange> changes) => writes++;

        public void Look(WindowlessHost host, string folder, string[] files)
        {
            Frames++;
            var banners = host.Stage.Running<SaveBanner>();
            if (banners.Count > 1)
                Faults.Add($"{banners.Count} warnings at once");

            if (banners.First is { } banner)
            {
                warnings += warned ? 0 : 1;
                var reason = banner.Node.AllInTree<Label>().Last().Text;
                if (!warned || reasons[^1] != reason)
                    reasons.Add(reason);
            }

            if (warned && banners.Count == 0 && mendedAt is { } mended && backAfter is null)
            {
                backAfter = (float)(host.Stage.Clock.Now - mended);
                lostToAKill = LostToAKill(host.Stage.Saves, files);
            }

            warned = banners.Count > 0;
            if (Hub.Exists())
            {
                foreach (var notice in Hub.notificationHandler.notifyContent.Children)
                {
                    if (noticesSeen.Add(notice))
                        notices.Add(notice.Children[0].Children[0].Get<Label>().Text);
                }
            }

            if (Frames % FramesPerLook == 0)
                LookAtLogs(folder);
        }

        /// <summary>What the files on the disk lack of what the game holds, if it were killed now.</summary>
        private static string? LostToAKill(SaveStore saves, string[] files)
        {
            if (saves.Outage != SaveOutage.None)
                return $"everything, as the saves were {saves.Outage} again";

            using var copy = new ScratchFolder();
            foreach (var path in Directory.GetFiles(saves.Folder, "*.vesk*"))
                File.Copy(path, Path.Combine(copy.Path, Path.GetFileName(path)));

            var lost = files.Select(name => (name, Differ(Path.Combine(copy.Path, name), saves[name].Entries)))
                .Where(file => file.Item2.Count > 0)
                .Select(file => $"{file.Item2.Count} keys of {file.name}, such as {file.Item2[0]}")
                .ToList();
            return lost.Count > 0 ? string.Join(" and ", lost) : null;
        }

        private void LookAtLogs(string folder)
        {
            try
            {
                foreach (var log in Directory.EnumerateFiles(folder, "*-wal"))
                    LongestLog = Math.Max(LongestLog, new FileInfo(log).Length);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                // The folder is away for the moment.
            }

            if (LongestLog > DiskSoak.LongestLog && !Faults.Contains("a log grew beyond 12 MB"))
                Faults.Add("a log grew beyond 12 MB");
        }
    }

    /// <summary>The disks that the seeds play on, one of each size where they can be had.</summary>
    private sealed class Disks : IDisposable
    {
        private readonly List<Disk> disks = [];

        public Disks(TextWriter log)
        {
            if (MemoryDisk.Unavailable is { } refusal)
            {
                log.WriteLine($"Skipping the real disk: {refusal}. The save folder is replaced by a file instead.");
                disks.Add(new Disk(null));
                return;
            }

            foreach (var size in DiskSizes)
                disks.Add(new Disk(MemoryDisk.Make(size)));

            log.WriteLine($"The saves are on disks of {string.Join(", ", DiskSizes.Select(size => size >> 20))} MB of their own.");
        }

        public Disk For(int seed) => disks[seed % disks.Count];

        public void Dispose()
        {
            foreach (var disk in disks)
                disk.Dispose();
        }
    }

    /// <summary>Where the save folder is, and the means to take it away.</summary>
    private sealed class Disk : IDisposable
    {
        private readonly MemoryDisk? memory;
        private readonly ScratchFolder? scratch;

        public Disk(MemoryDisk? memory)
        {
            this.memory = memory;
            scratch = memory is null ? new ScratchFolder() : null;
            Folder = Path.Combine(memory?.Path ?? scratch!.Path, "saves");
        }

        public string Folder { get; }

        public bool IsReal => memory is not null;

        public long Size => memory?.Size ?? 0;

        public void Break(Fault fault)
        {
            switch (fault)
            {
                case Fault.Full:
                    memory!.Fill();
                    break;
                case Fault.ReadOnly:
                    Must(MemoryDisk.Run("mount", "-t", "tmpfs", "-o", "ro,size=1m", "tmpfs", Folder));
                    break;
                case Fault.Deleted:
                    DeleteFolder();
                    break;
                case Fault.FileInPlace:
                    DeleteFolder();
                    File.WriteAllText(Folder, "Not a folder");
                    break;
            }
        }

        /// <summary>Gives the disk back; a full one is freed by less than 4 MB, and how much is said.</summary>
        public long? Mend(Fault fault, Random random)
        {
            switch (fault)
            {
                case Fault.Full:
                    var freed = Math.Min(memory!.Filled, (long)(LeastFreed * Math.Pow((double)MostFreed / LeastFreed, random.NextDouble())));
                    memory.Free(freed);
                    return freed;
                case Fault.ReadOnly:
                    Must(MemoryDisk.Run("umount", Folder));
                    break;
                case Fault.FileInPlace when File.Exists(Folder):
                    File.Delete(Folder);
                    break;
            }

            return null;
        }

        /// <summary>Gives back whatever the disk was filled with.</summary>
        public void FreeAll() => memory?.Free(long.MaxValue);

        /// <summary>Empties the disk for the next seed.</summary>
        public void Clear()
        {
            while (IsReal && MemoryDisk.Run("umount", Folder) is null)
            {
                // A read-only disk over the folder goes first.
            }

            if (File.Exists(Folder))
                File.Delete(Folder);

            DeleteFolder();
            FreeAll();
        }

        public void Dispose()
        {
            Clear();
            memory?.Dispose();
            scratch?.Dispose();
        }

        private void DeleteFolder()
        {
            if (Directory.Exists(Folder))
                Directory.Delete(Folder, recursive: true);
        }

        private static void Must(string? refusal)
        {
            if (refusal is not null)
                throw new InvalidOperationException(refusal);
        }
    }
}
