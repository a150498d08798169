using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

/// <summary>A set of clothes.</summary>
/// <param name="Trim">The colour of the print, of a collar, and of whatever shows under an open top.</param>
/// <param name="Lower">The colour of the trousers or the skirt.</param>
public sealed record Outfit(Top Top, Color Main, Color Trim, Color Lower, Pattern Pattern = Pattern.Plain)
{
    public Bottom Bottom { get; init; } = Top == Top.Dress ? Bottom.Skirt : Bottom.Trousers;

    public Hat Hat { get; init; }

    /// <summary>The colour of a hat, a headscarf, a hair tie or a necktie.</summary>
    public Color Accent { get; init; } = Palette.Red;

    public Color Shoes { get; init; } = Palette.DarkWood;

    public bool HasShortSleeves => Top is Top.Tee or Top.Dress or Top.Apron or Top.Dungarees;
}
