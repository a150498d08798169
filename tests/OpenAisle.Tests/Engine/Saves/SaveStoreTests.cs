/*
 * Tests a save store on real files: which values come back, and what is left after a relaunch, a
 * kill, a full disk, lost files or damage. The constructor opens a store in a scratch folder, and
 * most tests work on its Shop file. Relaunch closes that store and opens the folder again, while
 * AfterAKill copies the files of a store that is still open and reads the copy. Checks are called
 * by hand, so a test decides when the store looks at its disk again, and outages are gathered from
 * its event.
 */
using System.Runtime.ExceptionServices;
using OpenAisle.Autoplay;
using OpenAisle.Dev.Soak;
using OpenAisle.Engine.Saves;

namespace OpenAisle.Tests.Engine.Saves;

public sealed class SaveStoreTests : IDisposable
{
    private const string Name = "Shop.vesk";

    private readonly ScratchFolder scratch = new();
    private SaveStore store;

    /// <summary>
    /// The name holds characters that change their meaning when a path is put unescaped into a URI
    /// or a connection string, such as %20, # and ;.
    /// </summary>
    public SaveStoreTests() => store = SaveStore.Open(Path.Combine(scratch.Path, "saves of 100%20 #1?; é"));

    public static TheoryData<string> Damages => [.. SaveDamage.Kinds.Keys];

    /// <summary>
    /// Looked up at each use, so it follows the store field through a relaunch.
    /// </summary>
    private SaveFile Shop => store[Name];

