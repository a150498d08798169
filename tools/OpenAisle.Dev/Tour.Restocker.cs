/*
 * Follows one round of a restocker's work, from the unpacking of its crate to the throwing away of
 * an empty box. The saved shop is given a priced shelf of Cereal and a box of the same product, so
 * there is something to carry. After the placing, a separate camera trails the restocker, and each
 * stop waits for a condition on its position, text or box. The conditions come in the order of the
 * round, so a stop moved out of order could wait for a moment already gone.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    /// <summary>A restocker is placed, and followed from a box in the storage room to the dumpster.</summary>
    private void Restocker()
    {
        var shop = new SavedShop();
        var shelf = shop.Furniture(FurnitureKind.Shelf, new(4, 0, 33.5f), yaw: 180);
        shop.Stock(shelf, "Level3", "Cereal", 8, 3).Box("Cereal", 8, new Vector3(14, 0.1f, 34));
        shop.Crate(FurnitureKind.Restocker);
        using var game = Playthrough.InShop(shop.Write, language);
        var home = new Vector3(6.25f, 0, 29.25f);
        game.Shopkeeper.Unpack(game.Crates[0]).HoldGhostAt(home, yaw: 180);
        Shoot("ghost");
        game.Shopkeeper.Place(home, yaw: 180).AimAt(home + Vector3.UnitY).Wait(1);
        Shoot("placed");

        var (stocker, unit) = (Shop.CurrentStockers[0], (ShelfDataHolder)game.Pieces[0]);
        var eye = game.Stage.Scenes.Root.AddChild("Eye").Add(new Camera { FieldOfView = 55 }).Node;
        // Placing the camera only after the wait frames the restocker where it is by then. The
        // camera looks back along its own offset, at a point 1.1 above the restocker's node.
        void Follow(string name, Func<bool> moment, float delay, Vector3 from)
        {
            game.Host.WaitUntil(moment);
            game.Host.Wait(delay);
            eye.Position = stocker.Node.Position + Vector3.UnitY * 1.1f + from;
            eye.Rotation = Rotations.Facing(-from);
            game.Host.Step();
            Shoot(name);
        }

        var inStorage = new Vector3(1.6f, 0.6f, -2.4f);
        // The flag stays set until the "waiting" stop is done, because the notice text awaited
        // there must appear before the box is picked up.
        unit.SomeoneAtShelf = true;
        Follow("door", () => stocker.Node.Position.X > 9.4f, 0, new(-3, 0.5f, 0.8f));
        Follow("waiting", () => stocker.notifyText.Text.Length > 0, 1, inStorage);
        unit.SomeoneAtShelf = false;
        Follow("stooping", () => stocker.stockAnimator.CurrentState == StockerAI.PickBox, 1.3f, inStorage);
        Follow("rising", () => stocker.myBox!.Node.Position.Y > 0.35f, 0, inStorage);
        // The box lies at x = 14 and the shelf at x = 4, so on the way back X falls past 13, then
        // past 7.5.
        Follow("holding", () => stocker.Node.Position.X < 13, 0, inStorage);
        Follow("jogging", () => stocker.Node.Position.X < 7.5f, 0, new(-1.8f, 0.5f, -2));
        Follow("filling", () => stocker.myBox!.activeOccupiedSlot == 4, 0.1f, new(2.4f, 0.5f, -0.6f));
        Follow("binning", () => stocker.myBox is null, 0.15f, new(2.6f, 0.7f, -2.4f));
    }
}
