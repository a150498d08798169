/*
 * Shows a side cashier idle, serving a customer, and lifted to be moved. The keeper's view serves
 * the first and last stops, while a second camera, placed relative to the station, catches the
 * scanning up close.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void SideCheckout()
    {
        // A balance of six figures widens the HUD's top left, which the greeting must stand beside.
        var shop = new SavedShop { Level = 16, Balance = 123456.78f };
        shop.Furniture(FurnitureKind.SideCashier, new(3.5f, 0, 32), yaw: 180);
        using var game = Playthrough.InShop(shop.Write, language);
        var (keeper, station) = (game.Shopkeeper, Shop.CurrentSideCashiers[0]);
        // With the spawner's routines stopped, the customers are those sent below, and the later
        // wait for an empty shop can end.
        game.Spawner.StopRoutines();
        keeper.Wait(4);
        Look(keeper, "idle", from: new(5, 0, 29.5f), at: station.Node.Position + Vector3.UnitY);

        var goods = Catalogue.itemDataList.Where(product => product.ItemType == Category.Pantry);
        var customer = game.SendToRegister([.. goods.Take(11).Select(product => (product.ItemNameENG, 3f))]);
        var eye = game.Stage.Scenes.Root.AddChild("Eye").Add(new Camera { FieldOfView = 45 }).Node;
        // The place is in the station's own space. With the station at (3.5, 0, 32) and turned by
        // 180, (-1.3, 1.8, 1.7) comes to about (4.8, 1.8, 30.3).
        void ShootFrom(Vector3 place, string name)
        {
            eye.Position = station.Node.ToWorld(place);
            eye.Rotation = Rotations.Facing(station.Node.Position + Vector3.UnitY - eye.Position);
            Shoot(name);
        }

        // Index 3 is the fourth item, so the basket needs at least four. The stops that follow,
        // 0.1 seconds apart, split the handling of that item into its phases.
        game.Host.WaitUntil(() => station.currentEmployee!.handParent.Children.Contains(customer.myBasketItems[3]));
        foreach (var moment in new[] { "take", "scan", "release", "slide" })
        {
            ShootFrom(new(-1.3f, 1.8f, 1.7f), moment);
            game.Host.Wait(0.1f);
        }

        game.SendToRegister(("Pasta", 3));
        game.Host.Wait(9.2f);
        ShootFrom(new(-2, 2, -1.8f), "behind");
        // Without the second camera, the remaining stops are seen through the keeper's eyes again.
        eye.Destroy();
        game.Host.WaitUntil(() => customer.Bag.IsShown);
        keeper.Wait(0.5f);
        Shoot("sold");

        game.Host.WaitUntil(() => Shop.CurrentPeopleInside == 0);
        keeper.Wait(6).Lift(station.Node).HoldGhostAt(new(3.5f, 0, 32.5f), 180);
        Shoot("ghost");
    }
}
