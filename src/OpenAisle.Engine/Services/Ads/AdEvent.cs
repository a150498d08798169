/*
 * What an ad reports through IAd.Happened; handlers tell the cases apart by record type, and only
 * Paid and FailedToOpen carry data.
 */
namespace OpenAisle.Engine.Services;

/// <summary>Something that happened to an ad.</summary>
public abstract record AdEvent
{
    public sealed record Paid(long Value, string Currency) : AdEvent;

    public sealed record Impression : AdEvent;

    public sealed record Clicked : AdEvent;

    public sealed record Opened : AdEvent;

    public sealed record Closed : AdEvent;

    public sealed record FailedToOpen(string Reason) : AdEvent;
}
