namespace OpenAisle.Game.Products;

/// <summary>One item position on a shelf level.</summary>
public sealed class SlotData : Component
{
    /// <summary>The local height at which a drink stands upright where <see cref="needRotate"/> is set.</summary>
    public const float UprightHeight = 1.3f;

    private Quaternion CoolRotation;
    private Vector3 CoolPosition;

    /// <summary>The record of the item here, if any. A customer leaves it behind, blanked, for the next fill.</summary>
    public List<ItemClass> ClassList { get; } = [];

    public bool Occupied { get; set; }

    /// <summary>A customer has reserved the item.</summary>
    public bool someoneDesire { get; set; }

    /// <summary>Drinks and chilled goods stand differently here.</summary>
    public bool needRotate { get; set; }

    public ShelfDataHolder ShelfDataHolder { get; private set; } = null!;

    public ShelfData myParentShelf { get; set; } = null!;

    /// <summary>The price that a customer sees.</summary>
    public float CurrentPrice { get; set; }

    /// <summary>The level's two price tags.</summary>
    public PriceSet myPriceSetParent01 { get; set; } = null!;

    public PriceSet myPriceSetParent02 { get; set; } = null!;

    /// <summary>The item.</summary>
    public Node? myValue { get; set; }

    public void RotateDefault() =>
        (Node.LocalPosition, Node.LocalRotation) = (CoolPosition with { Y = UprightHeight }, Quaternion.Identity);

    public void RotateCool() => (Node.LocalPosition, Node.LocalRotation) = (CoolPosition, CoolRotation);

    /// <summary>Records that a customer has taken the item.</summary>
    public void DeleteSlotPriceNPC()
    {
        var record = myParentShelf.saveData;

        // A fill that is still running has not yet taken its items out of the box's saves, so they are not counted.
        record.ItemCount = myParentShelf.ItemCurrentlyOccupy - myParentShelf.UnsavedItems;
        if (record.ItemCount == 0)
            (record.ItemID, record.ItemPrice) = ("", 0);

        // An item that a customer is still walking to is no longer counted, but must not get another product's price.
        if (!myParentShelf.slotDataL.Exists(position => position.Occupied))
            myParentShelf.currentItemHeld = "";

        myParentShelf.SaveRecord();
        someoneDesire = false;
    }

    /// <summary>Makes this position's price the level's.</summary>
    public void SaveSimplePrice()
    {
        var key = SaveKeys.LevelPrice(ShelfDataHolder.UniqueID, myParentShelf.Node.Name);
        VeskCache.Instance.Save(key, CurrentPrice, SaveFiles.OlderShelves);
        myParentShelf.UniversalPrice = CurrentPrice;
        LoadMyPrice();
    }

    /// <summary>Makes this position's price its item's and the level's.</summary>
    public void SaveCurrentPrice()
    {
        ClassList.FirstOrDefault()?.CurrentPrice = CurrentPrice;
        SaveSimplePrice();
    }

    public void LoadMyPrice() => ShowOnTags(CurrentPrice);

    internal void ShowOnTags(float price)
    {
        myPriceSetParent01.UpdatePrice(price);
        myPriceSetParent02.UpdatePrice(price);
    }

    internal void Hold(Node item, ItemClassData product, float price)
    {
        if (needRotate && product.ItemType == Category.Beverages)
            RotateDefault();
        else if (needRotate && product.ItemType == Category.Fridge)
            RotateCool();

        if (ClassList.Count == 0)
            ClassList.Add(new ItemClass());

        var record = ClassList[0];
        record.ItemID = product.ItemNameENG;
        (record.DefaultPrice, record.TolerancePrice) = (product.DefaultItemPrice, product.TolerancePrice);
        record.CurrentPrice = CurrentPrice = price;
        (myValue, Occupied) = (item, true);
        myParentShelf.ItemCurrentlyOccupy++;
    }

    internal void Erase()
    {
        myValue?.Destroy();
        (myValue, Occupied, CurrentPrice) = (null, false, 0);
        ClassList.Clear();
        myParentShelf.ItemCurrentlyOccupy--;
        Shop.CurrentShopItems.Remove(this);
    }

    protected override void OnCreate()
    {
        ShelfDataHolder = Node.FindAbove<ShelfDataHolder>()!;
        (CoolPosition, CoolRotation) = (Node.LocalPosition, Node.LocalRotation);
    }
}
