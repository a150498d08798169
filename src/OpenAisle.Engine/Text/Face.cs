using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace OpenAisle.Engine.Text;

/// <summary>One of the system's fonts, ready to shape with.</summary>
[Shared]
internal sealed class Face
{
    private const string Family = "Noto Sans";
    private const string ArabicFamily = "Noto Sans Arabic";
    private const int UnitsPerEm = 2048;

    /// <summary>The colour emoji of Linux, Windows and macOS, in that order.</summary>
    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    /// <summary>The tables in which a font keeps glyphs in colour: bitmaps, layers, pictures and drawings.</summary>
    private static readonly string[] ColorTables = ["CBDT", "COLR", "sbix", "SVG "];

    private static readonly Dictionary<(int Character, bool Bold, bool Italic, bool AsEmoji), Face> ByCharacter = [];
    private static readonly Dictionary<(string Family, int Weight, SKFontStyleSlant Slant), Face> ByName = [];
    private static readonly HarfBuzzSharp.Buffer Buffer = new();
    private static readonly Lazy<Face?> Emoji = new(FindEmoji);

    private readonly Font font;

    private Face(SKTypeface typeface)
    {
        Typeface = typeface;
        font = Open(typeface);
        IsColored = typeface.GetTableTags().Select(Tag).Intersect(ColorTables).Any();
    }

    public SKTypeface Typeface { get; }

    /// <summary>Its glyphs have colours of their own, which the text's colour leaves alone.</summary>
    public bool IsColored { get; }

    /// <summary>
    /// Our own family where it has the character, else the colour emoji, else whichever font has it. Asked for an
    /// emoji, as a character followed by the emoji variation selector is, the colour emoji come first.
    /// </summary>
    public static Face For(int character, Emphasis emphasis, bool asEmoji = false)
    {
        var key = (character, emphasis.Bold, emphasis.Italic, asEmoji);
        if (!ByCharacter.TryGetValue(key, out var face))
            ByCharacter[key] = face = Find(character, emphasis, asEmoji);

        return face;
    }

    /// <summary>
    /// Adds the glyphs of one run in reading order. The text around the run decides how its ends join.
    /// </summary>
    public void Shape(string text, int start, int end, byte level, List<ShapedGlyph> glyphs)
    {
        var rightToLeft = level % 2 == 1;
        Buffer.ClearContents();
        Buffer.AddUtf16(text, start, end - start);
        Buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        font.Shape(Buffer);
        if (rightToLeft)
            Buffer.Reverse();

        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = (float)positions[i].XAdvance / UnitsPerEm;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / UnitsPerEm;
            var (id, index) = ((ushort)infos[i].Codepoint, (int)infos[i].Cluster);
            glyphs.Add(new ShapedGlyph(this, id, index, level, advance, offset));
        }
    }

    private static Font Open(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        var font = new Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }

    private static Face Find(int character, Emphasis emphasis, bool asEmoji)
    {
        if (asEmoji && Emoji.Value is { } colored && colored.Has(character))
            return colored;

        using var style = new SKFontStyle(
            emphasis.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
            SKFontStyleWidth.Normal,
            emphasis.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        var family = character <= char.MaxValue && Bidi.IsRightToLeft((char)character) ? ArabicFamily : Family;
        var usual = Of(SKFontManager.Default.MatchFamily(family, style) ?? SKTypeface.Default);
        if (character == '\n' || usual.Has(character))
            return usual;
        if (Emoji.Value is { } emoji && emoji.Has(character))
            return emoji;

        return SKFontManager.Default.MatchCharacter(family, style, null, character) is { } other ? Of(other) : usual;
    }

    private static Face? FindEmoji()
    {
        foreach (var family in EmojiFamilies)
        {
            // Asked for a family that it lacks, a font manager may answer with another.
            if (SKFontManager.Default.MatchFamily(family) is { } typeface && typeface.FamilyName == family)
                return Of(typeface);
        }

        return null;
    }

    private static string Tag(uint tag) =>
        string.Concat(Enumerable.Range(0, 4).Select(i => (char)((tag >> (24 - 8 * i)) & 0xFF)));

    private bool Has(int character) => font.TryGetGlyph((uint)character, out _);

    private static Face Of(SKTypeface typeface)
    {
        var name = (typeface.FamilyName, typeface.FontWeight, typeface.FontSlant);
        if (!ByName.TryGetValue(name, out var face))
            ByName[name] = face = new Face(typeface);

        return face;
    }
}
