using OpenAisle.Content.Screens;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>The note that the customer pays with and the change that is owed, one above the other.</summary>
internal static class CashPanels
{
    public const float Width = 330;
    public const float Top = 140;

    public static void Build(Node root, CashRegisterHandler till)
    {
        var column = root.Screen("Cash panels", ScreenOrder.Hud).Column(Theme.SmallGap)
            .Pinned(Anchor.TopLeft, Theme.Margin, Top).Sized(Width);
        column.Add(new BelowTheDaysEnd(root.Tree().Single(node => node.Name == NextDayControl.AtTheRegister)));
        till.BillCanvas = Bill(column).Hide();
        till.MoneyCanvas = Change(column, till).Hide();
    }

    private static Node Bill(Node column)
    {
        var card = column.Card("Bill", Theme.Gap, Theme.SmallGap).With(new PopIn());
        var words = card.Text("", Theme.Body.Centered() with { Bold = true });
        words.Node.Add(new SetBillText { myText = words });
        return card;
    }

    private static Node Change(Node column, CashRegisterHandler till)
    {
        var card = column.Card("Change", Theme.Gap, gap: 0).With(new PopIn());
        var title = card.Row(Theme.SmallGap, Alignment.Center);
        var (icon, heading) = (title.Icon(Icons.Cash, 28), title.Text("", Theme.Title, Theme.White));
        till.changeText = card.Text("", Theme.Display.Centered() with { Size = 60 }, Theme.White);
        var confirm = card.TextButton(CashTexts.Confirm, ButtonLook.Quiet, keys: Key.Enter).OnClick(till.ConfirmChange);

        // Once the change is confirmed the sale is being closed, and nothing is left to confirm.
        card.Add(new ShownWhile(confirm.Node, () => till.IsCountingChange));
        return card.With(new ChangeVerdict(till, card.Get<Picture>(), icon, heading));
    }
}

/// <summary>Keeps the cash panels below the button that ends the day, where it stands at the register.</summary>
internal sealed class BelowTheDaysEnd(Node button) : Component
{
    private Placement place = null!;

    protected override void OnCreate() => place = Node.Get<Placement>();

    protected override void OnFrame() => place.Offset = place.Offset with
    {
        Y = CashPanels.Top + (button.IsActive ? Theme.ControlHeight + Theme.SmallGap : 0),
    };
}
