using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private static readonly string[] FullBasket =
    [
        "Pasta", "Cereal", "Apple", "Toilet Paper", "Cola", "Strawberry Jam", "Butter", "Laundry Powder", "Pizza",
        "Watermelon", "Milk",
    ];

    private void Register()
    {
        using var game = Playthrough.InShop(new SavedShop().Write, language);
        var (keeper, counter) = (game.Shopkeeper, Plan.Register.Position + Vector3.UnitY);
        Look(keeper, "front", from: new Vector3(6.8f, 0, 29.3f), at: counter);
        game.SendToRegister([.. FullBasket.Select((product, i) => (product, 2.49f + i))]);
        game.SendToRegister(("Water", 1.5f), ("Cookies", 3.2f));
        Look(keeper, "behind", from: new Vector3(6.8f, 0, 24.6f), at: counter with { Y = 0.7f });

        keeper.EnterRegister().WaitForCustomer();
        keeper.Wait(1);
        Shoot("goods");
        keeper.ScanAll().Wait(0.5f);
        Shoot("scanned");
    }
}
