/*
 * Builds the hidden dialog in which a price is set, and wires the game's price components to its
 * controls. Install makes one instance, whose component fields are shared by the Add methods, and
 * hands the dialog's root to the hub. Showing that root runs PricePanelOpening, which fills in the
 * product's name and limits and hides the Accept button. The player then picks the slider or
 * typing, which calls PriceMethodHandler and brings Accept back. AddAccept has to run before
 * AddSlider, which reads the button's node.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Screens;

/// <summary>The panel on which a shelf level is priced, by slider or by typing.</summary>
public sealed class PricePanel
{
    private const float Width = 640;
    private const float PictureSize = 124;
    private const float MethodsHeight = 196;
    private const float ChoiceHeight = 64;
    /// <summary>
    /// One press of an arrow moves the slider by this much, up or down: from 1.20 to 1.25 or to
    /// 1.15.
    /// </summary>
    private const float Nudge = 0.05f;
    private const float NudgeHeight = 36;
    /// <summary>
    /// Counted in characters of the field alone, as the dollar sign is a label beside it.
    /// </summary>
    private const int LongestPrice = 12;

    /// <summary>
    /// Made together with the panel, so that the build steps can point them at each other. Accept
    /// sits on its button; the other three sit on the dialog's root.
    /// </summary>
    private readonly PriceChangeLayout layout = new();
    private readonly PriceMethodHandler method = new();
    private readonly AcceptPrice accept = new();
    private readonly PricePanelOpening opening = new();

    public static void Install(StoreSet set) => set.Hub.priceChangeUI = new PricePanel().Build(set.Root);

    /// <summary>
    /// Returns the amount, still empty, for PricePanelOpening to fill; the meaning stands under it
    /// in the same colour.
    /// </summary>
    private static Label AddLimit(Node parent, Localized meaning, Color color, Alignment side)
    {
        var column = parent.Column(gap: 0, across: side);
        var amount = column.Text("", Theme.Strong, color);
        column.Caption(meaning, Theme.Small, color);
        return amount;
    }

    private Node Build(Node root)
    {
        var dialog = root.Dialog("Price panel", PricePanelTexts.Title, Icons.PriceTag, Width);
        dialog.Root.With(layout).With(method).With(opening);
        // The cross and its key cap get a row of their own, so that layout holds both as one node.
        // CloseButton builds into a dialog's Header, hence the copy whose Header is that row.
        layout.closeControl = dialog.Header.Row(Theme.SmallGap);
        (dialog with { Header = layout.closeControl }).CloseButton().OnClick(layout.Close);

        AddProduct(dialog.Body);
        dialog.Body.Divider();
        // Neither a row nor a column, as the choice and the two pages take the same place in turn.
        // The fixed height keeps the card, which is as high as its body, from changing size
        // between them.
        var methods = dialog.Body.AddChild("Methods").Sized(height: MethodsHeight);
        AddAccept(methods);
        AddChoice(methods);
        AddSlider(methods);
        AddTyping(methods);
        return dialog.Root;
    }

    private void AddProduct(Node body)
    {
        var row = body.Row(Theme.Margin);
        layout.ItemImage = row.Tile("Picture").AsRow(padding: 6).Icon(null, PictureSize);
        var facts = row.Column(Theme.SmallGap).Growing();
        opening.ProductName = facts.Text("", Theme.Title.Centered(), Theme.DeepTeal);
        layout.MarketPrice = facts.Amount();
        layout.CurrentPrice = facts.Amount();
    }

    private void AddAccept(Node methods)
    {
        // What opening keeps is the button's node, so hiding it also hides the accept component
        // that sits on it.
        opening.Accept = methods.TextButton(PricePanelTexts.Accept, ButtonLook.Primary, Icons.Check, Key.Enter).Node
            .Pinned(Anchor.BottomRight).With(accept);
        accept.priceMain = layout;
        method.acceptPrice = accept;
    }

    private void AddChoice(Node methods)
    {
        var choice = methods.AddChild("Choice")
            .With(new Column { Spacing = Theme.Gap, Along = Alignment.Center, Across = Alignment.Stretch });
        // On the first choice the methods answer to S and T; inside a page, the button to the
        // other method answers to Tab.
        method.sliderActivate = SliderButton(choice, ButtonLook.Secondary, Key.S).Sized(height: ChoiceHeight);
        method.manualActivate = TypingButton(choice, ButtonLook.Secondary, Key.T).Sized(height: ChoiceHeight);
    }

    private void AddSlider(Node methods)
    {
        var page = method.slider = methods.AddChild("By slider").AsColumn(gap: 0);
        var price = page.Text("", Theme.Display.Centered(), Theme.DeepTeal);
        var row = page.Row(Theme.SmallGap);
        var less = NudgeButton(row, "Less", Icons.ArrowLeft, Key.A, keyFirst: true);
        // One slider serves three components: accept, layout and the controller added below.
        var slider = accept.priceSlider = layout.priceSlider = row.Slider("Price");
        var more = NudgeButton(row, "More", Icons.ArrowRight, Key.D, keyFirst: false);
        slider.Decimals = 2;
        slider.Node.Growing()
            .Add(new PriceSliderController { priceSlider = slider, priceText = price, acceptPrice = opening.Accept });
        // The cap on each button shows just the letter, but the arrow key works as well.
        less.OnClick(() => slider.MoveBy(-Nudge)).Keys = [Key.Left, Key.A];
        more.OnClick(() => slider.MoveBy(Nudge)).Keys = [Key.Right, Key.D];

        var ends = page.Row();
        opening.SliderStart = AddLimit(ends, PricePanelTexts.NoProfit, Theme.SoftInk, Alignment.Start);
        ends.Spacer();
        opening.SliderEnd = AddLimit(ends, PricePanelTexts.MostPaid, Theme.Good, Alignment.End);
        TypingButton(page, ButtonLook.Quiet, Key.Tab).Pinned(Anchor.BottomLeft);
    }

    /// <summary>An arrow that moves the slider a step, with its letter on the outer side.</summary>
    private static Button NudgeButton(Node row, string name, Sprite arrow, Key key, bool keyFirst)
    {
        // Children are laid out in the order they are added, so the less button reads A, arrow and
        // the more button arrow, D.
        var button = row.BlankButton(name, ButtonLook.Quiet, sides: 6);
        button.Node.Sized(height: NudgeHeight);
        if (keyFirst)
            button.Node.KeyCap(key);

        button.Node.Icon(arrow, 19, ButtonLook.Quiet.Ink);
        if (!keyFirst)
            button.Node.KeyCap(key);

        return button;
    }

    private void AddTyping(Node methods)
    {
        // Despite its name, method.inputField is the whole page, while accept.m_InputField is the
        // field in it.
        var page = method.inputField = methods.AddChild("By typing").AsColumn(Theme.SmallGap, new Insets(0, 10));
        var row = page.Row(Theme.SmallGap);
        row.Text("$", Theme.Display, Theme.DeepTeal);
        var field = accept.m_InputField = opening.Field = row.Field("Typed price", LongestPrice);
        (field.Style, field.Placeholder, field.TakesFocusOnShow) = (Theme.Title, "0.00", true);
        // Replaces the height that the Field builder gave; the width comes from growing beside the
        // dollar sign.
        field.Node.Growing().Sized(height: ChoiceHeight);

        var hints = page.Row();
        hints.Caption(PricePanelTexts.UseAPoint, Theme.Small, Theme.SoftInk);
        hints.Spacer();
        opening.TypedLimit = AddLimit(hints, PricePanelTexts.MostPaid, Theme.Good, Alignment.End);
        SliderButton(page, ButtonLook.Quiet, Key.Tab).Pinned(Anchor.BottomLeft);
    }

    /// <summary>
    /// The button gets two click handlers: this one switches the method, and OffersAccept adds the
    /// one that shows Accept.
    /// </summary>
    private Node SliderButton(Node parent, ButtonLook look, Key key) =>
        OffersAccept(parent.TextButton(PricePanelTexts.UseSlider, look, Icons.Slider, key).OnClick(method.SliderMethod));

    private Node TypingButton(Node parent, ButtonLook look, Key key) =>
        OffersAccept(parent.TextButton(PricePanelTexts.TypePrice, look, Icons.Pencil, key).OnClick(method.InputMode));

    // The price that the slider already stands at can be accepted too.
    private Node OffersAccept(Button choice) => choice.OnClick(() => opening.Accept.Show()).Node;
}
