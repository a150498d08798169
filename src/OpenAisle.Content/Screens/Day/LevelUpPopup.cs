using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The reward for a new level. It hangs under the level bar, clear of the work, and takes no clicks.</summary>
public static class LevelUpPopup
{
    /// <summary>The name of the popup's screen, which is shown while the reward is up.</summary>
    public const string Name = "Level up";

    private const float Width = 280;
    private const float BelowLevelBar = 134;
    private const float GrowSeconds = 0.25f;

    public static Node Build(Node root)
    {
        var popup = root.Screen(Name, ScreenOrder.Notices).Hide();
        var place = popup.AddChild("Place").Pinned(Anchor.TopLeft, Theme.Margin, BelowLevelBar).Sized(Width);
        place.AddChild("Confetti").With(new Fade()).With(new Confetti());
        var panel = place.Card("Panel", padding: 10, gap: 6).With(new ScaleUp { duration = GrowSeconds }).Hide();
        panel.LocalScale = Vector3.UnitZ;
        Banner(panel);
        panel.Column(gap: 2).Named("New goods").Add(new NewGoodsList());
        return popup;
    }

    private static void Banner(Node panel)
    {
        var banner = panel.Box("Banner", Theme.Orange).AsRow(Theme.SmallGap, new Insets(Theme.SmallGap, 0));
        var star = banner.Icon(Icons.Star, 58, Theme.Gold).Node;
        star.Text("", Theme.Title.Centered() with { Size = 19 }).Node
            .Placed(place => place.Offset = new Vector2(0, 2))
            .Add(new Written<int>(
                static () => SaveGameData.StoreLevel, static (label, level) => label.Text = $"{level}"));
        banner.Caption(EveningTexts.LevelUp, Theme.Title.Centered(), Theme.White).Node.Growing();
    }
}
