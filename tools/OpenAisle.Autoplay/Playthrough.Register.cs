using OpenAisle.Content.People;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

public sealed partial class Playthrough
{
    private int shoppersSent;

    /// <summary>The counter of the main register.</summary>
    public Node Register => Stage.Running<MoveCashier>().Last!.Node;

    /// <summary>A game in which the shopkeeper is at the register and a customer has laid these goods on it.</summary>
    public static Playthrough AtRegister(params (string Product, float Price)[] basket) =>
        InShop(new SavedShop().Write).After(game =>
        {
            game.SendToRegister(basket);
            game.Shopkeeper.EnterRegister().WaitForCustomer();
        });

    /// <summary>Puts a customer who has done their shopping beside the queue, which they go on to join.</summary>
    public NPC SendToRegister(params (string Product, float Price)[] basket)
    {
        var place = (Occupy.FirstFree(Shop.WaitCheckOut) ?? Shop.WaitCheckOut[^1]).ToWorld(Vector3.UnitZ * 0.5f);
        var customer = IdleCustomer(place);
        foreach (var (product, price) in basket)
            customer.myBasketItems.Add(Taken(product, price, customer.basketSlotsLowTier[0]));

        Shop.CurrentPeopleInside++;
        customer.Basket.Show();
        customer.GetItem();
        Host.Step();
        return customer;
    }

    /// <summary>Puts a customer who has paid somewhere in the shop, to go on to a vending machine.</summary>
    public NPC SendToVending(Vector3 from)
    {
        var customer = IdleCustomer(from);
        customer.Bag.Show();
        customer.GoVending();
        return customer;
    }

    private NPC IdleCustomer(Vector3 place)
    {
        var templates = CustomerTemplates.Build();
        var customer = templates[shoppersSent++ % templates.Length].Clone(place, Quaternion.Identity).Show().Get<NPC>();

        // Hiding it ends the routine that would take it to the window.
        Host.Step();
        customer.Node.Hide().Show();
        return customer;
    }

    private static Node Taken(string name, float price, Node place)
    {
        var product = Catalogue.Find(name)!;
        var item = product.ModellItem!.Clone(place);
        item.LocalScale = place.LocalScale;
        var record = new ItemClass { ItemID = name, DefaultPrice = product.DefaultItemPrice, CurrentPrice = price };
        item.Add(new SellData { ClassList = [record] });
        return item;
    }
}
