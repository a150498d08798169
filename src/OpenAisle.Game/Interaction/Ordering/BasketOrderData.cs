using OpenAisle.Game.Products;

namespace OpenAisle.Game.Interaction;

/// <summary>One line of the basket.</summary>
public sealed class BasketOrderData : Component
{
    private const int StockBoxSize = 8;
    private const int GroceryBoxSize = 24;

    public string ItemID { get; set; } = "";

    /// <summary>The product's name, in the language in which it was added.</summary>
    public string PhantomID { get; set; } = "";

    public Label ItemName { get; set; } = null!;

    public Label ItemCalculatedPrice { get; set; } = null!;

    /// <summary>Says what will arrive, since "x1" may be one item or one full box.</summary>
    public Label Contents { get; set; } = null!;

    public Picture ItemImage { get; set; } = null!;

    /// <summary>What the whole line costs.</summary>
    public float Price { get; set; }

    public float Quanity { get; set; }

    /// <summary>The line is one full box or one crate, not a number of items.</summary>
    public bool IsWholePackage { get; set; }

    /// <summary>The product's <see cref="Category"/>, which decides what it arrives in.</summary>
    public string MyItemType { get; set; } = "";

    /// <summary>How many items a line of stock delivers.</summary>
    public int ItemCount => IsWholePackage ? BoxSize(MyItemType) : (int)Quanity;

    public static int BoxSize(string category) => category == Category.Groceries ? GroceryBoxSize : StockBoxSize;

    public void SetOrderData()
    {
        ItemName.Text = PhantomID + " x" + Money.Plain(Quanity);
        ItemCalculatedPrice.Text = "$" + Money.Plain(Price);
        Contents.Write(MyItemType == Category.Furnitures
            ? OrderTexts.Crate
            : (IsWholePackage ? OrderTexts.FullBox : OrderTexts.Items).Then(Money.Plain(ItemCount)));
        Hub.totalBalance.UpdateTotal();
    }

    public void RemoveOrder()
    {
        Node.Destroy();
        UpdateTotalBalance.currentBasketItems.Remove(Node);
        Hub.totalBalance.UpdateTotal();
    }
}
