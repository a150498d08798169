using OpenAisle.Content.Scenes;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Screens;

/// <summary>What the shop computer shows: tabs down the left, a page of cards, and the basket.</summary>
public static class ComputerScreen
{
    internal static readonly Vector2 TabSize = new(172, 56);

    private const float TabGap = 6;

    private static readonly Vector2 Size = new(1256, 696);

    public static void Install(StoreSet set)
    {
        var hub = set.Hub;
        var dialog = set.Root.Dialog("Computer screen", ComputerTexts.Title, Icons.Truck, Size.X, Size.Y);
        hub.ComputerUI = dialog.Root;
        hub.totalBalance = set.Root.AddChild("Orders").Add(new UpdateTotalBalance());
        hub.uiBlocker = Blocker(set.Root);
        dialog.Header.Amount().Node.Add(new UpdateMainBalance());
        dialog.CloseButton().OnClick(() => dialog.Root.Hide());

        dialog.Body.Get<Column>().Padding = Theme.Gap;
        var body = Abreast(dialog.Body).Growing();
        var tabs = body.Box("Tabs", Theme.DeepTeal).Sized(TabSize.X + 2 * Theme.SmallGap)
            .AsColumn(TabGap, Theme.SmallGap).With(new TabsFit());
        var content = body.AddChild("Content").Growing();
        var catalogue = Abreast(content);
        var pages = catalogue.AddChild("Pages").Growing();
        BasketPanel.Build(catalogue, hub);

        // It comes after the pages, so that all have begun to fetch their cards before it hides all but the first.
        var group = dialog.Root.AddChild("Tab group").Add(new ShopScrollData());
        var card = ProductCard.Template();
        foreach (var category in Category.Goods.Append(Category.Furnitures))
        {
            var page = Page(pages, category, card);
            Tab(tabs, group, Category.NameOf(category), Icons.OfCategory(category), page);
        }

        tabs.Spacer();
        var shopPage = ShopPage.Build(content, set);
        Tab(tabs, group, ComputerTexts.MyShop, Icons.Shop, shopPage);

        // The shop page covers the catalogue and its basket, which must not be used through it.
        content.Add(new ShownWhile(catalogue, () => !shopPage.IsShown));

        // The pages make their cards as the store opens, under the loading cover, and so from the catalogue in the
        // order it is shipped in: later in the day the catalogue is shuffled for the complaints.
        dialog.Root.Show();
        set.Root.AddChild("Computer screen readied").Add(new HiddenOnceReady { Screen = dialog.Root });
    }

    /// <summary>Hides a screen that was shown only so that what it holds has had its first run.</summary>
    private sealed class HiddenOnceReady : Component
    {
        public Node Screen { get; set; } = null!;

        protected override void OnFirstRun()
        {
            Screen.Hide();
            Node.Destroy();
        }
    }

    /// <summary>
    /// Shortens the tabs to what their column holds, as when the computer makes way for the save banner in a small
    /// window; the gap above the last tab goes first.
    /// </summary>
    private sealed class TabsFit : Component
    {
        private List<Node> tabs = null!;

        protected override void OnFirstRun() => tabs = [.. Node.Children.Where(child => child.Find<ShopID>() is not null)];

        protected override void OnFrame()
        {
            if (Stage.Ui.ScreenRect(Node) is not { } column)
                return;

            var room = column.Height / Canvas.ScreenScale - 2 * Theme.SmallGap - TabGap * (Node.Children.Count - 1);
            var height = MathF.Floor(Math.Clamp(room / tabs.Count, 0, TabSize.Y));
            foreach (var tab in tabs)
                tab.Get<Placement>().Height = height;
        }
    }

    private static Node Abreast(Node parent) => parent.AddChild("Row").With(new Row { Spacing = 10 });

    private static Node Page(Node pages, string category, Node card) =>
        pages.ScrollGrid(category, ProductCard.Size.X - 10, ProductCard.Size.Y)
            .With(new OrderItemSpawner { WhatToSpawn = category, ItemPrefab = card });

    private static void Tab(Node tabs, ShopScrollData group, Localized name, Sprite icon, Node page)
    {
        var node = tabs.AddChild(name.English).Sized(height: TabSize.Y).AsRow(10, new Insets(12, 0, 6, 0));
        var button = node.Add(new Button { HoverTint = new Color(1.15f, 1.15f, 1.15f) });
        var tab = node.Add(new ShopID
        {
            SideBar = node.Add(new Picture { Sprite = Backgrounds.OfTabs[0], Fit = PictureFit.Stretch }),
            ScrollView = page,
            sideBarSprite = Backgrounds.OfTabs,
            scrollData = group,
        });
        node.Icon(icon, 26);
        node.Caption(name, Theme.Strong with { Size = 17 }, Theme.White);
        button.OnClick(tab.ActiveShop);
        group.ShopID.Add(tab);
    }

    private static Node Blocker(Node root)
    {
        var blocker = root.Screen("Order under way", ScreenOrder.Popup).Hide()
            .With(new Picture { Color = Theme.Ink.WithAlpha(0.25f) })
            .With(new Panel { FreesPointer = true });
        var row = blocker.Card("Card").Pinned(Anchor.Center).With(new PopIn()).Row();
        row.Icon(Icons.Truck, 44, Theme.Orange);
        row.Heading(ComputerTexts.Delivering);
        return blocker;
    }
}
