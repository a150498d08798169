/*
 * Refreshes the consent state on the first run, then loads the form and shows it while the status
 * is Required. Each dismissal loads the form again, and the loop ends when the status has changed.
 * An error at any step is logged and ends the chain.
 */
using OpenAisle.Engine.Services;

namespace OpenAisle.Game.Progression;

/// <summary>Puts the consent form to the player for as long as an answer is required.</summary>
public sealed class UmpManager(IConsentService consent) : Component
{
    private IConsentForm? _consentForm;

    protected override void OnFirstRun() => consent.Refresh(underAge: false, error =>
    {
        if (Succeeded(error) && consent.HasForm)
            LoadForm();
    });

    private static bool Succeeded(string? error)
    {
        if (error is not null)
            Log.Error(error);

        return error is null;
    }

    private void LoadForm() => consent.LoadForm((form, error) =>
    {
        if (!Succeeded(error))
            return;

        _consentForm = form;
        if (consent.Status == ConsentStatus.Required)
            _consentForm?.Show(OnDismissed);
    });

    private void OnDismissed(string? error)
    {
        if (Succeeded(error))
            LoadForm();
    }
}
