namespace OpenAisle.Tests.Game.Core;

/// <summary>
/// A save file is copied aside only before the game writes over a value that it came with and could not read. What the
/// game wrote itself it can always read, so a game that is simply played never leaves a copy.
/// </summary>
public sealed class UnreadableCopyTests
{
    [Theory]
    [Trait("Category", "Long")]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_a_new_game_nor_the_sample_save_is_ever_copied_aside(bool sample)
    {
        using var game = sample ? Playthrough.InShop(LargeStore.Create().Write) : Playthrough.InShop();
        game.Host.FrameTime = 0.05f;
        var manager = new Manager(game);
        if (sample)
        {
            game.Host.WaitUntil(() => Shop.CurrentBoxInScene.Count == LargeStore.Boxes);
            manager.LeaveToStaff();
        }
        else
        {
            manager.Prepare().Trade();
        }

        manager.PayTheDay().StartNextDay();
        for (var launch = 0; launch < 2; launch++)
        {
            manager.Order(Catalogue.Find("Water")!);
            game.Relaunch();
            manager = new Manager(game);
        }

        manager.Order(Catalogue.Find("Water")!);
        Assert.Empty(Directory.GetFiles(game.SaveFolder, "*.unreadable*"));
    }
}
