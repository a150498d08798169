using OpenAisle.Autoplay;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Rearranging()
    {
        using var game = Playthrough.InShop(new SavedShop().Write, language).After(game =>
        {
            game.SendToRegister(("Pasta", 3.5f), ("Cereal", 5.25f));
            game.Shopkeeper.EnterRegister().WaitForCustomer();
        });
        var (keeper, corner) = (game.Shopkeeper, new Vector3(1.5f, 0, 31.5f));
        for (var queueing = 0; queueing < 4; queueing++)
            game.SendToRegister(("Water", 1.5f));

        keeper.LeaveRegister().Lift(game.Register).HoldGhostAt(corner, yaw: 90);
        Shoot("ghost");
        keeper.Place(corner, yaw: 90).Wait(12);
        Look(keeper, "queue", from: new Vector3(7, 0, 29.5f), at: corner + Vector3.UnitY);
        keeper.EnterRegister().ScanAll();
        Shoot("serving");
    }
}
