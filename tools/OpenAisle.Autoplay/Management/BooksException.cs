namespace OpenAisle.Autoplay;

/// <summary>The game has made or lost money or items.</summary>
public sealed class BooksException(string message) : Exception(message);
