/*
 * Builds the page behind the computer's last tab: a section for renaming the shop, one for its
 * wall colour, and the grid of upgrades below them. Build makes a single colour panel and shares
 * it between the paint button and the upgrade signs, so both act on the same dialog. The page is
 * returned hidden, and ComputerScreen gives it to a tab.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>
/// The computer's page about the shop itself: its name, its colour and its upgrades. It covers the basket.
/// </summary>
internal static class ShopPage
{
    private const float ColorTileWidth = 292;

    private static readonly Vector2 UpgradeSize = new(320, 236);

    public static Node Build(Node content, StoreSet set)
    {
        var page = content.Box("Shop page", Theme.Paper, radius: 0).With(new Panel()).AsColumn(10).Hide();
        var top = page.Row(10);
        Renaming(Section(top, Icons.Pencil, ComputerTexts.NameOnSign).Growing());
        var colorPanel = ColorPanel.Build(set);
        Painting(Section(top, Icons.Paint, ComputerTexts.WallColor).Sized(ColorTileWidth), colorPanel);
        UpgradeSigns.Build(page.ScrollGrid("Upgrades", UpgradeSize.X, UpgradeSize.Y), colorPanel);
        return page;
    }

    private static Node Section(Node parent, Sprite icon, Localized title)
    {
        var section = parent.Tile(title.English + " section").AsColumn(10, Theme.Gap);
        var heading = section.Row(Theme.SmallGap);
        heading.Icon(icon, 24, Theme.Teal);
        heading.Caption(title, Theme.Strong, Theme.DeepTeal);
        return section;
    }

    private static void Renaming(Node section)
    {
        var row = section.Row(10);
        // The ShopName goes on the section, above the row, because NameField searches upwards for
        // it. With tutorial set to true, the field is filled with the saved name each time it is
        // enabled instead of being emptied.
        var name = NameField.AddTo(row, section.Add(new ShopName { tutorial = true }));
        name.Node.Growing();
        row.TextButton(ComputerTexts.Rename, ButtonLook.Secondary, Icons.Check, Key.Enter)
            .OnClick(name.Confirm)
            .OnClick(() => Shortcuts.Notify(ComputerTexts.Renamed));
    }

    private static void Painting(Node section, Node colorPanel)
    {
        var paint = section.TextButton(ComputerTexts.Paint, ButtonLook.Secondary).OnClick(() => colorPanel.Show());
        var locked = section.TextButton(ComputerTexts.NeedsUpgrade, ButtonLook.Quiet, Icons.Lock);
        locked.Interactable = false;
        // The two conditions are opposites, so one of the buttons stands here at a time. Both
        // components sit on the section, which isn't hidden along with the button that they switch
        // off.
        section.Add(new ShownWhile(paint.Node, () => SaveGameData.canColor));
        section.Add(new ShownWhile(locked.Node, () => !SaveGameData.canColor));
    }
}
