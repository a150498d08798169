/*
 * Paints the backgrounds of the computer's cards and tabs into one shared atlas when the class is
 * first used. Each pair holds the two states of one control in a fixed order, which users pick by
 * index.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Screens;

/// <summary>The pairs of backgrounds between which the computer's cards and tabs change.</summary>
internal static class Backgrounds
{
    private const int PixelsPerUnit = 2;

    /// <summary>
    /// Must stay above the sprites: static fields are set in the order they are written, and
    /// painting a sprite adds it to this sheet.
    /// </summary>
    private static readonly Atlas Sheet = new(1024, 1024);

    /// <summary>Unlocked stock, then furniture and whatever is locked.</summary>
    public static Sprite[] OfCards { get; } = [Card(Theme.White), Card(Color.Lerp(Theme.White, Theme.Well, 0.4f))];

    /// <summary>Normal, then selected.</summary>
    public static Sprite[] OfTabs { get; } =
    [
        Paint(ComputerScreen.TabSize, (canvas, size) => Plate(canvas, size, 0, Theme.DeepTeal.Lighter(0.07f))),
        Paint(ComputerScreen.TabSize, (canvas, size) => Plate(canvas, size, 0, Theme.Orange)),
    ];

    /// <summary>
    /// Two plates, the upper one inset by 1.5, leave a thin border in the darker colour.
    /// </summary>
    private static Sprite Card(Color face) => Paint(ProductCard.Size, (canvas, size) =>
    {
        Plate(canvas, size, 0, Color.Lerp(Theme.Well, Theme.Line, 0.5f));
        Plate(canvas, size, 1.5f, face);
    });

    /// <summary>
    /// The radius shrinks with the inset, so the inner corner runs parallel to the outer one.
    /// </summary>
    private static void Plate(SKCanvas canvas, Vector2 size, float inset, Color color) =>
        canvas.Box(inset, inset, size.X - 2 * inset, size.Y - 2 * inset, color, Theme.ControlRadius - inset);

    /// <summary>
    /// The cast applies to the size before the doubling, so a fraction of a unit is dropped: 100.5
    /// gives 200 pixels.
    /// </summary>
    private static Sprite Paint(Vector2 size, Action<SKCanvas, Vector2> paint) =>
        Sheet.Add((int)size.X * PixelsPerUnit, (int)size.Y * PixelsPerUnit, canvas =>
        {
            // Lets the painters work in layout units whatever the resolution.
            canvas.Scale(PixelsPerUnit);
            paint(canvas, size);
        });
}
