/*
 * Moves the register while customers are about, and into tight places, then checks that the shop
 * around it still works. The first test carries it off in the middle of a sale and serves everyone
 * at the new place; the second saves it in a corner, relaunches and tries the mat and the waiting
 * spots. Each test owns its playthrough, and the waits give customers time to walk.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Checkout;

public sealed class MovingTheRegisterTests
{
    [Fact]
    public void Customers_who_queue_or_are_half_served_follow_the_register_and_all_of_them_pay()
    {
        using var game = Playthrough.AtRegister(("Pasta", 3), ("Cereal", 5));
        var (keeper, balance) = (game.Shopkeeper, SaveGameData.Balance);
        var queueing = game.SendToRegister(("Water", 2));
        keeper.Scan(keeper.Unscanned[0]).LeaveRegister();
        // Three customers are now in different states: one half scanned, one queueing and one only
        // just sent.
        game.SendToRegister(("Cookies", 4));

        keeper.Lift(game.Register).Wait(30).Place(new Vector3(2.5f, 0, 31.5f), yaw: 90).Wait(12);

        Assert.InRange(Vector3.Distance(queueing.Node.Position, Shop.WaitCheckOut[0].Position), 0, 0.3f);
        var toHead = Vector3.Normalize(Shop.UnpackZone.Position - queueing.Node.Position);
        // A dot product of 0.95 allows about 18 degrees off the direction to the counter; 1.01
        // leaves room for rounding.
        Assert.InRange(Vector3.Dot(queueing.Node.Forward, toHead), 0.95f, 1.01f);
        keeper.EnterRegister();
        const float Tip = 2;
        var tips = 0f;
        for (var served = 0; served < 3; served++)
        {
            var customer = keeper.WaitForCustomer();
            keeper.ScanAll();
            // Only a cash payer adds the tip, so the kind of payment is noted before the sale is
            // completed.
            tips += customer.CashHandy.IsShown ? Tip : 0;
            _ = customer.BankCard.IsShown ? keeper.ServeCard() : keeper.ServeCash();
        }

        keeper.Wait(2);
        Assert.Equal(3, DailyStats.customerServed);
        // The goods come to 3 + 5 + 2 + 4 = 14, so nothing scanned before the move may be lost or
        // charged twice.
        Assert.Equal(balance + 14 + tips, SaveGameData.Balance, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1.5f, 32.5f, 0)]
    [InlineData(1.5f, 25.5f, 0)]
    [InlineData(1.5f, 31.5f, 270)]
    [InlineData(2.5f, 25.5f, 180)]
    public void Relaunched_in_a_corner_its_mat_is_reached_and_its_queue_is_on_free_floor(float x, float z, float yaw)
    {
        var shop = new SavedShop();
        shop.Furniture("Shelf - Single", new Vector3(0.5f, 0, 28.5f), yaw: 90);
        using var game = Playthrough.InShop(shop.Write);
        var place = new Vector3(x, 0, z);

        game.Shopkeeper.Move(game.Register, place, yaw);
        game.Relaunch();
        game.Shopkeeper.Wait(0.5f).EnterRegister().LeaveRegister();

        Assert.InRange(Vector3.Distance(place, game.Register.Position), 0, 0.02f);
        // Comparing the turn between the two yaws keeps 270 and -90 from counting as different.
        Assert.InRange(Rotations.TurnBetween(yaw, Rotations.YawOf(game.Register.Forward)), -1, 1);
        Assert.Distinct(Shop.WaitCheckOut.Select(spot => spot.Position));
        // The player's position after leaving is held to the same rule as the waiting spots:
        // inside the first shop, with 0.3 of clear floor.
        Assert.All(Shop.WaitCheckOut.Select(spot => spot.Position).Append(game.Shopkeeper.Position), spot =>
            Assert.True(Plan.FirstShop.Contains(spot + Vector3.UnitY) && game.Stage.Navigation.HasRoom(spot, 0.3f)));
    }
}
