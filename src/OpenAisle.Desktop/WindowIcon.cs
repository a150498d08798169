/*
 * Draws the icon in memory with Skia and hands it to SDL for a given window. Apply has Paint make
 * the bitmap, wraps its pixels in a surface, sets the icon and then releases both.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace OpenAisle.Desktop;

/// <summary>A white shopping cart on a green tile.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const int Corner = 26;
    private const int LineWidth = 9;
    private const string Cart = "M18 30H33L47 80H96L107 44H38 M43 62H101";

    private static readonly SKColor Green = new(0xFF2E9E5B);

    public static unsafe void Apply(SDL_Window* window)
    {
        using var picture = Paint();
        // The surface borrows the bitmap's memory, so the bitmap must outlive it. On little-endian
        // machines ABGR8888 is the byte order R, G, B, A, matching Rgba8888.
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static SKBitmap Paint()
    {
        var picture = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true, Color = Green };
        // Leaves the corners outside the rounded tile transparent.
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Size, Size, Corner, Corner, paint);

        paint.Color = SKColors.White;
        canvas.DrawCircle(53, 100, LineWidth, paint);
        canvas.DrawCircle(90, 100, LineWidth, paint);

        // The wheels above are filled; only from here does the paint stroke.
        using var cart = SKPath.ParseSvgPathData(Cart);
        (paint.IsStroke, paint.StrokeWidth) = (true, LineWidth);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(cart, paint);
        return picture;
    }
}
