using System.Globalization;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Text;

namespace OpenAisle.Engine.Ui;

/// <summary>
/// One line that the player types. It draws its text and caret; a picture on its node is the background.
/// </summary>
public sealed class InputField : Control
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1;
    private const float UsualWidth = 160;
    private const string Ellipsis = "…";

    private KeptText typed;
    private KeptText hint;
    private string content = "";
    private int caret;
    private float sinceEdit;
    private bool caretShows;
    private Kept typedShows;
    private Kept hintShows;

    /// <summary>Raised whenever the text changes, also by code.</summary>
    public event Action<string>? Changed;

    public string Text
    {
        get => content;
        set
        {
            if (value != content)
                Rewrite(value ?? "", value?.Length ?? 0);
        }
    }

    /// <summary>Shown while it is empty.</summary>
    public string Placeholder { get; set => Set(ref field, value); } = "";

    /// <summary>Its wrapping, shrinking and markup are ignored.</summary>
    public TextStyle Style { get; set => Set(ref field, value); } = new(18);

    public Color Color { get; set => Set(ref field, value); } = Color.Hex(0x22303A);

    public Color PlaceholderColor { get; set => Set(ref field, value); } = Color.Hex(0x8C989E);

    public Insets Padding { get; set => Set(ref field, value); } = new(12, 8);

    /// <summary>The most that the player can type, in characters.</summary>
    public int? MaxLength { get; set; }

    /// <summary>Whether it may hold a text. Typing stops at the first character that would make one it refuses.</summary>
    public Func<string, bool>? Accepts { get; set; }

    public bool TakesFocusOnShow { get; set; }

    public bool HasFocus => IsRunning && Stage.Ui.Focus == this;

    /// <summary>
    /// What shows of the text, with an ellipsis for each end that had to be cut; none while the field does not show.
    /// </summary>
    public string? Shown => Aim.LaidOutCanvasOf(this) is null ? null : Shows.Layout.Characters;

    private TextStyle OneLine => new(Style.Size, Style.Bold, Style.Align);

    private TextLayout Line => typed.Of(Text, OneLine, Vector2.PositiveInfinity);

    private int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);

    private int NextStop => caret + StringInfo.GetNextTextElementLength(Text, caret);

    public void TakeFocus() => Stage.Ui.FocusOn(this);

    internal void Insert(string characters)
    {
        var text = Text;
        var at = caret;
        foreach (var rune in characters.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            var longer = text.Insert(at, rune.ToString());
            if (text.EnumerateRunes().Count() >= MaxLength || Accepts?.Invoke(longer) == false)
                break;

            text = longer;
            at += rune.Utf16SequenceLength;
        }

        Rewrite(text, at);
    }

    internal void Edit(Key key)
    {
        var (text, at) = key switch
        {
            Key.Backspace => (Text[..PreviousStop] + Text[caret..], PreviousStop),
            Key.Delete => (Text[..caret] + Text[NextStop..], caret),
            Key.Left or Key.Right => (Text, key == Key.Left != Line.IsRightToLeft ? PreviousStop : NextStop),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, caret),
        };
        Rewrite(text, at);
    }

    internal override Vector2 Measure(float widest) =>
        new(MathF.Min(widest, UsualWidth), MathF.Ceiling(Style.Size * TextLayout.LineSpacing) + Padding.Size.Y);

    internal override void Press(Vector2 point)
    {
        var shows = Shows;
        var index = shows.Layout.IndexAt(point - OriginOf(shows.Layout)) - shows.Skipped;
        TakeFocus();
        Rewrite(Text, shows.Start + Math.Clamp(index, 0, shows.Length));
    }

    internal override void Paint(Painter painter)
    {
        var margins = new Insets(Padding.Left - CaretWidth, 0, Padding.Right - CaretWidth, 0);
        painter = painter.ClippedTo(margins.Inside(Spot.Area));
        var shows = Shows;
        var text = Text.Length > 0 ? shows.Layout : hintShows.Of(this, Placeholder, 0).Layout;
        painter.Text(text, OriginOf(text), Text.Length > 0 ? Color : PlaceholderColor);
        if (!caretShows)
            return;

        var top = OriginOf(shows.Layout) + shows.Layout.CaretAt(caret - shows.Start + shows.Skipped);
        painter.Box(new Rect(top.X - CaretWidth / 2, top.Y, CaretWidth, Style.Size * TextLayout.LineSpacing), Color);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (TakesFocusOnShow)
            TakeFocus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Ui.Blur(this);
    }

    protected override void OnFrame()
    {
        sinceEdit = (sinceEdit + Stage.Clock.Delta) % BlinkSeconds;
        Set(ref caretShows, HasFocus && sinceEdit < BlinkSeconds / 2);
    }

    private void Rewrite(string newText, int newCaret)
    {
        sinceEdit = 0;
        Set(ref caret, newCaret);
        if (Set(ref content, newText))
            Changed?.Invoke(newText);
    }

    /// <summary>
    /// What shows of the text: all of it where it fits, or else the stretch that holds the caret, or the beginning
    /// while it is not being typed into, with an ellipsis at each end that is cut.
    /// </summary>
    private Stretch Shows => typedShows.Of(this, Text, HasFocus ? caret : 0);

    private Stretch Cut(string text, int anchor, float room)
    {
        var whole = text == Text ? Line : hint.Of(text, OneLine, Vector2.PositiveInfinity);
        if (whole.Size.X <= room)
            return new Stretch(whole, 0, text.Length, 0);

        int[] stops = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        var at = Array.FindIndex(stops, stop => stop >= anchor);
        bool Fits(int start, int end) => Width(Stretched(text, stops[start], stops[end])) <= room;

        // The furthest start from which the anchor still shows, then the furthest end.
        var first = Fits(0, at) ? 0 : Furthest(at, 0, start => Fits(start, at));
        var last = Furthest(at, stops.Length - 1, end => Fits(first, end));
        var shown = Stretched(text, stops[first], stops[last]);
        var layout = TextLayout.Of(shown, OneLine, Vector2.PositiveInfinity);
        return new Stretch(layout, stops[first], stops[last] - stops[first], first > 0 ? Ellipsis.Length : 0);
    }

    private float Width(string text) => TextLayout.Of(text, OneLine, Vector2.PositiveInfinity).Size.X;

    private static string Stretched(string text, int start, int end) =>
        (start > 0 ? Ellipsis : "") + text[start..end] + (end < text.Length ? Ellipsis : "");

    /// <summary>Of the indices from one that holds to one that may not, the last that holds, by halving.</summary>
    private static int Furthest(int holds, int limit, Func<int, bool> test)
    {
        if (test(limit))
            return limit;

        while (Math.Abs(limit - holds) > 1)
        {
            var middle = (holds + limit) / 2;
            if (test(middle))
                holds = middle;
            else
                limit = middle;
        }

        return holds;
    }

    /// <summary>Where a line starts, as it is aligned; one too long for any stretch to fit starts at the start.</summary>
    private Vector2 OriginOf(TextLayout line)
    {
        var room = Padding.Inside(Spot.Area);
        var left = Math.Max(0, room.Width - line.Size.X) * line.ShareOfSpareWidth(Style.Align);
        return new Vector2(room.X + left, room.Center.Y - Style.Size * TextLayout.LineSpacing / 2);
    }

    /// <summary>A stretch of the text, laid out with the ellipses that stand for what is cut.</summary>
    /// <param name="Skipped">How many characters stand before the stretch, in place of what is cut.</param>
    private sealed record Stretch(TextLayout Layout, int Start, int Length, int Skipped);

    /// <summary>The last stretch, which is cut anew only when the text, the caret or the room differs.</summary>
    private struct Kept
    {
        private (string Text, int Anchor, float Room, TextStyle Style) madeFor;
        private Stretch? stretch;

        public Stretch Of(InputField field, string text, int anchor)
        {
            var now = (text, anchor, field.Padding.Inside(field.Spot.Area).Width, field.OneLine);
            if (stretch is null || madeFor != now)
                (stretch, madeFor) = (field.Cut(text, anchor, now.Item3), now);

            return stretch;
        }
    }
}
