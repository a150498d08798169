using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>Lets a clip turn a price tag's card from white toward yellow.</summary>
internal sealed class TagFlush : Component, IAnimatedNumbers
{
    public const string Amount = "Flush";

    public Picture Card { get; set; } = null!;

    public float? ReadNumber(string name) => name == Amount ? 0 : null;

    public void WriteNumber(string name, float value) => Card.Color = Color.Lerp(Palette.White, Palette.Yellow, value);
}
