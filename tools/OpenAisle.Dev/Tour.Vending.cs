/*
 * Shows a vending machine by day, with customers buying and waiting, and again after closing time.
 */
using OpenAisle.Autoplay;
using OpenAisle.Game.Core;
using OpenAisle.Game.Products;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Vending()
    {
        var (shop, place) = (new SavedShop(), new Vector3(0.5f, 0, 29.5f));
        shop.Furniture(FurnitureKind.VendingMachine, place, yaw: 90);
        using var game = Playthrough.InShop(shop.Write, language);
        var (keeper, middle) = (game.Shopkeeper.Wait(2), place with { Y = 1.1f });
        Look(keeper, "front", from: new(2.7f, 0, 29.7f), at: middle);
        Look(keeper, "afar", from: new(7.5f, 0, 32), at: middle);

        // The aim is one unit out from the machine, at (1.5, 1.1, 29.5), to take in the customers
        // in front of it.
        keeper.WalkTo(new Vector3(3.2f, 0, 32.2f)).AimAt(middle + Vector3.UnitX);
        // Read before anyone is sent, so that the first rise in the balance marks a sale at the
        // machine.
        var balance = SaveGameData.Balance;
        for (var served = 0; served < 3; served++)
            game.SendToVending(new Vector3(4 + served, 0, 28));

        game.Host.WaitUntil(() => SaveGameData.Balance > balance);
        keeper.Wait(0.4f);
        Shoot("buying");
        keeper.Wait(4);
        Shoot("waiting");
        keeper.Wait(30).SkipToClosingTime().Wait(2);
        Look(keeper, "night", from: new(2.6f, 0, 30.9f), at: middle);
    }
}
