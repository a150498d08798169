/*
 * Stands the shopkeeper before the price tag of every level of a shelf or fridge, once from 1.6 m
 * and once from 1 m, and checks that the two buttons offered there leave all tags in view
 * uncovered. The unit and a restocker are written into a save, which the shop is then started
 * from. OnScreen turns each tag's surface into a rectangle of pixels, so that it can be compared
 * with the rectangles of the buttons.
 */
using OpenAisle.Content.Data;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Content.Screens;

public sealed class ActionsBesideTests
{
    /// <summary>The buttons offered at a tag cover no tag, whichever level it is and from wherever it is aimed at.</summary>
    [Theory]
    [InlineData(FurnitureKind.Shelf)]
    [InlineData(FurnitureKind.Fridge)]
    public void The_price_and_restock_buttons_cover_no_price_tag(string kind)
    {
        var shop = new SavedShop();
        var unit = shop.Furniture(kind, new Vector3(5, 0, 33.4f), yaw: 180);
        shop.Furniture(FurnitureKind.Restocker, new Vector3(2.5f, 0, 32.5f), yaw: 180);
        using var game = Playthrough.InShop(shop.Write);
        var levels = game.Stage.Running<ShelfDataHolder>().ToList().Single(holder => holder.UniqueID == unit).shelfBars;

        foreach (var (level, from) in levels.SelectMany(level => (float[])[1.6f, 1], (level, from) => (level, from)))
        {
            var tag = level.itemPriceChange.Node;
            game.Shopkeeper.WalkTo(tag.Position with { Y = 0, Z = tag.Position.Z - from }).Approach(tag).Wait(0.3f);
            Assert.True(Hub.ChangePrice.IsActive && Hub.restockerTag.IsActive, $"{level.Node.Name} offers no buttons.");

            // The tags are measured again at each stand, since their pixels depend on where the
            // camera is. Those that OnScreen gives null for drop out at OfType.
            var tags = game.Stage.Running<ShelfDataHolder>().ToList()
                .SelectMany(holder => holder.shelfBars)
                .SelectMany(shelf => shelf.Node.AllInTree<ChangeItemPrice>())
                .Select(price => OnScreen(price.Node.Get<FlatSurface>()))
                .OfType<Rect>()
                .ToList();
            foreach (var button in (Node[])[Hub.ChangePrice, Hub.restockerTag])
            {
                var rect = game.Stage.Ui.ScreenRect(button)!.Value;
                // Rectangles that only touch meet in a width or height of zero, which passes.
                Assert.All(tags, covered => Assert.True(
                    rect.Intersect(covered) is { Width: <= 0 } or { Height: <= 0 },
                    $"Aiming at {level.Node.Name} of {kind} from {from} m, {button.Name} at {rect} covers a tag at {covered}."));
            }
        }
    }

    private static Rect? OnScreen(FlatSurface surface)
    {
        var camera = Camera.InUse!;
        var half = surface.WorldSize / 2;
        Vector2[] corners = [-half, half, half with { X = -half.X }, half with { Y = -half.Y }];
        var pixels = corners.Select(corner => camera.PixelOf(surface.Node.ToWorld(new Vector3(corner, 0)))).ToList();
        // A tag counts only if all four corners have a pixel and the camera is on the negative Z
        // side of its surface.
        if (pixels.Any(pixel => pixel is null) || surface.Node.ToLocal(camera.Node.Position).Z >= 0)
            return null;

        // Seen at a slant, the corners come in no fixed order, so the smallest and largest
        // coordinates make the box around them.
        var (min, max) = (pixels.Aggregate((a, b) => Vector2.Min(a!.Value, b!.Value))!.Value,
            pixels.Aggregate((a, b) => Vector2.Max(a!.Value, b!.Value))!.Value);
        return Rect.Between(min, max);
    }
}
