using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Player;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Crate()
    {
        using var game = Playthrough.InShop(language: language, developer: true);
        var (keeper, crate) = (game.Shopkeeper, Plan.ExplosiveCrate.Position);
        keeper.TakeEraser().WalkTo(crate + new Vector3(1, 0, -3)).AimAt(crate + Vector3.UnitY * 0.6f).Wait(0.3f);
        Shoot("prompt");
        keeper.Press(Kavo_Explosive.SetOffKey).Wait(0.14f);
        Shoot("blast");
        keeper.Wait(0.5f);
        Shoot("dust");
        keeper.Wait(3);
        Shoot("planks");
    }
}
