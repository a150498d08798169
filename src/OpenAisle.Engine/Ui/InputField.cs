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

    private KeptText typed;
    private KeptText hint;
    private string content = "";
    private int caret;
    private float sinceEdit;
    private bool caretShows;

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

    public bool TakesFocusOnShow { get; set; }

    public bool HasFocus => IsRunning && Stage.Ui.Focus == this;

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
            if (text.EnumerateRunes().Count() >= MaxLength)
                break;

            text = text.Insert(at, rune.ToString());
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
        TakeFocus();
        Rewrite(Text, Line.IndexAt(point - OriginOf(Line)));
    }

    internal override void Paint(Painter painter)
    {
        var margins = new Insets(Padding.Left - CaretWidth, 0, Padding.Right - CaretWidth, 0);
        painter = painter.ClippedTo(margins.Inside(Spot.Area));
        var text = Text.Length > 0 ? Line : hint.Of(Placeholder, OneLine, Vector2.PositiveInfinity);
        painter.Text(text, OriginOf(text), Text.Length > 0 ? Color : PlaceholderColor);
        if (!caretShows)
            return;

        var top = OriginOf(Line) + Line.CaretAt(caret);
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
    /// Where a line starts: as it is aligned, or, if it is too long, slid so that the caret is in view.
    /// </summary>
    private Vector2 OriginOf(TextLayout line)
    {
        var room = Padding.Inside(Spot.Area);
        var spare = room.Width - line.Size.X;
        var left = spare >= 0
            ? spare * line.ShareOfSpareWidth(Style.Align)
            : Math.Clamp(room.Width / 2 - line.CaretAt(caret).X, spare, 0);
        return new Vector2(room.X + left, room.Center.Y - Style.Size * TextLayout.LineSpacing / 2);
    }
}
