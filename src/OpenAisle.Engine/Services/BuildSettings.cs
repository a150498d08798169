using System.Text.Json;

namespace OpenAisle.Engine.Services;

/// <summary>What differs from one published build to the next. It is read from a file beside the executable.</summary>
public sealed record BuildSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    /// <summary>The game's page in the store that it is sold in.</summary>
    public string? StoreAddress { get; init; }

    /// <summary>The invitation to the players' community.</summary>
    public string? CommunityAddress { get; init; }

    /// <summary>The ad unit for the pause between days. Without one there is no such ad.</summary>
    public string? InterstitialAdUnit { get; init; }

    /// <summary>The ad unit for the daily offer. Without one there is no offer.</summary>
    public string? RewardedAdUnit { get; init; }

    /// <summary>A file that is missing or unreadable counts as empty; the second is worth a complaint.</summary>
    public static BuildSettings Read(string folder, Action<string> complain)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), Format) ?? new()
                : new();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            complain($"{path} was ignored. {exception.Message}");
            return new();
        }
    }
}
