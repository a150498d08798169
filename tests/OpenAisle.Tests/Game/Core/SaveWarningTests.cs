/*
 * Checks what the player is told when saving fails, and that nothing is lost by it. The tests
 * block or delete the save folder under a running game, wait for the periodic check to notice, and
 * read the standing warning from the SaveBanner nodes and the passing messages from the notices.
 * Handlers on FrameEnded look at each frame, which catches a message that comes and goes between
 * two assertions. Each test ends with a relaunch, which reads the files again and so proves what
 * really reached the disk.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Tests.Game.Products;

namespace OpenAisle.Tests.Game.Core;

public sealed class SaveWarningTests
{
    private const int Russian = 4;

    /// <summary>
    /// Longer than the interval by half a second, so that one wait includes a check wherever it
    /// starts.
    /// </summary>
    private static readonly float Check = SaveWarning.CheckInterval + 0.5f;

    [Fact]
    public void While_the_folder_cannot_be_made_one_warning_stays_and_the_changes_meanwhile_are_saved_after()
    {
        var shop = new SavedShop();
        var unit = shop.Furniture(Aisle.Shelf, new Vector3(4, 0, 33.4f), yaw: 180);
        var box = shop.Box("Pasta", 8, Aisle.BoxPlace(0) with { Y = 0.3f });
        using var game = Playthrough.AtTitle(shop.Write);
        var folder = game.SaveFolder;
        using var obstacle = new BlockedFolder(folder);

        game.Shopkeeper.WaitForLanguages().Wait(Check);
        // Exactly one banner, with the failure and its reason as its two labels. No language has
        // been chosen yet, so it speaks English; after the shop is entered in Russian the same
        // check expects Russian.
        Assert.Equal([[SaveTexts.NotSaved.English, Why(folder).English]], Warnings(game));

        game.Shopkeeper.EnterShop(Russian);
        var noticesSeen = 0;
        // Adds up over frames, so a notice that stays for ten frames counts ten times. Only
        // whether the sum is zero matters: a zero would mean that the position check had never met
        // a notice.
        void NoticesClearTheWarning() => noticesSeen += NoticesBelowTheWarning(game);
        game.Host.FrameEnded += NoticesClearTheWarning;
        var level = game.Stage.Running<ShelfDataHolder>().ToList().Single(holder => holder.UniqueID == unit).shelfBars[0];
        // Filling the level and then ordering change the shop while nothing can be written. These
        // are the changes that have to survive the relaunch below.
        game.Shopkeeper.PickUp(game.Box(box)).FillShelf(level, 3.25f).Wait(2);
        var ordered = game.Shopkeeper.Order("Water");
        // Three further failed checks must leave the one banner standing and not stack up more.
        game.Shopkeeper.Wait(3 * Check);
        Assert.Equal([[SaveTexts.NotSaved.Russian, Why(folder).Russian]], Warnings(game));
        game.Host.FrameEnded -= NoticesClearTheWarning;
        Assert.NotEqual(0, noticesSeen);
        Assert.DoesNotContain(game.Notices, notice => notice.Contains(SaveTexts.NotSaved.Russian, StringComparison.Ordinal));

        obstacle.Dispose();
        game.Shopkeeper.Wait(Check);
        Assert.Empty(Warnings(game));
        Assert.Contains(SaveTexts.AllSaved.Russian, game.Notices);

        // The list is copied because the relaunch loads this state anew; without the copy the
        // comparison could be of the list with itself.
        var (balance, boxes) = (SaveGameData.Balance, SaveGameData.prefabData.ToList());
        game.Relaunch(Russian);
        // The relaunch builds new nodes, so the level has to be found again by the unit's saved
        // id.
        level = game.Stage.Running<ShelfDataHolder>().ToList().Single(holder => holder.UniqueID == unit).shelfBars[0];
        Aisle.AssertHolds(level, "Pasta", 8, 3.25f);
        Assert.Equal(balance, SaveGameData.Balance);
        Assert.Equal(boxes, SaveGameData.prefabData);
        Assert.Contains(ordered.Single().Get<BoxDataHolder>().UniqueID, boxes);
        Assert.Empty(Warnings(game));
    }

    [Fact]
    public void Files_that_vanish_are_written_back_and_the_player_is_told_once()
    {
        using var game = Playthrough.InShop(new SavedShop { Balance = 321 }.Write);
        var shown = new HashSet<Node>();
        // Gathers the nodes of all frames. A second notice with the same words would be another
        // node, so the later Single also catches a repetition that has already vanished.
        game.Host.FrameEnded += () => shown.UnionWith(Hub.notificationHandler.notifyContent.Children);
        Directory.Delete(game.SaveFolder, recursive: true);
        game.Shopkeeper.Wait(Check);
        Assert.Equal([SaveTexts.WrittenBack.English], game.Notices);

        game.Shopkeeper.Wait(3 * Check);
        Assert.Single(shown);
        Assert.Empty(Warnings(game));
        game.Relaunch();
        Assert.Equal(321, SaveGameData.Balance);
    }

    [Fact]
    public void Saves_that_are_back_for_a_moment_leave_the_warning_up_and_it_goes_soon_after_they_stay()
    {
        using var game = Playthrough.InShop(new SavedShop { Balance = 321 }.Write);
        var folder = game.SaveFolder;
        var (comings, goings, told) = (0, 0, new List<string>());
        var shown = new HashSet<Node>();
        // Counts each change of the warning once, not each frame. A coming counts only while the
        // two counters are equal and a going only while comings is ahead, so warned, warned, clear
        // gives (1, 0), (1, 0), (1, 1).
        void Watch()
        {
            var warned = Warnings(game).Count > 0;
            (comings, goings) = (comings + (warned && comings == goings ? 1 : 0), goings + (!warned && comings > goings ? 1 : 0));
            // Add returns true only for a node that is new to the set, so the words of each notice
            // are recorded once however long it stays.
            foreach (var notice in Hub.notificationHandler.notifyContent.Children.Where(shown.Add))
                told.Add(notice.Children[0].Children[0].Get<Label>().Text);
        }

        game.Host.FrameEnded += Watch;
        BlockedFolder? again = null;
        // While the outage lasts this yields null and is tried again at the next frame's end. In
        // the first frame without an outage it blocks the folder, and from then on ??= leaves that
        // obstacle alone.
        void RefuseAgain() => again ??= game.Stage.Saves.Outage == SaveOutage.None ? new BlockedFolder(folder) : null;
        try
        {
            using (new BlockedFolder(folder))
                game.Shopkeeper.Wait(Check);

            // The saves come back at the next try, and the folder is taken away again at once.
            game.Host.FrameEnded += RefuseAgain;
            // Two checks are needed: one at which the saves recover and one that finds the folder
            // gone again.
            game.Shopkeeper.Wait(2 * Check);
            Assert.NotNull(again);
            Assert.Equal(SaveOutage.FolderGone, game.Stage.Saves.Outage);
        }
        finally
        {
            game.Host.FrameEnded -= RefuseAgain;
            again?.Dispose();
        }

        // The warning came once and has not left, although the saves did work for a moment, and
        // the player was not told that all is saved.
        Assert.Equal((1, 0), (comings, goings));
        Assert.DoesNotContain(SaveTexts.AllSaved.English, told);
        game.Shopkeeper.Wait(5);
        Assert.Equal((1, 1), (comings, goings));
        Assert.Equal([SaveTexts.AllSaved.English], told.Where(notice => notice == SaveTexts.AllSaved.English));
        game.Relaunch();
        Assert.Equal(321, SaveGameData.Balance);
    }

    private static Localized Why(string folder) => SaveTexts.Why(SaveOutage.FolderGone, folder);

    /// <summary>The words of each warning of the saves that is on the screen.</summary>
    private static List<string[]> Warnings(Playthrough game) =>
        [.. game.Stage.Running<SaveBanner>().ToList().Select(banner => banner.Node.AllInTree<Label>().Select(label => label.Text).ToArray())];

    /// <summary>Counts the notices on the screen, each of which must lie wholly below the warning.</summary>
    private static int NoticesBelowTheWarning(Playthrough game)
    {
        // A banner must be running whenever this is called, so the handler is attached only after
        // the warning is up and detached before the folder is freed.
        var banner = game.Stage.Ui.ScreenRect(game.Stage.Running<SaveBanner>().First!.Node);
        var notices = Hub.notificationHandler.notifyContent.Children
            .Select(notice => game.Stage.Ui.ScreenRect(notice.Children[0]))
            .Where(notice => notice is not null)
            .ToList();
        // Y grows downwards, so a notice lies below when its top edge is past the banner's bottom
        // edge. Merely touching it fails.
        Assert.All(notices, notice => Assert.True(notice!.Value.Min.Y > banner!.Value.Max.Y, $"{notice} {banner}"));
        return notices.Count;
    }
}
