namespace OpenAisle.Engine.Services;

/// <summary>Supplies ads. Answers come in a later frame; they and all events come on the main thread.</summary>
public interface IAdService
{
    void Initialize(Action done);

    /// <param name="done">Gets the ad, or else what went wrong.</param>
    void Load(AdFormat format, string? unit, Action<IAd?, string?> done);
}
