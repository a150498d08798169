/*
 * Tests how text is ordered, joined, coloured, broken, shrunk and cut, and how its glyphs share an
 * atlas. Most tests lay out a text with Set and compare Pictures, the atlas rectangles of its
 * glyphs from left to right, which tell glyphs apart without naming them. Expected values are laid
 * out the same way from simpler texts, so no measure of the font is written down here.
 */
using OpenAisle.Engine.Text;

namespace OpenAisle.Tests.Engine.Text;

public class TextLayoutTests
{
    /// <summary>
    /// The single argument sets both sides, so nothing wraps or shrinks unless a test narrows X.
    /// </summary>
    private static readonly Vector2 Unlimited = new(float.PositiveInfinity);

    // Large enough that a glyph has one picture wherever it stands, so that pictures can be compared.
    private static readonly TextStyle Style = new(Size: 40, Markup: true);

    [Theory]
    [InlineData("$12.50", "$12.50")]
    [InlineData("-$30.00", "-$30.00")]
    [InlineData("12.50$", "12.50$")]
    [InlineData("x8", "x8")]
    [InlineData("08:00", "08:00")]
    [InlineData("Open Aisle", "Open Aisle")]
    [InlineData("<color=#14EE00>$</color>2.50", "$2.50")]
    [InlineData("(25%)", "(25%)")]
    [InlineData("Cola (2)", "Cola (2)")]
    [InlineData("\u200E/tmp/saves", "/tmp/saves")]
    public void Amounts_and_Latin_words_keep_their_order_inside_Arabic(string written, string seen)
    {
        var layout = Set($"السعر {written} اليوم");

        Assert.True(layout.IsRightToLeft);
        // Arabic runs from the right, so its last word comes first in the list. Spaces have no
        // picture and are left out.
        Assert.Equal([.. Pictures("اليوم"), .. Pictures(seen), .. Pictures("السعر")], Pictures(layout));
    }

    [Fact]
    public void Arabic_letters_join_even_across_a_change_of_colour()
    {
        // Letters set apart by spaces take their unjoined shapes, so they share no picture with
        // the joined word.
        Assert.Empty(Pictures("سلم").Intersect(Pictures("س ل م")));
        Assert.Equal(Pictures("سلم"), Pictures("س<color=orange>ل</color>م"));
        Assert.False(Set("Türkçe Русский العربية ★").LacksGlyphs);
    }

    [Theory]
    [InlineData("😀")]
    [InlineData("👩‍🚒")]
    [InlineData("👍🏽")]
    [InlineData("🇵🇹")]
    [InlineData("❤️")]
    [InlineData("1️⃣")]
    public void Emoji_are_drawn_in_their_own_colours_a_sequence_as_one(string emoji)
    {
        var layout = Set($"<color=#14EE00>Shop {emoji}</color>");
        var glyphs = layout.Glyphs(1).ToArray();

        Assert.False(layout.LacksGlyphs);
        // Four letters and one emoji: the space draws nothing, and a sequence of several code
        // points must give one glyph.
        Assert.Equal(5, glyphs.Length);
        // White leaves the picture's own colours untinted, although the tag encloses the emoji
        // too.
        Assert.All(glyphs[4..], glyph => Assert.Equal(Color.White, glyph.Color));
        Assert.All(glyphs[..4], glyph => Assert.Equal(Color.Hex(0x14EE00), glyph.Color));
        Assert.Contains(Painted(glyphs[^1]), pixel => pixel.R != pixel.G || pixel.G != pixel.B);
    }

    [Fact]
    public void Lines_break_at_spaces_and_line_ends_and_Arabic_starts_at_the_right()
    {
        var wrapping = Style with { Wraps = true };
        var twoWords = Set("one two").Size;
        // The width just holds "one two". The next "one" wraps, and the line end sets "two" on a
        // third line.
        var wrapped = TextLayout.Of("one two one\ntwo", wrapping, Unlimited with { X = twoWords.X });
        var arabic = TextLayout.Of("السعر اليوم", wrapping, Unlimited with { X = 130 });

        Assert.Equal(twoWords.X, wrapped.Size.X, 0.01f);
        Assert.Equal(3 * twoWords.Y, wrapped.Size.Y, 0.01f);
        // The first word now comes first because it has a line to itself above the second. On one
        // line it would come last.
        Assert.Equal([.. Pictures("السعر"), .. Pictures("اليوم")], Pictures(arabic));
        Assert.Equal(130, arabic.CaretAt(0).X, 0.01f);
    }

