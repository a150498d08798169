/*
 * Paints one street twice, by day and by night, into textures held as sprites. Paint works from
 * far to near, so each later thing covers what stands behind it. The origin of the units is the
 * middle of the shop's foot: y is negative above the ground and positive over the pavement and
 * road. Small things such as trees and windows are drawn about an origin of their own and stamped
 * into place. Night keeps the same street under another sky, then Nightfall darkens the whole and
 * adds what shines.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Modelling.Palette;

namespace OpenAisle.Content.Screens;

/// <summary>
/// The shop on its street, behind the title and the loading screens. It is wider than most windows and is cropped at
/// the sides; the sky is left to the logo and the road to the buttons. It is painted about the foot of the shop.
/// </summary>
public static class StreetPicture
{
    private const float Width = 1720, Height = 720, Ground = 520;
    private const float Left = -Width / 2;
    private const float PixelsPerUnit = 1.5f;

    /// <summary>The road has no markings this near the middle, where they would run through the words.</summary>
    private const float ButtonsReach = 270;

    /// <summary>
    /// Stands before Day and Night because static initialisers run in the order of the text, and
    /// the painting reads it. Nightfall uses it as well, which keeps each glow on its lamp.
    /// </summary>
    private static readonly float[] Lamps = [-352, 352];

    public static Sprite Day { get; } = Painted(night: false);

    public static Sprite Night { get; } = Painted(night: true);

    /// <summary>
    /// The texture is 2580 by 1080 pixels, and the origin of the units falls on pixel (1290, 780),
    /// which leaves 200 units below it for pavement and road.
    /// </summary>
    private static Sprite Painted(bool night) => new(Texture.Painted(
        (int)(Width * PixelsPerUnit),
        (int)(Height * PixelsPerUnit),
        canvas => canvas.Stamp(
            -Left * PixelsPerUnit, Ground * PixelsPerUnit, PixelsPerUnit, street => Paint(street, night))));

    private static void Paint(SKCanvas canvas, bool night)
    {
        Sky(canvas, night);
        Skyline(canvas);
        Road(canvas);
        // The houses stand edge to edge from -860 to -300 and from 300 to 860, which leaves the
        // 600 units between them for the shop.
        House(canvas, -860, 190, 290, Color.Hex(0xB9CFE6), Navy);
        House(canvas, -670, 180, 330, Color.Hex(0xF3C98B), Terracotta);
        House(canvas, -490, 190, 262, Color.Hex(0xEBA593), DarkWood);
        House(canvas, 300, 190, 276, Color.Hex(0xBFD9A8), Terracotta);
        House(canvas, 490, 180, 322, Color.Hex(0xF2B8A0), Slate);
        House(canvas, 670, 190, 280, Color.Hex(0xF5DFA0), DarkWood);
        ShopFrontPicture.Paint(canvas);
        canvas.Stamp(-490, 20, 1, Tree).Stamp(-760, 20, 0.9f, Tree).Stamp(690, 20, 1.05f, Tree);
        foreach (var x in Lamps)
            canvas.Stamp(x, 22, 1, Lamp);

        canvas.Stamp(520, 74, 1, Van);
        if (night)
            Nightfall(canvas);
    }

    private static void Sky(SKCanvas canvas, bool night)
    {
        if (night)
        {
            // Stars and moon are left to Nightfall, whose dark wash would dim them if they were
            // painted here.
            canvas.Gradient(Left, -Ground, Width, Ground, Navy, Blue, Pink);
            return;
        }

        canvas.Gradient(Left, -Ground, Width, Ground, Color.Hex(0x62BEE3), Color.Hex(0xB7E5EE), Color.Hex(0xFFF0CE));
        canvas.Glow(-520, -440, 190, Lamplight.WithAlpha(0.8f), 0.15f).Disc(-520, -440, 42, Color.Hex(0xFFF6D6));
        canvas.Stamp(-430, -400, 0.8f, Cloud).Stamp(500, -430, 1.1f, Cloud).Stamp(-740, -440, 1, Cloud);
        canvas.Stamp(760, -380, 0.7f, Cloud);
        canvas.Stroke("M380 -368q8-9 15 0q7-9 15 0 M420 -388q6-7 11 0q5-7 11 0", 2.2f, Navy.WithAlpha(0.6f));
    }

    private static void Cloud(SKCanvas canvas) =>
        canvas.Box(-80, -14, 160, 34, White, 17).Disc(-28, -14, 28, White).Disc(18, -20, 36, White);

    private static void Skyline(SKCanvas canvas)
    {
        // The fixed seed gives Day and Night the same row of buildings.
        var random = new Random(7);
        for (var x = Left; x < -Left; x += 74)
        {
            var height = random.Between(250, 345);
            canvas.Box(x, -height, 66, height, Color.Hex(0x8EC3D6).WithAlpha(0.5f), 5);
        }
    }

    private static void Road(SKCanvas canvas)
    {
        canvas.Gradient(Left, 0, Width, Height - Ground, Color.Hex(0x6A7885), Color.Hex(0x434F5C));
        canvas.Box(Left, 0, Width, 36, Color.Hex(0xE9DCC3)).Box(Left, 34, Width, 9, Stone.Darker(0.12f));
        canvas.Box(Left, 43, Width, 5, Ink.WithAlpha(0.18f)).Box(Left, 0, Width, 6, Ink.WithAlpha(0.1f));
        for (var x = Left; x < -Left; x += 60)
            canvas.Line(x, 1, x * 1.05f, 33, 1.2f, Stone);

        // Each dash is mirrored about the middle: the first pair starts at 270 and -270, and the
        // last begins at 750 and ends at 834, inside the edge at 860.
        for (var x = ButtonsReach; x < -Left; x += 160)
            canvas.Box(x, 130, 84, 7, Cream.WithAlpha(0.3f), 3).Box(-x - 84, 130, 84, 7, Cream.WithAlpha(0.3f), 3);
    }

    private static void House(SKCanvas canvas, float x, float width, float height, Color wall, Color roof)
    {
        // The chimney goes first so that the roof hides its lower end; 20 of its 40 units show
        // above.
        canvas.Box(x + width - 56, -height - 26, 20, 40, wall.Darker(0.2f), 2);
        canvas.Gradient(x, -height, width, height, wall, wall.Darker(0.08f)).Box(x, -18, width, 18, wall.Darker(0.2f));
        canvas.Box(x, -height + 20, width, 9, Ink.WithAlpha(0.12f)).Box(x - 4, -height - 6, width + 8, 28, roof, 6);
        // Upper rows stop at -150 because a window reaches 53 below its y, so to -97 at most, and
        // the windows beside the door begin at -92. A house of 290 gets rows at -244 and -166.
        for (var y = -height + 46; y < -150; y += 78)
        {
            for (var column = 0; column < 3; column++)
                canvas.Stamp(x + width * (0.2f + 0.3f * column), y, 1, Window);
        }

        canvas.Stamp(x + width * 0.2f, -92, 1, Window).Stamp(x + width * 0.8f, -92, 1, Window);
        canvas.Box(x + width / 2 - 22, -94, 44, 94, White, 5).Box(x + width / 2 - 18, -90, 36, 90, roof, 3);
        canvas.Disc(x + width / 2 + 10, -44, 2.5f, Yellow);
    }

    /// <summary>
    /// Hangs from its top middle, whereas the tree, the lamp and the van stand on their foot.
    /// </summary>
    private static void Window(SKCanvas canvas) => canvas
        .Box(-18, 0, 36, 50, White, 4)
        .Gradient(-14, 4, 28, 42, Color.Hex(0x6FA7C4), Ice)
        .Stroke("M0 4V46 M-14 22H14", 2.5f, White)
        .Box(-21, 48, 42, 5, Cream.Darker(0.08f), 2);

    private static void Tree(SKCanvas canvas) => canvas
        .Oval(6, 0, 50, 7, Ink.WithAlpha(0.16f))
        .Stroke("M0 -5V-130 M0 -80L24 -112", 12, DarkWood)
        .Disc(-36, -136, 40, DarkLeaf).Disc(38, -140, 42, DarkLeaf).Disc(0, -180, 52, DarkLeaf)
        .Disc(-38, -143, 34, Leaf).Disc(28, -152, 36, Leaf).Disc(-5, -185, 45, Leaf)
        .Disc(-20, -198, 21, Color.Lerp(Leaf, Lime, 0.6f)).Disc(-48, -152, 13, Color.Lerp(Leaf, Lime, 0.6f));

    private static void Lamp(SKCanvas canvas) => canvas
        .Oval(3, 0, 20, 4, Ink.WithAlpha(0.16f))
        .Line(0, -4, 0, -180, 6, Charcoal)
        .Box(-7, -34, 14, 34, Charcoal, 4)
        .Shape("M-9 -180L-14 -208H14L9 -180Z", Lamplight)
        .Shape("M-19 -207L0 -222L19 -207Z M-11 -182H11V-177H-11Z", Charcoal);

    private static void Van(SKCanvas canvas)
    {
        canvas.Oval(0, 0, 124, 8, Ink.WithAlpha(0.3f));
        canvas.Shape("M-104 -18Q-114 -18-114 -30V-56L-90 -104Q-86 -112-76 -112H100Q112 -112 112 -100V-18Z", White);
        canvas.Box(-114, -46, 226, 22, Teal).Box(-114, -51, 226, 5, Orange).Box(-119, -28, 236, 12, Slate, 5);
        canvas.Shape("M-102 -62L-83 -100H-46V-62Z", Color.Hex(0x7FB6D0)).Line(-36, -104, -36, -54, 1.5f, Stone);
        canvas.Disc(38, -78, 19, Orange).Shape("M38 -95q4-14 20-11q-4 14-20 11Z", Leaf)
            .Box(-115, -58, 9, 10, Yellow, 3);
        foreach (var x in (float[])[-66, 68])
            canvas.Disc(x, -19, 20, Ink).Disc(x, -19, 9, Steel);
    }

    private static void Nightfall(SKCanvas canvas)
    {
        // The wash must come before the rest of this method: what is painted after it keeps its
        // full brightness.
        canvas.Fill(Color.Hex(0x141C45).WithAlpha(0.66f));
        // The speckles fill only the top 160 units, down to -360, just above the tallest chimney
        // of the houses at -356.
        canvas.Grain(new Rect(Left, -Ground, Width, 160), 110, 1.7f, Cream);
        canvas.Glow(510, -440, 120, Cream.WithAlpha(0.3f))
            .Shape("M505 -476a37 37 0 1 0 41 48a32 32 0 0 1-41-48Z", Cream);
        ShopFrontPicture.PaintLitParts(canvas);
        canvas.Shape("M-274 0H274L330 35H-330Z", Lamplight.WithAlpha(0.22f));
        // The glass of a lamp runs from -208 to -180 above a foot at 22, so its middle lies at
        // -194 + 22 = -172.
        foreach (var x in Lamps)
            canvas.Glow(x, -172, 90, Lamplight.WithAlpha(0.85f), 0.1f);
    }
}
