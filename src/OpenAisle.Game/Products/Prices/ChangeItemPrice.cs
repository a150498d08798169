namespace OpenAisle.Game.Products;

/// <summary>
/// The part of a price tag that is aimed at. It opens the price panel and commits what is accepted there.
/// </summary>
public sealed class ChangeItemPrice : Component
{
    private Picture? myImage;
    private Animator? myAnimator;
    private Color myColor;

    /// <summary>The restock picker opened the panel, for a level that is still empty.</summary>
    private bool fromTag;

    /// <summary>The product that the panel was last opened for.</summary>
    public string ItemID { get; private set; } = "";

    public PriceSet priceSet => Node.Parent!.Get<PriceSet>();

    public ShelfData shelfData => priceSet.shelfData;

    /// <summary>The Change-price button.</summary>
    public void CallChange() => AskForPrice(mayClose: true);

    /// <summary>A fill has brought a new product, which has to be given a price.</summary>
    public void CallChangeMessager() => AskForPrice(mayClose: false);

    public void TagSetPrice(string id)
    {
        if (Catalogue.Find(id) is not { } product)
            return;

        OpenPanel(product, currentPrice: 0, mayClose: false);
        fromTag = true;
    }

    public void ChangeThePrice() => SaveFiles.Together(() =>
    {
        var price = Hub.PriceWeChangeTo;
        if (fromTag)
        {
            shelfData.UniversalPrice = price;
            priceSet.mySlot[0].ShowOnTags(price);
            Hub.SetPlayerFree(true);
        }
        else
        {
            foreach (var position in priceSet.mySlot.Where(position => position.ClassList.Count > 0))
            {
                position.CurrentPrice = price;
                position.SaveCurrentPrice();
            }
        }

        shelfData.saveData.ItemPrice = shelfData.saveData.universalGlobal = price;
        shelfData.saveData.npcHeld = shelfData.npcItemHeld;
        shelfData.SaveRecord();
        Release();
    });

    /// <summary>Ends the request, with or without a new price.</summary>
    public void Release() => Hub.CurrentPriceSetting = shelfData.playerUse = fromTag = false;

    /// <summary>
    /// Only the tag's pulse tints it, so its colour is put back as the pulse stops rather than looked at every frame,
    /// on every tag in the shop.
    /// </summary>
    protected override void OnFirstRun()
    {
        (myImage, myAnimator) = (Node.Find<Picture>(), Node.Find<Animator>());
        myColor = myImage?.Color ?? default;
        if (myAnimator is not null)
            myAnimator.Stopped += () => myImage?.Color = myColor;
    }

    private void AskForPrice(bool mayClose)
    {
        shelfData.playerUse = Hub.CurrentPriceSetting = true;
        var stocked = priceSet.mySlot.Find(position => position.ClassList is [{ ItemID.Length: > 0 }]);
        if (Catalogue.Find(stocked?.ClassList[0].ItemID) is { } product)
        {
            OpenPanel(product, stocked!.CurrentPrice, mayClose);
            return;
        }

        Notify(ProductTexts.FillFirst);
        Release();
    }

    private void OpenPanel(ItemClassData product, float currentPrice, bool mayClose)
    {
        ItemID = product.ItemNameENG;
        var panel = Hub.priceChangeUI.Get<PriceChangeLayout>();
        panel.UpdateData(product.DefaultItemPrice, currentPrice, product.ItemImage);
        panel.priceSlider.Max = panel.tolerancePrice = product.TolerancePrice;
        panel.priceSlider.Min = product.DefaultItemPrice;
        panel.closeControl.SetShown(mayClose);
        Hub.globalPriceChange = this;
        Hub.priceChangeUI.Show();
    }
}
