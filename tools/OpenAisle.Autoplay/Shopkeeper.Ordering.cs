using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    private const float PanelOpens = 0.3f;
    private const int MostWheelTurns = 40;

    /// <summary>
    /// Names a new game's shop on its naming panel, or later renames it at the computer. By touch, with no keys to type
    /// on, it keeps the name that the field offers.
    /// </summary>
    public Shopkeeper NameShop(string name)
    {
        var isNew = Hub.saveData.giveName.IsActive;
        if (!isNew)
            OpenComputer().Tap("My shop");

        if (!PlaysByTouch)
            TypeInto(Stage.Running<ShopName>().ToList().Single().ShopNameField, name);

        Press(Key.Enter);
        return isNew ? this : CloseComputer();
    }

    /// <summary>
    /// Orders a full box or a crate of each product, and gives the boxes and crates once they have arrived.
    /// </summary>
    public IReadOnlyList<Node> Order(params string[] products) => Order([.. products.Select(product => (product, 0))]);

    /// <summary>Orders so many items of each product, from 1 to 12; 0 stands for a full box or a crate.</summary>
    public IReadOnlyList<Node> Order(params (string Product, int Items)[] lines)
    {
        List<Node> delivered = [];
        OpenComputer();
        foreach (var basket in lines.Chunk(UpdateTotalBalance.MostLines))
        {
            foreach (var (product, items) in basket)
                AddToBasket(product, items);

            delivered.AddRange(OrderBasket());
        }

        CloseComputer();
        return delivered;
    }

    public Shopkeeper OpenComputer()
    {
        if (Hub.ComputerUI.IsActive)
            return this;

        Approach(Stage.Running<InteractObject>().ToList().Single(thing => thing.Computer).Node).Use(Hub.Interact);
        host.WaitUntil(() => Hub.ComputerUI.IsActive);
        return Wait(PanelOpens);
    }

    public Shopkeeper CloseComputer()
    {
        Press(Key.Escape).Wait(0.1f);
        return Hub.ComputerUI.IsActive ? throw new ShopkeeperException("The computer did not close.") : this;
    }

    /// <summary>Picks a product's tab at the open computer and scrolls until all of its card shows.</summary>
    public ItemSpecification FindCard(string product)
    {
        var tab = Stage.Running<ShopID>().ToList().FirstOrDefault(tab => CardOn(tab.ScrollView, product) is not null)
            ?? throw new ShopkeeperException($"The computer does not offer \"{product}\".");
        if (!tab.ScrollView.IsActive)
            Tap(tab.Node);

        var card = CardOn(tab.ScrollView, product)!;
        ScrollTo(card.myImage.Node, tab.ScrollView);
        return card;
    }

    public Shopkeeper AddToBasket(string product, int items = 0)
    {
        var card = FindCard(product);
        if (card.LevelLock.IsShown)
            throw new ShopkeeperException($"\"{product}\" is locked until level {card.Tier}.");
        if (card.itemType == Category.Furnitures)
            return Tap(card.SimpleAdding);

        for (var steps = Math.Abs(items - (int)card.amount); steps > 0; steps--)
            Tap(card.Node.FindActive(items > card.amount ? "More" : "Fewer")!);

        return card.amount == items
            ? Tap(items > 0 ? card.BasketOrder : card.FullBoxOrder)
            : throw new ShopkeeperException($"The stepper does not go to {items}.");
    }

    /// <summary>Presses the order button and gives the boxes and crates that came.</summary>
    public IReadOnlyList<Node> OrderBasket()
    {
        var before = Deliveries();
        Wait(0.05f).Tap("Order");
        host.WaitUntil(() => !Hub.uiBlocker.IsActive);
        return UpdateTotalBalance.currentBasketItems.Count == 0
            ? [.. Deliveries().Except(before)]
            : throw new ShopkeeperException($"An order of {Hub.totalBalance.totalBalance} dollars was refused.");
    }

    private static ItemSpecification? CardOn(Node page, string product) =>
        page.AllInTree<ItemSpecification>().FirstOrDefault(card => card.ItemID == product);

    private List<Node> Deliveries() =>
    [
        .. Stage.Scenes.Root.AllInTree<Component>()
            .Where(part => part is BoxDataHolder or BigBoxDataHolder)
            .Select(part => part.Node),
    ];

    /// <summary>Turns the mouse wheel over a list until an entry lies wholly within it.</summary>
    private void ScrollTo(Node entry, Node list)
    {
        for (var turns = 0; turns < MostWheelTurns; turns++)
        {
            var (window, area) = (Stage.Ui.ScreenRect(list)!.Value, Stage.Ui.ScreenRect(entry)!.Value);
            var notchesUp = area.Y < window.Y - 1 ? 1 : area.Max.Y > window.Max.Y + 1 ? -1 : 0;
            if (notchesUp == 0)
                return;

            if (PlaysByTouch)
            {
                DragList(window, notchesUp);
                continue;
            }

            Input.MovePointer(window.Center);
            Input.Scroll(notchesUp);
            host.Step();
        }

        throw new ShopkeeperException($"{entry} does not scroll into view.");
    }
}
