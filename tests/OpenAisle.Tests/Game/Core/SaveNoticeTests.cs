/*
 * Checks that the notice about files written back can be read for its full time while a busy
 * register keeps producing notices of its own. The test queues customers, deletes the save folder
 * while a sale's notice is up and goes on serving. Meanwhile a NoticeWatch, called at the end of
 * each frame, measures how long the notice is fully visible and records each notice that is not
 * below it. The assertions then read the watch's totals.
 */
using OpenAisle.Engine.Ui;

namespace OpenAisle.Tests.Game.Core;

public sealed class SaveNoticeTests
{
    private const float ReadFor = 8;

    [Fact]
    public void The_notice_that_the_files_were_written_back_stays_eight_seconds_above_the_sales()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        var keeper = game.Shopkeeper;
        for (var i = 0; i < 8; i++)
            game.SendToRegister(("Water", 1.5f), ("Cookies", 3.2f + i));

        // Serves the current customer and returns only when the next one is ready, so each call
        // uses up one of the customers queued above and needs another behind.
        void Serve()
        {
            keeper.ScanAll();
            if (Shop.cashierQueue.currentNPC!.BankCard.IsShown)
                keeper.ServeCard();
            else
                keeper.ServeCash();

            keeper.WaitForCustomer();
        }

        // The files go while a sale's notice shows, which it does for longer than it takes them to be written back.
        keeper.EnterRegister().WaitForCustomer();
        Serve();
        game.Host.WaitUntil(() => game.Notices.Count > 0, within: 1);
        var watch = new NoticeWatch(game, SaveTexts.WrittenBack.English);
        game.Host.FrameEnded += watch.Look;
        Directory.Delete(game.SaveFolder, recursive: true);
        // Covers the time until the loss is noticed, the eight seconds of reading and two seconds
        // to spare. Serving is what moves the clock on.
        for (var until = game.Stage.Clock.Now + SaveWarning.CheckInterval + ReadFor + 2; game.Stage.Clock.Now < until;)
            Serve();

        game.Host.FrameEnded -= watch.Look;
        // The count is null if the notice never came, and null > 0 is false, so this line catches
        // that case too.
        Assert.True(watch.OlderOnArrival > 0, $"{watch.OlderOnArrival} notices were up when it came.");
        Assert.True(watch.LongestRead >= ReadFor, $"It was read for {watch.LongestRead} s at most.");
        Assert.True(watch.OthersBelow.Count >= 2, $"{watch.OthersBelow.Count} other notices came meanwhile.");
        Assert.Empty(watch.Faults);
    }

    /// <summary>Each frame, looks whether one notice is on the screen whole, and lies above every other.</summary>
    private sealed class NoticeWatch(Playthrough game, string text)
    {
        /// <summary>
        /// Seconds of unbroken full visibility so far. A frame in which the notice is missing,
        /// faded or off the screen sets it back to zero, so separate glimpses do not add up.
        /// </summary>
        private float reading;

        public float LongestRead { get; private set; }

        /// <summary>How many notices were already on the screen when it came.</summary>
        public int? OlderOnArrival { get; private set; }

        public HashSet<Node> OthersBelow { get; } = [];

        public List<string> Faults { get; } = [];

        public void Look()
        {
            var notices = Hub.notificationHandler.notifyContent.Children.Where(notice => notice.Exists()).ToList();
            var mine = notices.Find(notice => Words(notice) == text);
            // Only the first sighting sets the count, less one for the notice itself: with three
            // on the screen it is 2.
            if (mine is not null)
                OlderOnArrival ??= notices.Count - 1;

            if (mine is null || mine.Get<Fade>().Opacity < 1 || game.Stage.Ui.ScreenRect(mine) is not { } plate)
            {
                reading = 0;
                return;
            }

            reading += game.Stage.Clock.Delta;
            LongestRead = MathF.Max(LongestRead, reading);
            foreach (var other in notices.Where(notice => notice != mine))
            {
                if (game.Stage.Ui.ScreenRect(other) is not { } area)
                    continue;

                OthersBelow.Add(other);
                // Y grows downwards. If the notice ends at 120, another that starts at 118 is a
                // fault and one that starts at 120 is not.
                if (area.Y < plate.Max.Y)
                    Faults.Add($"\"{Words(other)}\" at {area} is not below it, at {plate}");
            }
        }

        private static string Words(Node notice) => notice.Children[0].Children[0].Get<Label>().Text;
    }
}
