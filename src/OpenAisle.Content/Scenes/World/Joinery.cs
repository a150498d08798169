/*
 * Paints the windows, the door and the shutter slats into one shared atlas, and offers each
 * picture as a Finish. Everything is painted once, when the class is initialised. Window lays a
 * frame over whatever its callback paints, while Pane, Blind and Curtains are layers that return
 * the canvas so that they can be chained.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Scenes;

/// <summary>The painted windows, doors and shutters of the houses.</summary>
internal static class Joinery
{
    private const int Width = 96;
    private const int Height = 144;

    /// <summary>
    /// Must stay above the properties below, because static initialisers run in the order they are
    /// written and those add their pictures to this atlas.
    /// </summary>
    private static readonly Atlas Atlas = new(512, 512);
    /// <summary>
    /// Uses the atlas's own texture, so a window can swap its material for this one and still show
    /// its picture.
    /// </summary>
    private static readonly Material Lit = new() { Texture = Atlas.Texture, NightGlow = 1 };

    /// <summary>Those with warm blinds or curtains drawn shine at night.</summary>
    public static Finish[] Windows { get; } =
    [
        Window(canvas => Pane(canvas)),
        Window(canvas => Curtains(Pane(canvas), Palette.White)),
        Window(canvas => Pane(canvas).Box(0, 0, Width, 52, Palette.Cream).Box(0, 50, Width, 4, Palette.Stone)),
        Window(canvas => Curtains(Blind(canvas), Color.Hex(0xF0A860))) with { Material = Lit },
        Window(canvas => Blind(canvas).Box(20, 120, 16, 20, Palette.Terracotta)
            .Disc(28, 108, 13, Palette.Leaf)) with { Material = Lit },
    ];

    /// <summary>To be tinted.</summary>
    public static Finish Door { get; } = Add(canvas =>
    {
        canvas.Fill(Color.White.Darker(0.06f));
        foreach (var (x, y, height) in new[] { (14, 12, 56), (54, 12, 56), (14, 88, 44), (54, 88, 44) })
            canvas.Box(x, y, 28, height, Color.White.Darker(0.3f), 2).Box(x + 3, y + 2, 22, height - 4, Color.White, 2);
    });

    /// <summary>To be tinted.</summary>
    public static Finish Slats { get; } = Add(canvas =>
    {
        canvas.Fill(Color.White);
        for (var y = 6; y < Height; y += 10)
            canvas.Box(6, y, Width - 12, 2.5f, Color.White.Darker(0.28f));
    });

    private static Finish Add(Action<SKCanvas> paint) => Finish.Picture(Atlas.Add(Width, Height, paint));

    private static Finish Window(Action<SKCanvas> inside) => Add(canvas =>
    {
        inside(canvas);
        // The frame goes on last to cover the edges of blinds and curtains. Its path spells out 96
        // and 144, so it must be changed along with Width and Height.
        canvas.Box(0, 0, Width, 14, Palette.Ink.WithAlpha(0.2f)).Stroke("M0 0 H96 V144 H0Z", 14, Palette.White)
            .Stroke("M48 0 V144 M0 50 H96", 5, Palette.White);
    });

    private static SKCanvas Pane(SKCanvas canvas) => canvas
        .Gradient(0, 0, Width, Height, Color.Hex(0x8FBBD8), Color.Hex(0x45668A))
        .Shape("M0 96 L96 20 V48 L0 124Z M0 132 L96 56 V64 L0 140Z", Color.White.WithAlpha(0.16f));

    private static SKCanvas Blind(SKCanvas canvas) =>
        canvas.Gradient(0, 0, Width, Height, Color.Hex(0xFFE9B4), Color.Hex(0xF8CB7C));

    /// <summary>
    /// The right curtain mirrors the left about x = 48: 42 pairs with 54, and 14 with 82.
    /// </summary>
    private static SKCanvas Curtains(SKCanvas canvas, Color color) =>
        canvas.Shape("M0 0 H42 Q38 70 14 96 L20 144 H0Z M96 0 H54 Q58 70 82 96 L76 144 H96Z", color.WithAlpha(0.9f));
}
