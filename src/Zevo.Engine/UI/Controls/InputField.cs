/*
 * Edits a string at a caret while this field holds the input router's focus. A click takes the
 * focus, and Type and Press then turn input into calls of Edit or MoveCaret. Text changes pass
 * through SetSilently, which updates the label and placeholder and keeps the caret within the
 * text. OnLateFrame places and blinks the caret mark.
 */
namespace Zevo.Engine.UI.Controls;

/// <summary>One line of text that a player edits after clicking it, until Enter, Escape or a press elsewhere.</summary>
public sealed class InputField : Control
{
    const float CaretWidth = 4, BlinkSeconds = 0.5f;

    readonly Panel caretMark = new() { BlocksPointer = false, Enabled = false };
    string text = "", textBeforeEdit = "";
    /// <summary>
    /// Index of the char that the caret stands before, from 0 to the text's length.
    /// </summary>
    int caret;
    double lastTouched;

    /// <summary>Raised by every edit, and by setting <see cref="Text"/> to something new.</summary>
    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text, shrunk if it is long.</summary>
    public required Label Label { get; init; }

    /// <summary>Active while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = 200;

    public bool IsEditing => InputRouter.Current.Focus == this;

    public string Text
    {
        get => text;
        set
        {
            if (text == value) return;

            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetSilently(string value)
    {
        Label.Text = text = value;
        Placeholder?.Active = value.Length == 0;
        // Clamps the caret, as the new text may be shorter.
        MoveCaret(caret);
    }

    public void BeginEditing()
    {
        if (IsEditing) return;

        // Has to come before the focus is taken: it clears the focus and raises the other field's
        // EditEnded.
        InputRouter.Current.Focus?.EndEditing();
        InputRouter.Current.Focus = this;
        textBeforeEdit = text;
        MoveCaret(text.Length);
    }

    public void EndEditing()
    {
        if (!IsEditing) return;

        // Cleared before the event, so handlers see IsEditing as false and may begin a new edit.
        InputRouter.Current.Focus = null;
        caretMark.Enabled = false;
        EditEnded?.Invoke(text);
    }

    internal void Type(string typed)
    {
        // The caret and the length count chars, and would cut a letter that takes two of them in half.
        var letters = typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter));
        // With 198 chars of 200, a paste of "abc" adds "ab". Only typing and pasting are limited;
        // if Text was set beyond the limit, the count is negative and nothing is taken.
        var accepted = string.Concat(letters.Take(MaxLength - text.Length));
        Edit(caret, caret, accepted);
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0: Edit(caret - 1, caret, ""); break;
            case Key.Delete when caret < text.Length: Edit(caret, caret + 1, ""); break;
            case Key.Left: MoveCaret(caret - 1); break;
            case Key.Right: MoveCaret(caret + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Paste: Type(Host.Current.Clipboard.Text); break;
            case Key.Enter: EndEditing(); break;
            case Key.Escape:
                // Restored before the end, so EditEnded reports the old text.
                Text = textBeforeEdit;
                EndEditing();
                break;
        }
    }

    protected override void OnCreate()
    {
        (Label.ReadsTags, Label.Wraps) = (false, false);
        caretMark.Color = Label.Style.Color * Label.Color;
        Label.Object.Child(Ui.Element("Caret").With(caretMark).Sized(CaretWidth, Label.Style.Size));
        // Brings the label and placeholder into line even if Text was never set.
        SetSilently(text);
    }

    protected override void OnClick(PointerEvent pointer) => BeginEditing();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected override void OnLateFrame()
    {
        if (!IsEditing) return;

        // Text edited this frame has to be laid out before it is measured.
        LayoutQueue.Current.Flush();
        var area = Label.Box.Area;
        // Start of the text plus the caret's offset in it. An area from -150 to 150 with centred
        // text 100 wide starts it at -50, so an offset of 40 gives -10.
        var x = area.Min.X + (area.Width - Label.TextSize.X) * Label.Alignment.X + Label.Block.OffsetOf(caret);
        caretMark.Object.LocalPosition = new Vector3(x, area.Center.Y, 0);
        // Counted from the last caret move, so the mark shows for the first half second after
        // each.
        caretMark.Enabled = (Time.RealElapsed - lastTouched) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    /// <summary>
    /// Replaces the chars from one index up to, but not including, the other. The caret is set
    /// first, so that SetSilently clamps it to the new text and ValueChanged handlers find it in
    /// place. Backspace in "abcd" at 2 calls Edit(1, 2, ""), leaving "acd" and the caret at 1.
    /// </summary>
    void Edit(int from, int to, string replacement)
    {
        caret = from + replacement.Length;
        Text = string.Concat(text.AsSpan(0, from), replacement, text.AsSpan(to));
    }

    void MoveCaret(int place) => (caret, lastTouched) = (Math.Clamp(place, 0, text.Length), Time.RealElapsed);
}
