using OpenAisle.Dev.Soak;

namespace OpenAisle.Tests.Engine.Saves;

/// <summary>A test on a small disk in memory of its own, which is skipped where none can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (MemoryDisk.Unavailable is { } why)
            Skip = $"No disk of its own: {why}.";
    }
}
