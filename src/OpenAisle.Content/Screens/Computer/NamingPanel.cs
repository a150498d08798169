/*
 * Builds the dialog that a new game opens with. Install puts a ShopName on the dialog's root,
 * hangs the name field below it, lists the first steps and adds a footer with the starting money
 * and the button to begin. It ends by handing the root to the economy as giveName.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>Greets a new game: asks for the shop's name, hands over the starting money and says how to begin.</summary>
public static class NamingPanel
{
    private const float Width = 640;

    public static void Install(StoreSet set)
    {
        var dialog = set.Root.Dialog("Naming", ComputerTexts.Welcome, Icons.Shop, Width);
        // It sits on the root because NameField looks upwards through its parents for a ShopName.
        var naming = dialog.Root.Add(new ShopName());
        dialog.Body.Heading(ComputerTexts.AskName);
        var name = NameField.AddTo(dialog.Body, naming);
        // Has to follow AddTo, which is what assigns ShopNameField.
        naming.ShopNameField.TakesFocusOnShow = true;
        FirstSteps(dialog.Body);

        var footer = dialog.Body.Row();
        naming.ReTutorial = StartingMoney(footer);
        footer.Spacer();
        // The handlers are attached in this order so that the name is taken from the field before
        // the dialog hides.
        footer.TextButton(ComputerTexts.Begin, ButtonLook.Primary, Icons.Check, Key.Enter)
            .OnClick(name.Confirm)
            .OnClick(() => dialog.Root.Hide());
        set.Economy.giveName = dialog.Root;
    }

    private static void FirstSteps(Node body)
    {
        var list = body.Box("First steps", Theme.Well).AsColumn(10, Theme.Gap);
        (Sprite Icon, Localized Text)[] steps =
        [
            (Icons.Screen, ComputerTexts.StepOrder),
            (Icons.Truck, ComputerTexts.StepFetch),
            (Icons.PriceTag, ComputerTexts.StepPrice),
            (Icons.Shop, ComputerTexts.StepOpen),
        ];
        foreach (var (icon, text) in steps)
        {
            var row = list.Row();
            row.Box("Badge", Theme.Teal, Theme.Round).Sized(38, 38).Icon(icon, 22);
            row.Caption(text).Node.Growing();
        }
    }

    /// <summary>
    /// The chip is a Button because ReTutorial is given one. Its white DisabledTint keeps the
    /// chip's colours as they are while the button is disabled.
    /// </summary>
    private static Button StartingMoney(Node footer)
    {
        var chip = footer.Box("Starting money", Theme.Ink, Theme.Round).Sized(height: 44)
            .AsRow(Theme.SmallGap, new Insets(16, 0));
        chip.Caption(ComputerTexts.StartingMoney, Theme.Small, Theme.White);
        chip.Text(Money.GreenDollar + Money.Plain(ShopName.StartingMoney), Theme.Strong, Theme.White);
        return chip.Add(new Button { DisabledTint = Color.White });
    }
}
