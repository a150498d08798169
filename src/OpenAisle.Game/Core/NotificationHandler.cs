namespace OpenAisle.Game.Core;

/// <summary>Shows short messages. Each notice sees to its own leaving.</summary>
public sealed class NotificationHandler : Component
{
    private const float Lingering = 3;

    public Node notifyContent { get; set; } = null!;

    /// <summary>The template of one notice. Its first child's first child carries the label.</summary>
    public Node notifyPrefab { get; set; } = null!;

    public void ShowNotification(string text)
    {
        var notice = notifyPrefab.Clone(notifyContent);
        notice.Children[0].Children[0].Get<Label>().Text = text;
        PlaySound(SFXClipIndex.Notification);
    }

    public void OutComplete() => Run(Linger());

    private static IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(Lingering);
    }
}
