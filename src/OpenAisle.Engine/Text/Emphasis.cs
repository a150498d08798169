namespace OpenAisle.Engine.Text;

/// <summary>What markup can change about a character.</summary>
internal readonly record struct Emphasis(bool Bold, bool Italic, Color? Color);
