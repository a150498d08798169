using OpenAisle.Engine.Graphics;
using SkiaSharp;

namespace OpenAisle.Engine.Text;

/// <summary>
/// The textures that glyphs and the widgets' small shapes share, so that a whole panel is usually one run of quads.
/// Shapes stay for good. Glyphs are thrown out when the pages are full, as they become after much resizing.
/// </summary>
public static class Atlas
{
    private const int MostPagesForGlyphs = 4;
    private const int WhiteSide = 16;

    private static readonly List<AtlasPage> Pages = [];

    /// <summary>Solid white, for plain quads.</summary>
    public static Sprite White { get; } = MiddleOf(Add(WhiteSide, WhiteSide, canvas => canvas.Clear(SKColors.White)));

    /// <summary>
    /// Changes when the glyphs are thrown out. Whoever keeps quads of text must then ask for them again.
    /// </summary>
    public static int Generation { get; private set; }

    /// <summary>Keeps a small picture, painted in pixels on a clear canvas, for the rest of the process.</summary>
    public static Sprite Add(int width, int height, Action<SKCanvas> paint) =>
        TryAdd(width, height, paint, lasting: true) ?? AddOnNewPage(width, height, paint, lasting: true);

    internal static Sprite AddGlyph(int width, int height, Action<SKCanvas> paint)
    {
        var sprite = TryAdd(width, height, paint, lasting: false);
        if (sprite is null && Pages.Count >= MostPagesForGlyphs)
        {
            Pages.ForEach(page => page.ClearGlyphs());
            GlyphCache.Forget();
            Generation++;
            sprite = TryAdd(width, height, paint, lasting: false);
        }

        return sprite ?? AddOnNewPage(width, height, paint, lasting: false);
    }

    private static Sprite? TryAdd(int width, int height, Action<SKCanvas> paint, bool lasting) =>
        Pages.Select(page => page.TryAdd(width, height, paint, lasting)).FirstOrDefault(sprite => sprite is not null);

    private static Sprite AddOnNewPage(int width, int height, Action<SKCanvas> paint, bool lasting)
    {
        Pages.Add(new AtlasPage());
        return Pages[^1].TryAdd(width, height, paint, lasting)
            ?? throw new ArgumentException($"A picture of {width} by {height} is too large for the atlas.");
    }

    private static Sprite MiddleOf(Sprite sprite) => sprite with { Uv = sprite.Uv.Grown(-sprite.Uv.Width * 0.45f) };
}
