using OpenAisle.Engine.Graphics;

namespace OpenAisle.Content.Modelling;

/// <summary>What a shape is covered with. Wherever one is asked for, a bare colour stands for matt paint.</summary>
public readonly record struct Finish(Material Material, Color Color)
{
    /// <summary>The part of the material's texture that is stretched over each face, or wrapped round.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>Above 0, the texture is not stretched but repeats every so many metres.</summary>
    public float Tile { get; init; }

    public static implicit operator Finish(Color color) => new(Materials.Matt, color);

    public static Finish Gloss(Color color) => new(Materials.Gloss, color);

    public static Finish Metal(Color color) => Tiled(Materials.Metal, color, 0.6f);

    public static Finish Wood(Color color) => Tiled(Materials.Wood, color, 0.9f);

    public static Finish Glass(Color color, float opacity = 0.18f) => new(Materials.Glass, color.WithAlpha(opacity));

    public static Finish Glowing(Color color) => new(Materials.Glowing, color);

    public static Finish LitAtNight(Color color) => new(Materials.LitAtNight, color);

    public static Finish Tiled(Material material, Color color, float metres) => new(material, color) { Tile = metres };

    /// <summary>A picture in its own colours. Pictures from one texture share a material.</summary>
    public static Finish Picture(Sprite sprite) =>
        new(Materials.Printed(sprite.Texture), Color.White) { Region = sprite.Uv };

    public Finish Tinted(Color color) => this with { Color = color };
}
