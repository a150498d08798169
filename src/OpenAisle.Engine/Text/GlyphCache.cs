using OpenAisle.Engine.Graphics;
using SkiaSharp;

namespace OpenAisle.Engine.Text;

/// <summary>Draws each glyph into the atlas once for each size at which it is seen.</summary>
internal static class GlyphCache
{
    /// <summary>Larger type is stretched from this many pixels, so that a headline cannot fill the atlas.</summary>
    private const float LargestSize = 160;

    /// <summary>
    /// Type under this many pixels is drawn at several offsets within a pixel, to keep its spacing even.
    /// </summary>
    private const float SmallSize = 28;
    private const int SmallPhases = 3;
    private const float SizeSteps = 4;

    private static readonly Dictionary<Key, (Sprite Sprite, Rect Box)?> Drawn = [];

    /// <summary>The picture of a glyph and the pixels that it covers; nothing for a space.</summary>
    public static (Sprite Sprite, Rect Pixels)? Find(ShapedGlyph glyph, float size, Vector2 origin)
    {
        var phases = size < SmallSize ? SmallPhases : 1;
        var steps = MathF.Round(origin.X * phases);
        var corner = new Vector2(MathF.Floor(steps / phases), MathF.Round(origin.Y));
        var drawnSize = MathF.Round(Math.Min(size, LargestSize) * SizeSteps) / SizeSteps;
        var key = new Key(glyph.Face, glyph.Id, drawnSize, (steps - corner.X * phases) / phases);
        if (!Drawn.TryGetValue(key, out var drawn))
            Drawn[key] = drawn = Draw(key);

        if (drawn is not var (sprite, box))
            return null;

        var stretch = Math.Max(1, size / LargestSize);
        return (sprite, Rect.Between(corner + box.Min * stretch, corner + box.Max * stretch));
    }

    public static void Forget() => Drawn.Clear();

    private static (Sprite, Rect)? Draw(Key key)
    {
        using var font = new SKFont(key.Face.Typeface, key.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        using var outline = font.GetGlyphPath(key.Id);
        if (outline is null || outline.IsEmpty)
            return null;

        var bounds = outline.Bounds;
        bounds.Offset(key.Shift, 0);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        box.Inflate(1, 1);
        var sprite = Atlas.AddGlyph(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(key.Shift - box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        return (sprite, new Rect(box.Left, box.Top, box.Width, box.Height));
    }

    private readonly record struct Key(Face Face, ushort Id, float Size, float Shift);
}
