namespace OpenAisle.Engine.Services;

/// <summary>A review prompt that is ready to be launched, once.</summary>
[Shared]
public sealed class ReviewFlow;
