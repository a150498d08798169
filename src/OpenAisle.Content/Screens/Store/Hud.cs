namespace OpenAisle.Content.Screens;

/// <summary>
/// What lies over the store while it is played. It keeps to the edges, but for the crosshair and its buttons.
/// </summary>
public static class Hud
{
    public static HudPlaces Build(Node root, GlobalVariables hub, SaveGameData economy)
    {
        hub.Tulo = OnScreenControls.Build(root);
        hub.HUD = root.Screen("HUD", ScreenOrder.Hud);
        hub.notificationHandler = Notice.BuildStack(root);
        economy.LoadingCanv = LoadingCover(root);

        var topLeft = hub.HUD.Column(Theme.SmallGap, Alignment.Start)
            .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin).With(new KeptClearOfSaveBanner());
        var status = topLeft.Row(Theme.SmallGap).Named("Status");
        hub.balanceText = Balance(status);
        return new HudPlaces(
            status,
            topLeft.Column(Theme.SmallGap, Alignment.Start).Named("Progress"),
            hub.HUD.Row(Theme.SmallGap).Named("Corner").Pinned(Anchor.TopRight, Theme.Margin, Theme.Margin)
                .With(new KeptClearOfSaveBanner()),
            Actions(hub.HUD),
            Crosshair(hub.HUD));
    }

    private static Label Balance(Node status)
    {
        var chip = status.Box("Balance", Theme.Glass, Theme.Round).AsRow(10, new Insets(6, 6, 18, 6));
        chip.Box("Coin", Theme.Gold, Theme.Round).Sized(36, 36).Icon(Icons.Coin, 34, Theme.Gold.Darker(0.45f));
        return chip.Text("", Theme.Title, Theme.White);
    }

    private static Node Crosshair(Node hud) => hud.AddChild("Crosshair").With(new Picture
    {
        Color = Theme.White,
        CornerRadius = Theme.Round,
        BorderWidth = 2,
        BorderColor = Theme.Glass,
    }).Pinned(Anchor.Center).Sized(10, 10);

    private static Node Actions(Node hud) =>
        hud.Column(6, Alignment.Start).Named("Actions").Pinned(Anchor.TopLeft, ActionsBeside.Gap.X, ActionsBeside.Gap.Y)
            .Placed(place => place.Part = Rect.Between(Anchor.Center, Anchor.BottomRight));

    /// <summary>
    /// Hides the store until the shop is restored, which is done in its first frame. It is seen for a moment at most,
    /// once everything has loaded, so its bar is full rather than back at the start.
    /// </summary>
    private static Node LoadingCover(Node root)
    {
        var cover = root.Cover("Loading cover", ScreenOrder.Cover, StreetPicture.Day);
        cover.ProgressCard(TitleTexts.LightsOn).Fill = 1;
        return cover;
    }
}
