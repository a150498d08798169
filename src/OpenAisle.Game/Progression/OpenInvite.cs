/*
 * Reads the community address from the host's settings at each use, to test it or to open it.
 */
using OpenAisle.Engine.Services;

namespace OpenAisle.Game.Progression;

/// <summary>The community button.</summary>
public static class OpenInvite
{
    public static bool HasAddress => WebLinks.CanOpen(Address);

    private static string? Address => Stage.Current.Host.Settings.CommunityAddress;

    public static void Disco() => WebLinks.Open(Address);
}
