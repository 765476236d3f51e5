/*
 * Holds the caret and a selection anchor as indices into the label's text. Press turns keys into
 * caret moves or edits; deleting, cutting and pasting all end in Type, which replaces the
 * selection, sets Text and raises Edited. Pointer presses and drags reach MoveCaret through
 * IndexAt. Arrange places the caret and selection boxes from the two indices, while Tick shows or
 * hides them by focus and the blink clock.
 */
namespace Zorvanti.Engine;

/// <summary>One line of editable text, with a caret, a selection and the clipboard.</summary>
public class TextField : Component
{
    private readonly Label label;
    private readonly Box caretMark;
    private readonly Box selectionMark;
    private int caret;
    private int selectionAnchor;
    private double blinkStart;
    /// <summary>
    /// The state that the marks were last placed for. A caret of -1 matches no real one, so the
    /// first Arrange always places them.
    /// </summary>
    private (string Text, int Caret, int Anchor) marked = ("", -1, -1);

    public TextField(Label label)
    {
        TakesTaps = true;
        selectionMark = Add(new Box(label.Color.WithAlpha(70)));
        this.label = Add(label);
        caretMark = Add(new Box(label.Color) { Alpha = 0 });
        label.Stretch = Axes.Both;
    }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Raised with the new text after every edit. The handler may put a cleaned text back.</summary>
    public Action<string>? Edited { get; set; }

    public Action? Submitted { get; set; }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            (caret, selectionAnchor) = (Math.Min(caret, value.Length), Math.Min(selectionAnchor, value.Length));
        }
    }

    protected internal override Cursor Cursor => Cursor.Text;

    protected internal override Axes DragAxes => Axes.X;

    private Range Selection => Math.Min(caret, selectionAnchor)..Math.Max(caret, selectionAnchor);

    private bool HasSelection => caret != selectionAnchor;

    internal void Type(string typed)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            // Lengths count UTF-16 units. A character of two units with room for one is left out
            // whole, and typing stops there.
            if (before.Length + after.Length + rune.Utf16SequenceLength > MaxLength)
            {
                break;
            }

            before += rune.ToString();
        }

        Text = before + after;
        // Must follow the assignment of Text, as MoveCaret clamps to the new length.
        MoveCaret(before.Length, select: false);
        Edited?.Invoke(Text);
    }

    internal void Press(Key key, bool shift)
    {
        switch (key)
        {
            // Without shift an arrow only drops the selection: with 2..5 selected, Left lands on 2
            // and Right on 5. The general case below would match too, so this one must come first.
            case Key.Left or Key.Right when HasSelection && !shift:
                MoveCaret((key == Key.Left ? Selection.Start : Selection.End).Value, select: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(caret + (key == Key.Left ? -1 : 1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                (selectionAnchor, caret) = (0, Text.Length);
                NoteChange();
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first for Type to
                // remove: in "abc" with the caret at 2, Backspace selects 1..2 and leaves "ac"
                // with the caret at 1.
                MoveCaret(HasSelection ? caret : caret + (key == Key.Backspace ? -1 : 1), select: true);
                Type("");
                break;
            case Key.Copy or Key.Cut when HasSelection:
                App.Get<IClipboard>().Text = Text[Selection];
                if (key == Key.Cut)
                {
                    Type("");
                }

                break;
            case Key.Paste:
                Type(App.Get<IClipboard>().Text);
                break;
            case Key.Enter:
                // Focus goes before the handler runs, so a handler can give it to another field.
                App.Input.Focus = null;
                Submitted?.Invoke();
                break;
        }
    }

    internal override void Tick()
    {
        caretMark.Alpha = App.Input.Focus == this && (App.Time - blinkStart) % 1 < 0.6 ? 1 : 0;
        selectionMark.Alpha = App.Input.Focus == this ? 1 : 0;
        base.Tick();
    }

    protected internal override void OnPress(Vector2 point) => MoveCaret(IndexAt(point), select: false);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => MoveCaret(IndexAt(point), select: true);

    protected override void Arrange()
    {
        if (marked == (Text, caret, selectionAnchor))
        {
            return;
        }

        marked = (Text, caret, selectionAnchor);
        var (caretX, anchorX, height) = (label.CaretX(caret), label.CaretX(selectionAnchor), label.UsedFontSize * 1.15f);
        (caretMark.Position, caretMark.Size) = (new(caretX, 0), new(4, height));
        (selectionMark.Position, selectionMark.Size) = (new((caretX + anchorX) / 2, 0), new(MathF.Abs(caretX - anchorX), height));
    }

    /// <summary>
    /// There is one more caret position than characters, so the end can be reached and an empty
    /// text gives 0.
    /// </summary>
    private int IndexAt(Vector2 point) =>
        Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(label.CaretX(index) - ToLocal(point).X));

    private void MoveCaret(int index, bool select)
    {
        caret = Math.Clamp(index, 0, Text.Length);
        selectionAnchor = select ? selectionAnchor : caret;
        // Restarts the blink, so the caret stays visible for 0.6 seconds after a move.
        blinkStart = App.Time;
        NoteChange();
    }
}