    [Fact]
    public void A_long_text_shrinks_and_then_is_cut_short()
    {
        var shrinking = Style with { MinSize = 30 };
        var full = Set("Wholegrain pasta").Size;
        // Nine tenths of the width needs a size of about 36, above the least size of 30. Half
        // would need 20, so that text stays at 30 and is cut.
        var shrunk = TextLayout.Of("Wholegrain pasta", shrinking, full with { X = full.X * 0.9f });
        var cut = TextLayout.Of("Wholegrain pasta", shrinking, full with { X = full.X * 0.5f });

        Assert.False(shrunk.Overflows);
        Assert.InRange(shrunk.Size.X, full.X * 0.8f, full.X * 0.9f);
        Assert.True(cut.Overflows);
        Assert.InRange(cut.Size.X, full.X * 0.4f, full.X * 0.5f);
        // The cut text ends in an ellipsis, drawn at the least size.
        Assert.Equal(Pictures(TextLayout.Of("…", new TextStyle(30), Unlimited))[0], Pictures(cut)[^1]);
    }

    [Fact]
    public void Tags_are_read_only_as_markup_and_only_when_known()
    {
        var colors = Set("a<color=#14EE00>b<color=orange>c</color>d</color>e").Glyphs(1).ToArray().Select(g => g.Color);

        // Closing the inner tag brings back the outer colour, and null marks a glyph that no tag
        // colours.
        Assert.Equal([null, Color.Hex(0x14EE00), Color.Hex(0xFFA500), Color.Hex(0x14EE00), null], colors);
        Assert.Equal(3, Pictures("a<b>a</b><i>a</i>a").Distinct().Count());
        // An unknown tag and a lone < are drawn as they stand: five characters, five pictures.
        Assert.Equal(5, Pictures("<u>a<").Length);
        Assert.Equal(8, Pictures(TextLayout.Of("<b>a</b>", Style with { Markup = false }, Unlimited)).Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData("fine office ")]
    [InlineData("سلام عليكم")]
    public void A_tap_at_a_caret_finds_its_index(string text)
    {
        var layout = Set(text);

        // Includes the place after the last character, so an empty text is tried once. Letters
        // such as "ffi" may be drawn as one glyph, yet each index needs a caret of its own.
        for (var index = 0; index <= text.Length; index++)
            Assert.Equal(index, layout.IndexAt(layout.CaretAt(index)));
    }

    [Fact]
    public void Endless_resizing_reuses_the_atlas_and_spares_its_shapes()
    {
        var layout = Set("ABCDEFGHIJKLMNOPQRSTUVWXYZ");
        var generation = Atlas.Generation;
        var textures = new HashSet<object>();

        // Some 50 scales of 26 letters ask for about 1300 large pictures, so the atlas has to
        // start over, which the generation shows.
        for (var scale = 3f; scale < 4; scale += 0.02f)
            textures.UnionWith(layout.Glyphs(scale).ToArray().Select(glyph => glyph.Texture));

        var (white, middle) = (Atlas.White.Texture, Atlas.White.Uv.Center * Atlas.White.Texture.Width);
        Assert.True(Atlas.Generation > generation);
        Assert.InRange(textures.Count, 1, 5);
        // The white spot must still be white after that. A pixel has four bytes, and the first is
        // read.
        Assert.Equal(255, white.Pixels[((int)middle.Y * white.Width + (int)middle.X) * 4]);
    }

    /// <summary>
    /// Uv runs from 0 to 1, so multiplying by the side gives pixels; the texture is taken as
    /// square. Pixels with zero alpha are skipped, as their colour is not seen.
    /// </summary>
    private static Color[] Painted(PlacedGlyph glyph)
    {
        var (pixels, side) = (glyph.Texture.Pixels, glyph.Texture.Width);
        var (min, max) = (glyph.Uv.Min * side, glyph.Uv.Max * side);
        return
        [
            .. from y in Enumerable.Range((int)min.Y, (int)(max.Y - min.Y))
               from x in Enumerable.Range((int)min.X, (int)(max.X - min.X))
               let at = (y * side + x) * 4
               where pixels[at + 3] > 0
               select new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f),
        ];
    }

    private static TextLayout Set(string text) => TextLayout.Of(text, Style, Unlimited);

    private static Rect[] Pictures(string text) => Pictures(Set(text));

    /// <summary>
    /// A glyph keeps its rectangle wherever it stands in a text, so equal rectangles mean the same
    /// picture as long as the atlas is not started over.
    /// </summary>
    private static Rect[] Pictures(TextLayout layout) => [.. layout.Glyphs(1).ToArray().Select(glyph => glyph.Uv)];
}
