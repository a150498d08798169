using OpenAisle.Autoplay;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    /// <summary>The large store's sights, each as where to stand and what to look at.</summary>
    public static readonly (string Name, Vector3 From, Vector3 At)[] LargeViews =
    [
        ("entrance", new(7.4f, 0, 27.8f), new(2, 1.3f, 33)),
        ("produce", new(8.2f, 0, 29.6f), new(5.5f, 1.2f, 33)),
        ("cold-wall", new(7.5f, 0, 38), new(0, 1.2f, 40.5f)),
        ("pantry", new(-1, 0, 30.6f), new(-1, 1.2f, 40)),
        ("drinks", new(-5.4f, 0, 38.2f), new(-4.2f, 1.2f, 32)),
        ("tills", new(-8.6f, 0, 29.2f), new(0, 1.2f, 27.5f)),
        ("storage", new(13, 0, 32.2f), new(16, 0.9f, 39)),
    ];

    private void Large()
    {
        using var game = Playthrough.InShop(LargeStore.Create().Write, language);
        var keeper = game.Shopkeeper.FlipSign().Wait(90);
        foreach (var (name, from, at) in LargeViews)
            Look(keeper, name, from, at);

        keeper.SkipToClosingTime();
        foreach (var (name, from, at) in LargeViews[..3])
            Look(keeper, $"{name}-at-night", from, at);

        Look(keeper, "street-at-night", from: new(5, 0, 17), at: new(5, 2.2f, 26));
    }
}
