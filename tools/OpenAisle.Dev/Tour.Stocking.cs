/*
 * Fills a shelf level from a carried box and goes through the ways to price it: by slider, by
 * typing, and by the panel reopened from the finished level. The steps share one shelf level and
 * build on each other, so their order matters.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Products;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Stocking()
    {
        var shop = new SavedShop();
        var unit = shop.Furniture("Shelf - Single", new Vector3(5, 0, 33.4f), yaw: 180);
        shop.Stock(unit, "Level2", "Tomato Soup", 13, 4.75f).Stock(unit, "Level4", "Water", 16, 2.5f);
        var box = shop.Box("Cereal", 8, new Vector3(6, 0.3f, 30));
        using var game = Playthrough.InShop(shop.Write, language);
        var level = game.Stage.Running<ShelfDataHolder>().ToList()[0].shelfBars[2];

        var keeper = game.Shopkeeper.PickUp(game.Box(box));
        keeper.WalkTo(new Vector3(5, 0, 31.4f)).Approach(level.Node).Wait(0.5f);
        Shoot("prompt");
        keeper.BeginFill(level).Wait(1.1f);
        Shoot("flight");
        keeper.Wait(2);
        Shoot("methods");
        keeper.SlidePriceTo(6.5f);
        Shoot("slider");
        // This price is typed to be shown as too high; the level ends up with the 6.95 set after
        // the stop.
        keeper.TypePrice("99.95").Wait(0.3f);
        Shoot("too-high");
        keeper.SetPrice(6.95f).Approach(level.itemPriceChange.Node).Wait(1.2f);
        Shoot("tags");
        keeper.OpenPricePanel(level).Wait(0.3f);
        Shoot("change");
        keeper.Press(Key.Escape);
    }
}
