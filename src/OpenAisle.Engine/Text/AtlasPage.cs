/*
 * Packs small pictures into one square texture and returns each as a sprite whose coordinates are
 * fractions of the side. TryAdd takes a row from FindRow, claims width in it, paints into the
 * texture's bytes and marks that area changed; null means that no row can take the picture. The
 * band between freeTop and freeBottom is still unclaimed. ClearGlyphs frees the upper rows, so
 * sprites from them must be dropped.
 */
using OpenAisle.Engine.Graphics;
using SkiaSharp;

namespace OpenAisle.Engine.Text;

/// <summary>
/// One texture of the atlas, filled in rows: glyphs from the top down, lasting shapes from the bottom up.
/// </summary>
internal sealed class AtlasPage
{
    private const int Side = 1024;
    private const int BytesPerPixel = 4;
    private const int Stride = Side * BytesPerPixel;

    /// <summary>Clear pixels between pictures, which keep neighbours apart in the smaller mipmaps.</summary>
    private const int Gutter = 4;
    private const int RowHeightStep = 8;

    private readonly Texture texture = new(Side, Side, () => new byte[Side * Stride]);
    private readonly List<Row> rows = [];
    private int freeTop;
    private int freeBottom = Side;

    public Sprite? TryAdd(int width, int height, Action<SKCanvas> paint, bool lasting)
    {
        if (FindRow(width + Gutter, height + Gutter, lasting) is not { } row)
            return null;

        // Half the gutter lies on each side: a 20 by 10 picture claims 24 by 14 and starts 2
        // pixels in.
        var (x, y) = (row.Used + Gutter / 2, row.Top + Gutter / 2);
        row.Used += width + Gutter;
        PaintAt(x, y, width, height, paint);
        texture.MarkChanged(new PixelArea(x, y, width, height));
        return new Sprite(texture, Rect.Between(new Vector2(x, y) / Side, new Vector2(x + width, y + height) / Side));
    }

    public void ClearGlyphs()
    {
        // Lasting rows start at freeBottom or lower, so this range misses them. It needs freeTop
        // before the reset below.
        Array.Clear(texture.Pixels, 0, freeTop * Stride);
        rows.RemoveAll(row => !row.Lasting);
        texture.MarkChanged(new PixelArea(0, 0, Side, freeTop));
        freeTop = 0;
    }

    // Straight onto the page, through a canvas that sees only the picture's own pixels.
    private unsafe void PaintAt(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        fixed (byte* page = texture.Pixels)
        {
            using var bitmap = new SKBitmap();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            // The page's stride, not the picture's, takes each line of pixels to the next page
            // row.
            bitmap.InstallPixels(info, (nint)(page + y * Stride + x * BytesPerPixel), Stride);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
        }
    }

    private Row? FindRow(int width, int height, bool lasting)
    {
        // Rounds up to a multiple of 8, so 14 becomes 16 and pictures of similar height share
        // rows.
        height = (height + RowHeightStep - 1) / RowHeightStep * RowHeightStep;
        var row = rows.Find(row => row.Lasting == lasting && row.Height == height && row.Used + width <= Side);
        if (row is not null || width > Side || height > freeBottom - freeTop)
            return row;

        rows.Add(new Row(lasting ? freeBottom - height : freeTop, height, lasting));
        if (lasting)
            freeBottom -= height;
        else
            freeTop += height;

        return rows[^1];
    }

    private sealed record Row(int Top, int Height, bool Lasting)
    {
        public int Used { get; set; }
    }
}
