using OpenAisle.Engine.Input;

namespace OpenAisle.Content.Screens;

/// <summary>Builders for buttons. A button's node is named for what it does, which is how a script finds it.</summary>
public static class Buttons
{
    private const float Lip = 4;

    /// <summary>A button with words, and perhaps an icon before them and its keys after them.</summary>
    public static Button TextButton(
        this Node parent, Localized text, ButtonLook look, Sprite? icon = null, params Key[] keys)
    {
        var button = parent.BlankButton(text.English, look);
        if (icon is not null)
            button.Node.Icon(icon, 22, look.Ink);

        button.Node.Caption(text, Theme.Strong, look.Ink);
        button.Keys = keys;
        foreach (var key in keys)
            button.Node.KeyCap(key);

        return button;
    }

    /// <summary>A square button with only an icon. Its key, if it has one, hangs beneath it.</summary>
    public static Button IconButton(
        this Node parent,
        string name,
        Sprite icon,
        ButtonLook look,
        float size = Theme.ControlHeight,
        Key key = Key.None)
    {
        var button = parent.BlankButton(name, look, sides: 0);
        button.Node.Sized(size, size).Icon(icon, size * 0.52f, look.Ink);
        if (key != Key.None)
        {
            button.Keys = [key];
            button.Node.KeyCap(key).Pinned(Anchor.Bottom, y: -18);
        }

        return button;
    }

    /// <summary>A button for something to do in the world: its keys first, then its icon and its words.</summary>
    public static Button ActionButton(this Node parent, Localized text, Sprite icon, params Key[] keys)
    {
        var button = parent.BlankButton(text.English, ButtonLook.Glass, sides: 12);
        button.Keys = keys;
        foreach (var key in keys)
            button.Node.KeyCap(key);

        button.Node.Icon(icon, 24, Theme.Gold);
        button.Node.Caption(text, Theme.Strong, Theme.White);
        return button;
    }

    /// <summary>A button whose node is a centred row, to be filled.</summary>
    public static Button BlankButton(this Node parent, string name, ButtonLook look, float sides = 18)
    {
        var node = parent.AddChild(name).Sized(height: Theme.ControlHeight);
        var button = node.Add(new Button { Travel = 2 });
        var lip = look == ButtonLook.Glass ? 0 : Lip;
        node.Add(new Picture { Color = look.Face, CornerRadius = Theme.ControlRadius, Lip = lip });
        if (look == ButtonLook.Glass)
            button.HoverTint = new Color(1.8f, 1.8f, 1.8f);

        node.AsRow(Theme.SmallGap, new Insets(sides, 0, sides, lip), Alignment.Center);
        return button;
    }

    /// <summary>One of a row or column of tabs. Clicking it marks it as the chosen one among its siblings.</summary>
    public static Button Tab(this Node tabs, Localized text, Sprite? icon = null)
    {
        var button = tabs.TextButton(text, ButtonLook.Quiet, icon);
        button.Node.Get<Row>().Padding = new Insets(Theme.SmallGap, 0, 12, Lip);
        var tab = button.Node.Add(new Tab());
        tab.Mark(chosen: tabs.AllInTree<Tab>().First() == tab);
        return button.OnClick(tab.Choose);
    }

    public static Button OnClick(this Button button, Action listener)
    {
        button.AddListener(listener);
        return button;
    }
}
