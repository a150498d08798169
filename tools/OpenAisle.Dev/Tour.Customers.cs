using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Customers()
    {
        using var game = Playthrough.InShop(ShopForCustomers().Write, language);
        var keeper = game.Shopkeeper.FlipSign().WalkTo(new Vector3(8.5f, 0, 20.2f));

        void Follow(string name, NPC customer, Func<bool> until)
        {
            game.Host.WaitUntil(until, within: 60);
            keeper.AimAt(customer.Node.Position + Vector3.UnitY * 1.2f);
            Shoot(name);
        }

        game.Host.WaitUntil(() => game.Visitors.Count > 0);
        var first = game.Visitors[0];
        Follow("coming", first, () => Vector3.Distance(first.Node.Position, keeper.Position) < 10);
        NPC[] others = [game.SendVisitor(), game.SendVisitor(), game.SendVisitor(comingOther: true)];
        game.Host.WaitUntil(() => others.All(other => other.aiPath.IsStopped));
        Look(keeper, "at-the-window", from: new(8.5f, 0, 20.2f), at: Plan.WindowSpots[4] + Vector3.UnitY);
        Look(keeper, "looking-in", from: new(7.5f, 0, 26.5f), at: Plan.WindowSpots[4] + Vector3.UnitY * 1.3f);

        keeper.WalkTo(new Vector3(8.7f, 0, 30.5f));
        Follow("coming-in", first, () => first.Basket.IsShown);
        Follow("shopping", first, () => first.NPC_Hand.Children.Count > 0);
        game.Host.WaitUntil(() => Shop.cashierQueue.NPC_QUEUE.Count > others.Length, within: 120);
        Look(keeper, "queueing", from: new(6.5f, 0, 30.5f), at: Shop.WaitCheckOut[1].Position + Vector3.UnitY);

        keeper.WalkTo(new Vector3(7, 0, 20));
        ComplainSystem.complainItems.Clear();
        ComplainSystem.complainItems.Add(Catalogue.Find("Toilet Paper")!);
        var complainer = game.SendVisitor(complainer: true);
        Follow("complaint", complainer, () => complainer.complainCanvas.IsShown && complainer.aiPath.Velocity.X > 0.5f);
    }

    private static SavedShop ShopForCustomers()
    {
        var shop = new SavedShop();
        foreach (var (i, product) in ((string[])["Pasta", "Cereal", "Water"]).Index())
        {
            var unit = shop.Furniture(FurnitureKind.Shelf, new Vector3(2 + 2.2f * i, 0, 33.5f), yaw: 180);
            for (var level = 1; level <= 3; level++)
                shop.Stock(unit, $"Level{level}", product, 8, 3);
        }

        return shop;
    }
}
