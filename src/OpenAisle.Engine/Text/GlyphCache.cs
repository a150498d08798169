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
        if (key.Face.IsColored)
            return DrawInColor(key, font);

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

    /// <summary>A glyph of a colour font, such as an emoji, drawn as it comes rather than as an outline.</summary>
    private static (Sprite, Rect)? DrawInColor(Key key, SKFont font)
    {
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths([key.Id], widths, bounds);
        if (bounds[0].IsEmpty)
            return null;

        bounds[0].Offset(key.Shift, 0);
        var box = SKRectI.Ceiling(bounds[0], outwards: true);
        box.Inflate(1, 1);
        var sprite = Atlas.AddGlyph(box.Width, box.Height, canvas =>
        {
            using var builder = new SKTextBlobBuilder();
            var run = builder.AllocatePositionedRun(font, 1);
            (run.Glyphs[0], run.Positions[0]) = (key.Id, new SKPoint(key.Shift - box.Left, -box.Top));
            using var glyph = builder.Build();
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(glyph, 0, 0, paint);
        });
        return (sprite, new Rect(box.Left, box.Top, box.Width, box.Height));
    }

    private readonly record struct Key(Face Face, ushort Id, float Size, float Shift);
}
