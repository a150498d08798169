/*
 * Shows one ad as a screen, in one of two ways. A rewarded ad is a centred popup over a scrim that
 * counts down and calls ad.Complete at the end; any other sits at the top and can be closed at
 * once. Open builds the nodes and starts the countdown if there is one. The buttons leave through
 * Dismiss, which destroys the node, and OnDestroy then tells the ad that it is closed.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Services;

namespace OpenAisle.Content.Screens;

/// <summary>An ad while it is shown. It ends with its scene at the latest, so it never holds up a new day.</summary>
public sealed class AdScreen(LocalAd ad) : Component
{
    private const int WatchSeconds = 5;
    private const float Width = 900, PosterHeight = 420;

    /// <summary>Between days it stays clear of the progress card.</summary>
    private const float AboveProgress = 40;

    public static void Open(LocalAd ad)
    {
        var rewarded = ad.Format == AdFormat.Rewarded;
        // Stays hidden until the whole card is put together and Show is called.
        var root = Stage.Scenes.Root.Screen("Ad", rewarded ? ScreenOrder.Popup : ScreenOrder.Cover + 1).Hide();
        var screen = root.Add(new AdScreen(ad));
        root.Add(new Panel { FreesPointer = true });
        if (rewarded)
            root.Add(new Picture { Color = Theme.Scrim });

        var card = root.Card("Card", padding: Theme.Gap).With(new PopIn())
            .Pinned(rewarded ? Anchor.Center : Anchor.Top, y: rewarded ? 0 : AboveProgress).Sized(Width);
        // The remainder makes the numbers go round the posters: with six, number 8 shows the one
        // at index 2. The number must not be negative, as C# would keep the sign and the index
        // would fail.
        var poster = HouseAd.All[ad.Number % HouseAd.All.Count].Poster(card).Sized(height: PosterHeight);
        poster.Add(new Button { Travel = 0, HoverTint = Color.White, PressedTint = Color.White }).OnClick(ad.Click);

        // Between days it moves down below the saves' warning, and its poster gives up the height that that takes.
        card.Add(rewarded ? new MakesWayForSaveBanner() : new MakesWayForSaveBanner(AboveProgress) { Yields = poster });

        var foot = card.Row();
        foot.Chip("Mark", height: 32).Caption(AdTexts.Mark, Theme.Small, Theme.White);
        root.Show();
        if (rewarded)
        {
            screen.Run(screen.CountDown(foot, ad.Complete));
            return;
        }

        foot.Spacer();
        screen.AddClose(foot);
    }

    /// <summary>
    /// Done here and not in Dismiss, so that the ad is also closed when its scene goes away.
    /// </summary>
    protected override void OnDestroy() => ad.Close();

    /// <summary>
    /// Runs a step per frame. The call to watched comes last, after the full time and with the
    /// close button already in place.
    /// </summary>
    private IEnumerator<Wait> CountDown(Node foot, Action watched)
    {
        var bar = foot.ProgressBar();
        bar.Node.Parent!.Growing();
        var seconds = foot.Box("Seconds", Theme.Ink, Theme.Round).Sized(40, 40)
            .Text("", Theme.Strong.Centered(), Theme.White);
        var giveUp = foot.TextButton(AdTexts.GiveUp, ButtonLook.Quiet, keys: Key.Escape).OnClick(Dismiss);

        var shown = default(Watch<int>);
        // Rounding up shows 5 for the whole first second and 1 for the last; zero is never shown,
        // as the loop ends there.
        for (float left = WatchSeconds; left > 0; left -= Stage.Clock.Delta)
        {
            bar.Fill = 1 - left / WatchSeconds;
            if (shown.Changed((int)MathF.Ceiling(left)))
                seconds.Text = $"{MathF.Ceiling(left)}";

            yield return Wait.NextFrame;
        }

        (bar.Fill, bar.Color) = (1, Theme.Good);
        seconds.Node.Parent!.Hide();
        // The close button added below listens to Escape too, so this one has to go first.
        giveUp.Node.Hide();
        foot.Text(AdTexts.Amount, Theme.Title, Theme.Good);
        AddClose(foot);
        watched();
    }

    private void AddClose(Node foot) =>
        foot.TextButton(AdTexts.Close, ButtonLook.Primary, null, Key.Escape, Key.Enter).OnClick(Dismiss);

    private void Dismiss() => Node.Hide().Destroy();
}
