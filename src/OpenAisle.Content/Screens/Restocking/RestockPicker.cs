/*
 * Builds the hidden dialog that offers products for a restock tag, and hands its root to the hub.
 * Each category of goods gets a tab and a hidden scrolling page, paired in RestockPages, which
 * shows the page matching the chosen category whenever a tab is clicked or the dialog opens. The
 * pages share one tile template, whose button calls SetTag.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;

namespace OpenAisle.Content.Screens;

/// <summary>The panel on which a restock tag's product is chosen: a tab and a page for each category.</summary>
internal static class RestockPicker
{
    private const float Width = 940, Height = 520;
    private const float TabsWidth = 220;
    private const float PictureSide = 84, NameHeight = 40;

    private static readonly Vector2 TileSize = new(150, 133);

    private static readonly Localized Title = new(
        "What goes on this shelf?",
        "O que vai nesta prateleira?",
        "ماذا نضع على هذا الرف؟",
        "Apa isi rak ini?",
        "Что выкладывать на эту полку?");

    public static void Install(StoreSet set)
    {
        var dialog = set.Root.Dialog("Restock picker", Title, Icons.Restock, Width, Height);
        dialog.CloseButton().OnClick(RestockerTagger.Cancel);
        var sides = dialog.Body.AddChild("Sides").Growing()
            .With(new Row { Spacing = Theme.Gap, Across = Alignment.Stretch });
        var tabs = sides.Column(Theme.SmallGap).Sized(TabsWidth);
        var pages = sides.Column().Growing();

        // One template is built before the loop, and each page's spawner is given the same node.
        var (picker, tile) = (dialog.Root.Add(new RestockPages()), TileTemplate());
        foreach (var category in Category.Goods)
        {
            var tab = tabs.Tab(Category.NameOf(category), Icons.OfCategory(category))
                .OnClick(() => picker.Open(category));
            tab.Node.Get<Row>().Along = Alignment.Start;
            // Pages start hidden, and RestockPages.Open decides which one is seen by comparing
            // WhatToSpawn with the category.
            var page = pages.ScrollGrid(category, TileSize.X, TileSize.Y).Hide()
                .Add(new RestockSpawner { WhatToSpawn = category, ItemPrefab = tile });
            picker.Pages.Add((tab.Node.Get<Tab>(), page));
        }

        set.Hub.restockerChangeUI = dialog.Root;
    }

    /// <summary>
    /// The tile hangs from a new node outside the dialog, so the template itself does not appear
    /// among the products.
    /// </summary>
    private static Node TileTemplate()
    {
        var tile = new Node("Template").Tile("Product").AsColumn(gap: 0, padding: 4);
        var picture = tile.Row(along: Alignment.Center).Icon(null, PictureSide, Color.White);
        // Long names wrap, and the size may go from 15 down to 11 to fit the fixed height.
        var name = tile.Text("", Theme.Small.Centered() with { Size = 15, MinSize = 11, Wraps = true });
        name.Node.Sized(height: NameHeight);
        var product = tile.Add(new RestockItemData { itemImage = picture, itemName = name });
        tile.Add(new Button { Travel = 2, HoverTint = new Color(0.86f, 0.97f, 0.94f) }).OnClick(product.SetTag);
        return tile;
    }
}
