/*
 * Keeps the text, the caret's index and a flag for whole-text selection, and mirrors them onto a
 * label. Typing, pasting, deleting and setting the value all pass through Replace, which filters
 * and splices the text, then calls MoveCaret. MoveCaret redraws everything that depends on this
 * state, so code that changes the text or focus must call it afterwards. Selection is all or
 * nothing.
 */
namespace Talvoro.Runtime;

/// <summary>Edits a label's text while it has the keyboard. Its node needs a collider or a widget to be tapped on.</summary>
public sealed class TextInput : Component, ITextTarget
{
    const float BlinkSeconds = 1.06f;

    readonly ColorFill caret;
    readonly Label label;
    string content = "";
    int caretIndex;
    bool allSelected;
    double lastEdit;
    /// <summary>
    /// The label's position before any scrolling, taken once and put back while the field lacks the
    /// keyboard.
    /// </summary>
    Vector2? home;

    /// <param name="label">Directly under a clipping panel, it is moved to keep the caret in sight.</param>
    public TextInput(Label label)
    {
        this.label = label;
        // Caret indices are shared between the content and the label, so the label must show the
        // text literally.
        label.Markup = false;
        caret = new ColorFill(Color.White, 3, label.FontSize).Hidden();
        label.Node.Add(caret);
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 1000;

    public bool Multiline { get; set; }

    /// <summary>Shown, faint, while the field is empty and lacks the keyboard.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Losing the keyboard counts as pressing Enter.</summary>
    public bool SubmitsOnBlur { get; set; }

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => content;
        set => Replace(0, content.Length, value);
    }

    public void Focus() => Input.Focus = this;

    public void OnTyped(string text) => Replace(allSelected ? 0 : caretIndex, allSelected ? content.Length : 0, text);

    public void OnKey(Key key)
    {
        switch (key)
        {
            // Must precede the plain cases, which would remove only one letter.
            case Key.Backspace or Key.Delete when allSelected: Value = ""; break;
            // Removes both halves of a surrogate pair; at the start of the text the count is 0.
            case Key.Backspace: Replace(Step(-1), caretIndex - Step(-1), ""); break;
            case Key.Delete: Replace(caretIndex, Step(1) - caretIndex, ""); break;
            case Key.Left or Key.Right: MoveCaret(Step(key == Key.Left ? -1 : 1)); break;
            case Key.Up or Key.Down: MoveCaret(LineStep(key == Key.Up ? 1 : -1)); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(content.Length); break;
            case Key.SelectAll: MoveCaret(content.Length, selectAll: true); break;
            case Key.Copy or Key.Cut when allSelected: Copy(cut: key == Key.Cut); break;
            case Key.Paste: OnTyped(Input.Clipboard.Text); break;
            case Key.Enter when Multiline: OnTyped("\n"); break;
            case Key.Enter: Submit(); break;
            case Key.Back: Input.Focus = null; break;
        }
    }

    public void OnFocusChanged(bool focused)
    {
        // Read before IsFocused is overwritten, so only a real loss of focus can submit.
        var isBlur = IsFocused && !focused;
        IsFocused = focused;
        MoveCaret(content.Length);
        if (isBlur && SubmitsOnBlur)
            Submitted?.Invoke(content);
    }

    protected override void OnWake()
    {
        Node.GetOrAdd<Collider>().Clicked += () =>
        {
            // Measured before focusing, which moves the caret to the end and may scroll the label
            // under the pointer.
            var tapped = label.CaretIndexAt(label.Node.ToLocal(Input.PointerPosition));
            Focus();
            MoveCaret(tapped);
        };
        MoveCaret(content.Length);
    }

    /// <summary>
    /// Visible for the first 0.53 seconds after each caret move, then hidden as long, so it stays
    /// solid during steady typing.
    /// </summary>
    protected override void OnLateUpdate() => caret.SetActive(IsFocused && (Time.Now - lastEdit) % BlinkSeconds < BlinkSeconds / 2);

    protected override void OnDisable()
    {
        if (IsFocused)
            Input.Focus = null;
    }

    void Submit()
    {
        Input.Focus = null;
        // With SubmitsOnBlur, OnFocusChanged raises the event; raising it here too would submit
        // twice.
        if (!SubmitsOnBlur)
            Submitted?.Invoke(content);
    }

    void Copy(bool cut)
    {
        Input.Clipboard.Text = content;
        if (cut)
            Value = "";
    }

    void Replace(int start, int count, string text)
    {
        var earlier = content;
        var rest = content.Remove(start, count);
        // The limit counts UTF-16 units: with a maximum of 5, inserting "xy" into "abcd" at 1
        // gives "axbcd". A negative allowance takes nothing.
        var added = string.Concat(text.Where(letter => !char.IsControl(letter) || (letter == '\n' && Multiline)).Take(MaxLength - rest.Length));
        // The limit may have cut a surrogate pair, so a lone first half is dropped.
        if (added is [.., var last] && char.IsHighSurrogate(last))
            added = added[..^1];

        content = rest.Insert(start, added);
        // Comes before Changed, so that handlers find the caret and label up to date.
        MoveCaret(start + added.Length);
        if (content != earlier)
            Changed?.Invoke(content);
    }

    /// <summary>The caret index one letter away, never between the halves of a surrogate pair.</summary>
    int Step(int direction)
    {
        var index = Math.Clamp(caretIndex + direction, 0, content.Length);
        return index > 0 && index < content.Length && char.IsLowSurrogate(content[index]) ? index + direction : index;
    }

    int LineStep(int up) => label.CaretIndexAt(label.CaretPosition(caretIndex) + new Vector2(0, up * label.FontSize * label.LineSpacing));

    void MoveCaret(int index, bool selectAll = false)
    {
        caretIndex = Math.Clamp(index, 0, content.Length);
        allSelected = selectAll;
        lastEdit = Time.Now;

        var showsPlaceholder = content == "" && !IsFocused;
        label.Text = showsPlaceholder ? Placeholder : content;
        label.Color = label.Color.WithAlpha(showsPlaceholder ? 0.45f : allSelected ? 0.65f : 1);
        caret.Node.Position = label.CaretPosition(caretIndex);
        KeepCaretInSight();
    }

    void KeepCaretInSight()
    {
        if (label.Node.Parent?.Get<Panel>()?.Clip is not { } clip)
            return;

        home ??= label.Node.Position;
        // The lower bound of zero keeps the clamp's limits in order when the clip is smaller than
        // the caret.
        var room = Rect.Around(clip.Center, Vector2.Max(default, clip.Size - new Vector2(2 * caret.Width, caret.Height)));
        var place = label.Node.Position + caret.Node.Position;
        // Shifts the label only as far as needed. With room from -97 to 97, a caret at 120 moves
        // it by -23; one already inside leaves it still.
        var moved = label.Node.Position + Vector2.Clamp(place, new(room.Left, room.Bottom), new(room.Right, room.Top)) - place;
        label.Node.Position = IsFocused ? moved : home.Value;
    }
}
