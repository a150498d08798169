using OpenAisle.Content.Checkout;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;

namespace OpenAisle.Content.Screens;

/// <summary>The card that appears at 20:00. Its button opens the statement.</summary>
public static class NextDayControl
{
    private const float Width = 290;
    private const float BelowCornerButtons = 100;
    private const string Beat = "Beat";

    /// <summary>The name of the button that stands alone in register mode.</summary>
    public const string AtTheRegister = "End the day at the register";

    private static readonly AnimationSet Beating = new(
        new ClipLayer(new ClipState(Beat, Clip.Loop(1.4f).Scale(Clip.Self, (0, 1), (0.7f, 1.05f)))) { Start = Beat });

    public static void Install(StoreSet set)
    {
        var control = set.Hub.nextDay = set.Root.Screen("Next day", ScreenOrder.Hud).Hide();
        var statement = Statement.Build(set);
        Node EndButton(Node parent) => parent.TextButton(EveningTexts.EndDay, ButtonLook.Primary, keys: Key.N)
            .OnClick(() => statement.Show())
            .OnClick(() => control.Hide())
            .Node.With(new Animator(Beating));

        var card = Card(control).Hide();
        EndButton(card);
        control.Add(new ShownWhile(card, static () => !Shortcuts.Shop.currentlyCashierMode));

        // The card would cover the register's screen, and on the right the button would cover the card terminal, so
        // there it stands alone on the left, where the cash panels make way for it. The level-up reward hangs there
        // for a few seconds, and the button gives way to it meanwhile.
        var alone = EndButton(control).Named(AtTheRegister)
            .Pinned(Anchor.TopLeft, Theme.Margin, CashPanels.Top).Sized(CashPanels.Width).Hide();
        var reward = set.Root.Tree().Single(node => node.Name == LevelUpPopup.Name);
        control.Add(new ShownWhile(alone, () => Shortcuts.Shop.currentlyCashierMode && !reward.IsShown));
    }

    private static Node Card(Node control)
    {
        var card = control.Card("Card", padding: Theme.Gap, gap: Theme.SmallGap).With(new PopIn())
            .Pinned(Anchor.TopRight, Theme.Margin, BelowCornerButtons).Sized(Width);
        var heading = card.Row(10);
        heading.Medal(Icons.Moon, Palette.Navy, Theme.Gold);
        heading.Heading(EveningTexts.ClosingTime);
        card.Caption(EveningTexts.NoHurry, Theme.Body with { Size = 15 }, Theme.SoftInk);
        return card.With(new ShownWhile(StillInside(card), static () => Shortcuts.Shop.CurrentPeopleInside > 0));
    }

    private static Node StillInside(Node card)
    {
        var row = card.Box("Still inside", Theme.Gold).AsRow(Theme.SmallGap, new Insets(10, 6)).Hide();
        row.Icon(Icons.Person, 20, Theme.Ink);
        row.Text("", Theme.Strong with { Size = 16 }).Node.Add(new Written<int>(
            static () => Shortcuts.Shop.CurrentPeopleInside,
            static (label, count) => label.Write(EveningTexts.StillInside.Then($"{count}"))));
        return row;
    }
}
