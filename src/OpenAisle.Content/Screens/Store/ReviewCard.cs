using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Services;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The request for a review: a small card under the HUD's corner, which takes neither pointer nor keys.</summary>
public static class ReviewCard
{
    private const float Width = 250, Top = 108;

    private static readonly Localized Title = new(
        "Enjoying your shop?", "Gostando da loja?", "هل يعجبك متجرك؟", "Suka toko Anda?", "Нравится магазин?");

    private static readonly Localized Plea = new(
        "A review helps others find the game.",
        "Uma avaliação ajuda outros a encontrar o jogo.",
        "تقييمك يساعد الآخرين في العثور على اللعبة.",
        "Ulasan membantu orang lain menemukan gim ini.",
        "Отзыв поможет другим найти игру.");

    private static readonly Localized Rate = new("Rate", "Avaliar", "قيّم", "Beri nilai", "Оценить");

    public static void Install(StoreSet set)
    {
        var card = set.Hub.HUD.Card("Review card", padding: Theme.Gap, gap: Theme.SmallGap)
            .Pinned(Anchor.TopRight, Theme.Margin, Top).Sized(Width).With(new Panel()).With(new PopIn()).Hide();
        card.Caption(Title, Theme.Strong, Theme.DeepTeal);
        card.Caption(Plea);
        var buttons = card.Row(Theme.SmallGap);
        buttons.TextButton(Rate, ButtonLook.Primary, Icons.Star)
            .OnClick(ReviewHandler.OpenStorePage).OnClick(() => card.Hide()).Node.Growing();
        buttons.IconButton("Dismiss", Icons.Close, ButtonLook.Quiet).OnClick(() => card.Hide());

        set.Hub.review = set.Root.AddChild("Review")
            .Add(new ReviewHandler(() => new ReviewCardService(SaveFiles.MainFile, () => card.Show())));
    }
}
