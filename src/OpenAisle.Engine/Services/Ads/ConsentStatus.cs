/*
 * The answer of IConsentService.Status, which is Unknown by default because that value is zero.
 */
namespace OpenAisle.Engine.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Answered,
}
