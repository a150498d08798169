/*
 * Pairs each hired person's own figure with one shared uniform, so a change to the uniform reaches
 * the restocker and the cashiers alike.
 */
using static OpenAisle.Content.Modelling.Palette;
using static OpenAisle.Content.People.Bodies.Complexions;
using static OpenAisle.Content.People.Bodies.Traits;

namespace OpenAisle.Content.People.Bodies;

/// <summary>The people who can be hired, in the shop's apron, cap and badge.</summary>
public static class Staff
{
    /// <summary>
    /// Static initialisers run in textual order, so this has to stay above the looks that read it.
    /// </summary>
    private static readonly Outfit Uniform =
        new(Top.Apron, White, Orange, Charcoal) { Hat = Hat.Cap, Accent = Teal, Shoes = DeepTeal };

    public static Look Restocker { get; } =
        new(new(Tan, HairStyle.Crop, Chestnut, Hazel, Build.Average, Grin), Uniform);

    public static IReadOnlyList<Look> Cashiers { get; } =
    [
        new(new(Fair, HairStyle.Ponytail, Ginger, Leaf, Build.Slim, Lashes | Freckles | Grin), Uniform),
        new(new(Deep, HairStyle.Crop, Raven, Hazel, Build.Average, Glasses | Grin), Uniform),
        new(new(Olive, HairStyle.Bob, Chestnut, Hazel, Build.Stout, Lashes | Lipstick), Uniform),
    ];
}
