using OpenAisle.Engine.Text;

namespace OpenAisle.Content.Screens;

/// <summary>
/// The warning that stays at the top of every scene while the progress is not being saved. It stands beside what is
/// <see cref="KeptClearOfSaveBanner"/>, such as the HUD's corners, and what <see cref="MakesWayForSaveBanner"/> keeps
/// below it: the notices and the panels.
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

    private Placement place = null!;

    protected override void OnCreate() => place = Node.Get<Placement>();

    /// <summary>Stands in the middle, or beside what keeps its place at the top if it would lie over that.</summary>
    protected override void OnFrame()
    {
        var (across, depth) = (Node.FindAbove<Canvas>()!.Size.X, Depth);
        var (from, to) = (0f, across);
        foreach (var kept in Stage.Running<KeptClearOfSaveBanner>())
        {
            if (Stage.Ui.ScreenRect(kept.Node) is not { } pixels || pixels.Y / Canvas.ScreenScale >= depth)
                continue;

            if (pixels.Center.X / Canvas.ScreenScale < across / 2)
                from = MathF.Max(from, pixels.Max.X / Canvas.ScreenScale + Theme.SmallGap);
            else
                to = MathF.Min(to, pixels.X / Canvas.ScreenScale - Theme.SmallGap);
        }

        var (left, right) = ((across - Width) / 2, (across + Width) / 2);
        var shift = left < from ? from - left : right > to ? to - right : 0;
        place.Offset = place.Offset with { X = shift };
    }

    /// <summary>How far down the screen the shown banner reaches, in layout units; nothing while it is hidden.</summary>
    public static float Depth => Stage.Running<SaveBanner>().First is { } shown
        && Stage.Ui.ScreenRect(shown.Node) is { } pixels
        ? pixels.Max.Y / Canvas.ScreenScale
        : 0;
}
