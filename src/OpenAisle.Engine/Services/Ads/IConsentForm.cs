namespace OpenAisle.Engine.Services;

public interface IConsentForm
{
    /// <param name="dismissed">Gets what went wrong, if anything did.</param>
    void Show(Action<string?> dismissed);
}
