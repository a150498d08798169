/*
 * Follows saved data from the files into the loader's memory, and from there into the store. Tests
 * prepare files before the title screen or between days, let time pass, and inspect the loader's
 * dictionaries, its buttons and the files left behind. Loading is spread over time, so several
 * checks depend on looking both before and after it is done.
 */
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Core;

public sealed class LoaderTests
{
    [Fact]
    public void A_new_game_offers_the_languages_at_once_and_Start_seven_seconds_later_and_writes_nothing()
    {
        using var game = Playthrough.AtTitle();
        game.Host.Step(2);
        Assert.Equal("DATA LOADING COMPLETE: 0", Loader.loadText.Text);
        Assert.True(Loader.LanguageSelect.IsActive);

        // The two waits, 6.9 s and 0.2 s, straddle the seven-second mark, so Start appearing too
        // early fails as surely as too late.
        game.Host.Wait(6.9f);
        Assert.Equal((true, false), (Loader.Load.IsShown, Loader.StartButton.IsShown));
        game.Host.Wait(0.2f);
        Assert.Equal((false, true), (Loader.Load.IsShown, Loader.StartButton.IsShown));
        // Just looking at the title must not create a save file.
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.vesk"));
    }

    [Fact]
    public void Each_value_goes_to_the_memory_of_its_type_and_a_bad_record_stops_nothing()
    {
        using var game = Playthrough.AtTitle(saves =>
        {
            saves[SaveFiles.Main].Save("a-myType", "Fridge");
            saves[SaveFiles.Main].Save("a-pos", Vector3.One);
            saves[SaveFiles.Main].Save("a-rot", Quaternion.Identity);
            saves[SaveFiles.Main].Save(SaveKeys.Balance, 5f);
            saves[SaveFiles.BoxSlots].Save("b-Slot", "Pasta");
            // A plain number under a _Data key, where the next record holds a SaveableItemData. It
            // must be logged and skipped without stopping the good one.
            saves[SaveFiles.ShelfLevels].Save("a-bad_Data", 3);
            saves[SaveFiles.ShelfLevels].Save("a-good_Data", new SaveableItemData { ItemID = "Rice", ItemCount = 3 });
            saves[SaveFiles.OlderShelves].Save("a-Position", "Pasta");
        });

        game.Shopkeeper.WaitForLanguages();

        Assert.Equal("DATA LOADING COMPLETE: 4", Loader.loadText.Text);
        Assert.Equal(["a-myType", "a-pos", "a-rot"], [.. Loader.defaultsData.Keys, .. Loader.defaultsPosition.Keys, .. Loader.defaultsRotation.Keys]);
        Assert.Equal(3, Assert.Single(Loader.shelfSlotDataSaveable).Value.ItemCount);
        Assert.Contains(game.Host.LogEntries, entry => entry.Message.StartsWith("Failed to load key a-bad_Data: ", StringComparison.Ordinal));
        // With a newer shelf file present, the older one is deleted and nothing from it is taken
        // over.
        Assert.False(SaveFiles.Open(SaveFiles.OlderShelves).Exists);
        Assert.Empty(Loader.shelfSlotData);
    }

    [Fact]
    public void An_older_shelf_file_on_its_own_is_read_and_kept_until_the_store_is_back()
    {
        using var game = Playthrough.AtTitle(saves =>
        {
            saves[SaveFiles.OlderShelves].Save("a-Position", "Pasta");
            saves[SaveFiles.OlderShelves].Save("a-Level_globalPrice", 3f);
            saves[SaveFiles.OlderShelves].Save("a-Position_currentPrice", 2f);
        });

        game.Shopkeeper.ChooseLanguage(0).Wait(30);
        // Even 30 s after loading, the older file is still there. The _currentPrice entry has
        // gone, and the Converting marker is left out of the comparison.
        Assert.Equal(["a-Level_globalPrice", "a-Position"], SaveFiles.Open(SaveFiles.OlderShelves).Keys.Except([SaveKeys.Converting]));
        Assert.Equal((3, "Pasta"), (Assert.Single(Loader.shelfSlotPrice).Value, Assert.Single(Loader.shelfSlotData).Value));

        game.Shopkeeper.Start().WaitForShop();
        // Only now, with the store running, may the older file go. Deleting it sooner would lose
        // the shelves if the game stopped in between.
        Assert.False(SaveFiles.Open(SaveFiles.OlderShelves).Exists);
        Assert.True(Hub.HUD.IsActive);
    }

    [Fact]
    public void Between_days_the_store_waits_for_the_memory_however_long_it_takes_and_the_language_stays()
    {
        using var game = Playthrough.InShop(language: 4);
        var (yesterday, older) = (Hub, SaveFiles.Open(SaveFiles.OlderShelves));
        Shop.Open = true;
        SaveGameData.AddBalance(12.5f);
        var balance = SaveGameData.Balance;
        older.Save("a-Level_globalPrice", 3f);
        // So many records keep the loader busy beyond the 5 s below, which shows that the store
        // waits for loading to end and not for a fixed time.
        for (var i = 0; i < 300; i++)
            SaveFiles.Open(SaveFiles.BoxSlots).Save($"slot{i}", "Pasta");

        game.Stage.Scenes.Load(SceneNames.BetweenDays);
        game.Host.Wait(5);
        Assert.Equal((SceneNames.BetweenDays, true), (game.Stage.Scenes.CurrentName, Loader.readd));
        game.Shopkeeper.WaitForShop();

        // A different Hub proves that the store was built anew and the values below were carried
        // over, not just left standing.
        Assert.NotSame(yesterday, Hub);
        Assert.Equal((300, 4, false, false), (Loader.slotData.Count, Loader.Language, Shop.Open, older.Exists));
        Assert.Equal(balance, SaveGameData.Balance);
    }

    /// <summary>
    /// Language 0 also turns a written backslash and n into a line break, 2 picks the third text,
    /// and 5 lies past the five texts, so the label keeps its own.
    /// </summary>
    [Theory]
    [InlineData(0, "one\ntwo")]
    [InlineData(2, "ثلاثة")]
    [InlineData(5, "as it was")]
    public void A_label_follows_the_language_a_moment_later(int language, string expected)
    {
        using var game = Playthrough.AtTitle();
        game.Shopkeeper.WaitForLanguages();
        var label = game.Stage.Scenes.Root.AddChild("Label").Add(new Label { Text = "as it was" });
        label.Node.Add(new LanguageTextSet(new Localized("one\\ntwo", "dois", "ثلاثة", "empat", "пять")));

        game.Stage.Root.AllInTree<LanguageSetter>().First().SetLanguage(language);
        // The text is still unchanged right after the call; labels catch up on the next frame.
        Assert.Equal("as it was", label.Text);
        game.Host.Step();

        Assert.Equal(expected, label.Text);
        Assert.False(Loader.LanguageSelect.IsShown);
    }
}
