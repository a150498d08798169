namespace OpenAisle.Engine.Text;

/// <summary>
/// Mixes left-to-right and right-to-left writing. Every character gets a level, odd where it runs right to left. Unlike
/// in Unicode's own algorithm, an amount keeps its sign and currency on the side where they were written.
/// </summary>
internal static class Bidi
{
    private const string NumberPrefixes = "+-−$€#×";
    private const string NumberSuffixes = "$€%";
    private const string NumberSeparators = ".,:/-";

    /// <summary>Invisible letters that set the direction of what is around them, such as the slashes of a path.</summary>
    private const char LeftToRightMark = '\u200E', RightToLeftMark = '\u200F';

    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>Whether the first letter, or else most of the letters, run right to left.</summary>
    public static bool RunsRightToLeft(string text) =>
        IsRightToLeft(text.FirstOrDefault(char.IsLetter))
        || text.Where(char.IsLetter).Sum(letter => IsRightToLeft(letter) ? 1 : -1) > 0;

    public static byte[] Levels(string text, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = text.Select(character => character == '\n' ? outer : KindOf(character)).ToArray();
        JoinAmounts(text, kinds);
        JoinNumbersToWords(kinds, outer);
        ResolveNeutrals(text, kinds, outer);
        return Array.ConvertAll(kinds, kind => (byte)(kind == Kind.Right ? 1 : kind == outer ? 0 : 2));
    }

    /// <summary>
    /// Turns a line from the order in which it is read to the order in which it stands, left to right.
    /// </summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;

                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static Kind KindOf(char character) =>
        character == LeftToRightMark ? Kind.Left
        : character == RightToLeftMark ? Kind.Right
        : char.IsDigit(character) ? Kind.Number
        : IsRightToLeft(character) ? Kind.Right
        : char.IsLetter(character) ? Kind.Left
        : Kind.Neutral;

    private static void JoinAmounts(string text, Kind[] kinds)
    {
        for (var i = 1; i < text.Length; i++)
        {
            var separates = NumberSeparators.Contains(text[i]) && i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if (kinds[i - 1] == Kind.Number && (separates || NumberSuffixes.Contains(text[i])))
                kinds[i] = Kind.Number;
        }

        for (var i = text.Length - 2; i >= 0; i--)
        {
            if (kinds[i + 1] == Kind.Number && NumberPrefixes.Contains(text[i]))
                kinds[i] = Kind.Number;
        }
    }

    /// <summary>A number that follows a left-to-right word, as in "x8", reads on from it.</summary>
    private static void JoinNumbersToWords(Kind[] kinds, Kind outer)
    {
        var word = outer;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                word = kinds[i];
            else if (kinds[i] == Kind.Number && word == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    /// <summary>
    /// Spaces and punctuation go with their neighbours where those agree; a bracket goes with its partner.
    /// </summary>
    private static void ResolveNeutrals(string text, Kind[] kinds, Kind outer)
    {
        var brackets = new Stack<Kind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] != Kind.Neutral)
                continue;

            var next = Array.FindIndex(kinds, i, kind => kind != Kind.Neutral);
            var before = i > 0 ? Direction(kinds[i - 1]) : outer;
            var after = next >= 0 ? Direction(kinds[next]) : outer;
            kinds[i] = before == after ? before : outer;
            if (text[i] is '(' or '[')
                brackets.Push(kinds[i]);
            else if (text[i] is ')' or ']' && brackets.TryPop(out var opening))
                kinds[i] = opening;
        }
    }

    private static Kind Direction(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
