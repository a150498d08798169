using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>The note that the customer pays with and the change that is owed, one above the other beside the customer.</summary>
internal static class CashPanels
{
    private const float Width = 330;
    private const float Top = 140;

    public static void Build(Node root, CashRegisterHandler till, DrawerAccess drawer)
    {
        var column = root.Screen("Cash panels", ScreenOrder.Hud).Column(Theme.SmallGap)
            .Pinned(Anchor.TopLeft, Theme.Margin, Top).Sized(Width);
        till.BillCanvas = Bill(column, drawer).Hide();
        till.MoneyCanvas = Change(column, till).Hide();
    }

    private static Node Bill(Node column, DrawerAccess drawer)
    {
        var card = column.Card("Bill", Theme.Gap, Theme.SmallGap).With(new PopIn());
        var words = card.Text("", Theme.Body.Centered() with { Bold = true });
        words.Node.Add(new SetBillText { myText = words });
        var hint = card.Box("Hint", Theme.Orange).AsRow(Theme.SmallGap, new Insets(10, 8), Alignment.Center);
        hint.Icon(Icons.LeftClick);
        hint.Caption(CashTexts.OpenDrawer, Theme.Small, Theme.White);
        return card.With(new ShownWhile(hint, () => drawer.IsAwaited));
    }

    private static Node Change(Node column, CashRegisterHandler till)
    {
        var card = column.Card("Change", Theme.Gap, gap: 0).With(new PopIn());
        var title = card.Row(Theme.SmallGap, Alignment.Center);
        var (icon, heading) = (title.Icon(Icons.Cash, 28), title.Text("", Theme.Title, Theme.White));
        till.changeText = card.Text("", Theme.Display.Centered() with { Size = 60 }, Theme.White);
        var hint = card.Text("", Theme.Small.Centered() with { Wraps = true }, Theme.White);
        return card.With(new ChangeVerdict(till, card.Get<Picture>(), icon, heading, hint));
    }
}
