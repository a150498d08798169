namespace OpenAisle.Content.Screens;

/// <summary>
/// The screens that hide the store while it loads. They all look like the title, so one runs into the next.
/// </summary>
public static class Covers
{
    private const float LogoScale = 0.84f;
    private const float ProgressWidth = 460;

    /// <summary>A canvas with the street and the logo, which keeps taps and keys from what is beneath.</summary>
    public static Node Cover(this Node parent, string name, ScreenOrder order, Sprite street)
    {
        var cover = parent.Screen(name, order)
            .With(new Picture { Sprite = street, Fit = PictureFit.Cover })
            .With(new Panel { FreesPointer = true });
        var logo = cover.AddChild("Logo")
            .Pinned(Anchor.Top, y: 26)
            .Sized(Logo.Width * LogoScale, Logo.Height * LogoScale)
            .With(new Picture { Sprite = Logo.Sprite });

        // The saves' warning stands where the logo is, which gives way to it.
        return cover.With(new ShownWhile(logo, static () => SaveBanner.Depth == 0));
    }

    /// <summary>
    /// A card at the foot of a cover that says what is going on, and hurries it along. Returns its bar.
    /// </summary>
    public static Picture ProgressCard(this Node cover, Localized doing)
    {
        var card = cover.Card("Progress card", gap: 10).Pinned(Anchor.Bottom, y: 56).Sized(ProgressWidth);
        card.Add(new LoadingScreen());
        card.Caption(doing, Theme.Strong.Centered(), Theme.DeepTeal);
        return card.ProgressBar();
    }
}
