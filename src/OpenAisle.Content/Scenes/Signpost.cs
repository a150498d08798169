namespace OpenAisle.Content.Scenes;

/// <summary>Something that can only be looked at, and has a word for whoever aims at it.</summary>
public sealed class Signpost : Component
{
    public required Localized Note { get; init; }
}
