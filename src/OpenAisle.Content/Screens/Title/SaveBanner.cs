using OpenAisle.Engine.Text;

namespace OpenAisle.Content.Screens;

/// <summary>
/// The warning that stays at the top of every scene while the progress is not being saved, narrow enough to leave the
/// HUD's corners free. The notices make way for it.
/// </summary>
public sealed class SaveBanner : Component
{
    private const float Width = 420;
    private const float MedalSize = 34;

    private static readonly TextStyle Reason = Theme.Small with { Bold = false, Wraps = true, Markup = false };

    /// <summary>Adds the warning, and what shows and words it, to the nodes that every scene keeps.</summary>
    public static SaveWarning Build(Node kept)
    {
        var screen = kept.Screen("Save warning", ScreenOrder.Warning).Hide();
        var plate = screen.AddChild("Banner").Pinned(Anchor.Top, y: Theme.SmallGap).Sized(Width)
            .AsRow(12, new Insets(14, 10))
            .With(new Picture
            {
                Color = Theme.Ink,
                CornerRadius = Theme.ControlRadius,
                BorderWidth = 2,
                BorderColor = Theme.Orange,
                ShadowSize = Theme.SmallShadow,
            })
            .With(new SaveBanner());
        plate.Medal(Icons.Warning, Theme.Orange, Theme.White, MedalSize);
        var words = plate.Column(4, Alignment.Start).Growing();
        words.Caption(SaveTexts.NotSaved, Theme.Strong, Theme.White);
        var reason = words.Text("", Reason, Theme.White);
        return kept.Add(new SaveWarning { banner = screen, reason = reason });
    }

    /// <summary>How far down the screen the shown banner reaches, in layout units; nothing while it is hidden.</summary>
    public static float Depth => Stage.Running<SaveBanner>().First is { } shown
        && Stage.Ui.ScreenRect(shown.Node) is { } pixels
        ? pixels.Max.Y / Canvas.ScreenScale
        : 0;
}
