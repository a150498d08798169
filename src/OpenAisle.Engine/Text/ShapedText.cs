using System.Text;

namespace OpenAisle.Engine.Text;

/// <summary>A text as glyphs in reading order, not yet given a size or broken into lines.</summary>
internal sealed class ShapedText
{
    private const int ZeroWidthJoiner = 0x200D;
    private const int TextSelector = 0xFE0E;
    private const int EmojiSelector = 0xFE0F;
    private const int Keycap = 0x20E3;
    private const int LightestSkin = 0x1F3FB;
    private const int DarkestSkin = 0x1F3FF;

    /// <summary>The letters that name a region's flag, as in the flags of Scotland and Wales.</summary>
    private const int FirstTag = 0xE0020;
    private const int LastTag = 0xE007F;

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

    /// <summary>
    /// The font of each character. What joins a character to the one before it, as in an emoji of several, takes
    /// that one's font, so that the font sees the whole sequence.
    /// </summary>
    private static Face[] Faces(StyledText text)
    {
        var faces = new Face[text.Characters.Length];
        var runes = text.Characters.EnumerateRunes().ToArray();
        var index = 0;
        for (var i = 0; i < runes.Length; i++)
        {
            var length = runes[i].Utf16SequenceLength;
            var asEmoji = i + 1 < runes.Length && runes[i + 1].Value is EmojiSelector or Keycap;
            var face = i > 0 && JoinsTheOneBefore(runes[i].Value)
                ? faces[index - 1]
                : Face.For(runes[i].Value, text.Emphases[index], asEmoji);
            Array.Fill(faces, face, index, length);
            index += length;
        }

        return faces;
    }

    private static bool JoinsTheOneBefore(int character) =>
        character is ZeroWidthJoiner or TextSelector or EmojiSelector or Keycap
            or (>= LightestSkin and <= DarkestSkin) or (>= FirstTag and <= LastTag);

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
