using OpenAisle.Engine.Input;
using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Text;

namespace OpenAisle.Content.Screens;

/// <summary>
/// The question, on closing the game while the disk refuses the saves, whether to quit and lose what has changed
/// since. It lies over everything, the warning of the saves too, on a ground that hides what lies beneath: dimmed, the
/// HUD's buttons and keys would still read as if they could be used.
/// </summary>
public static class QuitQuestion
{
    private const float Width = 680;

    /// <summary>The answer that the player is most likely to want has two keys to show, and the room for them.</summary>
    private const float KeepPlayingShare = 1.35f;

    private static readonly TextStyle Reason = Theme.Small with { Bold = false, Wraps = true, Markup = false };

    /// <summary>Adds the question, and what decides whether it is asked, to the nodes that every scene keeps.</summary>
    public static QuitGuard Build(Node kept)
    {
        var dialog = kept.Dialog("Quit question", QuitTexts.Title, Icons.Warning, Width, order: ScreenOrder.Question);
        dialog.Root.Get<Picture>().Color = Theme.Ink;
        var guard = kept.Add(new QuitGuard { question = dialog.Root });

        var body = dialog.Body;
        body.Caption(QuitTexts.Question);
        body.Text("", Reason, Theme.SoftInk).Node.Add(new Written<SaveOutage>(
            () => Stage.Current.Saves.Outage,
            (label, outage) => label.Write(QuitTexts.Why(outage, Stage.Current.Saves.Folder))));

        var answers = body.Row();
        answers.TextButton(QuitTexts.QuitAnyway, ButtonLook.Quiet, Icons.Leave, Key.Q)
            .OnClick(guard.QuitAnyway).Node.Growing();
        answers.TextButton(QuitTexts.KeepPlaying, ButtonLook.Primary, Icons.Play, Key.Enter, Key.Escape)
            .OnClick(guard.KeepPlaying).Node.Growing(KeepPlayingShare);
        return guard;
    }
}
