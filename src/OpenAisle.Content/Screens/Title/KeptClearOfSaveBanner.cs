namespace OpenAisle.Content.Screens;

/// <summary>What keeps its place at the top of the screen while the saves' warning shows: the warning stands beside it.</summary>
public sealed class KeptClearOfSaveBanner : Component
{
}
