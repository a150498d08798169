using OpenAisle.Engine.Saves;

namespace OpenAisle.Engine.Services;

/// <summary>Asks once per installation whether ads may be shown, and keeps the answer with the saves.</summary>
/// <param name="ask">Puts the question to the player and passes on the answer.</param>
public sealed class LocalConsent(SaveFile memory, Action<Action<bool>> ask) : Component, IConsentService, IConsentForm
{
    public const string AnswerKey = "AdsAllowed";

    public ConsentStatus Status { get; private set; }

    public bool HasForm => Status is ConsentStatus.Required or ConsentStatus.Answered;

    public bool IsRefused => !memory.Load(AnswerKey, true);

    public void Refresh(bool underAge, Action<string?> done) => After(0, () =>
    {
        Status = underAge ? ConsentStatus.NotRequired
            : memory.Has(AnswerKey) ? ConsentStatus.Answered
            : ConsentStatus.Required;
        done(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> done) =>
        After(0, () => done(HasForm ? this : null, HasForm ? null : "There is no consent form to load."));

    public void Show(Action<string?> dismissed) => ask(allowed =>
    {
        memory.Save(AnswerKey, allowed);
        Status = ConsentStatus.Answered;
        dismissed(null);
    });
}
