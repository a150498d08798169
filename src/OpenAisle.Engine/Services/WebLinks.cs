namespace OpenAisle.Engine.Services;

/// <summary>The way to the player's browser. Nothing but an http or https address gets there.</summary>
public static class WebLinks
{
    public static bool CanOpen(string? address) => Parse(address) is not null;

    public static void Open(string? address)
    {
        if (Parse(address) is { } link)
            Stage.Current.Host.OpenLink(link);
    }

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
}
