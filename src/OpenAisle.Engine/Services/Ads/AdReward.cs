namespace OpenAisle.Engine.Services;

/// <summary>What the service says that a watched ad has earned.</summary>
public readonly record struct AdReward(string Type, double Amount);
