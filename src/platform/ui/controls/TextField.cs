/*
 * Holds one line of text with a caret, and edits both from the events it is handed as
 * App.Ui.Focus. Typed text goes through Insert and keys through Press; their edits, like BeginEdit
 * and the Text setter, end in Change, which writes text, caret and cached widths together. Arrange
 * copies the text to the label and Draw adds the caret.
 */
using System.Globalization;
using System.Text;
using Hurlbat.Platform.Input;

namespace Hurlbat.Platform.Ui;

/// <summary>A line that the player can edit. A press gives it the keyboard; Enter or a press elsewhere takes it back.</summary>
public sealed class TextField : Widget
{
    private string text = "";
    /// <summary>
    /// An index into text in UTF-16 units, from 0 to text.Length; slicing at the caret would throw
    /// outside that range.
    /// </summary>
    private int caret;
    /// <summary>
    /// The label's width up to the caret and in whole. Null means that Draw must measure again.
    /// </summary>
    private (float Before, float Whole)? widths;

    /// <summary>Raised on every change of <see cref="Text"/>, whether typed or set.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>The child that shows the text, from its left edge and never with colour tags.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The most UTF-16 units that can be typed in.</summary>
    public int MaxLength { get; set; } = 32;

    public bool HasFocus => App.Ui.Focus == this;

    public string Text
    {
        get => text;
        // Setting the same text leaves the caret alone; a new one puts it at the end. MaxLength
        // isn't applied here.
        set => Change(value, value == text ? caret : value.Length);
    }

    protected internal override bool TakesPointer => true;

    public void BeginEdit()
    {
        // The other field has to end while it still holds the focus, because EndEdit does nothing
        // without it.
        if (!HasFocus)
            App.Ui.Focus?.EndEdit();
        App.Ui.Focus = this;
        Change(text, text.Length);
    }

    public void EndEdit()
    {
        if (!HasFocus)
            return;
        // Dropped before the event, so a handler that calls EndEdit again does no harm.
        App.Ui.Focus = null;
        EditEnded?.Invoke(text);
    }

    internal void Edit(InputEvent happened)
    {
        if (happened.Kind == InputKind.Text)
            Insert(happened.Text);
        else if (happened.Kind is InputKind.KeyDown or InputKind.KeyRepeat)
            Press(happened.Key);
    }

    protected internal override void OnPress(Vector2 pixel) => BeginEdit();

    protected override void OnDisable()
    {
        // A destroyed field loses the focus first, which makes EndEdit return without raising
        // EditEnded. One that is merely disabled does raise it.
        if (IsDestroyed && HasFocus)
            App.Ui.Focus = null;
        EndEdit();
    }

    protected internal override void Arrange()
    {
        // Draw measures the caret's place from the left edge of a single line, so it relies on
        // this alignment and on wrapping being off.
        Label.Style = Label.Style with { ColorTags = false, Horizontal = Align.Start, Wrap = false };
        Label.Text = text;
        Placeholder?.Enabled = text.Length == 0;
    }

    protected internal override void Draw(DrawList list, float opacity)
    {
        if (!HasFocus || App.Clock.RealTime % 1 > 0.6)
            return;
        var (line, style) = (Label.Box, Label.Style);
        widths ??= (Width(text[..caret]), Width(text));
        // A long text shrinks to fit its box, and the caret moves in with it.
        var along = widths.Value.Before * Math.Min(1, line.Extent.X / Math.Max(1, widths.Value.Whole));
        // With text 400 units wide on a line of 200, a caret 300 units in is drawn at 150. The
        // extra 2 is half the caret's width.
        var centre = Vector2.Transform(new Vector2(along + 2, line.Extent.Y / 2), line.ToPixels);
        list.Rectangle(
            Rect.Around(centre, new Vector2(4, style.Size * 1.1f) * line.PixelsPerUnit), Label.Color.WithAlpha(opacity));
    }

    private float Width(string part) => App.TextMeasurer.Measure(part, Label.Style).X;

    private void Press(Key key)
    {
        // The borders of the text elements on either side of the caret, so a letter with a
        // combining accent is passed or deleted whole. At the start there is no element to index,
        // hence the 0; at the end the next length is 0, so Delete removes nothing.
        var before = caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text[..caret])[^1];
        var after = caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));
        switch (key)
        {
            case Key.Backspace:
                Change(text.Remove(before, caret - before), before);
                break;
            case Key.Delete:
                Change(text.Remove(caret, after - caret), caret);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                Change(text, key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => text.Length });
                break;
            case Key.Enter or Key.Tab or Key.Escape:
                EndEdit();
                break;
        }
    }

    private void Insert(string typed)
    {
        var accepted = new StringBuilder();
        foreach (var letter in typed.EnumerateRunes())
        {
            // A rune of two units is never split: with 31 of 32 units used it is refused, along
            // with everything after it.
            if (text.Length + accepted.Length + letter.Utf16SequenceLength > MaxLength)
                break;
            if (!Rune.IsControl(letter))
                accepted.Append(letter);
        }
        Change(text.Insert(caret, accepted.ToString()), caret + accepted.Length);
    }

    private void Change(string newText, int newCaret)
    {
        // Compared before the fields are overwritten, and raised after, so handlers read the new
        // text. A mere caret move raises nothing.
        var changed = newText != text;
        (text, caret, widths) = (newText, newCaret, null);
        if (changed)
            Changed?.Invoke(text);
    }
}
