using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    private const float LongestFill = 60;

    private static PriceMethodHandler PriceMethods => Hub.priceChangeUI.Get<PriceMethodHandler>();

    /// <summary>Fills a level from the box in hand. If that opens the price panel, it is left open.</summary>
    public Shopkeeper FillShelf(ShelfData level)
    {
        BeginFill(level);
        host.WaitUntil(() => !Hub.moveProgress && !Hub.itemLerp, LongestFill);
        host.Step(2);
        return this;
    }

    /// <summary>Fills a level from the box in hand, and types the price if one is asked for.</summary>
    public Shopkeeper FillShelf(ShelfData level, float price)
    {
        FillShelf(level);
        return Hub.priceChangeUI.IsActive ? SetPrice(price) : this;
    }

    /// <summary>Presses Fill, and returns while the items are still flying.</summary>
    public Shopkeeper BeginFill(ShelfData level) => FaceLevel(level, Hub.Fill).Use(Hub.Fill);

    /// <summary>Erases a level with the eraser, which must be in hand.</summary>
    public Shopkeeper Erase(ShelfData level) => FaceLevel(level, Hub.EraseShelf).Use(Hub.EraseShelf).Wait(0.1f);

    /// <summary>Presses Change price at a level's tag.</summary>
    public Shopkeeper OpenPricePanel(ShelfData level) =>
        Approach(level.itemPriceChange.Node).Use(Hub.ChangePrice).Wait(0.1f);

    public Shopkeeper ChangePrice(ShelfData level, float price) => OpenPricePanel(level).SetPrice(price);

    /// <summary>Types a price into the open panel, or by touch slides to it, and the panel must take it.</summary>
    public Shopkeeper SetPrice(float price) =>
        PlaysByTouch ? SetPriceBySlider(price) : TypePrice(Money.Fixed(price)).ExpectPriceTaken();

    /// <summary>Types anything into the open panel and presses Enter.</summary>
    public Shopkeeper TypePrice(string text) => ChoosePriceMethod(PriceMethods.inputField, Key.T)
        .TypeInto(PriceMethods.acceptPrice.m_InputField, text)
        .Press(Key.Enter);

    /// <summary>Drags the open panel's slider to a price within its range, and accepts it.</summary>
    public Shopkeeper SetPriceBySlider(float price) => SlidePriceTo(price).Press(Key.Enter).ExpectPriceTaken();

    public Shopkeeper SlidePriceTo(float price)
    {
        ChoosePriceMethod(PriceMethods.slider, Key.S);
        return Slide(PriceMethods.acceptPrice.priceSlider, price);
    }

    /// <summary>A level's prompt comes up as the crosshair arrives on it, so it may take a glance away.</summary>
    private Shopkeeper FaceLevel(ShelfData level, Node button)
    {
        if (IsAimingAt(level.Node) && !IsOffered(button))
            AimAt(Position + Eyes.Right);

        return Approach(level.Node);
    }

    private Shopkeeper ChoosePriceMethod(Node page, Key key)
    {
        const float PanelSettles = 0.25f;
        if (!Hub.priceChangeUI.IsActive)
            throw new ShopkeeperException("The price panel is not open.");

        if (page.IsActive)
            return this;

        // A key that also walks works a panel only once it has been up for a moment.
        var choice = PriceMethods.sliderActivate.IsActive ? key : Key.Tab;
        host.WaitUntil(() => Stage.Ui.ButtonFor(choice) is not null, within: 1);
        return Press(choice).Wait(PanelSettles);
    }

    private Shopkeeper ExpectPriceTaken() =>
        Hub.priceChangeUI.IsActive ? throw new ShopkeeperException("The price was refused.") : Wait(0.1f);
}
