/*
 * Builds the controls for placing furniture: a place button, a warning line and a row of two turn
 * buttons. Build hangs them under the HUD, which must exist by then, and leaves the column hidden,
 * with its nodes stored on the hub for the game to show.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Screens;

/// <summary>The buttons of build mode, at the foot of the screen where they leave the ghost in full view.</summary>
public static class BuildHud
{
    private const float AboveKeyHints = 64;

    private static readonly Localized Place = new("Place", "Colocar", "ضع", "Letakkan", "Поставить");
    private static readonly Localized TurnLeft =
        new("Turn left", "Girar à esquerda", "أدر يسارًا", "Putar kiri", "Влево");

    private static readonly Localized TurnRight =
        new("Turn right", "Girar à direita", "أدر يمينًا", "Putar kanan", "Вправо");

    public static void Build(GlobalVariables hub)
    {
        // The column, the place button and the hint are each hidden on their own, so showing the
        // column brings up only the turn buttons.
        var hud = hub.ghostHUD = hub.HUD.Column(Theme.SmallGap, Alignment.Center).Named("Build mode")
            .Pinned(Anchor.Bottom, y: AboveKeyHints).Hide();
        hub.PlaceItemButton = hud.TextButton(Place, ButtonLook.Primary, Icons.Place, Key.E, Key.LeftClick);
        hub.ghostPlace = hub.PlaceItemButton.Node.Hide();

        var hint = hud.Chip("Hint", Theme.ControlHeight).Hide();
        hint.Icon(Icons.Warning, 22, Theme.Gold);
        // The chip and its empty label go to PlacementHint, which sits on the column rather than
        // on the chip.
        hud.Add(new PlacementHint(hint, hint.Text("", Theme.Strong, Theme.White)));

        var (turns, turner) = (hud.Row(Theme.SmallGap), hud.Add(new RotateGhost()));
        turns.ActionButton(TurnLeft, Icons.RotateLeft, Key.Q).OnClick(turner.RotateMinus90);
        turns.ActionButton(TurnRight, Icons.RotateRight, Key.R).OnClick(turner.Rotate90);
    }
}
