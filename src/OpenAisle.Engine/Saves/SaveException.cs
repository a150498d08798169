namespace OpenAisle.Engine.Saves;

/// <summary>The saves cannot be used. The message is worded for the player.</summary>
public sealed class SaveException(string message, Exception? cause = null) : Exception(message, cause);
