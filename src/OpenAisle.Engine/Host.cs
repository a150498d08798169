using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Services;

namespace OpenAisle.Engine;

/// <summary>What the outside world lends a stage: a window does so, and so does a test.</summary>
public sealed record Host
{
    public required SaveStore Saves { get; init; }

    public required Random Random { get; init; }

    public required TimeProvider WallClock { get; init; }

    public required Action<LogEntry> Log { get; init; }

    /// <summary>The device's memory in megabytes.</summary>
    public required int MemorySize { get; init; }

    /// <summary>Opens a web address in the player's browser.</summary>
    public required Action<Uri> OpenLink { get; init; }

    public BuildSettings Settings { get; init; } = new();
}