    [Fact]
    public void Every_type_survives_a_relaunch_exactly()
    {
        // The quote would end an SQL literal and \0 a C string. The text serves as key, value and
        // list item.
        const string Hostile = "'); DROP TABLE entries; --\0 \"متجر\"\n";
        Survives(Hostile, Hostile);
        Survives("", "");
        // Text made of digits must keep its zeros, which a column that turned it into a number
        // would drop.
        Survives("digits", "007");
        Survives("integer", int.MinValue);
        Survives("flag", true);
        Survives("vector", new Vector3(0.1f, float.NaN, -3e20f));
        Survives("rotation", Quaternion.CreateFromYawPitchRoll(1, 2, 3));
        Survives("color", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        Survives("list", new List<string> { "a,b", "", Hostile });
        Survives("record", new Level("Pasta", 8, float.PositiveInfinity));
        // A third shows whether digits get lost, and Epsilon is the smallest float above zero. NaN
        // can be compared because float.Equals, unlike ==, holds it equal to itself.
        foreach (var number in new[] { 1 / 3f, float.Epsilon, float.NaN, float.NegativeInfinity })
            Survives("float", number);
    }

    [Fact]
    public void A_key_loads_only_under_the_type_it_was_last_saved_with()
    {
        // An int is not converted, not even to a float that could hold it: TryLoad fails and Load
        // gives its fallback.
        Shop.Save("key", 5);
        Assert.False(Shop.TryLoad("key", out float _));
        Assert.False(Shop.TryLoad("key", out Level _));
        Assert.Equal("none", Shop.Load("key", "none"));

        // The text replaces the number under the same key, so asking for an int now gives the
        // fallback -1.
        Shop.Save("key", "5");
        Assert.Equal((-1, "5"), (Shop.Load("key", -1), Shop.Load("key", "none")));
        // 5.0 is a double, a type that is refused on saving rather than on a later load.
        Assert.Throws<NotSupportedException>(() => Shop.Save("key", 5.0));
    }

    [Fact]
    public void A_file_exists_from_its_first_save_until_it_is_deleted()
    {
        // Deleting a key from a file that was never saved must not create the file.
        Shop.DeleteKey("a");
        Relaunch();
        Assert.False(Shop.Exists);

        Shop.Save("a", 1);
        Shop.Save("b", 2);
        // Keys are deleted while they are walked, so Keys must give a list that a deletion does
        // not disturb.
        foreach (var key in Shop.Keys)
            Shop.DeleteKey(key);

        Relaunch();
        // A file that has lost its last key still exists, unlike one that was deleted.
        Assert.Equal((true, 0), (Shop.Exists, Shop.Keys.Count));

        Shop.Save("old", 1);
        Shop.Delete();
        Assert.False(Shop.Exists);
        Assert.Empty(SaveDamage.Fingerprint(store.Folder));

        Shop.Save("new", 1);
        Relaunch();
        Assert.Equal(["new"], Shop.Keys);
    }

    [Fact]
    public void A_kill_keeps_every_write_that_returned_and_none_of_an_unfinished_group()
    {
        Shop.Save("first", 1);
        Shop.Save("second", 2);

        // Inside the group, reads already see its changes, while a copy of the disk still shows
        // the state before it. The inner group joins the outer one: its end alone puts nothing on
        // disk.
        store.Together(() =>
        {
            Shop.DeleteKey("first");
            store.Together(() => Shop.Save("third", 3));
            Assert.Equal(["second", "third"], Shop.Keys);
            Assert.Equal(["first", "second"], KeysAfterAKill());
        });

        Assert.Equal(["second", "third"], KeysAfterAKill());
    }

    [Fact]
    public void A_group_that_throws_leaves_nothing_behind()
    {
        Shop.Save("kept", 1);

        // The group deletes a file, makes it again and starts a second one, so undoing it must
        // cover whole files as well as values. The exception comes out of Together as it was
        // thrown.
        Assert.Throws<TimeoutException>(() => store.Together(() =>
        {
            Shop.Delete();
            Shop.Save("half", 1);
            store["Other.vesk"].Save("half", 1);
            throw new TimeoutException();
        }));

        Relaunch();
        Assert.Equal(["kept"], Shop.Keys);
        Assert.False(store["Other.vesk"].Exists);
    }

    [Fact]
    public void A_write_that_the_disk_refuses_waits_in_memory_until_a_check_finds_that_it_takes_it()
    {
        var outages = new List<SaveOutage>();
        store.OutageChanged += outages.Add;
        // A directory at the file's own path keeps the file from being created.
        var obstacle = Directory.CreateDirectory(Path.Combine(store.Folder, Name));

        Shop.Save("first", 1);
        Shop.Save("second", 2);
        // Two refused saves and a failed check announce the outage once, and loads are answered
        // from memory meanwhile.
        store.Check();
        Assert.Equal([SaveOutage.Refused], outages);
        Assert.Equal((1, 2), (Shop.Load("first", 0), Shop.Load("second", 0)));

        obstacle.Delete();
        Shop.Save("third", 3);
        // Even with the way clear, the third save does not reach the disk by itself. The next
        // check writes the three together.
        Assert.Empty(KeysAfterAKill());
        store.Check();
        Assert.Equal([SaveOutage.Refused, SaveOutage.None], outages);
        Assert.Equal(["first", "second", "third"], KeysAfterAKill());
    }

    [SmallDiskFact]
    public void After_a_full_disk_what_waits_is_written_as_soon_as_the_room_freed_takes_it()
    {
        // The disk holds 2 << 20 bytes, or 2 MiB.
        using var disk = MemoryDisk.Make(2 << 20);
        using var saves = SaveStore.Open(Path.Combine(disk.Path, "saves"));
        var outages = new List<SaveOutage>();
        saves.OutageChanged += outages.Add;
        var shop = saves[Name];
        shop.Save("kept", 1);
        disk.Fill();

        var waiting = new string('w', 128 << 10);
        shop.Save("waiting", waiting);
        saves.Check();
        // 32 KiB is too little for the 128 KiB that wait, so this check must not announce an end
        // to the outage.
        disk.Free(32 << 10);
        saves.Check();
        Assert.Equal([SaveOutage.DiskFull], outages);

        disk.Free(1 << 20);
        saves.Check();
        Assert.Equal([SaveOutage.DiskFull, SaveOutage.None], outages);
        // Read without the logs, so the value must have reached the main file itself.
        Assert.Equal(waiting, AfterAKill(saves, withLogs: false).Load("waiting", ""));

        // A log takes its room once and keeps to it: on a disk that is full again, writes go on.
        for (var count = 1; count <= 300; count++)
        {
            if (count == 100)
                disk.Fill();

            shop.Save("count", count);
        }

        // The disk is full again from the 100th write on, so writes 100 to 300 must manage with
        // room already taken, without a new outage.
        saves.Check();
        Assert.Equal([SaveOutage.DiskFull, SaveOutage.None], outages);
        Assert.Equal(300, AfterAKill(saves).Load("count", 0));
    }

    [SmallDiskFact]
    public void A_file_that_the_full_disk_refused_keeps_the_room_of_its_log_so_the_saves_stay_out_until_room_is_freed()
    {
        using var disk = MemoryDisk.Make(2 << 20);
        using var saves = SaveStore.Open(Path.Combine(disk.Path, "saves"));
        var outages = new List<SaveOutage>();
        saves.OutageChanged += outages.Add;
        var shop = saves[Name];

        // The log takes the room of 100 pages, and writes again from its start with 50 of them.
        shop.Save("kept", 1);
        // 400 KiB are the 100 pages of 4 KiB, and the 200 KiB below are the 50.
        shop.Save("large", new string('l', 400 << 10));
        shop.DeleteKey("large");
        shop.Save("middling", new string('m', 200 << 10));
        disk.Fill();

        // What waits would fit in the log's room, but not after what the log holds.
        shop.Save("waiting", new string('w', 240 << 10));
        for (var check = 0; check < 3; check++)
            saves.Check();

        Assert.Equal([SaveOutage.DiskFull], outages);
        // 256 KiB exceed the 240 KiB that wait, so the next check can write them.
        disk.Free(256 << 10);
        saves.Check();
        Assert.Equal([SaveOutage.DiskFull, SaveOutage.None], outages);
    }

    [Fact]
    public void A_check_of_saves_in_place_throws_nothing_and_keeps_a_second_game_out()
    {
        Shop.Save("first", 1);
        store["Other.vesk"].Save("second", 2);
        var thrown = new List<string>();
        var thread = Environment.CurrentManagedThreadId;
        // This event is raised for exceptions that are caught as well, and for those of other
        // threads, so only the test's own thread counts.
        void Count(object? sender, FirstChanceExceptionEventArgs thrownNow)
        {
            if (Environment.CurrentManagedThreadId == thread)
                thrown.Add(thrownNow.Exception.ToString());
        }

        AppDomain.CurrentDomain.FirstChanceException += Count;
        try
        {
            for (var check = 0; check < 5; check++)
                store.Check();
        }
        finally
        {
            // The event belongs to the whole process, so a handler left on it would go on counting
            // during later tests.
            AppDomain.CurrentDomain.FirstChanceException -= Count;
        }

        Assert.Empty(thrown);
        Assert.Equal(SaveOutage.None, store.Outage);
        // The checks must not have let go of the folder: a second store is still refused, even
        // within one process.
        Assert.Contains("Another copy", Assert.Throws<SaveException>(() => SaveStore.Open(store.Folder)).Message);
    }

    [Fact]
    public void A_folder_put_back_from_a_copy_of_an_earlier_launch_is_written_back_and_locked_again()
    {
        Shop.Save("old", 1);
        // Closed before copying, so the copy is that of a finished launch. It holds "old" but not
        // "new".
        store.Dispose();
        using var earlier = new ScratchFolder();
        CopyWithTimes(store.Folder, earlier.Path);
        store = SaveStore.Open(store.Folder);
        Shop.Save("new", 2);

        Directory.Delete(store.Folder, recursive: true);
        CopyWithTimes(earlier.Path, store.Folder);
        store.Check();

        Assert.Contains("Another copy", Assert.Throws<SaveException>(() => SaveStore.Open(store.Folder)).Message);
        Relaunch();
        // "new" was missing from the folder put back, so it can only come from what the running
        // store still knew.
        Assert.Equal(["new", "old"], Shop.Keys);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_again_keeps_the_saves_out_until_it_can_and_loses_nothing()
    {
        var outages = new List<SaveOutage>();
        store.OutageChanged += outages.Add;
        Shop.Save("before", 1);
        store["Other.vesk"].Save("kept", "yes");
        Directory.Move(store.Folder, store.Folder + " aside");
        // A file at the folder's path keeps a folder from being made there.
        File.WriteAllText(store.Folder, "a file where the folder was");

        store.Check();
        Shop.Save("during", 2);
        Shop.DeleteKey("before");
        store.Check();
        Assert.Equal([SaveOutage.FolderGone], outages);

        File.Delete(store.Folder);
        store.Check();
        Assert.Equal([SaveOutage.FolderGone, SaveOutage.None], outages);
        Assert.Throws<SaveException>(() => SaveStore.Open(store.Folder));
        Relaunch();
        // What happened during the outage counts too: "before" stays deleted although it was on
        // disk when the folder went.
        Assert.Equal(["during"], Shop.Keys);
        Assert.Equal("yes", store["Other.vesk"].Load("kept", ""));
        Directory.Delete(store.Folder + " aside", recursive: true);
    }

    [Theory]
    [InlineData("the folder is deleted")]
    [InlineData("the folder is moved")]
    [InlineData("a file is deleted")]
    [InlineData("an old copy is moved in place of a file")]
    public void Files_that_leave_their_path_are_written_back_whole_at_the_next_check(string how)
    {
        var writtenBack = 0;
        store.WrittenBack += () => writtenBack++;
        store.OutageChanged += outage => Assert.Fail($"The saves went {outage}.");
        Shop.Save("old", 1);
        store["Other.vesk"].Save("kept", "yes");
        using var old = new ScratchFolder();
        // Taken before "new" is saved, so putting this copy back would lose that key unless the
        // store writes the file again.
        File.Copy(Path.Combine(store.Folder, Name), Path.Combine(old.Path, Name));
        Shop.Save("new", 2);

        LoseTheFiles(how, old.Path);
        store.Check();
        Shop.Save("after", 3);
        store.Check();

        // The second check finds the files in their place and writes nothing back.
        Assert.Equal(1, writtenBack);
        Assert.Throws<SaveException>(() => SaveStore.Open(store.Folder));
        Relaunch();
        Assert.Equal(["after", "new", "old"], Shop.Keys);
        Assert.Equal("yes", store["Other.vesk"].Load("kept", ""));
    }

    [Fact]
    public void A_value_that_came_under_another_type_is_copied_aside_before_it_is_written_over()
    {
        Shop.Save("Balance", "lots");
        Shop.Save("Level", 3);
        Relaunch();

        // A key first saved in this launch may change its type without a copy, even after a failed
        // load, and so may a value saved over under its own type.
        Shop.Save("fresh", "text");
        Assert.False(Shop.TryLoad("fresh", out float _));
        Shop.Save("fresh", 1f);
        Shop.Save("Level", 4);
        Assert.Empty(Directory.GetFiles(store.Folder, "*.unreadable"));

        Assert.Equal(0f, Shop.Load("Balance", 0f));
        // The first save over the text that came from disk makes the copy, and the second makes no
        // other.
        Shop.Save("Balance", 5f);
        Shop.Save("Balance", 6f);

        using var copy = new ScratchFolder();
        // Renamed to a plain save file, so that a store can open it.
        File.Copy(Assert.Single(Directory.GetFiles(store.Folder, "*.unreadable")), Path.Combine(copy.Path, Name));
        using var copied = SaveStore.Open(copy.Path);
        // The copy shows the file just before Balance was written over, with Level at 4 rather
        // than the 3 of the launch.
        Assert.Equal(("lots", 4), (copied[Name].Load("Balance", ""), copied[Name].Load("Level", 0)));
        Relaunch();
        Assert.Equal(6f, Shop.Load("Balance", 0f));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_named_and_no_file_is_touched(string damage)
    {
        // This is the folder above the one that the store field holds open, so the two stores do
        // not meet.
        SaveDamage.Inflict(damage, scratch.Path);
        var before = SaveDamage.Fingerprint(scratch.Path);

        var refusal = Assert.Throws<SaveException>(() => SaveStore.Open(scratch.Path));

        Assert.Contains($"{SaveDamage.FileName} is damaged", refusal.Message);
        Assert.Equal(before, SaveDamage.Fingerprint(scratch.Path));
        File.Delete(Path.Combine(scratch.Path, SaveDamage.FileName));
        // With the ruined file gone the folder opens, so the refusal did not leave it locked.
        SaveStore.Open(scratch.Path).Dispose();
    }

    /// <summary>
    /// The lookup itself must throw, before anything is saved under such a name.
    /// </summary>
    [Theory]
    [InlineData("../Shop.vesk")]
    [InlineData("C:Shop.vesk")]
    [InlineData(".lock")]
    public void Only_a_plain_name_is_a_save_file(string name) => Assert.Throws<ArgumentException>(() => store[name]);

    public void Dispose()
    {
        // The store goes first, as it holds files open in the scratch folder.
        store.Dispose();
        scratch.Dispose();
    }

    private void LoseTheFiles(string how, string oldCopies)
    {
        var shop = Path.Combine(store.Folder, Name);
        switch (how)
        {
            case "the folder is deleted":
                Directory.Delete(store.Folder, recursive: true);
                break;
            case "the folder is moved":
                Directory.Move(store.Folder, Path.Combine(oldCopies, "moved"));
                break;
            case "a file is deleted":
                File.Delete(shop);
                File.Delete(shop + "-wal");
                break;
            default:
                // The log goes too, so nothing newer is left beside the old copy. A name that
                // matches no case above also ends here.
                File.Delete(shop + "-wal");
                File.Move(Path.Combine(oldCopies, Name), shop, overwrite: true);
                break;
        }
    }

    /// <summary>
    /// The relaunch in between makes the value come from disk rather than from memory.
    /// </summary>
    private void Survives<T>(string key, T value)
    {
        Shop.Save(key, value);
        Relaunch();
        Assert.True(Shop.TryLoad(key, out T loaded));
        Assert.Equal(value, loaded);
    }

    private void Relaunch()
    {
        // An open store keeps a second one out of its folder, so it is closed first. Its Folder is
        // still read afterwards.
        store.Dispose();
        store = SaveStore.Open(store.Folder);
    }

    /// <summary>Opens a copy of the files as they lie on disk now, which is what a killed game would leave.</summary>
    private IReadOnlyList<string> KeysAfterAKill() => AfterAKill(store).Keys;

    /// <summary>The file as a killed game would leave it, read from a copy; without the logs, from what is folded in.</summary>
    private static SaveFile AfterAKill(SaveStore saves, bool withLogs = true)
    {
        using var copy = new ScratchFolder();
        foreach (var path in Directory.GetFiles(saves.Folder, withLogs ? "*.vesk*" : "*.vesk"))
            File.Copy(path, Path.Combine(copy.Path, Path.GetFileName(path)));

        // The reopened store is disposed before the caller reads the result, so this relies on a
        // SaveFile that still answers from memory.
        using var reopened = SaveStore.Open(copy.Path);
        return reopened[Name];
    }

    /// <summary>Copies a folder as a backup would, with the times of each file.</summary>
    private static void CopyWithTimes(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var path in Directory.GetFiles(from))
        {
            var copy = Path.Combine(to, Path.GetFileName(path));
            File.Copy(path, copy);
            // Times are set after the copy, since writing the new file would change them.
            File.SetCreationTimeUtc(copy, File.GetCreationTimeUtc(path));
            File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(path));
        }
    }

    /// <summary>
    /// A record is compared by its values, so a loaded one can equal the one saved.
    /// </summary>
    private sealed record Level(string Product, int Count, float Price);
}
