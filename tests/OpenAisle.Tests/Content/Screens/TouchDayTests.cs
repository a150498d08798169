using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Content.Screens;

/// <summary>A phone's player, who has no keys and no mouse, plays a whole first day by the controls on the screen.</summary>
public sealed class TouchDayTests
{
    private const string Goods = "Pasta";

    [Fact]
    [Trait("Category", "Long")]
    public void A_whole_first_day_is_played_with_fingers_alone()
    {
        using var game = Playthrough.AtTitle();
        var keeper = game.Shopkeeper;
        keeper.PlaysByTouch = true;

        keeper.EnterShop();
        Assert.False(Hub.saveData.giveName.IsActive);
        Assert.NotEmpty(Hub.saveData.ShopName.Text);

        keeper.Unpack(keeper.Order("Shelf")[0]).Place(new Vector3(3.5f, 0, 33.5f), yaw: 180);
        var price = Manager.PriceFor(Catalogue.Find(Goods)!);
        var level = game.Pieces.Single().Node.AllInTree<ShelfData>().First();
        var box = keeper.Order(Goods)[0].Get<BoxDataHolder>();
        keeper.PickUp(box).FillShelf(level, price).ThrowAway();
        Assert.Equal((8, price), (level.ItemCurrentlyOccupy, level.UniversalPrice));

        keeper.FlipSign().EnterRegister();
        game.SendVisitor();
        game.ScanForCash();
        keeper.ServeCash();
        game.SendVisitor();
        ScanForCard(game);
        keeper.ServeCard();
        Assert.Equal(2, DailyStats.customerServed);

        keeper.LeaveRegister().SkipToClosingTime().FlipSign().ReadStatement();
        var evening = level.ItemCurrentlyOccupy;
        Assert.False(Shop.Open);
        Assert.InRange(evening, 0, 6);

        keeper.StartNextDay();
        Assert.True(keeper.Clock.currentTime < GameClock.EndTime);
        Assert.Equal((0, evening), (DailyStats.customerServed, level.ItemCurrentlyOccupy));
    }

    private static void ScanForCard(Playthrough game)
    {
        var customer = game.Shopkeeper.WaitForCustomer();
        game.Shopkeeper.ScanAll();
        if (customer.CashHandy.IsShown)
        {
            customer.CashHandy.Hide();
            customer.ShowCard();
            game.Host.Wait(1);
        }
    }
}
