namespace OpenAisle.Tests.Game;

/// <summary>Kills an exchange between each two of its writes, and looks at what a relaunch finds.</summary>
internal static class Kills
{
    /// <summary>
    /// Plays the exchange in a new game for every write that it makes, killed that many writes after it began and
    /// launched again on what the kill left. Gives the number of writes.
    /// </summary>
    public static int BetweenEveryWrite(
        Func<Playthrough> setUp, Action<Playthrough> exchange, Action<Playthrough> check)
    {
        for (var writes = 0; ; writes++)
        {
            using var game = setUp();
            game.KillAfterWrites(writes);
            exchange(game);
            if (!game.IsKilled)
                return writes - 1;

            game.RelaunchAfterKill();
            check(game);
        }
    }
}
