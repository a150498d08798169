namespace OpenAisle.Engine.Text;

/// <summary>Finds the size, and if need be the part, of a text that fits a room.</summary>
internal readonly record struct TextFitter(TextStyle Style, Vector2 Room)
{
    private const float ShrinkStep = 0.95f;

    /// <summary>In ems. A text must fit a room of exactly its own measured size, whatever the rounding.</summary>
    private const float Slack = 0.01f;

    public List<ShapedText.Line> Lines(ShapedText text, float size) =>
        text.Break(Style.Wraps ? Room.X / size + Slack : float.PositiveInfinity);

    /// <summary>The largest size at which it fits with its words whole, or else the smallest allowed.</summary>
    public float SizeFor(ShapedText text)
    {
        var smallest = Style.MinSize > 0 ? Math.Min(Style.MinSize, Style.Size) : Style.Size;
        for (var size = Style.Size; size > smallest; size *= ShrinkStep)
        {
            var lines = Lines(text, size);
            if (size <= Room.Y && Fits(lines, size) && !lines.Exists(line => line.SplitsWord))
                return size;
        }

        return smallest;
    }

    /// <summary>A single line is never too tall: a cramped line reads better than none.</summary>
    public bool Fits(List<ShapedText.Line> lines, float size)
    {
        var room = Room / size + new Vector2(Slack);
        return (lines.Count == 1 || lines.Count * TextLayout.LineSpacing <= room.Y)
            && lines.TrueForAll(line => line.Width <= room.X);
    }

    /// <summary>The longest beginning that fits together with an ellipsis.</summary>
    public ShapedText Shorten(StyledText text, float size, bool rightToLeft)
    {
        var (fitting, tooLong) = (0, text.Characters.Length);
        while (tooLong - fitting > 1)
        {
            var length = (fitting + tooLong) / 2;
            if (Fits(Lines(new ShapedText(text.CutAt(length), rightToLeft), size), size))
                fitting = length;
            else
                tooLong = length;
        }

        return new ShapedText(text.CutAt(fitting), rightToLeft);
    }
}
