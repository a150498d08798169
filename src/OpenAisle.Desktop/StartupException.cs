namespace OpenAisle.Desktop;

/// <summary>This computer cannot run the game. The message is worded for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
