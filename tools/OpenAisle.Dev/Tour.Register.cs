using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using static OpenAisle.Game.Core.Shortcuts;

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
        game.Host.WaitUntil(() => Shop.cashierQueue.NPC_QUEUE.Count == 2, within: 20);
        Look(keeper, "waiting", from: new Vector3(6.8f, 0, 29.3f), at: counter with { Y = 1.8f });
        Look(keeper, "behind", from: new Vector3(6.8f, 0, 24.6f), at: counter with { Y = 0.7f });

        keeper.EnterRegister().WaitForCustomer();
        keeper.Wait(1);
        Shoot("goods");
        keeper.ScanAll().Wait(0.5f);
        Shoot("scanned");

        var customer = Shop.cashierQueue.currentNPC!;
        var payment = customer.BankCard.IsShown ? customer.BankCard : customer.CashHandy;
        keeper.PointAt(payment).Wait(0.3f);
        Shoot("pointed-at");
        keeper.LeaveRegister().Approach(payment).Wait(0.3f);
        Shoot("from-the-floor");
    }
}
