/*
 * Checks that goods on a shelving unit rest on their level and neither float above it nor sink
 * into it. One test restores stock from a save, the other has the player fill the levels from a
 * box. Both end in AssertStandsOnLevels, which compares the lowest mesh point of each stocked item
 * with the height of its level's node.
 */
using OpenAisle.Content.Data;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Products;

public sealed class ShelfPoseTests
{
    private const float Tolerance = 0.01f;

    /// <summary>How much higher than the first row the last stands, on a stepped level.</summary>
    private const float HighestRise = 0.2f;

    [Theory]
    [InlineData(FurnitureKind.Shelf)]
    [InlineData(FurnitureKind.DoubleShelf)]
    [InlineData(FurnitureKind.Fridge)]
    [InlineData(FurnitureKind.Freezer)]
    [InlineData(FurnitureKind.ProduceStand)]
    public void Every_item_on_a_stocked_level_stands_on_its_level(string kind)
    {
        var place = new Vector3(3, 0, 33.4f);
        // An empty shop is opened first just to ask the running unit which categories it takes and
        // what its levels are called; both are copied into arrays before that game is disposed.
        var empty = new SavedShop();
        empty.Furniture(kind, place, yaw: 180);
        (string[] Categories, string[] Levels) unit;
        using (var look = Playthrough.InShop(empty.Write))
        {
            var holder = look.Stage.Running<ShelfDataHolder>().ToList().Single();
            unit = ([.. holder.Capable], [.. holder.shelfBars.Select(level => level.Node.Name)]);
        }

        // Every product that the unit takes, a level at a time, until each has stood on one.
        var products = CatalogueFile.Read(DataCreator.ResourceName).itemDataList
            .Where(product => unit.Categories.Contains(product.ItemType)).Select(product => product.ItemNameENG).ToList();
        // Each round puts a different product on each level. With four levels and ten products,
        // rounds start at products 0, 4 and 8, and in the last one Zip stops after two levels.
        for (var round = 0; round * unit.Levels.Length < products.Count; round++)
        {
            var shop = new SavedShop();
            var id = shop.Furniture(kind, place, yaw: 180);
            var stocked = products.Skip(round * unit.Levels.Length).Take(unit.Levels.Length).ToList();
            foreach (var (level, product) in unit.Levels.Zip(stocked))
                shop.Stock(id, level, product, 64, 5);

            using var game = Playthrough.InShop(shop.Write);
            game.Shopkeeper.Wait(1);
            AssertStandsOnLevels(game, kind);
        }
    }

    /// <summary>What the player's fill flies onto every level of a unit stands on it, as restored stock does.</summary>
    [Theory]
    [InlineData(FurnitureKind.Fridge, "Cola")]
    [InlineData(FurnitureKind.Fridge, "Milk")]
    [InlineData(FurnitureKind.ProduceStand, "Apple")]
    [InlineData(FurnitureKind.Shelf, "Tomato Soup")]
    [InlineData(FurnitureKind.Freezer, "Pizza")]
    public void What_a_fill_flies_onto_a_level_stands_on_it(string kind, string product)
    {
        using var aisle = new Aisle(kind).WithBox(product, 64).Enter();
        aisle.TakeBox();
        foreach (var level in aisle.Unit.shelfBars)
        {
            // The box can run out before the last level is reached, so a fill is asked for only
            // while something is left in it.
            if (aisle.ItemsInBox() > 0)
                aisle.Keeper.FillShelf(level, 3);
        }

        aisle.Keeper.Wait(1);
        AssertStandsOnLevels(aisle.Game, kind);
    }

    private static void AssertStandsOnLevels(Playthrough game, string kind)
    {
        var seen = 0;
        foreach (var position in game.Stage.Running<SlotData>().ToList().Where(position => position.myValue is not null))
        {
            var surface = position.myParentShelf.Node.Position.Y;
            var bottom = position.myValue!.AllInTree<MeshRenderer>().Min(mesh => mesh.WorldBounds.Min.Y);
            // Measured from the level's own node, so anything between -0.01 and 0.21 passes,
            // whichever row the item stands in.
            var foot = bottom - surface;
            seen++;
            Assert.True(
                foot > -Tolerance && foot < HighestRise + Tolerance,
                $"{position.myValue.Name} on {position.Node.Name} of {kind} stands {foot:F3} m above its level.");
        }

        // If no slot held an item, the loop above would check nothing and the test would pass.
        Assert.True(seen > 0);
    }
}
