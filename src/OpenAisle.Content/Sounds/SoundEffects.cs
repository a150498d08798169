using OpenAisle.Engine.Audio;

namespace OpenAisle.Content.Sounds;

/// <summary>The game's effects, each made when it is first played.</summary>
public static class SoundEffects
{
    private const float Level = 0.13f;

    /// <summary>For high, pure tones, which the ear finds louder than they are.</summary>
    private const float PiercingLevel = 0.09f;

    /// <summary>Every effect, by the name of its recipe: the clips in order, then the door bell.</summary>
    public static IReadOnlyList<(string Name, Sound Sound)> Named { get; } =
    [
        Effect(Recipes.BoxFlaps),
        Effect(Recipes.BoxLands),
        Effect(Recipes.SetDown),
        Effect(Recipes.SetDownLightly),
        Effect(Recipes.Refusal),
        Effect(Recipes.Notice),
        Effect(Recipes.PickUp),
        Effect(Recipes.Tap, PiercingLevel),
        Effect(Recipes.Upgrade),
        Effect(Recipes.IntoBasket),
        Effect(Recipes.Delivered),
        Effect(Recipes.Erase, PiercingLevel),
        Effect(Recipes.DoorOpens),
        Effect(Recipes.DoorCloses),
        Effect(Recipes.Scan, PiercingLevel),
        Effect(Recipes.Sale),
        Effect(Recipes.Fanfare),
        Effect(Recipes.Receipt, PiercingLevel),
        Effect(Recipes.Bag, PiercingLevel),
        Effect(Recipes.Drawer),
        Effect(Recipes.LargeCoin, PiercingLevel),
        Effect(Recipes.SmallCoin, PiercingLevel),
        Effect(Recipes.Note, PiercingLevel),
        Effect(Recipes.TakeCash, PiercingLevel),
        Effect(Recipes.Keypad, PiercingLevel),
        Effect(Recipes.DoorBell, PiercingLevel),
    ];

    /// <summary>Each at its <see cref="Game.Core.SFXClipIndex"/>.</summary>
    public static IReadOnlyList<Sound> Clips { get; } = [.. Named.SkipLast(1).Select(effect => effect.Sound)];

    public static Sound DoorBell { get; } = Named[^1].Sound;

    private static (string, Sound) Effect(Func<float[]> recipe, float level = Level) => (recipe.Method.Name, new(() =>
        recipe().InRoom(seconds: 0.3f, wetness: 0.16f).Thinned(30).Faded(0.0005f, 0.05f).AtLevel(level)));
}
