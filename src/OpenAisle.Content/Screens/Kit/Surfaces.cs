using OpenAisle.Engine.Input;

namespace OpenAisle.Content.Screens;

/// <summary>Builders for what other things lie on.</summary>
public static class Surfaces
{
    private const float HeaderHeight = 64;

    /// <summary>A rounded box of one colour.</summary>
    public static Node Box(this Node parent, string name, Color color, float radius = Theme.ControlRadius) =>
        parent.AddChild(name).With(new Picture { Color = color, CornerRadius = radius });

    /// <summary>A raised sheet of paper that puts its children in a column.</summary>
    public static Node Card(this Node parent, string name, float padding = Theme.Margin, float gap = Theme.Gap) =>
        parent.AddChild(name)
            .With(new Picture { Color = Theme.Paper, CornerRadius = Theme.CardRadius, ShadowSize = Theme.CardShadow })
            .AsColumn(gap, padding);

    /// <summary>One entry of a list or grid on a card; give it a row or a column.</summary>
    public static Node Tile(this Node parent, string name) => parent.AddChild(name).With(new Picture
    {
        Color = Theme.White,
        CornerRadius = Theme.ControlRadius,
        BorderWidth = 1.5f,
        BorderColor = Theme.Well,
    });

    /// <summary>A dark pill that holds a row and reads well over the world.</summary>
    public static Node Chip(this Node parent, string name, float height = 44) =>
        parent.Box(name, Theme.Glass, Theme.Round).Sized(height: height).AsRow(Theme.SmallGap, new Insets(16, 0));

    public static Node Divider(this Node parent) => parent.Box("Divider", Theme.Well, radius: 0).Sized(height: 2);

    /// <summary>A track with a bar in it. Returns the bar, whose fill is the progress.</summary>
    public static Picture ProgressBar(this Node parent, float height = 16, Color? color = null, Color? track = null) =>
        parent.Box("Progress", track ?? Theme.Well, Theme.Round).Sized(height: height)
            .AddChild("Bar").Add(new Picture { Color = color ?? Theme.Orange, CornerRadius = Theme.Round, Fill = 0 });

    /// <summary>
    /// A hidden panel on a canvas of its own, which dims the world and frees the pointer. Without a height it is as
    /// high as its body. One that lies under the saves' warning keeps below it.
    /// </summary>
    public static Dialog Dialog(
        this Node parent,
        string name,
        Localized title,
        Sprite icon,
        float width,
        float? height = null,
        ScreenOrder order = ScreenOrder.Panel)
    {
        var root = parent.Screen(name, order).Hide();
        root.With(new Picture { Color = Theme.Scrim }).With(new Panel { FreesPointer = true });
        var card = root.Card("Card", padding: 0, gap: 0).Pinned(Anchor.Center).Sized(width, height).With(new PopIn());
        if (order < ScreenOrder.Warning)
            card.With(new MakesWayForSaveBanner());

        var header = Header(card, title, icon);
        var body = card.AddChild("Body").AsColumn(padding: Theme.Margin);
        return new Dialog(root, header, height is null ? body : body.Growing());
    }

    /// <summary>
    /// Gives a dialog its cross, which Esc presses too. What closing means is for the caller to bind.
    /// </summary>
    public static Button CloseButton(this Dialog dialog)
    {
        dialog.Header.KeyCap(Key.Escape);
        var close = dialog.Header.IconButton("Close", Icons.Close, ButtonLook.Dark, size: 40);
        close.Keys = [Key.Escape];
        return close;
    }

    private static Node Header(Node card, Localized title, Sprite icon)
    {
        var header = card.Box("Header", Theme.Teal, Theme.CardRadius).Sized(height: HeaderHeight);
        header.Box("Square corners", Theme.Teal, radius: 0).With(Placement.Strip(Anchor.Bottom, Theme.CardRadius));
        var row = header.AddChild("Row").AsRow(10, new Insets(Theme.Margin, 0, 12, 0));
        row.Icon(icon, 30);
        row.Caption(title, Theme.Title, Theme.White);
        row.Spacer();
        return row;
    }
}
