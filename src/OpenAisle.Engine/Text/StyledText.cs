/*
 * Turns marked-up text into plain characters with one emphasis per character, and cuts the result
 * short for TextFitter. Read passes over the tags that OpenTags accepts and stamps each character
 * it keeps with the state they leave. The two sequences must stay equally long, since TextLayout
 * looks up a glyph's color by its character index.
 */
using System.Globalization;
using System.Text;

namespace OpenAisle.Engine.Text;

/// <summary>The characters that are shown, each with its emphasis.</summary>
internal sealed record StyledText(string Characters, Emphasis[] Emphases)
{
    /// <summary>Anything in angle brackets that is not one of our tags stays as it was written.</summary>
    public static StyledText Read(string text, TextStyle style)
    {
        var characters = new StringBuilder(text.Length);
        var emphases = new List<Emphasis>(text.Length);
        var tags = new OpenTags();
        for (var i = 0; i < text.Length; i++)
        {
            var close = style.Markup && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A refused tag loses only its '<' to plain text, so in "a < b <b>" the later tag is
            // still found.
            if (close > 0 && tags.Take(text[(i + 1)..close]))
            {
                i = close;
                continue;
            }

            // Swapped one for one, and newlines are kept.
            characters.Append(text[i] != '\n' && char.IsControl(text[i]) ? ' ' : text[i]);
            emphases.Add(tags.Emphasis(style.Bold));
        }

        return new StyledText(characters.ToString(), [.. emphases]);
    }

    /// <summary>The first characters, with an ellipsis in place of the rest.</summary>
    public StyledText CutAt(int length)
    {
        // Keeps a surrogate pair from being split.
        if (length > 0 && char.IsHighSurrogate(Characters[length - 1]))
            length--;

        // The length must be below the full one, as the ellipsis takes the emphasis of the
        // character after those kept: "Hello world" at 6 gives "Hello…" with six emphases.
        var kept = Characters[..length].TrimEnd();
        return new StyledText(kept + '…', Emphases[..(kept.Length + 1)]);
    }

    private static Color? ReadColor(string value) => value switch
    {
        "orange" => Color.Hex(0xFFA500),
        ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
            Color.Hex(rgb),
        _ => null,
    };

    private sealed class OpenTags
    {
        /// <summary>
        /// Colors nest, whereas one closing tag ends bold or italic however often it was opened.
        /// </summary>
        private readonly Stack<Color> colors = [];
        private bool bold;
        private bool italic;

        public Emphasis Emphasis(bool alwaysBold) =>
            new(alwaysBold || bold, italic, colors.TryPeek(out var color) ? color : null);

        public bool Take(string tag)
        {
            if (tag is "b" or "/b")
                bold = tag == "b";
            else if (tag is "i" or "/i")
                italic = tag == "i";
            else if (tag == "/color")
                colors.TryPop(out _);
            else if (tag.Split('=') is ["color", var value] && ReadColor(value) is { } color)
                colors.Push(color);
            else
                return false;

            return true;
        }
    }
}
