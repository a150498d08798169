using OpenAisle.Content.Scenes;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

public sealed partial class Manager
{
    /// <summary>Prices are this share of the most that customers pay, rounded down to a whole step.</summary>
    private const float PriceShare = 0.96f, PriceStep = 0.05f;

    /// <summary>So many boxes are ordered at a time, so that they do not bury each other in the bay.</summary>
    private const int BoxesPerOrder = 5;

    /// <summary>Somewhat more items than a day's customers take.</summary>
    private static int DaysStock => SaveGameData.shopExpand ? 230 : 120;

    public static float PriceFor(ItemClassData product) =>
        MathF.Round(MathF.Floor(product.TolerancePrice * PriceShare / PriceStep) * PriceStep, 2);

    /// <summary>Puts out what is left in boxes, then orders what is low and puts that out too.</summary>
    private void Restock(int enough)
    {
        var plan = new StockPlan();
        Shelve([.. Shop.CurrentBoxInScene], plan);
        var boxes = plan.BoxesToOrder(new Stocktake(game.Stage), enough, SaveGameData.Balance);
        foreach (var order in boxes.Chunk(BoxesPerOrder))
        {
            var delivered = Order(order).Select(box => box.Get<BoxDataHolder>()).ToList();
            game.Host.WaitUntil(() => delivered.TrueForAll(Shop.CurrentBoxInScene.Contains));
            Shelve(delivered, plan);
        }
    }

    private void Shelve(List<BoxDataHolder> boxes, StockPlan plan)
    {
        while (boxes.MaxBy(box => box.Node.Position.Y) is { } topmost)
        {
            boxes.Remove(topmost);
            Shelve(topmost, plan);
        }
    }

    /// <summary>Empties a box onto its product's levels and bins it. What does not fit goes back to the bay.</summary>
    private void Shelve(BoxDataHolder box, StockPlan plan)
    {
        var product = Catalogue.Find(box.secretItemId);
        List<ShelfData> levels = product is null ? [] : [.. plan.LevelsOf(product).Where(StockPlan.HasRoom)];
        if (product is not null && levels.Count == 0)
            return;

        Keeper.PickUp(box);
        foreach (var level in levels.OrderBy(level => level.ItemCurrentlyOccupy).TakeWhile(_ => HasItems(box)))
            Keeper.FillShelf(level, PriceFor(product!));

        if (HasItems(box))
            Keeper.Drop(EmptiestPlaceInBay());
        else
            Keeper.ThrowAway();
    }

    private static bool HasItems(BoxDataHolder box) => box.activeOccupiedSlot > 0;

    private static Vector3 EmptiestPlaceInBay() =>
        Plan.BoxPoints.MaxBy(point => Shop.CurrentBoxInScene.Min(box => Vector3.Distance(box.Node.Position, point)));
}
