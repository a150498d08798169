using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Core;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// A <see cref="Monkey"/> plays each seed, on a new store for even seeds and on the large store for odd ones. No fault
/// may come of it, and afterwards a player who presses Escape a few times must be back in ordinary play.
/// </summary>
internal sealed class MonkeySoak : ISoak, IReplayable
{
    private const int Seeds = 200, QuickSeeds = 6;
    private const float Seconds = 600, QuickSeconds = 60;

    /// <summary>A step forward, back or to the side must take the player at least this far.</summary>
    private const float Stride = 0.3f;

    private const int MostEscapes = 4;

    private const float Settling = 2;

    public string Name => "monkey";

    public int? Seed { get; set; }

    public IEnumerable<Finding> Run(bool quick, TextWriter log)
    {
        var seeds = Seed is { } only ? [only] : Enumerable.Range(0, quick ? QuickSeeds : Seeds);
        foreach (var seed in seeds)
        {
            var (faults, acts) = Play(seed, quick ? QuickSeconds : Seconds);
            log.WriteLine($"Seed {seed}: {(faults.Count == 0 ? "fine" : $"{faults.Count} faults")} after {acts} acts.");
            foreach (var fault in faults)
                yield return new Finding(Name, seed, fault);
        }
    }

    private static (List<string> Faults, int Acts) Play(int seed, float seconds)
    {
        Action<Engine.Saves.SaveStore>? saved = seed % 2 == 0 ? null : LargeStore.Create().Write;
        using var game = Playthrough.InShop(saved, seed: seed);
        var monkey = new Monkey(game.Host, game.Shopkeeper, new Random(seed));
        try
        {
            monkey.Play(seconds);
            return (monkey.Fault is { } fault ? [fault] : [.. LocksLeftAfterEscaping(game)], monkey.Acts);
        }
        catch (Exception exception)
        {
            return ([exception.ToString()], monkey.Acts);
        }
    }

    /// <summary>
    /// Presses Escape until the view follows the mouse again, as a lost player would, and names all that still holds
    /// them back. A ghost that is out is no lock, since build mode ends only when it is put down.
    /// </summary>
    private static IEnumerable<string> LocksLeftAfterEscaping(Playthrough game)
    {
        var keeper = game.Shopkeeper;
        for (var presses = 0; presses < MostEscapes && !game.Stage.Input.WantsMouseCaptured; presses++)
            keeper.Press(Key.Escape).Wait(0.5f);

        // Restockers set some of the same flags for moments at a time, so only what holds throughout is left set.
        var held = Locks(game).Select(held => held.Name).ToHashSet();
        void Look() => held.IntersectWith(Locks(game).Select(held => held.Name));
        game.Host.FrameEnded += Look;
        keeper.Wait(Settling);
        game.Host.FrameEnded -= Look;

        foreach (var name in held)
            yield return $"After Escape, {name} is left set.";

        if (!CanWalk(keeper))
            yield return $"After Escape, the player at {keeper.Position:F1} cannot walk.";
    }

    private static IEnumerable<(string Name, bool IsSet)> Locks(Playthrough game) => new (string Name, bool IsSet)[]
    {
        ("itemLerp", Hub.itemLerp),
        ("moveProgress", Hub.moveProgress),
        ("rotateHappen", Hub.rotateHappen),
        ("shelfDestroy", Hub.shelfDestroy),
        ("InteractProgress", Hub.InteractProgress),
        ("CurrentPriceSetting", Hub.CurrentPriceSetting),
        ("refillProgress", Hub.refillProgress),
        ("a build mode without its buttons", Hub.buildingPlaceMode && !Hub.ghostHUD.IsActive),
        ("a level's playerUse", game.Stage.Running<ShelfData>().ToList().Any(level => level.playerUse)),
        ("the held player", !Hub.playerController.Enabled || !Hub.cameraController.Enabled),
        ("the free pointer", !game.Stage.Input.WantsMouseCaptured),
        ("the hidden HUD", !Hub.HUD.IsActive),
    }.Where(held => held.IsSet);

    private static bool CanWalk(Shopkeeper keeper) => new[] { Key.W, Key.S, Key.A, Key.D }.Any(key =>
    {
        var from = keeper.Position;
        return Vector3.Distance(keeper.Hold(key, 1).Position, from) > Stride;
    });
}
