namespace OpenAisle.Engine.Services;

/// <summary>An ad of the <see cref="LocalAdService"/>. Its screen tells it what the player does.</summary>
[Shared]
public sealed class LocalAd(AdFormat format, string unit, int number, Action<LocalAd> present) : IAd
{
    private Action<AdReward>? reward;
    private bool isOpen;

    public event Action<AdEvent>? Happened;

    public AdFormat Format => format;

    /// <summary>Counts up from one ad to the next, so that they can take turns.</summary>
    public int Number => number;

    public string Response => $"house ad {number} for {unit}";

    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdReward>? rewarded = null)
    {
        if (!CanShow)
        {
            Happened?.Invoke(new AdEvent.FailedToOpen("The ad has been shown already."));
            return;
        }

        (CanShow, isOpen, reward) = (false, true, rewarded);
        present(this);
        Happened?.Invoke(new AdEvent.Opened());
        Happened?.Invoke(new AdEvent.Impression());
        Happened?.Invoke(new AdEvent.Paid(0, "USD"));
    }

    public void Click() => Happened?.Invoke(new AdEvent.Clicked());

    /// <summary>It has been watched to the end.</summary>
    public void Complete()
    {
        var earned = reward;
        reward = null;
        earned?.Invoke(new AdReward("view", 1));
    }

    public void Close()
    {
        if (!isOpen)
            return;

        (isOpen, reward) = (false, null);
        Happened?.Invoke(new AdEvent.Closed());
    }

    public void Destroy() => (CanShow, reward, Happened) = (false, null, null);
}
