using System.Text;

namespace OpenAisle.Engine.Text;

/// <summary>A text as glyphs in reading order, not yet given a size or broken into lines.</summary>
internal sealed class ShapedText
{
    private readonly List<ShapedGlyph> glyphs;

    public ShapedText(StyledText text, bool rightToLeft)
    {
        Text = text;
        glyphs = new(text.Characters.Length);
        var levels = Bidi.Levels(text.Characters, rightToLeft);
        var faces = Faces(text);
        for (int start = 0, end = 1; end <= levels.Length; end++)
        {
            if (end < levels.Length && levels[end] == levels[start] && faces[end] == faces[start])
                continue;

            faces[start].Shape(text.Characters, start, end, levels[start], glyphs);
            start = end;
        }
    }

    public StyledText Text { get; }

    /// <summary>
    /// The lines that it makes in a width given in ems, broken at spaces, or inside a word too long for one.
    /// </summary>
    public List<Line> Break(float width)
    {
        var lines = new List<Line>();
        var start = 0;
        do
        {
            var (end, next, splitsWord) = FindBreak(start, width);
            lines.Add(new Line(start, end, WidthOf(start, end), splitsWord));
            start = next;
        }
        while (start <= glyphs.Count);

        return lines;
    }

    public ShapedGlyph[] LeftToRight(Line line)
    {
        var ordered = new ShapedGlyph[line.End - line.Start];
        glyphs.CopyTo(line.Start, ordered, 0, ordered.Length);
        Bidi.Reorder(ordered);
        return ordered;
    }

    private static Face[] Faces(StyledText text)
    {
        var faces = new Face[text.Characters.Length];
        var index = 0;
        foreach (Rune rune in text.Characters.EnumerateRunes())
        {
            Array.Fill(faces, Face.For(rune.Value, text.Emphases[index]), index, rune.Utf16SequenceLength);
            index += rune.Utf16SequenceLength;
        }

        return faces;
    }

    private (int End, int Next, bool SplitsWord) FindBreak(int start, float width)
    {
        var used = 0f;
        var lastSpace = -1;
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = Text.Characters[glyphs[i].Index];
            used += glyphs[i].Advance;
            if (character == '\n')
                return (i, i + 1, false);

            if (character == ' ')
                lastSpace = i;
            else if (used > width && i > start && glyphs[i].Index != glyphs[i - 1].Index)
                return lastSpace > start ? (lastSpace, lastSpace + 1, false) : (i, i, true);
        }

        return (glyphs.Count, glyphs.Count + 1, false);
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;

        return width;
    }

    /// <summary>A range of glyphs and its width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Width, bool SplitsWord);
}
