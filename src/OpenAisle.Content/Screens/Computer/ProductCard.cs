/*
 * Builds the one card that ComputerScreen hands to the spawner of each goods page as its prefab.
 * Template creates an ItemSpecification and passes it through the helpers, which lay out the nodes
 * and store in its fields the texts, buttons and rows that it is to fill or switch. The texts for
 * a product's own data are therefore empty here. Each button calls back into the same
 * ItemSpecification.
 */
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Screens;

/// <summary>The template of a product's card in the catalogue.</summary>
internal static class ProductCard
{
    /// <summary>
    /// The height adds up from the parts: 10 of padding, 112 for the picture, 40 for the buttons
    /// and 10 of padding make 172, which leaves 8 for the gap between the rows.
    /// </summary>
    public static readonly Vector2 Size = new(350, 180);

    private const float Padding = 10;
    private const float PictureSide = 112;
    private const float ButtonHeight = 40;

    public static Node Template()
    {
        var node = new Node("Product");
        var card = node.Add(new ItemSpecification
        {
            myImage = node.Add(new Picture { Fit = PictureFit.Stretch }),
            slotImages = Backgrounds.OfCards,
            BasketLinePrefab = BasketPanel.LineTemplate(),
        });
        var content = node.AddChild("Content").AsColumn(Theme.SmallGap, Padding);
        Description(content.Row(Padding), card);
        StockControls(content, card);
        // Starts hidden, while the row with the stepper and the full-box button starts shown.
        card.SimpleAdding = AddButton(content, "Add crate", ButtonLook.Secondary, card, words =>
            words.Caption(ComputerTexts.AddCrate, Theme.Small, Theme.White)).Hide();
        // Comes last so that the lock's half-clear sheet lies over the finished content.
        Lock(node, card);
        return node;
    }

    private static void Description(Node row, ItemSpecification card)
    {
        card.ItemImage = row.Box("Picture", Theme.Well).Sized(PictureSide, PictureSide)
            .Icon(null, PictureSide - 8, Color.White);
        var words = row.Column(0).Growing().Sized(height: PictureSide);
        card.ItemName = words.Text("", Theme.Strong);
        card.ItemDescription = words.Text("", Theme.Body with { Size = 14, MinSize = 11 }, Theme.SoftInk);
        card.ItemDescription.VerticalAlign = Alignment.Start;
        card.ItemDescription.Node.Growing();

        var price = words.Row(5);
        card.ItemPrice = price.Text("", Theme.Strong, Theme.Good);
        price.Caption(ComputerTexts.Each, Theme.Small with { Bold = false, Size = 13 }, Theme.SoftInk);
        price.Spacer();
        card.ItemType = price.Text("", Theme.Small with { Size = 12, MinSize = 10 }, Theme.Teal);
    }

    private static void StockControls(Node content, ItemSpecification card)
    {
        var row = card.Adding = content.Row(Padding).Named("Adding");
        // As wide as the picture above it, and both rows use the same spacing, so the stepper
        // lines up under the picture and the buttons under the words.
        var stepper = row.Row(0).Sized(PictureSide);
        stepper.IconButton("Fewer", Icons.Minus, ButtonLook.Quiet, ButtonHeight).OnClick(card.Decrease);
        var amount = stepper.Text("", Theme.Strong.Centered());
        amount.Node.Growing();
        stepper.IconButton("More", Icons.Plus, ButtonLook.Quiet, ButtonHeight).OnClick(card.Increase);

        card.FullBoxOrder = AddButton(row, "Add full box", ButtonLook.Secondary, card, words =>
        {
            words.Caption(ComputerTexts.FullBox, Theme.Small, Theme.White);
            card.quantyText = words.Text("", Theme.Small, Theme.White);
        }).Growing();
        // Starts hidden beside the full-box button. Its callback gathers two texts, the stepper's
        // number and the one on this button, so that the card can show one amount in both places.
        card.BasketOrder = AddButton(row, "Add items", ButtonLook.Dark, card, words =>
        {
            words.Caption(ComputerTexts.Add, Theme.Small, Theme.White);
            card.AmountTexts = [amount, words.Text("", Theme.Small, Theme.White)];
        }).Growing().Hide();
    }

    /// <summary>A button that says what it puts into the basket, and at its right end what that costs.</summary>
    private static Node AddButton(Node parent, string name, ButtonLook look, ItemSpecification card, Action<Node> words)
    {
        // All the add buttons call the same CreateList, so the click itself doesn't tell which
        // button was pressed.
        var button = parent.BlankButton(name, look, sides: Padding).OnClick(card.CreateList).Node;
        button.Sized(height: ButtonHeight).Get<Row>().Spacing = 4;
        button.Icon(Icons.Basket, 18);
        // The caller's words go in between the icon and the spacer, which keeps the cost at the
        // right end however long they are.
        words(button);
        button.Spacer();
        // Appends to the costs gathered so far, so CostTexts must not be null at the first call.
        // The calls leave them in the order full box, chosen amount, crate.
        card.CostTexts = [.. card.CostTexts, button.Text("", Theme.Small with { Size = 15 }, Theme.White)];
        return button;
    }

    private static void Lock(Node node, ItemSpecification card)
    {
        card.LevelLock = node.Box("Lock", Theme.Paper.WithAlpha(0.45f)).Hide();
        // As high as a button and inset by the card's padding, so the strip falls on the row of
        // buttons and the locked product can still be read above it.
        var strip = card.LevelLock.Box("Level", Theme.Well)
            .With(Placement.Strip(Anchor.Bottom, ButtonHeight, Padding))
            .AsRow(Theme.SmallGap, along: Alignment.Center);
        strip.Icon(Icons.Lock, 20, Theme.SoftInk);
        card.LevelLockTier = strip.Text("", Theme.Strong with { Size = 17 }, Theme.SoftInk);
    }
}
