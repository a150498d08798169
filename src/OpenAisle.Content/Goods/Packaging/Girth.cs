namespace OpenAisle.Content.Goods.Packaging;

/// <summary>How wide and how deep a vessel is at one height, all as fractions of its size.</summary>
internal readonly record struct Girth(float Height, float Width, float Depth)
{
    public static implicit operator Girth((float Height, float Width) round) =>
        new(round.Height, round.Width, round.Width);

    public static implicit operator Girth((float Height, float Width, float Depth) oval) =>
        new(oval.Height, oval.Width, oval.Depth);
}
