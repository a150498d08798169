/*
 * Builds the keypad in two stages: Draw lays out the caps as pictures, and Wire turns the caps of
 * one such pad into buttons. The two are joined by node names, since Wire decides what a cap does
 * from the name that Draw gave it. The bank's terminalInput must be set before Wire runs, because
 * the editing keys take it at that moment.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Text;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>The terminal's keys. At rest they are only pictures, which let a click through.</summary>
internal static class TerminalKeypad
{
    private const float Gap = 10, KeyWidth = 128, KeyHeight = 70, Lip = 6;
    private const string Characters = "123456789.0";
    private const string RubOut = "Rub out", Clear = "Clear", Confirm = "Confirm";

    private static readonly TextStyle Legend = new(38, Bold: true);

    public static Node Draw(Node parent)
    {
        var pad = parent.Column(Gap).Named("Keypad");
        var row = pad;
        foreach (var (place, character) in Characters.Index())
        {
            // Places 0, 3, 6 and 9 open a new row, so the fourth holds the point and the 0 and has
            // room for the rub-out key.
            row = place % 3 == 0 ? pad.Row(Gap) : row;
            Cap(row, $"{character}", Theme.Paper).Text(character == '.' ? "•" : $"{character}", Legend);
        }

        Cap(row, RubOut, Theme.Gold).Icon(Icons.Backspace, 40, Theme.Ink);
        row = pad.Row(Gap);
        Cap(row, Clear, Theme.Bad).Text("C", Legend, Theme.White);
        // Two keys and the gap between them, 266 wide, so that this row ends level with the rows
        // of three.
        var confirm = Cap(row, Confirm, Theme.Good).Sized(2 * KeyWidth + Gap);
        confirm.Icon(Icons.Check, 42);
        confirm.Text("Enter", Theme.Title, Theme.White);
        return pad;
    }

    /// <summary>Makes the keys of a drawn pad work.</summary>
    public static void Wire(Node pad, InputBank bank)
    {
        foreach (var cap in pad.Children.SelectMany(row => row.Children))
        {
            var button = cap.Add(new Button { Travel = 3, HoverTint = new Color(0.9f, 0.97f, 0.97f) });
            (button.Keys, var press) = cap.Name == Confirm ? ([Key.Enter], bank.FinishSet) : Editing(cap, bank);
            button.AddListener(press);
        }
    }

    private static (Key[] Keys, Action Press) Editing(Node cap, InputBank bank)
    {
        var key = cap.Add(new AddNumber { bankInput = bank.terminalInput });
        // A name without a case of its own falls through as a digit: "7" becomes Digit0 + 7.
        return cap.Name switch
        {
            RubOut => ([Key.Backspace], key.RubOut),
            Clear => ([Key.Delete, Key.C], key.Clear),
            "." => ([Key.Period, Key.Comma], () => key.AppendValue(".")),
            var digit => ([Key.Digit0 + (digit[0] - '0')], () => key.AppendValue(digit)),
        };
    }

    private static Node Cap(Node row, string name, Color color) =>
        row.AddChild(name).Sized(KeyWidth, KeyHeight)
            .With(new Picture { Color = color, CornerRadius = 16, Lip = Lip })
            .AsRow(Theme.SmallGap, new Insets(0, 0, 0, Lip), Alignment.Center);
}
