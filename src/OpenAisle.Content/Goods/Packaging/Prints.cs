using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>The one sheet on which all goods are printed, so that a shelf of them is drawn together.</summary>
internal static class Prints
{
    /// <summary>Pixels to the centimetre on a face that is looked at, and on one that is only glimpsed.</summary>
    public const float Fine = 8, Coarse = 4;

    /// <summary>
    /// Goods are mostly seen from far off, where the texture blurs further than the atlas allows for.
    /// </summary>
    private const int Bleed = 6;

    private static readonly Atlas Sheet = new(2048, 1280);

    public static Texture Texture => Sheet.Texture;

    public static Finish Plain(Color color) => Sheet.Plain(color);

    /// <summary>A picture for a face of so many centimetres. The painter is told its size in pixels.</summary>
    public static Finish Of(float width, float height, Action<SKCanvas, Vector2> paint, float pixels = Fine)
    {
        var size = Vector2.Round(new Vector2(width, height) * pixels);
        var whole = size + new Vector2(2 * Bleed);
        var sprite = Sheet.Add(
            (int)whole.X, (int)whole.Y, canvas => canvas.Stamp(Bleed, Bleed, 1, face => paint(face, size)));
        var inner = Rect.Between(new Vector2(Bleed) / whole, (size + new Vector2(Bleed)) / whole);
        return Finish.Picture(sprite with { Uv = sprite.Uv.Part(inner) });
    }

    /// <summary>A picture that is drawn from -50 to 50 both ways and stretched over a face.</summary>
    public static Finish Stretched(float width, float height, Action<SKCanvas> paint) =>
        Of(width, height, (canvas, size) =>
    {
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(size.X / 100, size.Y / 100);
        paint(canvas);
    });
}
