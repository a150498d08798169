using OpenAisle.Content;
using OpenAisle.Engine.Audio;
using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Services;

namespace OpenAisle.Autoplay;

/// <summary>The real game without a window, on a save folder of its own, with a shopkeeper to play it.</summary>
public sealed partial class Playthrough : IDisposable
{
    private ScratchFolder folder = new();
    private readonly bool developer;
    private int seed;

    private Playthrough(Action<SaveStore>? saved, int seed, bool developer)
    {
        (this.seed, this.developer) = (seed, developer);
        if (saved is not null)
        {
            using var saves = SaveStore.Open(folder.Path);
            saves.Together(() => saved(saves));
        }

        Launch();
    }

    public WindowlessHost Host { get; private set; } = null!;

    public Shopkeeper Shopkeeper { get; private set; } = null!;

    public Stage Stage => Host.Stage;

    public string SaveFolder => folder.Path;

    /// <summary>What the settings file holds at the next launch.</summary>
    public BuildSettings Settings { get; set; } = new() { InterstitialAdUnit = "night", RewardedAdUnit = "offer" };

    /// <summary>Every sound played since the launch.</summary>
    public List<Sound> Sounds { get; } = [];

    /// <summary>The texts of the notices that are on the screen, oldest first.</summary>
    public IReadOnlyList<string> Notices =>
        [.. Hub.notificationHandler.notifyContent.Children.Select(notice => notice.Children[0].Children[0].Get<Label>().Text)];

    /// <summary>A game that has just been launched.</summary>
    /// <param name="saved">Writes what an earlier run is to have left in the save folder.</param>
    public static Playthrough AtTitle(Action<SaveStore>? saved = null, int seed = 1, bool developer = false) =>
        new(saved, seed, developer);

    /// <summary>A game in which the shopkeeper has gone through the title and stands in the shop.</summary>
    public static Playthrough InShop(Action<SaveStore>? saved = null, int language = 0, int seed = 1, bool developer = false) =>
        AtTitle(saved, seed, developer).After(game => game.Shopkeeper.EnterShop(language));

    /// <summary>Plays an opening, and does not leave the game running if that fails.</summary>
    public Playthrough After(Action<Playthrough> opening)
    {
        try
        {
            opening(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Quits without warning and launches again on the same saves.</summary>
    public void RelaunchToTitle()
    {
        Host.Dispose();
        Launch();
    }

    /// <summary>Quits without warning, launches again on the same saves, and goes into the shop.</summary>
    public void Relaunch(int language = 0)
    {
        RelaunchToTitle();
        Shopkeeper.EnterShop(language);
    }

    public int TimesPlayed(SFXClipIndex clip) => Sounds.Count(sound => sound == Hub.sfxHandler.clips[(int)clip]);

    public void Dispose()
    {
        using (folder)
        using (killed)
            Host.Dispose();
    }

    // Each launch has a seed of its own, or it would hand out the ids of the one before.
    private void Launch()
    {
        Host = new WindowlessHost(
            folder.Path, seed++, host => OpenAisleGame.Launch(host with { Settings = Settings }, developer));
        Shopkeeper = new Shopkeeper(Host);
        Sounds.Clear();
        Stage.Audio.Played += Sounds.Add;
    }
}
