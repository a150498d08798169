namespace OpenAisle.Content.Screens;

/// <summary>
/// One message at the top of the screen. It pops in, stays long enough to be read, fades and is gone. It goes
/// early when newer ones crowd it out, unless it is one that stands: those lie above the rest, stay longer, and take
/// their room first.
/// </summary>
public sealed class Notice : Component
{
    private const float Widest = 460;
    private const float ShortestStay = 2.5f, ShortestStand = 8;
    private const float SecondsPerCharacter = 0.04f;
    private const float FadeSeconds = 0.4f, HurriedFadeSeconds = 0.12f;
    private const int FullStack = 4;

    /// <summary>It stands: nothing crowds it out.</summary>
    public bool Stands { get; init; }

    /// <summary>The computer's header and the strip above the card terminal have room for only one.</summary>
    private static int MostShown =>
        Shortcuts.Hub.ComputerUI.IsShown || Shortcuts.Hub.TerminalUI.IsShown ? 1 : FullStack;

    /// <summary>Too many stand, or came after it, for the room.</summary>
    private bool IsCrowdedOut
    {
        get
        {
            if (Stands)
                return false;

            var (taken, reached) = (0, false);
            foreach (var notice in Node.Parent!.Children)
            {
                reached |= notice == Node;
                if (reached || notice.Find<Notice>() is { Stands: true })
                    taken++;
            }

            return taken > MostShown;
        }
    }

    /// <summary>The column that notices stack up in, on a canvas above the panels.</summary>
    public static NotificationHandler BuildStack(Node root)
    {
        var canvas = root.Screen("Notices", ScreenOrder.Notices);
        var stack = canvas.Column(6, Alignment.Center).Pinned(Anchor.Top, y: Theme.Margin).Sized(Widest)
            .With(new MakesWayForSaveBanner(Theme.Margin)).With(new NoticeRoom(Widest));
        return canvas.Add(new NotificationHandler
        {
            notifyContent = stack,
            notifyPrefab = Template(Theme.Teal, new Notice()),
            standingPrefab = Template(Theme.Orange, new Notice { Stands = true }),
        });
    }

    protected override void OnFirstRun() => Run(StayAndLeave());

    private static Node Template(Color border, Notice notice)
    {
        var node = new Node("Notice").With(new Fade()).With(new PopIn()).With(notice);
        var plate = node.AddChild("Plate").AsRow(padding: new Insets(20, 11)).With(new Picture
        {
            Color = Theme.Ink,
            CornerRadius = Theme.ControlRadius,
            BorderWidth = 2,
            BorderColor = border,
            ShadowSize = Theme.SmallShadow,
        });
        plate.Text("", Theme.Body.Centered() with { Bold = true }, Theme.White);
        return node;
    }

    private IEnumerator<Wait> StayAndLeave()
    {
        var stay = ShortestStay + Node.AllInTree<Label>().First().Text.Length * SecondsPerCharacter;
        if (Stands)
            stay = MathF.Max(stay, ShortestStand);

        for (; stay > 0 && !IsCrowdedOut; stay -= Stage.Clock.Delta)
            yield return Wait.NextFrame;

        var fade = Node.Get<Fade>();
        while (fade.Opacity > 0)
        {
            fade.Opacity -= Stage.Clock.Delta / (IsCrowdedOut ? HurriedFadeSeconds : FadeSeconds);
            yield return Wait.NextFrame;
        }

        Node.FindAbove<NotificationHandler>()!.OutComplete();
        Node.Destroy();
    }
}
