using OpenAisle.Game.Products;

namespace OpenAisle.Game.Interaction;

/// <summary>A product's card. With its stepper at n it offers n items, and at 0 a full box or a crate.</summary>
public sealed class ItemSpecification : Component
{
    public const int LargestAmount = 12;
    public const string GlowState = "ScaleGlow";

    /// <summary>A full box costs as much as this many items, even the larger one that groceries come in.</summary>
    private const int ItemsPaidPerBox = 8;

    public string ItemID { get; set; } = "";

    public string itemType { get; set; } = "";

    public Label ItemName { get; set; } = null!;

    public Label ItemDescription { get; set; } = null!;

    public Label ItemType { get; set; } = null!;

    public Label ItemPrice { get; set; } = null!;

    /// <summary>How many items a full box holds.</summary>
    public Label quantyText { get; set; } = null!;

    public Picture ItemImage { get; set; } = null!;

    /// <summary>The card's background.</summary>
    public Picture myImage { get; set; } = null!;

    /// <summary>The add button while the stepper is at 1 or more.</summary>
    public Node BasketOrder { get; set; } = null!;

    /// <summary>The add button while the stepper is at 0.</summary>
    public Node FullBoxOrder { get; set; } = null!;

    public Node BasketLinePrefab { get; set; } = null!;

    /// <summary>The stepper and add buttons of stock.</summary>
    public Node Adding { get; set; } = null!;

    /// <summary>The one add button of furniture.</summary>
    public Node SimpleAdding { get; set; } = null!;

    /// <summary>The labels that show the stepper's value.</summary>
    public Label[] AmountTexts { get; set; } = [];

    /// <summary>The labels that show what adding will cost.</summary>
    public Label[] CostTexts { get; set; } = [];

    /// <summary>The stepper's value.</summary>
    public float amount { get; set; }

    /// <summary>The market price of one item.</summary>
    public float price { get; set; }

    public int Tier { get; set; }

    public Node LevelLock { get; set; } = null!;

    public Label LevelLockTier { get; set; } = null!;

    /// <summary>The background of unlocked stock, then that of furniture and of whatever is locked.</summary>
    public Sprite[] slotImages { get; set; } = [];

    private bool IsFurniture => itemType == Category.Furnitures;

    private float Cost => price * (amount > 0 ? amount : IsFurniture ? 1 : ItemsPaidPerBox);

    public void Increase() => Step(1);

    public void Decrease() => Step(-1);

    /// <summary>Adds a line to the basket.</summary>
    public void CreateList()
    {
        if (UpdateTotalBalance.currentBasketItems.Count >= UpdateTotalBalance.MostLines)
        {
            Notify(OrderTexts.BasketFull);
            return;
        }

        var line = BasketLinePrefab.Clone(Hub.BasketScollContent).Get<BasketOrderData>();
        (line.ItemID, line.MyItemType) = (ItemID, itemType);
        (line.Price, line.Quanity, line.IsWholePackage) = (Cost, MathF.Max(amount, 1), amount <= 0);
        line.PhantomID = Catalogue.Find(ItemID)?.Name.Current ?? "";
        line.ItemImage.Sprite = ItemImage.Sprite;
        UpdateTotalBalance.currentBasketItems.Add(line.Node);
        line.SetOrderData();
        Hub.basketButton.Play(GlowState);
        PlaySound(SFXClipIndex.AddedToBasket);
    }

    internal void Describe(ItemClassData product)
    {
        ItemDescription.Write(product.Description);
        ItemName.Write(product.Name);
        ItemPrice.Text = "$" + Money.Plain(product.DefaultItemPrice);
        ItemType.Write(Category.NameOf(product.ItemType));
        ItemImage.Sprite = product.ItemImage;
        (ItemID, itemType) = (product.ItemNameENG, product.ItemType);
        (price, Tier) = (product.DefaultItemPrice, product.Tier);
    }

    protected override void OnEnable()
    {
        var locked = SaveGameData.StoreLevel < Tier && Tier != 1;
        LevelLock.SetShown(locked);
        Adding.SetShown(!locked && !IsFurniture);
        SimpleAdding.SetShown(!locked && IsFurniture);
        myImage.Sprite = slotImages[locked || IsFurniture ? 1 : 0];
        if (locked)
            LevelLockTier.Write(OrderTexts.Level.Then(Money.Plain(Tier)));
        else
            ShowOffer();
    }

    private void Step(int by)
    {
        PlaySound(SFXClipIndex.Click);
        amount = Math.Clamp(amount + by, 0, LargestAmount);
        ShowOffer();
    }

    private void ShowOffer()
    {
        BasketOrder.SetShown(amount > 0);
        FullBoxOrder.SetShown(amount <= 0);
        quantyText.Text = "x" + Money.Plain(BasketOrderData.BoxSize(itemType));
        foreach (var label in AmountTexts)
            label.Text = Money.Plain(amount);
        foreach (var label in CostTexts)
            label.Text = "$" + Money.Fixed(Cost);
    }
}
