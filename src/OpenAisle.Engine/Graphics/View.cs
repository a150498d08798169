namespace OpenAisle.Engine.Graphics;

/// <summary>The screen, and how the world is to be drawn on it.</summary>
[Shared]
public sealed class View
{
    /// <summary>The size of the screen in real pixels, kept up to date by the host.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The world is drawn at this fraction of the screen's size and stretched; the interface never is.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>How many times the world's textures are halved: 0 is full resolution.</summary>
    public int MipmapLimit { get; set; }

    public Lightmap? Lightmap { get; set; }

    public Sky? Sky { get; set; }
}
