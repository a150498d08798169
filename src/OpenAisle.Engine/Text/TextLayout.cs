using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Text;

/// <summary>A text set in a room. Places are in layout units from the room's top left.</summary>
[Shared]
public sealed class TextLayout
{
    /// <summary>The height of a line, as a multiple of the type's size.</summary>
    public const float LineSpacing = 1.3f;

    /// <summary>In ems from the top of a line; it puts capitals and figures in the line's middle.</summary>
    private const float Baseline = 1.01f;

    private readonly List<(ShapedGlyph Glyph, Vector2 Pen)> pens = [];
    private readonly List<PlacedGlyph> placed = [];
    private readonly StyledText shown;
    private readonly float emptyCaret;
    private (float Scale, int Generation) placedFor;

    private TextLayout(StyledText text, TextStyle style, Vector2 room)
    {
        IsRightToLeft = Bidi.RunsRightToLeft(text.Characters);
        var fitter = new TextFitter(style, room);
        var shaped = new ShapedText(text, IsRightToLeft);
        TypeSize = fitter.SizeFor(shaped);
        var lines = fitter.Lines(shaped, TypeSize);
        Overflows = text.Characters.Length > 0 && !fitter.Fits(lines, TypeSize);
        if (Overflows)
        {
            shaped = fitter.Shorten(text, TypeSize, IsRightToLeft);
            lines = fitter.Lines(shaped, TypeSize);
        }

        shown = shaped.Text;
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineSpacing) * TypeSize;
        var width = float.IsFinite(room.X) ? room.X : Size.X;
        var share = ShareOfSpareWidth(style.Align);
        emptyCaret = width * share;
        for (var row = 0; row < lines.Count; row++)
            SetLine(shaped.LeftToRight(lines[row]), (width - lines[row].Width * TypeSize) * share, row);
    }

    /// <summary>The width of the longest line and the height of all of them.</summary>
    public Vector2 Size { get; }

    /// <summary>The size of the type once it has shrunk to fit.</summary>
    public float TypeSize { get; }

    public bool IsRightToLeft { get; }

    /// <summary>The characters as they are set, with the ellipsis where the text was cut short.</summary>
    public string Characters => shown.Characters;

    /// <summary>Whether it did not fit even when shrunk, and so ends in an ellipsis.</summary>
    public bool Overflows { get; }

    /// <summary>Whether it has a character that none of the system's fonts can draw.</summary>
    public bool LacksGlyphs => pens.Exists(pen => pen.Glyph.Id == 0);

    /// <param name="room">Infinite in a direction in which there is no limit.</param>
    public static TextLayout Of(string text, TextStyle style, Vector2 room) =>
        new(StyledText.Read(text, style), style, room);

    /// <summary>The top of a caret that stands before the character at an index, or after the last one.</summary>
    public Vector2 CaretAt(int index)
    {
        if (pens.Count == 0)
            return new Vector2(emptyCaret, 0);

        // A ligature stands for several characters, which share its width.
        var first = pens.Max(pen => pen.Glyph.Index <= index ? pen.Glyph.Index : -1);
        var next = pens.Min(pen => pen.Glyph.Index > first ? pen.Glyph.Index : shown.Characters.Length);
        var (glyph, at) = pens.MaxBy(pen => pen.Glyph.Index == first ? pen.Glyph.Advance : -1);
        var passed = Math.Clamp((float)(index - first) / Math.Max(1, next - first), 0, 1);
        return at + new Vector2(glyph.Advance * (glyph.IsRightToLeft ? 1 - passed : passed), -Baseline) * TypeSize;
    }

    /// <summary>The index whose caret is nearest to a point of a one-line text.</summary>
    public int IndexAt(Vector2 point) =>
        Enumerable.Range(0, shown.Characters.Length + 1)
            .Where(index => index == shown.Characters.Length || !char.IsLowSurrogate(shown.Characters[index]))
            .MinBy(index => Math.Abs(CaretAt(index).X - point.X));

    /// <summary>
    /// The quads to draw, which lie on whole pixels if the room's corner does. They hold until
    /// <see cref="Atlas.Generation"/> changes.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs(float pixelsPerUnit)
    {
        // A second try is for when the atlas filled up and started afresh halfway through the first.
        for (var tries = 0; tries < 2 && placedFor != (pixelsPerUnit, Atlas.Generation); tries++)
        {
            placedFor = (pixelsPerUnit, Atlas.Generation);
            placed.Clear();
            placed.EnsureCapacity(pens.Count);
            foreach (var (glyph, pen) in pens)
                Place(glyph, pen, pixelsPerUnit);
        }

        return CollectionsMarshal.AsSpan(placed);
    }

    internal float ShareOfSpareWidth(TextAlign align) => align switch
    {
        TextAlign.Center => 0.5f,
        TextAlign.Right => 1,
        TextAlign.Start when IsRightToLeft => 1,
        TextAlign.End when !IsRightToLeft => 1,
        _ => 0,
    };

    private void SetLine(ShapedGlyph[] glyphs, float left, int row)
    {
        var pen = new Vector2(left, (row * LineSpacing + Baseline) * TypeSize);
        pens.EnsureCapacity(pens.Count + glyphs.Length);
        foreach (var glyph in glyphs)
        {
            pens.Add((glyph, pen));
            pen.X += glyph.Advance * TypeSize;
        }
    }

    private void Place(ShapedGlyph glyph, Vector2 pen, float pixelsPerUnit)
    {
        var origin = (pen + glyph.Offset * TypeSize) * pixelsPerUnit;
        if (GlyphCache.Find(glyph, TypeSize * pixelsPerUnit, origin) is not var (sprite, pixels))
            return;

        var area = Rect.Between(pixels.Min / pixelsPerUnit, pixels.Max / pixelsPerUnit);
        var color = glyph.Face.IsColored ? Color.White : shown.Emphases[glyph.Index].Color;
        placed.Add(new PlacedGlyph(area, sprite.Texture, sprite.Uv, color));
    }
}
