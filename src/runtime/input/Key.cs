namespace Talvoro.Runtime;

/// <summary>Keys by what they mean; the host maps its keyboard and shortcuts onto them.</summary>
public enum Key
{
    Back,
    Space,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
