/*
 * Sets up the ray from the player's eyes and the column of buttons beside the crosshair. Install
 * creates each button hidden and stores its node and button on the hub, through which the game
 * shows and wires them. Two of the buttons then get a component that rewords them as the target or
 * the box in hand changes. The HUD must be built first, since the buttons go into its Actions
 * column.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Screens;

/// <summary>The crosshair's ray, and the buttons that it shows for whatever it rests on.</summary>
public static class ContextButtons
{
    /// <summary>
    /// Shared by Interact, PickUp, Fill, Unpack and EraseShelf. The others have keys of their own,
    /// except for clearing all, which has none.
    /// </summary>
    private static readonly Key[] MainKeys = [Key.E, Key.LeftClick];

    public static void Install(StoreSet set)
    {
        // Offer returns the node for showing and hiding and the button for its clicks. The order
        // of the calls below is the order in the column, with the box's panel on top.
        var hub = set.Hub;
        (Node, Button) Offer(Localized text, Sprite icon, params Key[] keys)
        {
            var button = set.Hud.Actions.ActionButton(text, icon, keys);
            return (button.Node.Hide(), button);
        }

        hub.raycastScript = set.Eyes.Add(new Raycasting { cameraRaycast = set.Eyes });

        // After the ray, so that the buttons are placed as they are shown.
        set.Hud.Actions.Add(new ActionsBeside());
        hub.dataObject = BoxInfo(set.Hud.Actions);
        (hub.Interact, hub.InteractButton) = Offer(ActionTexts.Interact, Icons.Hand, MainKeys);
        (hub.pickUp, hub.pickupButton) = Offer(ActionTexts.PickUp, Icons.PickUp, MainKeys);
        (hub.Fill, hub.FillButton) = Offer(ActionTexts.Fill, Icons.Fill, MainKeys);
        (hub.Unpack, hub.UnpackButton) = Offer(ActionTexts.Unpack, Icons.Unpack, MainKeys);
        (hub.EraseShelf, hub.eraseShelfButton) = Offer(ActionTexts.Erase, Icons.Eraser, MainKeys);
        (_, hub.eraseAllShelfButton) = Offer(ActionTexts.EraseAll, Icons.Eraser);
        (hub.ChangePrice, hub.ChangePriceButton) = Offer(ActionTexts.ChangePrice, Icons.PriceTag, Key.P);
        (hub.restockerTag, hub.restockerTagButton) = Offer(ActionTexts.RestockTag, Icons.Restock, Key.T);
        (hub.Move, hub.MoveButton) = Offer(ActionTexts.Move, Icons.Move, Key.M);
        (hub.DestroyB, hub.DestroyButton) = Offer(ActionTexts.Sell, Icons.Sell, Key.X);
        (hub.drop, hub.dropButton) = Offer(ActionTexts.Drop, Icons.Drop, Key.G, Key.RightClick);

        Recaption(hub.Interact, new InteractCaption());
        Recaption(hub.Fill, new FillCaption());
    }

    private static void Recaption(Node button, Component caption)
    {
        // The fixed text's component is switched off first, or it could write over the caption's
        // words. The caption joins it on the same node because it looks for the Label there.
        // Single throws unless the button has exactly one such text.
        var words = button.AllInTree<LanguageTextSet>().Single();
        words.Enabled = false;
        words.Node.Add(caption);
    }

    private static Node BoxInfo(Node actions)
    {
        // The icon and the name start blank and are handed to SetTextData to fill, so the panel
        // has nothing to show until then.
        var panel = actions.Box("Box info", Theme.Paper).AsRow(Theme.SmallGap, new Insets(6, 6, 16, 6)).Hide();
        return panel.With(new SetTextData
        {
            icoSprite = panel.Box("Well", Theme.Teal, radius: 8).Sized(60, 60).Icon(null, 52),
            ItemName = panel.Text("", Theme.Strong),
            Trash = Icons.Trash,
        });
    }
}
