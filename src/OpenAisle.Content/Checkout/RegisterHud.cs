using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>What lies over the view in register mode, in place of the controls for walking and aiming.</summary>
internal static class RegisterHud
{
    private const float Width = 256;

    /// <summary>Times the look's sensitivity, this is the degrees turned for each pixel dragged.</summary>
    private const float LookSeconds = 0.025f;

    /// <summary>Adds it beneath the register's view, with which it shows, and returns its Leave button.</summary>
    public static Button AddTo(Node view, StoreSet set)
    {
        var screen = view.Screen("Register HUD", ScreenOrder.Hud).With(new FreePointer());
        screen.Add(
            new HidesOthers([.. set.Hub.Tulo.Children, set.Hud.Crosshair, set.Hud.Actions, set.Hub.EraserButton.Node]));
        screen.AddChild("Look area").Add(new LookArea { ForgivesClicks = true, SpeedPerSeconds = LookSeconds });

        // The Interact button stands in the advice's place while it is offered: one above the other, they would reach
        // up over the keys of the card terminal.
        var column = screen.Column(Theme.SmallGap)
            .Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin + Theme.ControlHeight + Theme.SmallGap).Sized(Width);
        var use = AddUse(column);
        var advice = column.Box("Advice", Theme.Glass).AsRow(10, new Insets(14, 10));
        var icon = advice.Icon(null, 28, Theme.Gold);
        var words = advice.Text("", Theme.Body with { Bold = true }, Theme.White);
        words.Node.Growing();
        screen.Add(new RegisterAdvice(advice, icon, words) { GivesWayTo = use });

        var leave = screen.TextButton(RegisterTexts.Leave, ButtonLook.Secondary, Icons.Leave, Key.Escape);
        leave.Node.Pinned(Anchor.BottomRight, Theme.Margin, Theme.Margin).Sized(Width);
        return leave;
    }

    /// <summary>The Interact button, for the part of the register under the pointer.</summary>
    private static Node AddUse(Node column)
    {
        var use = column.ActionButton(ActionTexts.Interact, Icons.Hand, Key.E);
        var pointer = column.Add(new RegisterPointer { Shown = use.Node.Hide(), Button = use });
        var caption = use.Node.AllInTree<LanguageTextSet>().Single();
        caption.Enabled = false;
        caption.Node.Add(new RegisterPartCaption(pointer));
        return use.Node;
    }
}
