using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>A product's label, which lays itself out on a face of any proportions.</summary>
/// <param name="Trim">The colour of the brand's plate and of the band along the foot.</param>
/// <param name="Picture">Drawn from -50 to 50 both ways.</param>
internal sealed record Livery(string Brand, Color Ground, Color Trim, Backdrop Backdrop, Action<SKCanvas> Picture)
{
    /// <summary>How far beyond a face's edge its colours are carried on.</summary>
    public const float Overrun = 20;

    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var (width, height) = (size.X, size.Y);
        var foot = height * 0.07f;
        canvas.Fill(Ground);
        if (width > height * 1.6f)
        {
            PaintPicture(canvas, width * 0.74f, height * 0.47f, MathF.Min(height * 0.9f, width * 0.46f));
            PaintBrand(canvas, width * 0.27f, height * 0.46f, width * 0.46f, MathF.Min(height * 0.44f, width * 0.16f));
        }
        else
        {
            var plate = MathF.Min(height * 0.22f, width * 0.3f);
            var picture = MathF.Min(width * 0.9f, height * 0.88f - plate);
            var gap = (height - foot - plate - picture) / 3;
            PaintPicture(canvas, width / 2, 2.2f * gap + plate + picture / 2, picture);
            PaintBrand(canvas, width / 2, 1.4f * gap + plate / 2, MathF.Min(width * 0.82f, plate * 4.2f), plate);
        }

        canvas.Box(-Overrun, height - foot, width + 2 * Overrun, foot + Overrun, Trim);
    }

    /// <summary>The picture alone, for a lid.</summary>
    public void PaintEmblem(SKCanvas canvas) => canvas.Disc(0, 0, 42, Ground).Stamp(0, 0, 0.7f, Picture);

    private static bool IsLight(Color color) => 0.3f * color.R + 0.6f * color.G + 0.1f * color.B > 0.7f;

    private void PaintPicture(SKCanvas canvas, float x, float y, float size) => canvas.Stamp(x, y, size / 100, middle =>
    {
        Backdrop(middle, IsLight(Ground) ? Color.Lerp(Ground, Trim, 0.2f) : Ground.Lighter(0.22f));
        Picture(middle);
    });

    private void PaintBrand(SKCanvas canvas, float x, float y, float width, float height) => canvas
        .Box(x - width / 2, y - height / 2, width, height, Trim, height * 0.4f)
        .Text(Brand, x, y, height * 0.72f, IsLight(Trim) ? Ground.Darker(0.45f) : Palette.White, width * 0.88f);
}
