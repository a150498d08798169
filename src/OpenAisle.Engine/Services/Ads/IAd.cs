namespace OpenAisle.Engine.Services;

/// <summary>A loaded ad. It can be shown once.</summary>
public interface IAd
{
    event Action<AdEvent>? Happened;

    /// <summary>The service's answer to the request, for the log.</summary>
    string Response { get; }

    bool CanShow { get; }

    void Show(Action<AdReward>? rewarded = null);

    /// <summary>After this it cannot be shown and raises no events.</summary>
    void Destroy();
}
