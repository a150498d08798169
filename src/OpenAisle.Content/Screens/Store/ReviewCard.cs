/*
 * Builds a hidden card with a button to rate and one to dismiss, then installs the handler that
 * can show it. The handler gets a factory for its service, and the service gets the callback that
 * shows the card, so the card must exist first.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Services;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The request for a review: a card under the level bar, clear of the register and its keys.</summary>
public static class ReviewCard
{
    private const float Width = 240;

    private static readonly Localized Title = new(
        "Enjoying your shop?", "Gostando da loja?", "هل يعجبك متجرك؟", "Suka toko Anda?", "Нравится магазин?");

    private static readonly Localized Rate = new("Rate", "Avaliar", "قيّم", "Beri nilai", "Оценить");

    public static void Install(StoreSet set)
    {
        var card = set.Hud.Progress.Card("Review card", padding: Theme.Gap, gap: Theme.SmallGap)
            .Sized(Width).With(new Panel()).With(new PopIn()).Hide();
        card.Caption(Title, Theme.Strong, Theme.DeepTeal);
        var buttons = card.Row(Theme.SmallGap);
        // Both handlers belong to the one button: it opens the store page and also puts the card
        // away.
        buttons.TextButton(Rate, ButtonLook.Primary, Icons.Star)
            .OnClick(ReviewHandler.OpenStorePage).OnClick(() => card.Hide()).Node.Growing();
        buttons.IconButton("Dismiss", Icons.Close, ButtonLook.Quiet).OnClick(() => card.Hide());

        set.Hub.review = set.Root.AddChild("Review")
            .Add(new ReviewHandler(() => new ReviewCardService(SaveFiles.MainFile, () => card.Show())));
    }
}
