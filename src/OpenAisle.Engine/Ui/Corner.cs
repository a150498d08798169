using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Text;
using SkiaSharp;

namespace OpenAisle.Engine.Ui;

/// <summary>
/// The top left corner of a rounded box, of its border or of its shadow, painted for the scale it is seen at.
/// </summary>
/// <param name="Size">The side of the sprite, in units.</param>
/// <param name="Overhang">How much of that lies outside the box.</param>
internal readonly record struct Corner(Sprite Sprite, float Size, float Overhang)
{
    /// <summary>A larger curve is painted this large, in pixels, and stretched.</summary>
    private const float LargestCurve = 128;

    /// <summary>
    /// Clear pixels outside and even ones inside, so that filtering finds the same on either side of an edge.
    /// </summary>
    private const int Rim = 1;

    /// <summary>The box is painted on past the corner, so that from afar its inner edges do not fade.</summary>
    private const int LargestBleed = 48;

    private static readonly Dictionary<(int Radius, int Border, int Blur), Sprite> Painted = [];

    public static Corner Of(Rect box, float radius, float pixelsPerUnit, float border = 0, float blur = 0)
    {
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        var scale = MathF.Min(pixelsPerUnit, LargestCurve / (MathF.Max(radius, border) + 2 * blur));
        var shape = (Radius: (int)(radius * scale + 0.01f), Border: Pixels(border * scale), Blur: Pixels(blur * scale));
        var overhang = Rim + shape.Blur;
        var side = overhang + Math.Max(shape.Radius, shape.Border) + shape.Blur + Rim;
        if (!Painted.TryGetValue(shape, out var sprite))
            Painted[shape] = sprite = Paint(side, overhang, shape.Radius, shape.Border, shape.Blur);

        return new Corner(sprite, side / scale, overhang / scale);
    }

    private static int Pixels(float length) => length > 0 ? Math.Max(1, (int)MathF.Round(length)) : 0;

    private static Sprite Paint(int side, int overhang, int radius, int border, int blur)
    {
        var painted = side + Math.Min(side, LargestBleed);
        var sprite = Atlas.Add(painted, painted, canvas =>
        {
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = softness };
            using var outer = new SKRoundRect(SKRect.Create(overhang, overhang, 4 * side, 4 * side), radius);
            using var inner = new SKRoundRect(outer);
            inner.Deflate(border, border);
            if (border > 0)
                canvas.DrawRoundRectDifference(outer, inner, paint);
            else
                canvas.DrawRoundRect(outer, paint);
        });
        var used = side / (float)painted;
        return sprite with { Uv = sprite.Uv.Part(new Rect(0, 0, used, used)) };
    }
}
