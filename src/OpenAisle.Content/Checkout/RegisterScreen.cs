/*
 * Builds the register's screen as a world canvas in a column: a page that grows to fill the space
 * above a footer of fixed height. The shop receives the empty row container and a row template
 * through its fields, while the total's label gets its own component.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Text;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>The screen on the counter: a row for each scanned item, and the total.</summary>
internal static class RegisterScreen
{
    /// <summary>A unit is about a pixel of the cashier's view at 1280 × 720.</summary>
    private const float Side = 300;

    /// <summary>
    /// The footer leaves 300 - 58 = 242 units for the page; eleven rows, one for each counter slot,
    /// take 231.
    /// </summary>
    private const float RowHeight = 21;
    private const float FooterHeight = 58;

    private static readonly TextStyle RowStyle = new(17, Bold: true, MinSize: 12);

    public static void AddTo(Node register, ShopVariable shop)
    {
        // The scale is 0.6 / 300 = 0.002, so changing Side alters the layout's units but not the
        // screen's width in the shop.
        var canvas = Canvas.InWorld(Side, Side, RegisterPlan.ScreenSize.X / Side);
        canvas.Glow = 1;
        var screen = register.AddChild("Screen", RegisterPlan.Screen).With(canvas)
            .With(new Picture { Color = Theme.Paper }).AsColumn(gap: 0);
        screen.LocalEuler = new Vector3(RegisterPlan.ScreenLean, 0, 0);

        var page = screen.AddChild("Page").Growing();
        page.Icon(Icons.Basket, 130, Theme.Well).Node.Pinned(Anchor.Center);
        shop.ShopUIContent = page.AddChild("Rows").AsColumn(gap: 0, new Insets(12, 5));
        // The template has no parent, so it is not itself a line on the page.
        shop.ShopUIContentPrefab = Row();

        var footer = screen.Box("Footer", Theme.DeepTeal, radius: 0).Sized(height: FooterHeight)
            .AsRow(Theme.SmallGap, new Insets(12, 0));
        footer.Caption(RegisterTexts.Total, Theme.Strong, Theme.White);
        footer.Spacer();
        footer.Text("", Theme.Display, Theme.Gold).Node.Add(new BasketTotalPrice());
    }

    private static Node Row()
    {
        var row = new Node("Row").Sized(height: RowHeight).AsRow(Theme.SmallGap);
        var name = row.Text("", RowStyle);
        // The name takes the spare width, which pushes the price to the row's end.
        name.Node.Growing();
        return row.With(new BasketSellData { ItemUI = name, PriceUI = row.Text("", RowStyle, Theme.DeepTeal) });
    }
}
