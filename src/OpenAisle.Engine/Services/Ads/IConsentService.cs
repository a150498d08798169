namespace OpenAisle.Engine.Services;

/// <summary>Finds out whether the player must be asked about ads, and supplies the form that asks.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool HasForm { get; }

    /// <param name="done">Gets what went wrong, if anything did.</param>
    void Refresh(bool underAge, Action<string?> done);

    /// <param name="done">Gets the form, or else what went wrong.</param>
    void LoadForm(Action<IConsentForm?, string?> done);
}
