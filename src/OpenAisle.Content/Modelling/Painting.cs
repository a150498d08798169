using SkiaSharp;

namespace OpenAisle.Content.Modelling;

/// <summary>Brush strokes for painted textures. Each returns the canvas, so that a picture is one chain.</summary>
public static class Painting
{
    private static readonly Lazy<SKTypeface> Lettering =
        new(() => SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold));

    public static SKCanvas Fill(this SKCanvas canvas, Color color) => canvas.With(Brush(color), canvas.DrawPaint);

    public static SKCanvas Box(
        this SKCanvas canvas, float x, float y, float width, float height, Color color, float radius = 0) =>
        canvas.With(Brush(color), brush => canvas.DrawRoundRect(x, y, width, height, radius, radius, brush));

    public static SKCanvas Disc(this SKCanvas canvas, float x, float y, float radius, Color color) =>
        canvas.Oval(x, y, radius, radius, color);

    public static SKCanvas Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Color color) =>
        canvas.With(Brush(color), brush => canvas.DrawOval(x, y, radiusX, radiusY, brush));

    public static SKCanvas Ring(this SKCanvas canvas, float x, float y, float radius, float width, Color color) =>
        canvas.With(Pen(color, width), pen => canvas.DrawCircle(x, y, radius, pen));

    public static SKCanvas Line(
        this SKCanvas canvas, float x, float y, float toX, float toY, float width, Color color) =>
        canvas.With(Pen(color, width), pen => canvas.DrawLine(x, y, toX, toY, pen));

    /// <summary>Fills an outline given as SVG path data, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public static SKCanvas Shape(this SKCanvas canvas, string path, Color color) => canvas.Trace(path, Brush(color));

    /// <summary>Draws a line along SVG path data.</summary>
    public static SKCanvas Stroke(this SKCanvas canvas, string path, float width, Color color) =>
        canvas.Trace(path, Pen(color, width));

    /// <summary>A rectangle that passes evenly through the colours from its top to its bottom.</summary>
    public static SKCanvas Gradient(
        this SKCanvas canvas, float x, float y, float width, float height, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(x, y), new SKPoint(x, y + height), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp);
        return canvas.With(new SKPaint { Shader = shader }, brush => canvas.DrawRect(x, y, width, height, brush));
    }

    /// <summary>A disc that is solid for a fraction of its radius and then fades away.</summary>
    public static SKCanvas Glow(this SKCanvas canvas, float x, float y, float radius, Color color, float solid = 0)
    {
        SKColor[] colors = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.3f)), ToSkia(color.WithAlpha(0))];
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, colors, [solid, (solid + 1) / 2, 1], SKShaderTileMode.Clamp);
        return canvas.With(new SKPaint { Shader = shader }, brush => canvas.DrawCircle(x, y, radius, brush));
    }

    /// <summary>Bold Latin lettering centred on a point, made smaller if it would be wider than the limit.</summary>
    public static SKCanvas Text(
        this SKCanvas canvas, string text, float x, float y, float size, Color color, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(Lettering.Value, size) { Subpixel = true };
        font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
        var baseline = y + font.Metrics.CapHeight / 2;
        return canvas.With(Brush(color), brush => canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, brush));
    }

    /// <summary>Scatters specks over an area, the same ones every time.</summary>
    public static SKCanvas Grain(this SKCanvas canvas, Rect area, int specks, float radius, Color color)
    {
        var random = new Random(specks);
        using var brush = Brush(color);
        for (var i = 0; i < specks; i++)
        {
            var at = area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
            canvas.DrawCircle(at.X, at.Y, radius * random.Between(0.4f, 1), brush);
        }

        return canvas;
    }

    /// <summary>Paints something that is drawn about (0, 0) at another place, size and clockwise turn.</summary>
    public static SKCanvas Stamp(
        this SKCanvas canvas, float x, float y, float scale, Action<SKCanvas> paint, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint(canvas);
        canvas.Restore();
        return canvas;
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPaint Brush(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    private static SKPaint Pen(Color color, float width)
    {
        var pen = Brush(color);
        (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) =
            (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen;
    }

    private static SKCanvas Trace(this SKCanvas canvas, string data, SKPaint paint)
    {
        using var path =
            SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));
        return canvas.With(paint, tool => canvas.DrawPath(path, tool));
    }

    private static SKCanvas With(this SKCanvas canvas, SKPaint paint, Action<SKPaint> draw)
    {
        using (paint)
            draw(paint);

        return canvas;
    }
}
