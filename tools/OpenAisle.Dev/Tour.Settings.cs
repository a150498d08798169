/*
 * Opens the settings to show low textures and then a low render scale, and ends at the developer's
 * spawner with an amount of 0 entered.
 */
using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Progression;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Settings()
    {
        using var game = Playthrough.InShop(language: language, developer: true);
        var keeper = game.Shopkeeper.Press(Key.Escape).Wait(0.4f);
        Shoot("settings");
        keeper.Tap("Low").Tap("Music").Wait(0.1f);
        Shoot("low-textures");
        var scale = game.Stage.Running<RenderScaleAdjuster>().Last!.slider;
        // Textures go back to High first, so that this stop shows the effect of the scale alone.
        keeper.Tap("High").Slide(scale, 0.3f).Wait(0.1f);
        Shoot("low-scale");

        var spawner = game.Stage.Running<DebugSpawner>().Last!;
        // The slider returns to 1 so that the low scale doesn't carry over into the developer
        // stop.
        keeper.Slide(scale, 1).Press(Key.Escape).Press(Key.F1).Wait(0.4f);
        keeper.TypeInto(spawner.itemInput, "Pasta").TypeInto(spawner.amountInput, "0").Press(Key.Enter).Wait(0.4f);
        Shoot("developer");
    }
}
