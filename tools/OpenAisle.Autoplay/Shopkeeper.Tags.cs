using OpenAisle.Content.Screens;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    private const float PickerSettles = 0.3f;

    /// <summary>Tells the restockers what belongs on an empty level, and at what price.</summary>
    public Shopkeeper TagLevel(ShelfData level, string product, float price) =>
        PressRestockTag(level).PickProduct(product).SetPrice(price);

    public Shopkeeper PressRestockTag(ShelfData level) =>
        Approach(level.itemPriceChange.Node).Use(Hub.restockerTag).Wait(PickerSettles);

    /// <summary>Clicks a product in the open picker, on whichever page it is.</summary>
    public Shopkeeper PickProduct(string product)
    {
        if (!Hub.restockerChangeUI.IsActive)
            throw new ShopkeeperException("The restock picker is not open.");

        var category = Catalogue.Find(product)!.ItemType;
        var pages = Hub.restockerChangeUI.Get<RestockPages>().Pages;
        var (tab, page) = pages.Find(pair => pair.Page.WhatToSpawn == category);
        if (!page.Node.IsActive)
            Tap(tab.Node).Wait(PickerSettles);

        var tile = page.Node.AllInTree<RestockItemData>().Single(tile => tile.ItemHeld == product).Node;
        ScrollTo(tile, page.Node);
        return Tap(tile).Wait(PickerSettles);
    }
}
