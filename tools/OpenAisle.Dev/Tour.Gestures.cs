using OpenAisle.Autoplay;
using OpenAisle.Content.People;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    /// <summary>One customer, directed from shelf to door in place of a visit of its own.</summary>
    private void Gestures()
    {
        var shop = new SavedShop();
        var shelf = shop.Furniture(FurnitureKind.Shelf, new(4, 0, 33.5f), yaw: 180);
        shop.Stock(shelf, "Level1", "Pasta", 8, 3).Stock(shelf, "Level3", "Cereal", 8, 3)
            .Stock(shelf, "Level4", "Cereal", 8, 3);
        using var game = Playthrough.InShop(shop.Write, language);
        var customer = CustomerTemplates.Build()[1].Clone(new Vector3(4, 0, 30), Quaternion.Identity).Get<NPC>();
        game.Host.Step();
        customer.StopRoutines();
        customer.Basket.Show();

        var eye = game.Stage.Scenes.Root.AddChild("Eye").Add(new Camera { FieldOfView = 45 }).Node;
        void ShootFrom(Vector3 offset, string name)
        {
            eye.Position = customer.MiddlePoint.Position + offset;
            eye.Rotation = Rotations.Facing(-offset);
            Shoot(name);
        }

        var levels = game.Stage.Running<ShelfDataHolder>().Last!.shelfBars;
        customer.ourDesire.AddRange(levels.Select(level => level.slotDataL[1]).Where(slot => slot.Occupied));
        customer.GetItem();
        foreach (var pick in new[] { CustomerStates.LowPick, CustomerStates.MiddlePick, CustomerStates.HighPick })
        {
            game.Host.WaitUntil(() => customer.npcAnimator.CurrentState == pick);
            foreach (var (seconds, moment) in new[] { (0.4f, "reach"), (0.42f, "look"), (0.36f, "stow") })
            {
                game.Host.Wait(seconds);
                ShootFrom(new(2.6f, 0.6f, 0.1f), $"{pick}-{moment}");
            }
        }

        game.Host.Wait(0.6f);
        customer.StopRoutines();
        customer.aiPath.TurnsItself = true;
        customer.aiPath.Target = game.Stage.Scenes.Root.AddChild("Window", Plan.WindowSpots[4]);
        game.Host.Wait(2);
        ShootFrom(new(2, 0.7f, -1.8f), "basket");
        customer.Basket.Hide();
        customer.Bag.Show();
        customer.npcAnimator.SetLayerWeight(CustomerStates.CarryingLayer, 1);
        game.Host.Wait(1);
        ShootFrom(new(2, 0.7f, -1.8f), "bag");

        game.Host.Wait(10);
        eye.Destroy();
        customer.Node.Rotation = Quaternion.Identity;
        customer.complainCanvas.Show();
        var wanted = Catalogue.itemDataList.MaxBy(product => product.ItemNameRU.Length)!;
        customer.complainText.Text = CustomerTexts.ComplaintAbout(wanted).Current!;
        Look(game.Shopkeeper, "bubble", from: new(2.5f, 0, 29), at: customer.complainCanvas.Position);
    }
}
