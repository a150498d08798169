using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The reward for a new level.</summary>
public static class LevelUpPopup
{
    public static Node Build(Node root)
    {
        var popup = root.Screen("Level up", ScreenOrder.Popup).Hide();
        var place = popup.AddChild("Place").Pinned(Anchor.Top, y: Theme.Margin);
        place.AddChild("Confetti");
        place.Card("Panel").With(new ScaleUp()).Icon(Icons.Star, 48, Theme.Gold);
        return popup;
    }
}
