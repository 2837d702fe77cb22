/*
 * Translates SDL events into calls on the game's input and serves as its clipboard. The
 * constructor registers OnEvent, which the library then calls for each event until Dispose removes
 * it, so the object must be disposed while the library is still in use. Pointer positions are
 * converted with the letterbox of that moment, which keeps them right after a resize. Minimising
 * is only noted here; PlayWindow reads it each update to pause the game.
 */
using System.Runtime.InteropServices;

namespace Talvoro.Desktop;

/// <summary>Feeds the window's events to the game one by one; polling would miss a click that is shorter than a frame.</summary>
sealed unsafe class WindowInput : IClipboard, IDisposable
{
    const byte LeftButton = 1;
    const byte Minimised = 7;
    const byte Restored = 9;
    const byte PointerLeft = 11;
    const ushort ControlOrCommand = 0x00c0 | 0x0c00;
    const int NonCharacter = 1 << 30;

    readonly Game game;
    readonly Func<Letterbox> area;

    // The window library holds only a pointer to this.
    readonly Sdl.EventWatch watch;

    public WindowInput(Game game, Func<Letterbox> area)
    {
        this.game = game;
        this.area = area;
        watch = OnEvent;
        // Comes last, since events may arrive as soon as the watch is added, and OnEvent needs the
        // other fields.
        Sdl.AddEventWatch(Marshal.GetFunctionPointerForDelegate(watch), 0);
    }

    public bool IsMinimised { get; private set; }

    public string Text
    {
        get => Sdl.GetClipboardText();
        set => Sdl.SetClipboardText(value);
    }

    public void Dispose() => Sdl.RemoveEventWatch(Marshal.GetFunctionPointerForDelegate(watch), 0);

    /// <summary>
    /// Letters count as keys only with control or command held. A plain 'a' gives null here and
    /// reaches the game through the Text event instead.
    /// </summary>
    static Key? KeyOf(int code, bool withControl) => code switch
    {
        'a' when withControl => Key.SelectAll,
        'c' when withControl => Key.Copy,
        'x' when withControl => Key.Cut,
        'v' when withControl => Key.Paste,
        '\e' => Key.Back,
        ' ' => Key.Space,
        '\r' or (NonCharacter | 88) => Key.Enter,
        '\b' => Key.Backspace,
        '\x7f' => Key.Delete,
        NonCharacter | 74 => Key.Home,
        NonCharacter | 77 => Key.End,
        NonCharacter | 79 => Key.Right,
        NonCharacter | 80 => Key.Left,
        NonCharacter | 81 => Key.Down,
        NonCharacter | 82 => Key.Up,
        _ => null,
    };

    int OnEvent(nint userData, Sdl.Event* happened)
    {
        var input = game.Input;
        switch (happened->Kind)
        {
            case Sdl.EventKind.MouseMove: input.Move(PointOf(happened)); break;
            case Sdl.EventKind.MouseDown when happened->MouseButton == LeftButton: input.Press(PointOf(happened)); break;
            case Sdl.EventKind.MouseUp when happened->MouseButton == LeftButton: input.Release(PointOf(happened)); break;
            case Sdl.EventKind.Wheel: input.Wheel(happened->Notches); break;
            // The text lies inside the event itself and ends with a zero byte, so it is read from
            // the address of its first letter.
            case Sdl.EventKind.Text: input.Type(Marshal.PtrToStringUTF8((nint)(&happened->FirstLetter)) ?? ""); break;
            case Sdl.EventKind.KeyDown: OnKey(happened); break;
            // While the pointer is held, leaving the window is not reported, so a drag can go on
            // outside it.
            case Sdl.EventKind.Window when happened->WindowChange == PointerLeft && !Input.PointerHeld: input.Leave(); break;
            case Sdl.EventKind.Window when happened->WindowChange is Minimised or Restored: IsMinimised = happened->WindowChange == Minimised; break;
        }

        return 0;
    }

    void OnKey(Sdl.Event* happened)
    {
        // Repeats of a held key pass only while something has the focus: there a held Backspace
        // goes on deleting, elsewhere a held Enter presses once.
        var counts = happened->IsRepeat == 0 || Input.Focus is not null;
        if (counts && KeyOf(happened->KeyCode, (happened->Modifiers & ControlOrCommand) != 0) is { } key)
            game.Input.PressKey(key);
    }

    Vector2 PointOf(Sdl.Event* happened) => area().ToDesign(happened->X, happened->Y);
}
