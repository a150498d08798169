/*
 * Turns an ad event into one log line for both ad handlers, with only a failure to open going to
 * the error log.
 */
using OpenAisle.Engine.Services;

namespace OpenAisle.Game.Progression;

internal static class AdLog
{
    public static void Write(AdFormat format, AdEvent happened)
    {
        Action<string> write = happened is AdEvent.FailedToOpen ? Log.Error : Log.Info;
        // The switch binds tighter than the plus, so each arm gets the prefix. A new kind of event
        // needs an arm here, or it throws.
        write($"{format} ad " + happened switch
        {
            AdEvent.Paid paid => $"paid {paid.Value} {paid.Currency}.",
            AdEvent.Impression => "recorded an impression.",
            AdEvent.Clicked => "was clicked.",
            AdEvent.Opened => "full screen content opened.",
            AdEvent.Closed => "full screen content closed.",
            AdEvent.FailedToOpen failed => $"failed to open full screen content with error : {failed.Reason}",
            _ => throw new ArgumentOutOfRangeException(nameof(happened)),
        });
    }
}
