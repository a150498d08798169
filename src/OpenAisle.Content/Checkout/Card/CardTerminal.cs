using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Text;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Checkout;

/// <summary>The card terminal on the register. During a payment a working face covers the resting one.</summary>
internal static class CardTerminal
{
    private const float MetersPerUnit = 0.0005f;
    private const float Glow = 0.9f;
    private const float Padding = 18, DisplayHeight = 196, DisplayRadius = 20;
    private const float ArrowLift = 16, ArrowSpeed = 50;
    private const float HintGap = 24, DueRow = 84;

    private static readonly Vector2 HintSize = new(300, 104);
    private static readonly TextStyle HintWords = new(26, Bold: true, Wraps: true, MinSize: 18);

    private static readonly Vector2 Size = RegisterPlan.TerminalSize / MetersPerUnit;
    private static readonly TextStyle Figures = new(46, Bold: true, Markup: true, MinSize: 28);

    public static void Install(StoreSet set)
    {
        var terminal = set.Terminal.AddModel("Card terminal", TerminalModel.Shape);
        var bank = set.Hub.cardTerminal = terminal.Add(new InputBank());
        var canvas = terminal.AddChild("Face").Add(Canvas.InWorld(Size.X, Size.Y, MetersPerUnit, sharpness: 1.5f));
        canvas.Glow = Glow;

        // Seen close up, its keys would peep round a panel's edges as if they were the panel's own.
        terminal.Add(new ShownWhile(canvas.Node, static () => !IsUnderPanel()));

        var approval = RestingFace(canvas.Node);
        var face = Face(canvas.Node, "Working").Hide();
        var due = WorkingDisplay(face, bank);
        TerminalKeypad.Wire(TerminalKeypad.Draw(face), bank);
        terminal.Add(new TerminalDisplay(bank.terminalInput, due, approval));
        set.Hub.TerminalUI = face;
        set.Shop.arrowHelper = bank.arrow = Arrow(terminal, face);
    }

    private static bool IsUnderPanel()
    {
        foreach (var panel in Stage.Current.Running<Panel>())
        {
            if (panel.FreesPointer)
                return true;
        }

        return false;
    }

    private static Node Face(Node canvas, string name) =>
        canvas.Box(name, Palette.Charcoal, radius: 34).AsColumn(Padding, Padding);

    private static Node Display(Node face, Color color) =>
        face.Box("Display", color, DisplayRadius).Sized(height: DisplayHeight);

    /// <summary>Returns the sign that a payment has gone through.</summary>
    private static Node RestingFace(Node canvas)
    {
        var face = Face(canvas, "Resting");
        var display = Display(face, Theme.DeepTeal);
        Sign(display, Theme.DeepTeal, Icons.Card).Caption(TerminalTexts.Ready, Figures, Palette.Mint);
        var approval = Sign(display, Theme.Good, Icons.Check).Hide();
        approval.Text(InputBank.Accepted, Figures, Theme.White);
        TerminalKeypad.Draw(face);
        return approval;
    }

    private static Node Sign(Node display, Color color, Sprite icon) =>
        display.Box("Sign", color, DisplayRadius).AsColumn(0, Padding, Alignment.Center).Icon(icon, 92).Node.Parent!;

    /// <summary>Returns the label of the amount due.</summary>
    private static Label WorkingDisplay(Node face, InputBank bank)
    {
        var display = Display(face, Theme.Ink).AsColumn(Theme.SmallGap, 12);
        var row = display.AddChild("Due").Growing().AsRow(padding: new Insets(12, 0));
        row.Caption(TerminalTexts.Due, Theme.Title, Palette.Mint);
        var due = row.Text("", Figures with { Align = TextAlign.Right }, Theme.White);
        due.Node.Growing();

        var entry = display.Box("Amount", Palette.Mint.Lighter(0.6f)).Sized(height: 88);
        bank.terminalInput = entry.Add(
            new InputField { Style = Figures with { Align = TextAlign.Right }, Placeholder = "0.00" });

        // The field must never take the keyboard, or the keypad would no longer get its keys.
        entry.AddChild("Glass").Add(new Panel());
        bank.payGlow = entry.AddChild("Glow").With(new Picture
        {
            Color = Theme.Orange.WithAlpha(0),
            CornerRadius = Theme.ControlRadius,
            BorderWidth = 4,
            BorderColor = Theme.Orange,
        });
        return due;
    }

    /// <summary>
    /// Floats beside the working face and points at the amount due. It is a note in words, not a round key: alone, an
    /// arrow beside a keypad reads as a key that goes back. It has a canvas of its own, so that its bobbing does not
    /// have the keypad laid out again every frame.
    /// </summary>
    private static Node Arrow(Node terminal, Node face)
    {
        var place = new Vector2(Size.X / 2 + HintGap + HintSize.X / 2, Size.Y / 2 - Padding - DueRow / 2) * MetersPerUnit;
        var holder = terminal.AddChild("Hint", new Vector3(place, 0)).Hide();
        terminal.Add(new ShownWhile(holder, () => face.IsActive));

        var arrow = holder.AddChild("Arrow").Hide();
        arrow.Add(Canvas.InWorld(HintSize.X, HintSize.Y, MetersPerUnit, sharpness: 1.5f)).Glow = Glow;
        var note = arrow.Box("Note", Theme.Ink.WithAlpha(0.85f), radius: 6).AsRow(10, new Insets(12, 8));
        note.Icon(Icons.ArrowLeft, 44, Theme.Orange);
        note.Caption(TerminalTexts.TypeThis, HintWords, Theme.White).Node.Growing();
        var mover = arrow.Add(new Move { bias = ArrowLift * MetersPerUnit, speed = ArrowSpeed * MetersPerUnit });
        return arrow.With(new Bobbing(mover));
    }
}
