/*
 * Builds the hidden statement screen once; NextDayControl keeps the returned node and shows it at
 * the end of the day. The parts are added from top to bottom, so the order of the calls in Build
 * is the order on the receipt. The day's figures are labels handed to DayFinalizerData, whose
 * Restart the button calls, while the shop's name and the balance are kept current by Written
 * components.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The day's figures on a till receipt, and the button that begins the next day.</summary>
public static class Statement
{
    private const float Width = 420;
    private const int Teeth = 21, Dashes = 30;

    /// <summary>Leaves room above for the notice of the day's bonus.</summary>
    private const float BelowCenter = 26;

    public static Node Build(StoreSet set)
    {
        var root = set.Root.Screen("Statement", ScreenOrder.Popup).Hide();
        root.With(new Picture { Color = Theme.Scrim }).With(new Panel { FreesPointer = true });
        var column = root.Column(gap: 16).Pinned(Anchor.Center, y: BelowCenter).Sized(Width).With(new PopIn())
            .With(new MakesWayForSaveBanner()).With(new KeptClearOfNotices());
        var paper = Paper(column);
        Letterhead(paper, set.Economy.ShopName);
        // Figures fills in the labels before the component joins the root, so it never sits in the
        // tree without them.
        var day = root.Add(Figures(paper));
        Balance(paper);
        column.TextButton(EveningTexts.NextDay, ButtonLook.Primary, Icons.Sun, Key.Enter).OnClick(day.Restart);
        return root;
    }

    /// <summary>
    /// Returns the inner column and not the sheet: the teeth hang on the sheet, where the column
    /// doesn't lay them out as lines.
    /// </summary>
    private static Node Paper(Node parent)
    {
        var paper = parent.Box("Receipt", Theme.Paper, radius: 0);
        TornEdge(paper, Anchor.TopLeft);
        TornEdge(paper, Anchor.BottomLeft);
        return paper.AddChild("Print").AsColumn(Theme.SmallGap, new Insets(28, 16));
    }

    private static void Letterhead(Node paper, Label shopSign)
    {
        paper.Medal(Icons.Shop, Theme.Teal, size: 46);
        // Markup is off so that a shop name with markup characters in it prints as it was typed.
        paper.Text("", Theme.Title.Centered() with { Markup = false }, Theme.DeepTeal).Node
            .Add(new Written<string>(() => shopSign.Text, static (label, name) => label.Text = name));
        paper.Caption(EveningTexts.Statement, Theme.Small.Centered(), Theme.SoftInk);
    }

    private static DayFinalizerData Figures(Node paper)
    {
        var day = new DayFinalizerData();
        DashedRule(paper);
        day.CustomerServed = Line(paper, Icons.Person, Theme.Teal);
        day.SatisfiedCustomer = Line(paper, Icons.Check, Theme.Good);
        day.UnsatisfiedCustomer = Line(paper, Icons.Close, Theme.Orange);
        DashedRule(paper);
        day.Profit = Line(paper, Icons.Chart, Theme.Good, ink: Theme.Good);
        day.Rent = Line(paper, Icons.Shop, Theme.Bad, ink: Theme.Bad);
        day.Utillity = Line(paper, Icons.Cash, Theme.Bad, ink: Theme.Bad);
        DashedRule(paper);
        return day;
    }

    /// <summary>
    /// The label starts empty, for DayFinalizerData to fill. Without an ink it keeps the default
    /// colour of the text.
    /// </summary>
    private static Label Line(Node paper, Sprite icon, Color disc, Color? ink = null)
    {
        var row = paper.Row(12).Sized(height: 30);
        row.Medal(icon, disc, size: 28);
        return row.Text("", Theme.Strong, ink);
    }

    private static void Balance(Node paper)
    {
        var row = paper.Row();
        row.Heading(EveningTexts.Balance);
        row.Spacer();
        // Only a balance below zero turns red; zero itself keeps the normal ink.
        row.Text("", Theme.Display with { Size = 32 }).Node.Add(new Written<float>(
            static () => SaveGameData.Balance,
            static (label, balance) =>
                (label.Text, label.Color) = (Money.Fixed(balance) + "$", balance < 0 ? Theme.Bad : Theme.Ink)));
    }

    /// <summary>
    /// The 29 gaps of 5 take 145 units of the row, and the growing dashes share the rest equally.
    /// </summary>
    private static void DashedRule(Node paper)
    {
        var rule = paper.Row(gap: 5).Sized(height: 10);
        for (var dash = 0; dash < Dashes; dash++)
            rule.Box("Dash", Theme.Line, radius: 0).Sized(height: 2).Growing();
    }

    /// <summary>
    /// Sets a row of squares, turned by 45 degrees, with their centres on the edge, so that half of
    /// each sticks out as a tooth and the other half merges with the paper.
    /// </summary>
    private static void TornEdge(Node paper, Vector2 edge)
    {
        // 420 / 21 gives a tooth every 20 units. A square with sides of 20 / √2, about 14.1, has a
        // diagonal of 20, so neighbours meet corner to corner. This relies on the sheet being
        // Width wide.
        const float pitch = Width / Teeth;
        var side = pitch / MathF.Sqrt(2);
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            paper.Box("Tooth", Theme.Paper, radius: 0)
                .Pinned(edge, (tooth + 0.5f) * pitch - side / 2, -side / 2).Sized(side, side)
                .LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4);
        }
    }
}
