namespace Talvoro.Runtime;

/// <summary>Where the host reports the player's input, on the game's thread. The next frame acts on it, in order.</summary>
public sealed class InputQueue
{
    readonly Queue<Report> reports = new();
    int pressedKeys;

    enum Kind
    {
        Move,
        Press,
        Release,
        Leave,
        Wheel,
        Key,
        Text,
    }

    internal Pointer Pointer { get; } = new();

    internal bool PointerPressed { get; private set; }

    internal bool PointerReleased { get; private set; }

    internal ITextTarget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            var former = field;
            field = value;
            former?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    /// <summary>Points are in design pixels.</summary>
    public void Move(Vector2 point) => reports.Enqueue(new Report(Kind.Move, point));

    public void Press(Vector2 point) => reports.Enqueue(new Report(Kind.Press, point));

    public void Release(Vector2 point) => reports.Enqueue(new Report(Kind.Release, point));

    /// <summary>The pointer is gone, as a lifted finger is: hovering ends, and a press ends without a click.</summary>
    public void Leave() => reports.Enqueue(new Report(Kind.Leave));

    /// <summary>At the pointer's last position. Positive is away from the player, towards the start of a list.</summary>
    public void Wheel(float notches) => reports.Enqueue(new Report(Kind.Wheel, Notches: notches));

    /// <summary>A key went down. Report its repeats too while there is an <see cref="Input.Focus"/>.</summary>
    public void PressKey(Key key) => reports.Enqueue(new Report(Kind.Key, Key: key));

    public void Type(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    internal bool WasPressed(Key key) => (pressedKeys & 1 << (int)key) != 0;

    internal void Process()
    {
        pressedKeys = 0;
        PointerPressed = PointerReleased = false;
        while (reports.TryDequeue(out var report))
            Log.Guard(static work => work.Queue.Apply(work.Report), (Queue: this, Report: report));
        Pointer.Idle();
    }

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move: Pointer.Move(report.Point); break;
            case Kind.Press: ApplyPress(report.Point); break;
            case Kind.Release: ApplyRelease(report.Point); break;
            case Kind.Leave: Pointer.Leave(); break;
            case Kind.Wheel: Pointer.Wheel(report.Notches); break;
            case Kind.Key when Focus is not null: Focus.OnKey(report.Key); break;
            case Kind.Key: pressedKeys |= 1 << (int)report.Key; break;
            case Kind.Text: Focus?.OnTyped(report.Text); break;
        }
    }

    void ApplyPress(Vector2 point)
    {
        PointerPressed = true;
        if (Focus is not null && Input.HitTest(point)?.Node.IsWithin(Focus.Node) != true)
            Focus = null;
        Pointer.Press(point);
    }

    void ApplyRelease(Vector2 point)
    {
        PointerReleased = true;
        Pointer.Release(point);
    }

    readonly record struct Report(Kind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
}
