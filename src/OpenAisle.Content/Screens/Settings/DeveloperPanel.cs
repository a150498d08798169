/*
 * Builds a panel of cheats for a developer's launch: placing furniture, granting money and levels,
 * and ordering a delivery. Its buttons call one DebugSpawner, which also receives the delivery
 * fields and the furniture types. The spawner, the dialog and the check on the opening button live
 * under a node of their own, while the button itself goes into the HUD's corner.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Screens;

/// <summary>Hands out furniture, money, levels and stock. Only a developer's launch has it.</summary>
public static class DeveloperPanel
{
    private const float Width = 720, CountWidth = 130, DeliverWidth = 170;
    /// <summary>
    /// Both the sum given and the number written on the button.
    /// </summary>
    private const int Grant = 1000;

    public static void Install(StoreSet set)
    {
        // Without the developer flag nothing is added, neither the button nor its F1 key.
        if (!set.Developer)
            return;

        var rules = set.Root.AddChild("Developer");
        var spawner = rules.Add(new DebugSpawner());
        var dialog = rules.Dialog("Developer panel", DeveloperTexts.Title, Icons.Box, Width);
        // Replaces the lone Esc that CloseButton sets, so that F1, which opens the panel, closes
        // it too.
        dialog.CloseButton().OnClick(() => dialog.Root.Hide()).Keys = [Key.Escape, Key.F1];
        AddFurniture(dialog, spawner, set);
        AddGrants(dialog.Body.Row(Theme.SmallGap), spawner);
        dialog.Body.Divider();
        AddDelivery(dialog.Body.Row(Theme.SmallGap), spawner);

        // Furniture can only be placed on foot, with free hands, and one piece at a time.
        var open = set.Hud.Corner.IconButton("Developer", Icons.Box, ButtonLook.Dark, key: Key.F1)
            .OnClick(() => dialog.Root.Show());
        // Asked on each frame, from a node other than the button it hides. Any one of the three is
        // enough to hide it: an active shop camera, a held box or the ghost HUD.
        rules.Add(new ShownWhile(
            open.Node, () => !(set.Shop.shopCamera.IsActive || set.Hub.holdingBox || set.Hub.ghostHUD.IsShown)));
    }

    private static void AddFurniture(Dialog dialog, DebugSpawner spawner, StoreSet set)
    {
        (string Kind, Localized Name, Action Spawn)[] pieces =
        [
            (FurnitureKind.Shelf, DeveloperTexts.Shelf, spawner.SpawnSingleShelf),
            (FurnitureKind.DoubleShelf, DeveloperTexts.DoubleShelf, spawner.SpawnDuoShelf),
            (FurnitureKind.Fridge, DeveloperTexts.Fridge, spawner.SpawnFridge),
        ];

        var row = dialog.Body.Row(Theme.SmallGap);
        foreach (var (kind, name, spawn) in pieces)
        {
            // Two handlers on one button: one hides the panel, the other spawns the piece, which
            // is then placed in the world.
            row.TextButton(name, ButtonLook.Secondary, Icons.Place)
                .OnClick(() => dialog.Root.Hide()).OnClick(spawn).Node.Growing();
            // Single throws unless exactly one prefab has this name, so a renamed or doubled
            // prefab stops the build here.
            var template = set.Economy.PrefabObjects.Single(piece => piece.Name == kind);
            // Types are appended in the order of pieces: shelf, double shelf, fridge.
            spawner.Ghosts = [.. spawner.Ghosts, template.Get<Movable>().myType];
        }
    }

    private static void AddGrants(Node row, DebugSpawner spawner)
    {
        var money = row.BlankButton("Money", ButtonLook.Quiet).OnClick(() => spawner.GiveMoney(Grant)).Node.Growing();
        money.Icon(Icons.Coin, 22, Theme.Ink);
        money.Text($"+{Grant}", Theme.Strong);
        row.TextButton(DeveloperTexts.Level, ButtonLook.Quiet, Icons.Star).OnClick(spawner.AddLevel).Node.Growing();
    }

    private static void AddDelivery(Node row, DebugSpawner spawner)
    {
        // The fields have captions above them and the button has none; aligning at the end puts
        // the button level with the fields.
        row.Get<Row>().Across = Alignment.End;
        spawner.itemInput = CaptionedField(row.Column(4).Growing(), DeveloperTexts.Product);
        spawner.amountInput = CaptionedField(row.Column(4).Sized(CountWidth), DeveloperTexts.Count);
        spawner.spawnButton = row.Column().Sized(DeliverWidth)
            .TextButton(DeveloperTexts.Deliver, ButtonLook.Primary, Icons.Truck).OnClick(spawner.SpawnBox);
        spawner.spawnButton.Keys = [Key.Enter];
    }

    private static InputField CaptionedField(Node column, Localized name)
    {
        column.Caption(name, Theme.Small, Theme.SoftInk);
        // The node is named in English whatever language the caption shows.
        return column.Field(name.English);
    }
}
