namespace OpenAisle.Dev.Soak;

/// <summary>A soak that can play one of its seeds alone, to see a finding again.</summary>
internal interface IReplayable
{
    /// <summary>The seed to play alone, or null for all of them.</summary>
    int? Seed { get; set; }
}
