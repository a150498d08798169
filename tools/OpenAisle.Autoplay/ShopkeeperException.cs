namespace OpenAisle.Autoplay;

/// <summary>The shopkeeper could not do something, so a player could not have either.</summary>
public sealed class ShopkeeperException(string message) : Exception(message);
