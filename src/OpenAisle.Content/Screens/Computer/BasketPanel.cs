/*
 * Builds the basket at the side of the computer's catalogue: a button with a count, the list of
 * lines, the total, and the buttons to empty and order. Build connects these to the game by
 * filling fields of the hub, of its totalBalance and of the ButtonDisabler on the basket button.
 * LineTemplate makes the node for one line separately, with its texts left blank for
 * BasketOrderData.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Screens;

/// <summary>The basket beside the catalogue's pages.</summary>
internal static class BasketPanel
{
    private const float Width = 292;
    private const float LineHeight = 64;

    /// <summary>
    /// The pairs are time and scale: the count swells to 1.5 at 0.12 seconds and is back to 1 at
    /// 0.5. "Count" and "Glow" are names of nodes made in BasketButton, so renaming one there means
    /// renaming it here.
    /// </summary>
    private static readonly AnimationSet Glow = new(new ClipState(
        ItemSpecification.GlowState,
        Clip.Once(0.5f)
            .Scale(Clip.Self, (0, 1), (0.12f, 1.06f), (0.35f, 1))
            .Scale("Count", (0, 1), (0.12f, 1.5f), (0.5f, 1))
            .Scale("Glow", (0, 1), (0.15f, 1.07f), (0.5f, 1))));

    public static void Build(Node parent, GlobalVariables hub)
    {
        var panel = parent.Box("Basket", Theme.Well).Sized(Width).AsColumn(10, 10);
        // Made before the list and the lower buttons, as they are handed to its fields. The hub
        // gets the same list node, so both work on one list.
        var toggle = BasketButton(panel, hub);
        toggle.basketScrollView = hub.BasketScollContent = List(panel.AddChild("List").Growing());

        var total = panel.Box("Total", Theme.Ink).AsRow(padding: new Insets(Theme.Gap, 6));
        total.Caption(ComputerTexts.Total, Theme.Strong, Theme.White);
        total.Spacer();
        hub.totalBalance.TotalText = total.Text("", Theme.Title, Theme.White);

        var buttons = panel.Row(Theme.SmallGap).Sized(height: Theme.ControlHeight);
        // This and the order button start hidden, since the basket opens with nothing to empty or
        // order.
        toggle.emptyBasket = buttons.IconButton("Empty basket", Icons.Trash, ButtonLook.Danger)
            .OnClick(hub.totalBalance.RemoveTotal).Node.Hide();
        toggle.orderItem = buttons.TextButton(ComputerTexts.Order, ButtonLook.Primary, Icons.Truck, Key.Enter)
            .OnClick(hub.totalBalance.StartOrder).Node.Growing().Hide();

        // A grey copy that cannot be pressed. It shows whenever the real order button is hidden,
        // so the row keeps its shape.
        var idle = buttons.TextButton(ComputerTexts.Order, ButtonLook.Quiet with { Face = Theme.Line }, Icons.Truck);
        idle.Interactable = false;
        buttons.Add(new ShownWhile(idle.Node.Growing(), () => !toggle.orderItem.IsShown));
    }

    /// <summary>
    /// Returns a node without a parent; whoever uses it puts it into the list.
    /// </summary>
    public static Node LineTemplate()
    {
        var node = new Node("Line").Sized(height: LineHeight).With(new PopIn());
        // Holds the references through which the icon, name, contents and price of this line are
        // filled in.
        var line = node.Add(new BasketOrderData());
        var row = node.Tile("Tile").AsRow(6, 6);
        line.ItemImage = row.Icon(null, 48, Color.White);
        var words = row.Column(0).Growing();
        line.ItemName = words.Text("", Theme.Strong with { Size = 16, MinSize = 11 });
        var details = words.Row(4);
        line.Contents = details.Text("", Theme.Small with { Bold = false, Size = 13, MinSize = 10 }, Theme.SoftInk);
        details.Spacer();
        line.ItemCalculatedPrice = details.Text("", Theme.Small with { Size = 15 }, Theme.Good);
        row.IconButton("Remove", Icons.Close, ButtonLook.Quiet, 34).OnClick(line.RemoveOrder);
        return node;
    }

    private static ButtonDisabler BasketButton(Node panel, GlobalVariables hub)
    {
        // Glow and button share this holder. The glow is added first and so lies behind the
        // button, and the animator sits on the holder so that its clip reaches both.
        var holder = panel.AddChild("Basket button").Sized(height: Theme.ControlHeight);
        holder.Box("Glow", Theme.Gold, Theme.ControlRadius + 2).Placed(place => place.Margin = new Insets(2, 1));
        var button = holder.BlankButton("Show basket", ButtonLook.Dark, sides: Theme.Gap);
        button.Node.Icon(Icons.Basket);
        button.Node.Caption(ComputerTexts.Basket, Theme.Strong, Theme.White);
        button.Node.Spacer();
        hub.basketCountText = button.Node.Box("Count", Theme.Gold, Theme.Round).Sized(28, 28)
            .Text("", Theme.Strong.Centered() with { Size = 17 });
        hub.basketButton = holder.Add(new Animator(Glow));

        // The click goes to Enabler on this component, which Build gets back to fill in the parts
        // that it works on.
        var toggle = button.Node.Add(new ButtonDisabler { switching = true });
        button.OnClick(toggle.Enabler);
        return toggle;
    }

    private static Node List(Node area)
    {
        // The hint lies in the same area as the scrolling lines and is narrower than the panel,
        // 292 - 70 = 222, so that its text wraps clear of the edges.
        var hint = area.Column(Theme.SmallGap, Alignment.Center).Pinned(Anchor.Center).Sized(Width - 70);
        hint.Icon(Icons.Truck, 56, Theme.SoftInk.WithAlpha(0.5f));
        hint.Caption(ComputerTexts.EmptyBasket, Theme.Body.Centered() with { Size = 15 }, Theme.SoftInk);
        // Reads the shared list of basket items itself, so code that adds or removes a line need
        // not tell the hint.
        area.Add(new ShownWhile(hint, () => UpdateTotalBalance.currentBasketItems.Count == 0));
        return area.ScrollColumn("Lines");
    }
}
