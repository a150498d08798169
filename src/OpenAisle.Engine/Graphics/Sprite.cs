namespace OpenAisle.Engine.Graphics;

/// <summary>A part of a texture, in texture coordinates.</summary>
[Shared]
public sealed record Sprite(Texture Texture, Rect Uv)
{
    public Sprite(Texture texture)
        : this(texture, Rect.Unit)
    {
    }

    /// <summary>Its size in pixels.</summary>
    public Vector2 Size => Uv.Size * new Vector2(Texture.Width, Texture.Height);
}
