/*
 * Stops twice at the fan and twice at the van, a quarter of a second apart, so that each pair
 * shows how far the moving parts have turned.
 */
using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Scenery()
    {
        using var game = Playthrough.InShop(new SavedShop().Write, language);
        var keeper = game.Shopkeeper;
        Look(keeper, "fan", from: new(7, 0, 32), at: new(5, 2.3f, 29));
        keeper.Wait(0.25f);
        Shoot("fan-turned");
        Look(keeper, "van", from: new(19, 0, 22), at: Plan.Van.Position + new Vector3(0, 1.8f, -1));
        keeper.Wait(0.25f);
        Shoot("beacons-turned");
    }
}
