/*
 * Adds the eraser's button to the HUD's corner and a hint at the foot of the screen. A press goes
 * through Toggle, which either empties the hand or fetches the eraser, and the hint follows the
 * hand's state by itself.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Screens;

/// <summary>The button that takes the eraser and puts it away, and the hint that shows while it is held.</summary>
public static class EraserControls
{
    /// <summary>
    /// Used for the button and for the key cap in the hint, so that the key shown is the one that
    /// works.
    /// </summary>
    private const Key Shortcut = Key.Digit1;
    private const float HintHeight = 72;

    public static void Install(StoreSet set)
    {
        var hub = set.Hub;
        // The inventory handler is read from the hub at each press, so it may be set after
        // Install.
        hub.EraserButton = set.Hud.Corner.IconButton("Eraser", Icons.Eraser, ButtonLook.Secondary, key: Shortcut)
            .OnClick(() => Toggle(hub.inventoryHandler));
        hub.EraserButton.DisabledTint = new Color(0.7f, 0.6f, 0.6f, 0.4f);
        hub.HUD.Add(
            new ShownWhile(Hint(hub.HUD), () => InventoryHandler.holdingSomething && hub.EraserButton.Node.IsShown));
    }

    private static void Toggle(InventoryHandler hand)
    {
        // Whatever is held counts, not the eraser alone: a press with a full hand only empties it,
        // and it takes another to fetch the eraser.
        if (InventoryHandler.holdingSomething)
            hand.EmptyHand();
        else
            hand.FetchInventoryItem(InventoryHandler.Eraser);
    }

    private static Node Hint(Node hud)
    {
        // Starts hidden, and ShownWhile in Install brings it up.
        var hint = hud.Chip("Eraser hint").Pinned(Anchor.Bottom, y: HintHeight).Hide();
        hint.Icon(Icons.Eraser, 22, Theme.Gold);
        hint.Caption(ActionTexts.EraserUse, Theme.Small, Theme.White);
        hint.KeyCap(Shortcut).Placed(place => place.Margin = new Insets(Theme.SmallGap, 0, 0, 0));
        hint.Caption(ActionTexts.PutAway, Theme.Small, Theme.White);
        return hint;
    }
}
