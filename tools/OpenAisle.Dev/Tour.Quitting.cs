using OpenAisle.Autoplay;
using OpenAisle.Game.Core;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    /// <summary>The question on closing the game while the disk refuses the saves.</summary>
    private void Quitting()
    {
        using var game = Playthrough.InShop(language: language);
        using (new BlockedFolder(game.SaveFolder))
        {
            game.Shopkeeper.Wait(SaveWarning.CheckInterval + 0.5f).CloseWindow().Wait(0.4f);
            Shoot("question");
        }

        game.Shopkeeper.Wait(SaveWarning.CheckInterval + 0.5f);
    }
}
