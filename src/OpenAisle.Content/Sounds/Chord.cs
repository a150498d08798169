namespace OpenAisle.Content.Sounds;

/// <param name="Root">With the fifth, what the bass plays.</param>
/// <param name="Voicing">The notes that the keys play, with spaces between.</param>
internal sealed record Chord(string Root, string Fifth, string Voicing);
