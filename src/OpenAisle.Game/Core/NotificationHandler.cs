namespace OpenAisle.Game.Core;

/// <summary>Shows short messages. Each notice sees to its own leaving.</summary>
public sealed class NotificationHandler : Component
{
    private const float Lingering = 3;

    /// <summary>The notices that stand, oldest first; they lie above the others.</summary>
    private readonly List<Node> standing = [];

    public Node notifyContent { get; set; } = null!;

    /// <summary>The template of one notice. Its first child's first child carries the label.</summary>
    public Node notifyPrefab { get; set; } = null!;

    /// <summary>The same for a notice that stands: see <see cref="ShowStanding"/>.</summary>
    public Node standingPrefab { get; set; } = null!;

    public void ShowNotification(string text) => Show(notifyPrefab, text);

    /// <summary>
    /// Shows a notice that the player must not miss, such as one about their saves. It goes above the other notices,
    /// none of which crowds it out, and stays longer.
    /// </summary>
    public void ShowStanding(string text)
    {
        standing.RemoveAll(notice => !notice.Exists());
        standing.Add(Show(standingPrefab, text));
        foreach (var other in notifyContent.Children.Except(standing).ToList())
            notifyContent.Attach(other);
    }

    public void OutComplete() => Run(Linger());

    private Node Show(Node template, string text)
    {
        var notice = template.Clone(notifyContent);
        notice.Children[0].Children[0].Get<Label>().Text = text;
        PlaySound(SFXClipIndex.Notification);
        return notice;
    }

    private static IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(Lingering);
    }
}
