/*
 * Builds the level chip in the HUD and, with it, the level-up popup that XPFill receives as its
 * levelWin. NextDayControl.Install looks the popup up by name and expects exactly one, so Install
 * here must run first, and only once per root.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The store's level and the bar that leads to the next, under the balance.</summary>
public static class LevelBar
{
    private const float Width = 250;

    /// <summary>
    /// Stretches the bar to 1.7 times its height within 0.1 seconds, dips to 0.85 and settles at 1,
    /// so it ends as it began.
    /// </summary>
    private static readonly AnimationSet Wobble = new(new ClipState(
        XPFill.GainState,
        Clip.Once(0.45f)
            .Scale(Clip.Self, (0, 1, 1, 1), (0.1f, 1.05f, 1.7f, 1), (0.26f, 0.99f, 0.85f, 1), (0.45f, 1, 1, 1))));

    public static void Install(StoreSet set)
    {
        var chip = set.Hud.Progress.Box("Level", Theme.Glass, Theme.Round).Sized(Width)
            .AsRow(10, new Insets(6, 6, 20, 6));
        chip.Medal(Icons.Star, Theme.Orange);
        var lines = chip.Column(gap: 3).Growing();
        var level = lines.Text("", Theme.Small, Theme.White);
        var bar = lines.ProgressBar(height: 10, Theme.Gold, Theme.White.WithAlpha(0.22f)).Node;
        bar.Parent!.Add(new Animator(Wobble));
        bar.Add(new XPFill { levelText = level, levelWin = LevelUpPopup.Build(set.Root) });
    }
}
